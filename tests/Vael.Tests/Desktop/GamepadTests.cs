/*
 * Feeds a virtual gamepad, keys and mouse buttons through SDL and checks what reaches the player.
 * One test writes a controller preset, starts a game from the menu with the pad alone, and nudges
 * the sticks to compare directions; the others hold several inputs and then unplug the pad or take
 * the focus away. HeldActions shows the buttons still down, and AssertAtRest adds the sticks by
 * watching for drift. Game frames have to run between a push and a check, which Nudge and Send see
 * to themselves.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Vael.Tests.Desktop;

/// <summary>The whole way from SDL's events to the player, where any of four tables could have a sign the wrong way round.</summary>
public sealed class GamepadTests : StageTest
{
    /// <summary>
    /// Follows the order of actionnames, not the order of pressing, and the expected lists rely on
    /// that.
    /// </summary>
    private static IEnumerable<string> HeldActions => MyInputManager.Instance!.actionnames.Where(action => Controls.Held(action));

    [LinuxTheory]
    [InlineData(0, typeof(X360Gamepad), false)]
    [InlineData(1, typeof(X360Gamepad), true)]
    [InlineData(2, typeof(Ds4Gamepad), false)]
    [InlineData(3, typeof(Ds4Gamepad), true)]
    public void APadStartsAGameMovesAndLooksTheRightWayAndFeelsAHit(int preset, Type layout, bool swapped)
    {
        var file = VaelGameData.GetPath(VaelGameData.SettingsFile);
        var settings = IniDocument.Load(file);
        settings.Set(SettingsDocument.Section, "controllerpreset", $"{preset}");
        // Saved before StartAGame loads the menu. The type of Controls.Pad then proves that the
        // preset was taken up.
        settings.Save(file);
        using var pad = new VirtualPad(game);
        StartAGame(pad);
        Assert.IsType(layout, Controls.Pad);

        var left = (X: SDL_GAMEPAD_AXIS_LEFTX, Y: SDL_GAMEPAD_AXIS_LEFTY);
        var right = (X: SDL_GAMEPAD_AXIS_RIGHTX, Y: SDL_GAMEPAD_AXIS_RIGHTY);
        // In presets 1 and 3 the right stick walks and the left one looks.
        var (move, look) = swapped ? (right, left) : (left, right);
        // SDL counts a stick's upward push as negative, so -1 must mean forward. A dot product
        // over 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(Nudge(pad, move.Y, -1, () => Player.Position).Normalized, Vector3.Forward) > 0.99f);
        Assert.True(Vector3.Dot(Nudge(pad, move.X, 1, () => Player.Position).Normalized, Vector3.Right) > 0.99f);
        // Turning sideways must leave the height of the view alone, hence the narrow range for Y.
        Assert.True(Nudge(pad, look.X, 1, () => Eye.Forward) is { X: > 0.05f, Y: > -0.01f and < 0.01f });
        Assert.True(Nudge(pad, look.Y, -1, () => Eye.Forward).Y > 0.05f);

        Assert.Equal(0, pad.StrongestRumble);
        Health.takedamage(5);
        // Gives the hit time to reach the pad's motors.
        game.Frames(2);
        Assert.Equal(0.3f, pad.StrongestRumble, 0.01f);
    }

    [LinuxFact]
    public void PullingThePadOutLetsGoOfEverything()
    {
        Begin();
        using var pad = new VirtualPad(game);
        pad.Push(SDL_GAMEPAD_AXIS_LEFTY, -1);
        pad.Push(SDL_GAMEPAD_AXIS_RIGHTX, 1);
        pad.Push(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1);
        pad.Set(SDL_GAMEPAD_BUTTON_EAST, true);
        pad.Set(SDL_GAMEPAD_BUTTON_DPAD_RIGHT, true);
        // The two pushed sticks hold no action and so do not appear here; AssertAtRest finds out
        // whether they stick.
        Assert.Equal(["crouch", "fire", "next_weapon"], HeldActions);

        pad.Unplug();

        AssertAtRest();
    }

    [LinuxFact]
    public void WhatIsLetGoWhileAnotherWindowHasTheFocusDoesNotStick()
    {
        Begin();
        using var pad = new VirtualPad(game);
        pad.Push(SDL_GAMEPAD_AXIS_LEFTX, 1);
        pad.Set(SDL_GAMEPAD_BUTTON_EAST, true);
        Send(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W, down = true } });
        Send(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true } });
        Assert.Equal(["forward", "crouch", "fire"], HeldActions);

        // From here SDL drops the pad's events while the window lacks focus. The two releases
        // below therefore go unheard, and the loss of focus itself has to let go. The key and the
        // mouse button get no release at all.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "0");
        Send(new() { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } });
        pad.Push(SDL_GAMEPAD_AXIS_LEFTX, 0);
        pad.Set(SDL_GAMEPAD_BUTTON_EAST, false);

        AssertAtRest();
    }

    /// <summary>From the title, past the first start's hint and the loading screen, into an arena that is just a floor.</summary>
    private void StartAGame(VirtualPad pad)
    {
        // Takes the arena's place before the menu can start it, so that nothing there gets in the
        // way of the nudges.
        SceneLoader.Register(new(SceneIds.Arena1, "Floor", () => new LevelRig().AddToScene(Box(new(0, -1, 0), new(400, 2, 400)))));
        game.Load(SceneIds.Menu);
        game.Wait(2.1f);
        pad.Tap(SDL_GAMEPAD_BUTTON_START);
        game.Wait(1.1f);
        pad.Tap(SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.False(Scene.Need<GameMenuButtonsScript>(Names.Menu).intro);

        // Ten taps at most, so that a missing button cannot hang the test; the check of the scene
        // below then fails.
        for (var i = 0; i < 10 && UiEvents.Selected?.Name != "EndlessMenuButton"; i++)
            pad.Tap(SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        // The same button starts the game and gets past whatever comes before the arena, so it is
        // tapped until the scene changes.
        for (var i = 0; i < 10 && SceneLoader.CurrentIndex != SceneIds.Arena1; i++)
        {
            pad.Tap(SDL_GAMEPAD_BUTTON_SOUTH);
            game.Wait(0.1f);
        }
        Assert.Equal(SceneIds.Arena1, SceneLoader.CurrentIndex);
        game.Wait(1.5f);
    }

    /// <returns>How far a short push of a stick changed what is watched.</returns>
    private Vector3 Nudge(VirtualPad pad, SDL_GamepadAxis axis, float amount, Func<Vector3> watched)
    {
        var before = watched();
        pad.Push(axis, amount);
        game.Wait(0.15f);
        pad.Push(axis, 0);
        // The stick is back at rest for a second before measuring, so the result includes the
        // run-out and the next nudge starts from a standstill.
        game.Wait(1);
        return watched() - before;
    }

    private unsafe void Send(SDL_Event happening)
    {
        // SDL copies the event into its queue, so a pointer to the local is enough. The frame then
        // lets the game read it.
        SDL_PushEvent(&happening);
        game.Frame();
    }

    private void AssertAtRest()
    {
        Assert.Empty(HeldActions);
        // First lets any remaining motion die away. Then the drift of position and view over half
        // a second is added up and must stay under 0.01.
        game.Wait(2);
        var (position, facing) = (Player.Position, Eye.Forward);
        game.Wait(0.5f);
        Assert.InRange(Vector3.Distance(position, Player.Position) + Vector3.Distance(facing, Eye.Forward), 0, 0.01f);
    }
}
