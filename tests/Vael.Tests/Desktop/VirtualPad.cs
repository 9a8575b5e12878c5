using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vael.Desktop.Input;
using Vael.Desktop.Platform;
using static SDL.SDL3;

namespace Vael.Tests.Desktop;

/// <summary>A gamepad that SDL takes for a real one, plugged into a game that from then on gets all its input from SDL.</summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    private static float motor;

    private readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 200));
    private readonly HeadlessGame game;
    private readonly SDL_JoystickID id;

    public VirtualPad(HeadlessGame game)
    {
        (this.game, motor) = (game, 0);

        // A window that is on no screen never has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Inputs.Source = new SdlInput(window);
        game.Frame();

        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &RunMotors,
        };
        id = SDL_AttachVirtualJoystick(&description);
        game.Frames(2);
    }

    /// <summary>The hardest that it has been shaken, from 0 to 1.</summary>
    public float StrongestRumble => motor;

    public void Set(SDL_GamepadButton button, bool isDown)
    {
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)button, isDown);
        game.Frames(2);
    }

    public void Tap(SDL_GamepadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    /// <param name="amount">As SDL counts: right and down are positive, and a trigger rests at -1.</param>
    public void Push(SDL_GamepadAxis axis, float amount)
    {
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)axis, (short)(amount * short.MaxValue));
        game.Frames(2);
    }

    public void Unplug()
    {
        SDL_DetachVirtualJoystick(id);
        game.Frames(2);
    }

    public void Dispose()
    {
        SDL_DetachVirtualJoystick(id);
        Inputs.Source = game.Input;
        window.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool RunMotors(nint userData, ushort low, ushort high)
    {
        motor = MathF.Max(motor, (float)low / ushort.MaxValue);
        return true;
    }
}
