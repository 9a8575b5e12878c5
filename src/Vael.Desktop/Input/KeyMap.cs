/*
 * Translates SDL's scancodes and mouse button numbers into InputKey values. The runs are unfolded
 * once into a dictionary for the keyboard, while mouse buttons index a short array. Static fields
 * are initialized in the order they are written, so the runs must stay above the dictionary built
 * from them.
 */
using SDL;
using Vael.Engine.Input;
using static SDL.SDL_Scancode;

namespace Vael.Desktop.Input;

/// <summary>SDL's physical keys and mouse buttons as the engine's.</summary>
internal static class KeyMap
{
    /// <summary>Each row is a run of SDL codes that counts up from its first.</summary>
    private static readonly (SDL_Scancode First, InputKey[] Keys)[] Runs =
    [
        (SDL_SCANCODE_A, Range(InputKey.A, InputKey.Z)),
        (SDL_SCANCODE_1, [.. Range(InputKey.Digit1, InputKey.Digit9), InputKey.Digit0]),
        (SDL_SCANCODE_RETURN, [InputKey.Return, InputKey.Escape, InputKey.Backspace, InputKey.Tab, InputKey.Space]),
        (SDL_SCANCODE_MINUS, [InputKey.Minus, InputKey.Equals, InputKey.LeftBracket, InputKey.RightBracket, InputKey.Backslash]),
        (SDL_SCANCODE_SEMICOLON, [InputKey.Semicolon, InputKey.Quote, InputKey.Backquote, InputKey.Comma, InputKey.Period, InputKey.Slash]),
        (SDL_SCANCODE_CAPSLOCK, [InputKey.CapsLock, .. Range(InputKey.F1, InputKey.F12)]),
        (SDL_SCANCODE_PRINTSCREEN, [InputKey.PrintScreen, InputKey.ScrollLock, InputKey.Pause]),
        (SDL_SCANCODE_INSERT, [InputKey.Insert, InputKey.Home, InputKey.PageUp, InputKey.Delete, InputKey.End, InputKey.PageDown]),
        (SDL_SCANCODE_RIGHT, [InputKey.Right, InputKey.Left, InputKey.Down, InputKey.Up, InputKey.NumLock]),
        (SDL_SCANCODE_KP_DIVIDE, Range(InputKey.NumpadDivide, InputKey.NumpadEnter)),
        (SDL_SCANCODE_KP_1, [.. Range(InputKey.Numpad1, InputKey.Numpad9), InputKey.Numpad0, InputKey.NumpadPeriod]),
        (SDL_SCANCODE_APPLICATION, [InputKey.Menu]),
        (SDL_SCANCODE_LCTRL, [InputKey.LeftControl, InputKey.LeftShift, InputKey.LeftAlt, InputKey.LeftSystem]),
        (SDL_SCANCODE_RCTRL, [InputKey.RightControl, InputKey.RightShift, InputKey.RightAlt, InputKey.RightSystem]),
    ];

    /// <summary>
    /// Each key's code is the run's first plus its place in the run: nine places after
    /// SDL_SCANCODE_1 comes Digit0. Runs must not overlap, because ToDictionary throws on a
    /// repeated code.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, InputKey> Keyboard =
        Runs.SelectMany(run => run.Keys.Select((key, offset) => (run.First + offset, key))).ToDictionary();

    /// <summary>SDL counts from 1, and puts the middle button before the right.</summary>
    private static readonly InputKey[] MouseButtons =
        [InputKey.None, InputKey.Mouse0, InputKey.Mouse2, InputKey.Mouse1, .. Range(InputKey.Mouse3, InputKey.Mouse6)];

    /// <summary>
    /// A code outside the runs gives the zero value of InputKey.
    /// </summary>
    public static InputKey Key(SDL_Scancode code) => Keyboard.GetValueOrDefault(code);

    /// <summary>
    /// The array has eight entries, so 0 and anything from 8 up give None, while 3 gives Mouse1.
    /// </summary>
    public static InputKey MouseButton(byte button) => button < MouseButtons.Length ? MouseButtons[button] : InputKey.None;

    /// <summary>
    /// Both ends are included, so Digit1 to Digit9 makes 9 - 1 + 1 = 9 keys. This relies on
    /// InputKey numbering the keys between them without gaps and in SDL's order.
    /// </summary>
    private static InputKey[] Range(InputKey first, InputKey last) => [.. Enumerable.Range((int)first, last - first + 1).Cast<InputKey>()];
}
