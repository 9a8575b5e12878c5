namespace Vael.Engine.Ui;

/// <summary>The tints of a control's <see cref="Control.Target"/>. It is hot while selected or pointed at.</summary>
public readonly record struct ControlColours(Color Normal, Color Hot, Color Pressed, Color Disabled)
{
    public static readonly ControlColours Plain = new(Color.Gray(0.8f), Color.White, Color.Gray(0.6f), Color.Gray(0.4f));
}

/// <summary>Something that can be selected and worked, by pointer or by moving to it.</summary>
public abstract partial class Control : UiListener
{
    private const float FadeSeconds = 0.07f;

    private bool isHovered, isPressed;
    private (Color Tint, bool IsHot)? shown;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes the <see cref="Colours"/>.</summary>
    public Graphic? Target { get; set; }

    public ControlColours Colours { get; set; } = ControlColours.Plain;

    /// <summary>A graphic that shows only while the control is hot.</summary>
    public Graphic? Highlight { get; set; }

    public bool IsSelected => UiEvents.Selected == Entity;

    /// <summary>Shown and interactable, like every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Get<UiGroup>() is { Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public void Select() => UiEvents.Selected = Entity;

    public override void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public override void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        isPressed = IsUsable;
        if (isPressed && IsNavigable)
            Select();
    }

    public override void OnPointerUp(PointerEvent pointer) => isPressed = false;

    public override void OnMove(Heading heading) => Neighbour(heading)?.Select();

    protected override void OnEnabled() => ShowState(0);

    protected override void OnLateFrame() => ShowState(FadeSeconds);

    protected override void OnDisabled() => (isHovered, isPressed, shown) = (false, false, null);

    private void ShowState(float seconds)
    {
        var state = !IsUsable ? (Colours.Disabled, false)
            : isPressed ? (Colours.Pressed, true)
            : isHovered || IsSelected ? (Colours.Hot, true)
            : (Colours.Normal, false);
        if (state == shown)
            return;

        shown = state;
        Target?.CrossFade(shown.Value.Tint, seconds);
        Highlight?.CrossFadeAlpha(shown.Value.IsHot ? 1 : 0, seconds);
    }
}
