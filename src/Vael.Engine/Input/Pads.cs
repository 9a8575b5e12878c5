namespace Vael.Engine.Input;

/// <summary>Every connected gamepad, merged into one: whichever the player picks up just works.</summary>
public static class Pads
{
    // Worn triggers do not come all the way back, and any value above 0 counts as a pull.
    private const float TriggerSlack = 0.1f;
    private const int ButtonCount = (int)PadButton.Right + 1;
    private const int AxisCount = (int)PadAxis.RightTrigger + 1;

    private static readonly Dictionary<int, (bool[] Buttons, float[] Axes)> Connected = [];
    private static ButtonBank bank = new(ButtonCount);

    static Pads() => Runtime.OnReset(() =>
    {
        Connected.Clear();
        bank = new(ButtonCount);
        Layout = PadLayout.X360;
    });

    public static int Count => Connected.Count;

    /// <summary>How the controls are numbered as "joystickaxis" and "joystickbutton"; it follows the active preset.</summary>
    public static PadLayout Layout { get; set; } = PadLayout.X360;

    internal static bool AnyHeld => bank.AnyHeld;

    internal static bool AnyPressed => bank.AnyPressed;

    public static bool Held(PadButton button) => bank.Held((int)button);

    public static bool Pressed(PadButton button) => bank.Pressed((int)button);

    public static bool Released(PadButton button) => bank.Released((int)button);

    /// <summary>From the pad that pushes it furthest.</summary>
    public static float Axis(PadAxis axis)
    {
        var furthest = 0f;
        foreach (var pad in Connected.Values)
            furthest = MathF.MaxMagnitude(furthest, pad.Axes[(int)axis]);
        return furthest;
    }

    /// <summary>Shakes every pad at 0 to 1 for a moment; call it each frame for as long as it should last.</summary>
    public static void Rumble(float strength) => Inputs.Source?.Rumble(Math.Clamp(strength, 0, 1));

    internal static void BeginFrame() => bank.ClearEdges();

    internal static void Connect(int pad) => Connected.TryAdd(pad, (new bool[ButtonCount], new float[AxisCount]));

    internal static void Disconnect(int pad)
    {
        Connected.Remove(pad);
        for (var button = 0; button < ButtonCount; button++)
            Merge(button);
    }

    internal static void SetButton(int pad, PadButton button, bool isDown)
    {
        if (!Connected.TryGetValue(pad, out var state))
            return;

        state.Buttons[(int)button] = isDown;
        Merge((int)button);
    }

    internal static void SetAxis(int pad, PadAxis axis, float value)
    {
        if (!Connected.TryGetValue(pad, out var state))
            return;

        if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger)
        {
            value = value < TriggerSlack ? 0 : value;
            SetButton(pad, axis == PadAxis.LeftTrigger ? PadButton.LeftTrigger : PadButton.RightTrigger, value > 0);
        }

        state.Axes[(int)axis] = Math.Clamp(value, -1, 1);
    }

    private static void Merge(int button)
    {
        var isDown = false;
        foreach (var pad in Connected.Values)
            isDown |= pad.Buttons[button];
        bank.Set(button, isDown);
    }
}
