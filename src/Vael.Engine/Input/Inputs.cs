namespace Vael.Engine.Input;

/// <summary>What concerns all devices at once.</summary>
public static class Inputs
{
    private static readonly InputSink Sink = new();

    static Inputs() => Runtime.OnReset(() => Source = null);

    public static IInputSource? Source { get; set; }

    /// <summary>Any key, mouse button or pad button went down this frame. A tap counts while it drives the mouse.</summary>
    public static bool AnyPressed => Keys.Presses.Length > 0 || Pads.AnyPressed;

    public static bool AnyHeld => Keys.AnyHeld || Pads.AnyHeld;

    /// <summary>Drops the mouse's motion, wheel and buttons, so that what was meant for a menu goes no further.</summary>
    public static void ResetAxes()
    {
        Mouse.ClearMotion();
        Keys.ForgetMouseButtons();
    }

    /// <summary>Forgets the last frame's edges and takes in what has happened since.</summary>
    public static void BeginFrame()
    {
        Keys.BeginFrame();
        Mouse.ClearMotion();
        Pads.BeginFrame();
        Touches.BeginFrame();
        Source?.Poll(Sink);
    }
}
