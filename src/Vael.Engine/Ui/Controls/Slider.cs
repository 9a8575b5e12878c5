namespace Vael.Engine.Ui;

/// <summary>Picks a number by dragging a handle along a track, or by moves along it.</summary>
public sealed class Slider : Control
{
    private const int StepsWhenSmooth = 20;

    /// <summary>Canvas units beyond the ends of the track in which a press still takes the handle.</summary>
    private const float GrabMargin = 24;

    private float value;
    private bool isGrabbed;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>What dragging snaps to and what one move adds. 0 is smooth.</summary>
    public float Step { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>What the pointer is measured along, if not the slider's own box.</summary>
    public UiBox? Track { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored at the value, within its parent.</summary>
    public UiBox? Handle { get; set; }

    /// <summary>Held between the ends. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            Show(value);
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    public override bool TakesDrags => true;

    /// <summary>Takes a value without raising <see cref="Changed"/>.</summary>
    public void Show(float shownValue) => value = MathF.Max(Min, MathF.Min(Max, shownValue));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var (along, length) = AlongTrack(pointer);
        isGrabbed = along > -GrabMargin && along < length + GrabMargin;
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var (along, length) = AlongTrack(pointer);
        if (isGrabbed && IsUsable)
            Value = Snapped(Scalar.Blend(Min, Max, Scalar.Progress(0, length, along)));
    }

    public override void OnMove(Heading heading)
    {
        if (IsVertical != (heading is Heading.Up or Heading.Down))
        {
            base.OnMove(heading);
        }
        else if (IsUsable)
        {
            var step = Step > 0 ? Step : (Max - Min) / StepsWhenSmooth;
            Value = Snapped(Value + (heading is Heading.Right or Heading.Up ? step : -step));
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var share = Scalar.Progress(Min, Max, value);
        Bar?.Fill = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f);
    }

    private (float Along, float Length) AlongTrack(PointerEvent pointer)
    {
        var track = Track?.Space ?? UiSpace.Of(Entity);
        var point = track.ToLocal(pointer.Position);
        return IsVertical ? (point.Y, track.Size.Y) : (point.X, track.Size.X);
    }

    // In decimal, so that seven steps of 0.05 are 0.35 and not a hair beside it.
    private float Snapped(float raw) => Step > 0 ? (float)(Math.Round((decimal)(raw / Step)) * (decimal)Step) : raw;
}
