using System.Runtime.InteropServices;

namespace Vael.Engine.Input;

/// <summary>The keyboard and the mouse buttons, as of this frame.</summary>
public static class Keys
{
    public const InputKey WheelUp = InputKey.Joystick8Button18;
    public const InputKey WheelDown = InputKey.Joystick8Button19;

    private const int Count = (int)InputKey.Mouse6 + 1;

    private static readonly List<InputKey> PressOrder = [];
    private static readonly List<InputKey> Repeats = [];
    private static ButtonBank bank = new(Count);

    static Keys() => Runtime.OnReset(() =>
    {
        bank = new(Count);
        BeginFrame();
    });

    /// <summary>What was typed this frame in the player's own layout; backspace is '\b' and Return is '\n'.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>This frame's presses, in the order they happened.</summary>
    public static ReadOnlySpan<InputKey> Presses => CollectionsMarshal.AsSpan(PressOrder);

    /// <summary>
    /// The press that the immediate-mode pass is running for. That pass runs once for each of <see cref="Presses"/>,
    /// and then once more with <see cref="InputKey.None"/>.
    /// </summary>
    public static InputKey CurrentPress { get; internal set; }

    internal static bool AnyHeld => bank.AnyHeld;

    public static bool Held(InputKey key) => bank.Held((int)key);

    public static bool Pressed(InputKey key) => bank.Pressed((int)key);

    public static bool Released(InputKey key) => bank.Released((int)key);

    /// <summary>Pressed, or held long enough for the system to repeat it: what moves a caret.</summary>
    public static bool PressedOrRepeated(InputKey key) => Pressed(key) || Repeats.Contains(key);

    public static bool IsMouseButton(this InputKey key) => key is >= InputKey.Mouse0 and <= InputKey.Mouse6;

    /// <summary>By name only: a number is not a key.</summary>
    public static bool TryParse(string name, out InputKey key) =>
        Enum.TryParse(name, ignoreCase: true, out key) && name.Trim().Equals(Enum.GetName(key), StringComparison.OrdinalIgnoreCase);

    internal static void BeginFrame()
    {
        bank.ClearEdges();
        PressOrder.Clear();
        Repeats.Clear();
        Typed = "";
        CurrentPress = InputKey.None;
    }

    internal static void Press(InputKey key)
    {
        if (key == InputKey.None)
            return;

        (bank.Set((int)key, true) ? PressOrder : Repeats).Add(key);
        if (key == InputKey.Backspace)
            Type("\b");
        else if (key is InputKey.Return or InputKey.NumpadEnter)
            Type("\n");
    }

    internal static void Release(InputKey key) => bank.Set((int)key, false);

    internal static void Type(string text) => Typed += text;

    internal static void ReleaseAll() => bank.ReleaseAll();

    internal static void ForgetMouseButtons()
    {
        for (var button = InputKey.Mouse0; button <= InputKey.Mouse6; button++)
            bank.Forget((int)button);
    }
}
