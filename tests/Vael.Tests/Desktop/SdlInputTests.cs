using SDL;
using Vael.Desktop.Input;
using Vael.Desktop.Platform;
using Vael.Engine.Input;
using static SDL.SDL3;

namespace Vael.Tests.Desktop;

public unsafe class SdlInputTests : GameTest
{
    [LinuxFact]
    public void APadPluggedInMidGameWorksUntilItIsPulledOut()
    {
        using var window = GameWindow.OpenOffscreen(new(320, 200));
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Inputs.Source = new SdlInput(window);
        game.Frame();

        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        game.Frames(2);
        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        game.Frames(2);
        Assert.Equal((1, 0, true), (Pads.Axis(PadAxis.LeftY), Pads.Axis(PadAxis.RightTrigger), Pads.Held(PadButton.Left)));

        SDL_DetachVirtualJoystick(id);
        game.Frames(2);
        Assert.Equal((0, false), (Pads.Axis(PadAxis.LeftY), Pads.Held(PadButton.Left)));
    }

    [LinuxFact]
    public void TheMouseCanStandInForAFinger()
    {
        using var window = GameWindow.OpenOffscreen(new(320, 200));
        Inputs.Source = new SdlInput(window) { MouseIsFinger = true };

        var click = default(SDL_Event);
        click.button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 30, y = 50 };
        SDL_PushEvent(&click);
        game.Frame();

        var touch = Assert.Single(Touches.All.ToArray());
        Assert.Equal((new Vector2(30, 150), FingerPhase.Began), (touch.Position, touch.Phase));
    }
}
