/*
 * Feeds the touches on the current HUD into MobileGestures and exposes the result as movement,
 * look and buttons. Each frame, OnFrame settles the mouse simulation, rebinds if the HUD changed,
 * switches capture with the pause state, and then opens a gesture frame and passes each touch
 * through Track. Touches are not tracked while the layout is being edited. Capture turns off the
 * mouse simulation driven by touches, and the earlier setting returns when capture ends.
 */
namespace Vael.Game.Input;

/// <summary>Turns the fingers on the current HUD's touch surface into a move vector, a look delta and named buttons.</summary>
public sealed partial class MobileControls : Component
{
    /// <summary>The look delta of a drag across the screen's short side.</summary>
    private const float LookPerScreen = 540;

    public InGameMenuScript? menu;

    private readonly MobileGestures fingers = new();

    /// <summary>
    /// Input stays blocked for the whole frame in which edit mode changed, so the press that
    /// changed it does not reach the game.
    /// </summary>
    private int editTransitionFrame = -1;
    private bool mouseOnEdit, capturing;
    private bool previousMouseSimulation;
    /// <summary>
    /// Null means nothing is waiting. A value waits here until no finger is down.
    /// </summary>
    private bool? pendingMouseSimulation;

    public Vector2 Move => fingers.Move;

    /// <summary>
    /// Dividing by the short side makes the look speed independent of resolution: with a short side
    /// of 1080, a drag of 108 pixels gives 54. The floor of 1 covers a safe area that is not yet
    /// set.
    /// </summary>
    public Vector2 LookAxes => fingers.LookPixels * LookPerScreen / MathF.Max(1, MathF.Min(safe.Width, safe.Height));

    public bool EditingLayout => editor is { Editing: true };

    public bool BlocksGameplayInput => EditingLayout || mouseOnEdit || editTransitionFrame == Time.FrameCount;

    /// <summary>
    /// Hiding is suspended during editing, so that the hidden controls can be seen and arranged.
    /// </summary>
    public bool ControlsHidden => editor is { ControlsHidden: true, Editing: false };

    public void Initialize(InGameMenuScript gameMenu) => menu = gameMenu;

    public bool GetButton(string action, InputState keyState) => fingers.Button(action, keyState);

    public void CloseLayoutEditor() => editor?.Finish();

    /// <summary>Shows the surface and listens to it, or stops doing both.</summary>
    public void SetGameplay(bool playing)
    {
        var active = playing && surface.Exists() && IsRunning && Display.HasFocus;
        surface.IfExists()?.Entity.Active = active;
        // This is called every frame, and only a real change may go on, or the fingers would be
        // reset each time.
        if (active == capturing)
            return;

        fingers.Reset();
        ShowState();
        (capturing, mouseOnEdit) = (active, false);
        if (capturing)
        {
            ApplyLayout();
            // A request still waiting means DriveMouse does not yet hold the restored setting.
            // Reading it now would save the value used during capture, so the earlier saved one is
            // kept.
            if (pendingMouseSimulation is null)
                previousMouseSimulation = Touches.DriveMouse;
        }
        RequestMouseSimulation(!capturing && previousMouseSimulation);
    }

    protected override void OnFrame()
    {
        ApplyPendingMouseSimulation();
        if (menu is null)
            return;

        if (hud != HudBase.Current || (!surface.Exists() && HudBase.Current.Exists()))
            BindHud(HudBase.Current);
        SetGameplay(!menu.isPaused);
        if (surface.Exists() && (Display.Size != screenSize || UsableArea != safe))
            ApplySafeArea();
        if (!capturing)
            return;

        WatchMouse();
        // In these frames the touches belong to the editor.
        if (EditingLayout || editTransitionFrame == Time.FrameCount)
            return;

        // This must precede tracking: it clears the last look delta and sets the frame number with
        // which presses and releases are stamped.
        fingers.BeginFrame(Time.FrameCount);
        foreach (var touch in Touches.All)
            Track(touch);
        ShowState();
    }

    protected override void OnDisabled()
    {
        CloseLayoutEditor();
        SetGameplay(false);
        // OnFrame no longer runs to apply a waiting request, so it is applied at once, even with a
        // finger down.
        Touches.DriveMouse = pendingMouseSimulation ?? Touches.DriveMouse;
        pendingMouseSimulation = null;
    }

    // A click on the editor's toggle must not also fire the weapon.
    private void WatchMouse()
    {
        // The flag holds from the press through the release frame and falls only in a frame with
        // neither, so the release is kept from the game too.
        if (Keys.Pressed(InputKey.Mouse0))
            mouseOnEdit = !Display.CursorLocked && editor!.OverToggle(Mouse.Position);
        else if (!Keys.Held(InputKey.Mouse0) && !Keys.Released(InputKey.Mouse0))
            mouseOnEdit = false;
    }

    private void Track(Touch touch)
    {
        var (finger, at, phase) = touch;
        // Only the start of a touch is checked against the safe area and the toggle. Once begun, a
        // finger is followed wherever it goes.
        if (phase == FingerPhase.Began && safe.Contains(at) && !editor!.OverToggle(at))
            Begin(finger, at);
        // An ended touch is dragged once more before End, so the movement of its last frame still
        // counts.
        if (phase is FingerPhase.Moved or FingerPhase.Ended)
            fingers.Drag(finger, fingers.IsMoveFinger(finger) ? joystick!.AxisAt(at) : at);
        if (touch.IsLifted)
            fingers.End(finger, canceled: phase == FingerPhase.Canceled);
    }

    private void Begin(int finger, Vector2 at)
    {
        // Where controls overlap, a button wins over the stick and the stick over the look pad.
        // Offset is in stick radii, so a squared length up to 1 means inside the stick's circle.
        if (HitButton(at) is { } action)
            fingers.Begin(finger, at, action, leftSide: false);
        else if (!ControlsHidden && joystick!.Offset(at).LengthSquared() <= 1)
            fingers.Begin(finger, joystick.AxisAt(at), action: null, leftSide: true);
        else if (!ControlsHidden && pad!.Contains(at))
            fingers.Begin(finger, at, action: null, leftSide: false);
    }

    /// <summary>
    /// Among overlapping buttons the last in the list wins. Inactive ones are skipped, which leaves
    /// only Pause when the controls are hidden.
    /// </summary>
    private string? HitButton(Vector2 point) =>
        Array.FindLast(buttons, button => button.rect.Entity.IsActive && button.rect.Contains(point))?.action;

    private void RequestMouseSimulation(bool value)
    {
        pendingMouseSimulation = value;
        ApplyPendingMouseSimulation();
    }

    // Changing over under a finger would turn the tap that opened the menu into a click on it.
    private void ApplyPendingMouseSimulation()
    {
        if (pendingMouseSimulation is { } value && Touches.Count == 0)
            (Touches.DriveMouse, pendingMouseSimulation) = (value, null);
    }

    private void OnEditModeChanged()
    {
        editTransitionFrame = Time.FrameCount;
        fingers.Reset();
        ApplyHidden();
        ShowState();
    }
}
