/*
 * Process drives the pointers and the pad: touches go to one Pointer per finger, the mouse is
 * updated only while there are no touches and the cursor is free, and the pad then acts on the
 * selection. Selected is shared state, which a press that finds no listener clears. Calls to
 * listeners go out through Send, except the wheel's, which Pointer makes itself.
 */
using Vael.Engine.Input;
using Vael.Engine.Platform;

namespace Vael.Engine.Ui;

/// <summary>
/// Holds the selection, and turns the mouse, the fingers and a pad's left stick, South and East into calls on
/// <see cref="UiListener"/>s. Keys and the d-pad are the game's to bind, through <see cref="Move"/> and <see cref="Submit"/>.
/// </summary>
public static class UiEvents
{
    private const float StickThreshold = 0.5f;
    private const float FirstRepeatDelay = 0.4f;
    private const float RepeatDelay = 0.09f;

    private static readonly Dictionary<int, Pointer> Fingers = [];
    private static Pointer mouse = new(PointerEvent.MouseId);
    private static Entity? selected;
    private static Heading? stickHeading;
    private static float repeatIn;

    /// <summary>
    /// Sets the selection field directly, so a reset sends no OnDeselected. The repeat timer can
    /// keep its old value, since a null stickHeading lets the next push through and restarts it.
    /// </summary>
    static UiEvents() => Runtime.OnReset(() =>
    {
        Fingers.Clear();
        (mouse, selected, stickHeading, UsesPad) = (new Pointer(PointerEvent.MouseId), null, null, true);
    });

    public static bool UsesPad { get; set; } = true;

    /// <summary>The object that moves, submits and cancels go to. It may have been hidden since.</summary>
    public static Entity? Selected
    {
        get => selected.IfExists();
        set
        {
            var previous = Selected;
            if (previous == value)
                return;

            // Stored before either call, so a listener that reads Selected while being deselected
            // already gets the new object.
            selected = value;
            Send(previous, static listener => listener.OnDeselected());
            Send(value, static listener => listener.OnSelected());
        }
    }

    public static void Move(Heading heading) => Send(Selected, heading, static (listener, heading) => listener.OnMove(heading));

    public static void Submit() => Send(Selected, static listener => listener.OnSubmit());

    public static void Cancel()
    {
        for (var entity = Selected; entity is not null; entity = entity.Parent)
            Send(entity, static listener => listener.OnCancel());
    }

    /// <summary>The objects that would stop the pointer there, frontmost first.</summary>
    public static IEnumerable<Entity> HitsAt(Vector2 screenPoint) => UiTree.AllAt(screenPoint);

    internal static void Process()
    {
        ProcessPointers();
        if (UsesPad)
            ProcessPad();
    }

    internal static void Send(Entity? target, Action<UiListener> call) => Send(target, call, static (listener, call) => call(listener));

    internal static void Send<T>(Entity? target, T argument, Action<UiListener, T> call)
    {
        // With a null target the comparison is against null, which is false, so nothing is called.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not UiListener { IsRunning: true } listener)
                continue;

            // Caught per listener, so one that throws is reported and the others on the entity
            // still get the call.
            try
            {
                listener.EnsureFirstRun();
                call(listener, argument);
            }
            catch (Exception fault)
            {
                listener.ReportFault(fault);
            }
        }
    }

    private static void ProcessPointers()
    {
        foreach (var touch in Touches.All)
        {
            if (!Fingers.TryGetValue(touch.Finger, out var finger))
                Fingers[touch.Finger] = finger = new Pointer(touch.Finger);

            // A cancelled touch skips Update, whose release could count as a click; Leave, below,
            // lets go without one.
            if (touch.Phase != FingerPhase.Canceled)
                finger.Update(touch.Position, pressed: touch.Phase == FingerPhase.Began, held: !touch.IsLifted);
            if (touch.IsLifted)
            {
                finger.Leave();
                Fingers.Remove(touch.Finger);
            }
        }

        // A finger may be driving the mouse as well, and must not press everything twice.
        if (Touches.Count > 0 || Display.CursorLocked)
        {
            mouse.Leave();
            return;
        }

        mouse.Update(Mouse.Position, Keys.Pressed(InputKey.Mouse0), Keys.Held(InputKey.Mouse0));
        if (Mouse.Wheel != 0)
            mouse.Turn(Mouse.Wheel);
    }

    private static void ProcessPad()
    {
        var heading = HeadingOf(new Vector2(Pads.Axis(PadAxis.LeftX), Pads.Axis(PadAxis.LeftY)));
        repeatIn -= Time.UnscaledDelta;
        // A new heading moves at once and a held one waits 0.4, then 0.09 between moves: held for
        // 0.6, it moves at about 0, 0.4, 0.49 and 0.58.
        if (heading is { } pushed && (heading != stickHeading || repeatIn <= 0))
        {
            repeatIn = heading == stickHeading ? RepeatDelay : FirstRepeatDelay;
            Move(pushed);
        }

        stickHeading = heading;
        if (Pads.Pressed(PadButton.South))
            Submit();
        if (Pads.Pressed(PadButton.East))
            Cancel();
    }

    private static Heading? HeadingOf(Vector2 stick)
    {
        if (stick.Length() < StickThreshold)
            return null;
        // The longer axis wins and a tie goes to the vertical: (0.6, -0.3) is Right, (0.5, 0.5) is
        // Up.
        if (MathF.Abs(stick.X) > MathF.Abs(stick.Y))
            return stick.X > 0 ? Heading.Right : Heading.Left;
        return stick.Y > 0 ? Heading.Up : Heading.Down;
    }
}
