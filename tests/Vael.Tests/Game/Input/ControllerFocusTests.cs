/*
 * Checks through the title menu which device has the focus, how a D-pad press and an arrow key
 * share a frame, and what the controller diagram says under a preset. The constructor opens the
 * menu, so each test starts with it up. Input is pushed into the simulated game, which must then
 * run frames before the menu state is read.
 */
using Vael.Tests.Game.Frontend;

namespace Vael.Tests.Game.Input;

public sealed class ControllerFocusTests : MenuTest
{
    public ControllerFocusTests() => OpenTitleMenu();

    [Fact]
    public void PadAndMouseEachTakeOverOnlyOnceTheOtherHasRestedForASecond()
    {
        var prompt = Scene.Add(new Entity("Prompt").With(new ControllerPromptToggle()));
        game.Input.Push(PadAxis.LeftX, 0.3f);
        JiggleMouse(seconds: 2);
        Assert.Equal((false, false, null), (Menu.controllerfocus, prompt.Active, UiEvents.Selected));
        // The stick has been held through the two seconds of jiggling, so the second counts from
        // the mouse's last move, not from the stick's first.
        Assert.Equal(1, game.Until(() => Menu.controllerfocus), 0.05f);

        game.Frame();
        Assert.True(prompt.Active && PersistScript.Current!.controllerFocus && UiEvents.Selected is { IsActive: true });

        // A stick at 0.1 is too slight to count as use, so the held trigger alone keeps the focus
        // here. Once it is let go, 0.9 s of rest is too short and 1.1 s is enough.
        game.Input.Push(PadAxis.LeftX, 0.1f);
        game.Input.Push(PadAxis.RightTrigger, 1);
        JiggleMouse(seconds: 2);
        game.Input.Push(PadAxis.RightTrigger, 0);
        JiggleMouse(seconds: 0.9f);
        Assert.True(Menu.controllerfocus);
        JiggleMouse(seconds: 0.2f);
        Assert.False(Menu.controllerfocus || prompt.Active);
    }

    [Fact]
    public void ADPadPressAndAnArrowInTheSameFrameMoveOnce()
    {
        game.Wait(1);
        game.Tap(PadButton.Down);
        Assert.Equal("ContinueButton", UiEvents.Selected?.Name);

        // Were the two presses counted apart, the selection would run on past the next button.
        game.Input.Press(InputKey.Down);
        game.Input.Press(PadButton.Down);
        game.Frame();
        game.Input.Release(InputKey.Down);
        game.Input.Release(PadButton.Down);
        game.Frame();
        Assert.Equal("EndlessMenuButton", UiEvents.Selected?.Name);
    }

    [Fact]
    public void TheDiagramNamesWhatThePresetPutsOnEachButtonAndStick()
    {
        var input = MyInputManager.Instance!;
        input.ContPresetLeft();

        Assert.Equal((3, "ds4"), (Buttons.LoadConfigInt("controllerpreset"), input.controllermode));
        Assert.Equal(
            ((string[])["LOOK", "MOVE", "FIRE", "JUMP", "QUICK_SAVE", "PAUSE"]).Select(key => Texts.Get($"BINDING_{key}")),
            new[] { input.controllerLS, input.controllerRS, input.controllerR2, input.controllerBD, input.controllerDD, input.controllerMR }
                .Select(label => label!.Text));
    }

    private void JiggleMouse(float seconds)
    {
        for (var frame = 0; frame < seconds * game.Fps; frame++)
            game.MoveMouse(right: 1, up: 0);
    }
}
