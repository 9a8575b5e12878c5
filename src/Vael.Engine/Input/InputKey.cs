namespace Vael.Engine.Input;

/// <summary>
/// A key or mouse button. Keys are named by their place on a US keyboard, so WASD stays a cluster in every layout.
/// The settings document stores these names: renaming one loses players their bindings.
/// </summary>
public enum InputKey
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,

    Quote = 39,
    Comma = 44, Minus, Period, Slash,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59,
    Equals = 61,
    A = 65, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    LeftBracket = 91, Backslash, RightBracket,
    Backquote = 96,

    F1 = 130, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up = 150, Down, Left, Right, Insert, Delete, Home, End, PageUp, PageDown,
    CapsLock = 170, NumLock, ScrollLock, PrintScreen, Pause, Menu,

    Numpad0 = 180, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    NumpadPeriod, NumpadDivide, NumpadMultiply, NumpadMinus, NumpadPlus, NumpadEnter,

    RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt, RightSystem, LeftSystem,
    Mouse0 = 323, Mouse1, Mouse2, Mouse3, Mouse4, Mouse5, Mouse6,

    /// <summary>No device presses this: in a binding it stands for the wheel turned up.</summary>
    Joystick8Button18 = 508,

    /// <summary>No device presses this: in a binding it stands for the wheel turned down.</summary>
    Joystick8Button19 = 509,
}
