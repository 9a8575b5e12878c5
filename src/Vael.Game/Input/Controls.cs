namespace Vael.Game.Input;

/// <summary>The short way to ask the scene's input manager about an action, from any device.</summary>
public static class Controls
{
    public static bool Held(string action, bool allowGamepad = true) => Ask(action, InputState.Held, allowGamepad);

    public static bool Pressed(string action, bool allowGamepad = true) => Ask(action, InputState.Down, allowGamepad);

    public static bool Released(string action, bool allowGamepad = true) => Ask(action, InputState.Up, allowGamepad);

    /// <summary>The active gamepad, unless gamepads are switched off in the options.</summary>
    public static Gamepad? Pad => MyInputManager.Instance is { enablecontroller: true } ? MyInputManager.activeGamepad : null;

    private static bool Ask(string action, InputState state, bool allowGamepad) =>
        MyInputManager.Instance?.GetKeyInput(action, state, allowGamepad) ?? false;
}
