/*
 * Feeds the game through SDL events instead of the headless input, by swapping Inputs.Source, and
 * reads the result from Pads and Touches as game code would.
 */
using SDL;
using Vael.Desktop.Input;
using Vael.Desktop.Platform;
using static SDL.SDL3;

namespace Vael.Tests.Desktop;

public unsafe class SdlInputTests : GameTest
{
    [LinuxFact]
    public void APadPluggedInMidGameWorksUntilItIsPulledOut()
    {
        using var pad = new VirtualPad(game);
        pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -1);
        pad.Set(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        // SDL counts a stick's Y downward and the game upward, so a push of -1 reads as 1. The
        // trigger was never touched and reads 0.
        Assert.Equal((1, 0, true), (Pads.Axis(PadAxis.LeftY), Pads.Axis(PadAxis.RightTrigger), Pads.Held(PadButton.Left)));

        pad.Unplug();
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
        // SDL measures y from the top and the game from the bottom: 200 - 50 = 150.
        Assert.Equal((new Vector2(30, 150), FingerPhase.Began), (touch.Position, touch.Phase));
    }
}
