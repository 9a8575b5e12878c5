/*
 * Ties the touch controls to the surface of one HUD and keeps what is drawn in step with the
 * fingers. BindHud finds or copies the surface, collects the stick, look pad and buttons, and
 * attaches the layout editor. It ends in ApplySafeArea, which fits the surface to the usable
 * screen and then places, hides and redraws the controls. ShowState can run before any HUD is
 * bound, so it checks the stick first.
 */
namespace Vael.Game.Input;

// The controls as they stand on the screen.
public sealed partial class MobileControls
{
    public const string SurfaceName = "touch";

    private const float HeldAlpha = 0.9f, IdleAlpha = 0.48f;

    private HudBase? hud;
    private UiBox? surface, stick, handle, pad;
    private MobileJoystick? joystick;
    private TouchLayoutEditor? editor;
    private PadButton[] buttons = [];
    private TouchLayoutItem[] layout = [];
    private Vector2 restingHandle, screenSize;
    private Rect safe;

    private static Rect UsableArea => Display.SafeArea is { Width: >= 1, Height: >= 1 } area ? area : new(Vector2.Zero, Display.Size);

    private static void AddCaption(TouchControl button) => button.Entity.AddChild("text").With(new UiBox(), new Label
    {
        Text = button.action.ToString().Replace('_', ' ').ToUpperInvariant(),
        Size = 28,
        ShrinksToFit = true,
        Wraps = true,
        Align = Anchor.Center,
        Outline = Color.Black,
    });

    private void BindHud(HudBase? next)
    {
        // The editor is finished and capture stopped while the old surface is still in the fields,
        // so the old layout is saved and the old surface hidden before they are replaced.
        CloseLayoutEditor();
        editor = null;
        SetGameplay(false);
        (hud, surface) = (next, null);
        if (!next.Exists())
            return;

        var root = next.Entity.Child(SurfaceName)
            ?? next.Entity.AddChild(Resources.Find<Entity>(HudPicker.Standard)!.Child(SurfaceName)!.Copy());
        (surface, pad, stick) = (root.Need<UiBox>(), root.Child("LookPad")!.Need<UiBox>(), root.Child("MoveStick")!.Need<UiBox>());
        (handle, joystick) = (stick.Entity.Child("StickHandle")!.Need<UiBox>(), stick.Need<MobileJoystick>());
        // ShowState adds the deflection to this offset, so it has to be read while the handle is
        // at rest.
        restingHandle = handle.Offset;
        pad.Get<Graphic>()?.Enabled = false;

        var controls = root.GetAllInChildren<TouchControl>(includeHidden: true);
        buttons = [.. controls.Select(control => new PadButton(control))];
        // The stick goes first because the editor selects the first item when it opens.
        layout = [TouchLayoutItem.Bind(stick), .. buttons.Select(button => TouchLayoutItem.Bind(button.rect))];
        foreach (var control in controls.Where(control => control.Entity.GetInChildren<Label>(includeHidden: true) is null))
            AddCaption(control);

        editor = TouchLayoutEditor.Attach(surface, layout, OnEditModeChanged);
        ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        (screenSize, safe) = (Display.Size, UsableArea);
        var parent = surface!.ParentSpace;
        // These are the margins from the near and far edges in the parent's units, never negative.
        // In a parent 1000 wide, a safe area from 50 to 960 gives 50 and 40.
        var near = Vector2.Max(Vector2.Zero, parent.ToLocal(safe.Min));
        var far = Vector2.Max(Vector2.Zero, parent.Size - parent.ToLocal(safe.Max));
        surface.Stretch(near.X, near.Y, far.X, far.Y);

        // Touch positions taken under the old geometry no longer fit. The layout follows the
        // stretch because items are clamped to their parent's size.
        fingers.Reset();
        ApplyLayout();
        ApplyHidden();
        ShowState();
    }

    private void ApplyLayout() => Array.ForEach(layout, item => item.Apply());

    private void ApplyHidden()
    {
        stick.IfExists()?.Entity.Active = !ControlsHidden;
        // Pause stays visible when the controls are hidden, so the menu can still be reached by
        // touch.
        foreach (var button in buttons)
            button.rect.Entity.Active = !ControlsHidden || button.action == Actions.Pause;
    }

    private void ShowState()
    {
        if (!stick.Exists())
            return;

        // The handle travels by the difference in width: a stick of 200 with a handle of 80 moves
        // it 120 at full deflection and 60 at half.
        handle!.Offset = restingHandle + Move * MathF.Max(0, stick.Space.Size.X - handle.Space.Size.X);
        foreach (var button in buttons)
            button.graphic?.SetColorAlpha(button.idleAlpha * (GetButton(button.action, InputState.Held) ? HeldAlpha : IdleAlpha));
    }

    private sealed class PadButton(TouchControl control)
    {
        public readonly UiBox rect = control.Need<UiBox>();
        public readonly string action = control.action.ToString();
        public readonly Graphic? graphic = control.Get<Graphic>();
        public readonly float idleAlpha = control.Get<Graphic>()?.Color.A ?? 1;
    }
}
