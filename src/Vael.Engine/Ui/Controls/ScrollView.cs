namespace Vael.Engine.Ui;

/// <summary>Moves a tall <see cref="Content"/>, hung from the top of its parent, by wheel, by dragging and by its bar.</summary>
public sealed class ScrollView : UiListener
{
    private const float UnitsPerNotch = 64;

    public UiBox Content { get; set; } = null!;

    /// <summary>A vertical slider from 0 to 1, hidden while everything fits.</summary>
    public Slider? Bar { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [NotCopied]
    public float Position
    {
        get => 1 - Scalar.Progress(0, Overflow, Scrolled);
        set => Scrolled = (1 - value) * Overflow;
    }

    public override bool TakesDrags => true;

    private float Overflow => MathF.Max(0, Content.Size.Y - Content.ParentSpace.Size.Y);

    private float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, Overflow) };
    }

    /// <summary>Scrolls just far enough for the whole of something in the content to show.</summary>
    public void Reveal(Entity item)
    {
        Content.Get<UiStack>()?.Arrange();
        var (view, wanted) = (Content.ParentSpace, UiSpace.Of(item).ScreenRect);
        var below = -view.ToLocal(wanted.Min).Y;
        var above = view.ToLocal(wanted.Max).Y - view.Size.Y;
        Scrolled += above > 0 ? -above : MathF.Max(0, below);
    }

    public override void OnDrag(PointerEvent pointer) => Scrolled += pointer.Delta.Y / Content.Space.CanvasScale;

    public override bool OnWheel(float notches)
    {
        Scrolled -= notches * UnitsPerNotch;
        return true;
    }

    protected override void OnCreated() => Bar?.Changed += position => Position = position;

    protected override void OnLateFrame()
    {
        Content.Get<UiStack>()?.Arrange();
        Scrolled = MathF.Min(Scrolled, Overflow);
        Bar?.Entity.Active = Overflow > 0;
        Bar?.Show(Position);
    }
}
