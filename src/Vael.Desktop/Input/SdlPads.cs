/*
 * Opens gamepads as SDL announces them, passes their buttons and sticks to an InputSink, and makes
 * them rumble. The constructor starts SDL's gamepad subsystem, without which no pad events come.
 * Handle then keeps the set of open pads in step with pads coming and going, and Rumble goes
 * through that same set.
 */
using SDL;
using Vael.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Vael.Desktop.Input;

/// <summary>Every gamepad SDL knows, opened as it is plugged in.</summary>
public sealed unsafe class SdlPads
{
    // Long enough to bridge a slow frame, short enough that the motors stop when the requests do.
    private const uint RumbleMilliseconds = 80;

    /// <summary>
    /// The four face buttons go by position, not by the letter printed on them. Buttons missing
    /// here are ignored by Handle.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStick,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStick,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    /// <summary>SDL's sticks count downwards.</summary>
    private static readonly Dictionary<SDL_GamepadAxis, (PadAxis Axis, float Sign)> Axes = new()
    {
        [SDL_GAMEPAD_AXIS_LEFTX] = (PadAxis.LeftX, 1),
        [SDL_GAMEPAD_AXIS_LEFTY] = (PadAxis.LeftY, -1),
        [SDL_GAMEPAD_AXIS_RIGHTX] = (PadAxis.RightX, 1),
        [SDL_GAMEPAD_AXIS_RIGHTY] = (PadAxis.RightY, -1),
        [SDL_GAMEPAD_AXIS_LEFT_TRIGGER] = (PadAxis.LeftTrigger, 1),
        [SDL_GAMEPAD_AXIS_RIGHT_TRIGGER] = (PadAxis.RightTrigger, 1),
    };

    /// <summary>
    /// Holds ids only; the gamepad itself is looked up from SDL when needed.
    /// </summary>
    private readonly HashSet<SDL_JoystickID> open = [];

    public SdlPads()
    {
        // A failure costs only the gamepads: the set stays empty, so Rumble has nothing to do.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads will not work: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e, InputSink sink)
    {
        switch (e.Type)
        {
            // The guard itself opens the pad, so one that fails to open is neither remembered nor
            // announced to the sink.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                open.Add(e.gdevice.which);
                sink.ConnectPad((int)e.gdevice.which);
                break;
            // Remove is true only for a pad that was opened here, so the sink hears of a
            // disconnection only after a connection.
            case SDL_EVENT_GAMEPAD_REMOVED when open.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                sink.DisconnectPad((int)e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Buttons.TryGetValue(e.gbutton.Button, out var button):
                sink.SetPadButton((int)e.gbutton.which, button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Axes.TryGetValue(e.gaxis.Axis, out var target):
                // The sign is a float and multiplies first, which keeps the division from being a
                // whole-number one. A value of 32767 gives 1, while -32768 lands a hair beyond -1,
                // so the sink can receive slightly more than full travel.
                sink.SetPadAxis((int)e.gaxis.which, target.Axis, target.Sign * e.gaxis.value / short.MaxValue);
                break;
        }
    }

    public void Rumble(float strength)
    {
        // Strength is meant to run from 0 to 1, as more would not fit a ushort; 0.5 gives 32767.
        // Both motors get the same level. Each call replaces the last request, so a lasting rumble
        // needs calling again before the time runs out.
        var level = (ushort)(strength * ushort.MaxValue);
        foreach (var pad in open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(pad), level, level, RumbleMilliseconds);
    }
}
