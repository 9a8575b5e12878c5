using System.Runtime.InteropServices;

namespace Vael.Engine.Input;

/// <summary>The fingers on the screen. Each shows as Began for one frame and as Ended or Canceled for another.</summary>
public static class Touches
{
    private static readonly List<Touch> Fingers = [];

    // A finger that lifts in the frame it landed is reported a frame late, so that nobody misses the tap.
    private static readonly List<Touch> LateLifts = [];
    private static int? mouseFinger;

    static Touches() => Runtime.OnReset(() =>
    {
        Fingers.Clear();
        LateLifts.Clear();
        mouseFinger = null;
        DriveMouse = true;
    });

    /// <summary>Oldest first.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Fingers);

    public static int Count => Fingers.Count;

    /// <summary>Whether the first finger also moves the pointer and works its left button, which is how menus are tapped.</summary>
    public static bool DriveMouse { get; set; } = true;

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.IsLifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
            touch = touch with { Phase = FingerPhase.Stationary };

        foreach (var lift in LateLifts)
            Update(lift);
        LateLifts.Clear();
    }

    internal static void Update(Touch touch)
    {
        var index = IndexOfResting(touch.Finger);
        if (touch.Phase == FingerPhase.Began)
            Land(touch, index);
        else if (index < 0)
            return;
        else if (Fingers[index].Phase != FingerPhase.Began)
            Change(touch, index);
        else if (touch.IsLifted)
            LateLifts.Add(touch);
    }

    internal static void CancelAll()
    {
        for (var i = 0; i < Fingers.Count; i++)
            Update(Fingers[i] with { Phase = FingerPhase.Canceled });
    }

    private static void Land(Touch touch, int index)
    {
        // Some drivers report one landing twice.
        if (index >= 0)
            return;

        Fingers.Add(touch);
        if (!DriveMouse || mouseFinger is not null)
            return;

        mouseFinger = touch.Finger;
        Mouse.Position = touch.Position;
        Keys.Press(InputKey.Mouse0);
    }

    private static void Change(Touch touch, int index)
    {
        Fingers[index] = touch;
        if (mouseFinger != touch.Finger)
            return;

        Mouse.Position = touch.Position;
        if (!touch.IsLifted)
            return;

        mouseFinger = null;
        Keys.Release(InputKey.Mouse0);
    }

    private static int IndexOfResting(int finger)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Finger == finger && !Fingers[i].IsLifted)
                return i;
        }

        return -1;
    }
}
