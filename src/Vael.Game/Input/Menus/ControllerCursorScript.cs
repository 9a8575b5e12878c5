namespace Vael.Game.Input;

/// <summary>
/// Decides whether the pad, the arrow keys or the mouse has the menus, and sees to it that the first two have a selection.
/// </summary>
public sealed class ControllerCursorScript : Component
{
    private static readonly string[] MovementActions = [Actions.Forward, Actions.Backward, Actions.Right, Actions.Left, Actions.Jump];

    /// <summary>Real seconds for which the one in charge must have been idle before the other takes over.</summary>
    public float controlMethodSwitchTime = 1;

    private InGameMenuScript menu = null!;
    private float idleTime;

    protected override void OnFirstRun() => menu = Scene.Need<InGameMenuScript>(Names.Menu);

    protected override void OnFrame()
    {
        // Walking by pad needs the focus too, and with the sticks swapped it is not the menus' stick that walks.
        var pad = NavigationInput.PadSteers || NavigationInput.IsPushed(Sticks.RawMove)
            || (UiEvents.UsesPad && Pads.Held(PadButton.RightTrigger));
        var mouse = Mouse.Motion != default || Keys.Pressed(InputKey.Mouse0);
        var arrows = NavigationInput.ArrowPressed;
        var desk = mouse || arrows || !UiEvents.UsesPad || IsMovingByKeys();

        menu.arrowKeyFocus = !menu.controllerfocus && !mouse && (menu.arrowKeyFocus || arrows);
        var (current, other) = menu.controllerfocus ? (pad, desk) : (desk, pad);
        idleTime = current ? 0 : idleTime + Time.UnscaledDelta;
        if (other && idleTime >= controlMethodSwitchTime)
            (menu.controllerfocus, idleTime) = (!menu.controllerfocus, 0);

        if (mouse && UiEvents.Selected?.Has<TextField>() == false)
            UiEvents.Selected = null;
    }

    protected override void OnInterface()
    {
        if (menu is { EditingTouchLayout: false, isPaused: true, IsSteeredWithoutMouse: true }
            && UiEvents.Selected is not { IsActive: true })
            UiEvents.Selected = Control.FirstIn(Scene.Find(Names.Canvas))?.Entity;
    }

    private bool IsMovingByKeys()
    {
        var input = menu.Need<MyInputManager>();
        foreach (var action in MovementActions)
        {
            if (input.GetKeyInput(action, InputState.Held, allowGamepadInput: false))
                return true;
        }

        return false;
    }
}
