/*
 * Answers queries about named actions from three sources: touch buttons, one key per action, and
 * gamepad buttons. GetKeyInput is the central path: it refuses while the touch controls block
 * input, swaps left and right in mirror mode, asks the touch controls, and only then looks up the
 * action's index for its key and gamepad buttons. OnFirstRun sizes the hold timers and loads the
 * stored preset. After that, each frame updates the gamepad first and then advances the timers
 * through that same GetKeyInput path.
 */
namespace Vael.Game.Input;

/// <summary>Answers for every named action, from its touch button, its one key, and its gamepad buttons.</summary>
public sealed partial class MyInputManager : Component
{
    public static Gamepad? activeGamepad;

    /// <summary>
    /// The index of a name here is also the index of its key in keycodes and of its timer in
    /// holdtimes, so the lists must change together and keep the same order.
    /// </summary>
    public List<string> actionnames = [.. Actions.Defaults.Select(action => action.Name)];
    public List<InputKey> keycodes = [.. Actions.Defaults.Select(action => action.Key)];
    public bool enablecontroller = true;

    private float[] holdtimes = [];
    private StatScript? stat;

    static MyInputManager() => Runtime.OnReset(() => (Instance, activeGamepad) = (null, null));

    public static MyInputManager? Instance { get; private set; }

    public MobileControls? MobileControls { get; private set; }

    public Vector2 TouchMove => (MobileControls?.Move ?? default) * new Vector2(IsMirrored ? -1 : 1, 1);

    /// <summary>How far the mouse or the looking finger moved this frame.</summary>
    public Vector2 LookAxes => MobileControls switch
    {
        { BlocksGameplayInput: true } => Vector2.Zero,
        { } touch when Touches.Count > 0 => touch.LookAxes,
        _ => Mouse.Motion,
    };

    private bool IsMirrored => stat is { mirrormode: true };

    public bool GetKeyInput(string action, InputState state, bool allowGamepadInput, bool allowTouchInput = true)
    {
        if (MobileControls is { BlocksGameplayInput: true })
            return false;

        // The swap comes before both lookups, so asking for Left in mirror mode reads the touch
        // button, key and pad buttons of Right.
        if (IsMirrored)
            action = action switch { Actions.Left => Actions.Right, Actions.Right => Actions.Left, _ => action };
        if (allowTouchInput && GetTouchInput(action, state))
            return true;

        // Touch has already been asked under the title's own name. From here the quick load key
        // answers, and the gamepad is shut out whatever the caller allowed.
        if (action == Actions.TitleQuickLoad)
            (action, allowGamepadInput) = (Actions.QuickLoad, false);

        var id = FindIndex(action);
        return id >= 0 && (KeyAnswers(keycodes[id], state) || (allowGamepadInput && PadAnswers(id, state)));
    }

    public bool GetTouchInput(string action, InputState state) => MobileControls?.GetButton(action, state) ?? false;

    /// <summary>Real seconds for which the action has been held. It can still be read in the frame of the release.</summary>
    public float GetKeyTime(string action) => FindIndex(action) is var id and >= 0 && id < holdtimes.Length ? holdtimes[id] : 0;

    /// <summary>
    /// If a name occurs twice, the later entry wins. An unknown name gives -1, which callers must
    /// test before indexing.
    /// </summary>
    public int FindIndex(string name) => actionnames.LastIndexOf(name);

    public void EnableMobileControls(InGameMenuScript menu)
    {
        if (App.Platform != PlatformKind.Desktop)
            MobileControls ??= Entity.Add(new MobileControls { menu = menu });
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstRun()
    {
        holdtimes = new float[actionnames.Count];
        stat = StatScript.Current;
        LoadStoredPreset();
    }

    protected override void OnFrame()
    {
        if (activeGamepad is null && enablecontroller)
            UpdateController();
        activeGamepad?.Update();
        CountHoldTimes();
        ShowPreset();
    }

    protected override void OnDestroyed()
    {
        // A newer manager may already have taken Instance, and destroying the older one must not
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Either shift key answers for both. The wheel has no pressed state, so Held and Down are both
    /// true in a frame where it turns the right way, and Up is true in any frame where it stands
    /// still.
    /// </summary>
    private static bool KeyAnswers(InputKey key, InputState state) => key switch
    {
        InputKey.LeftShift or InputKey.RightShift => Is(InputKey.LeftShift, state) || Is(InputKey.RightShift, state),
        Keys.WheelUp or Keys.WheelDown when state == InputState.Up => Mouse.Wheel == 0,
        Keys.WheelUp => state is InputState.Held or InputState.Down && Mouse.Wheel > 0,
        Keys.WheelDown => state is InputState.Held or InputState.Down && Mouse.Wheel < 0,
        _ => Is(key, state),
    };

    private static bool Is(InputKey key, InputState state) => state switch
    {
        InputState.Held => Keys.Held(key),
        InputState.Down => Keys.Pressed(key),
        InputState.Up => Keys.Released(key),
        _ => false,
    };

    private void CountHoldTimes()
    {
        for (var id = 0; id < holdtimes.Length; id++)
        {
            // For an ordinary key, three held frames of 0.02 s count to 0.06. The release frame
            // matches neither branch and leaves 0.06 readable, and the frame after it sets 0.
            if (GetKeyInput(actionnames[id], InputState.Held, allowGamepadInput: true))
                holdtimes[id] += Time.UnscaledDelta;
            else if (holdtimes[id] > 0 && !GetKeyInput(actionnames[id], InputState.Up, allowGamepadInput: true))
                holdtimes[id] = 0;
        }
    }
}
