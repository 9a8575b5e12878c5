/*
 * Gives each finger a role and counts the presses on each action. The caller starts with
 * BeginFrame, passes that frame's touches to Begin, Drag and End, and then reads Move, LookPixels
 * and Button. Button presses and releases are stored as frame numbers and compared with the
 * current one, so they expire by themselves when the next frame begins.
 */
namespace Vael.Game.Input;

/// <summary>Keeps track of what each finger is doing: steering, looking, or holding a button.</summary>
public sealed class MobileGestures
{
    private readonly Dictionary<string, ButtonState> buttons = [];
    private readonly Dictionary<int, string> pressed = [];

    private int? moveFinger, lookFinger, fireFinger;
    private Vector2 lastLook, lastFire;
    private int frame;

    public Vector2 Move { get; private set; }

    public Vector2 LookPixels { get; private set; }

    public bool IsMoveFinger(int finger) => moveFinger == finger;

    /// <summary>
    /// An action that has not been pressed since the last Reset has no entry and gives false for
    /// every state, Up included.
    /// </summary>
    public bool Button(string action, InputState keyState) => buttons.TryGetValue(action, out var button) && keyState switch
    {
        InputState.Held => button.count > 0,
        InputState.Down => button.down == frame,
        InputState.Up => button.up == frame,
        _ => false,
    };

    public void BeginFrame(int frameNumber) => (frame, LookPixels) = (frameNumber, Vector2.Zero);

    /// <param name="position">On the screen; for the stick's finger, the stick's axis.</param>
    public void Begin(int finger, Vector2 position, string? action, bool leftSide)
    {
        // A finger keeps the role it started with. One that finds its role taken gets none, so a
        // second finger on the stick does nothing, even after the first lifts.
        if (pressed.ContainsKey(finger) || moveFinger == finger || lookFinger == finger)
            return;

        if (action is not null)
            Press(finger, position, action);
        else if (leftSide && moveFinger is null)
            (moveFinger, Move) = (finger, position);
        else if (!leftSide && lookFinger is null)
            (lookFinger, lastLook) = (finger, position);
    }

    public void Drag(int finger, Vector2 position)
    {
        if (finger == lookFinger)
        {
            // Several moves in one frame add up: from 100 to 130 and on to 145 gives 45.
            LookPixels += position - lastLook;
            lastLook = position;
        }
        else if (finger == fireFinger)
        {
            // The thumb on the trigger aims too, as long as no other finger does.
            if (lookFinger is null)
                LookPixels += position - lastFire;
            // The position is updated even while another finger aims, so the view does not jump
            // when the trigger thumb takes over.
            lastFire = position;
        }
        else if (finger == moveFinger)
        {
            Move = position;
        }
    }

    public void End(int finger, bool canceled)
    {
        if (finger == moveFinger)
            (moveFinger, Move) = (null, Vector2.Zero);
        if (finger == lookFinger)
            lookFinger = null;
        if (finger == fireFinger)
            fireFinger = null;

        // Only the last finger to leave a button releases it. With two on it, the first lift takes
        // the count from 2 to 1 and stops here.
        if (!pressed.Remove(finger, out var action) || --buttons[action].count > 0)
            return;

        // A canceled touch clears both stamps, so no Up is reported, and a Down from this same
        // frame is withdrawn.
        var button = buttons[action];
        (button.down, button.up) = canceled ? (ButtonState.Never, ButtonState.Never) : (button.down, frame);
    }

    /// <summary>
    /// No Up is reported for buttons that were held. Fingers still on the screen have no role until
    /// they begin again.
    /// </summary>
    public void Reset()
    {
        moveFinger = lookFinger = fireFinger = null;
        Move = LookPixels = Vector2.Zero;
        pressed.Clear();
        buttons.Clear();
    }

    private void Press(int finger, Vector2 position, string action)
    {
        pressed[finger] = action;
        if (!buttons.TryGetValue(action, out var button))
            buttons[action] = button = new();
        // A second finger on a held button raises the count but causes no new Down.
        if (button.count++ == 0)
            button.down = frame;
        if (action == Actions.Fire && fireFinger is null)
            (fireFinger, lastFire) = (finger, position);
    }

    private sealed class ButtonState
    {
        public const int Never = -1;

        public int count, down = Never, up = Never;
    }
}
