/*
 * Checks how keys, the wheel and the gamepad turn into named actions. The constructor stages an
 * input manager and the stats, which hold the mirror mode; the tests then press something, run a
 * frame and ask Controls. The frame matters, since Pressed is true for a single one while Held
 * lasts as long as the button.
 */
namespace Vael.Tests.Game.Input;

public sealed class ActionTests : GameTest
{
    private readonly MyInputManager input = new();
    private readonly StatScript stats = new();

    public ActionTests() => game.Stage(() =>
    {
        Scene.Add(new Entity(Names.Menu).With(input));
        Scene.Add(new Entity(Names.Stats).With(stats));
    });

    /// <summary>
    /// Keeps two lists in step: the keys in the default settings and those in Actions.Defaults. A
    /// binding changed in one place alone fails here.
    /// </summary>
    [Fact]
    public void TheDefaultSettingsBindEveryActionAsTheCodeDoes() =>
        Assert.All(Actions.Defaults, action => Assert.Equal(action.Key, game.KeyFor(action.Name)));

    /// <summary>
    /// Comparing the whole list of pressed actions also shows that no second action answers. In
    /// mirror mode A means "right" where it otherwise means "left".
    /// </summary>
    [Theory]
    [InlineData(InputKey.RightShift, "walk", false)]
    [InlineData(Keys.WheelDown, "next_weapon", false)]
    [InlineData(InputKey.A, "left", false)]
    [InlineData(InputKey.A, "right", true)]
    public void AKeyAnswersForItsActionAlone(InputKey key, string action, bool mirrored)
    {
        stats.mirrormode = mirrored;
        game.Press(key);
        game.Frame();

        Assert.Equal([action], input.actionnames.Where(name => Controls.Pressed(name)));
    }

    [Fact]
    public void AHoldTimeRunsWhilePausedAndSurvivesTheFrameOfTheRelease()
    {
        Time.Scale = 0;
        // The hold is measured in real time, as play time stands still. The full half second can
        // still be read in the frame of the release, which lets code act on letting go, and is 0
        // one frame later.
        game.Hold("fire", seconds: 0.5f);
        Assert.Equal(0.5f, input.GetKeyTime("fire"), 0.01f);

        game.Frame();
        Assert.Equal(0, input.GetKeyTime("fire"));
    }

    /// <summary>
    /// The steps walk through the presets from the first one. The pad layout and the stick swap
    /// change, but the same buttons must go on giving the same actions.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(X360Gamepad), false)]
    [InlineData(2, typeof(Ds4Gamepad), false)]
    [InlineData(3, typeof(Ds4Gamepad), true)]
    [InlineData(5, typeof(X360Gamepad), true)]
    public void EveryPresetAnswersForTheSameButtonsWithSingleEdges(int steps, Type layout, bool swapped)
    {
        for (var i = 0; i < steps; i++)
            input.ContPresetRight();
        Assert.Equal((layout, swapped), (Controls.Pad!.GetType(), input.swapsticks));

        game.Input.Press(PadButton.South);
        game.Input.Press(PadButton.Right);
        game.Frame();
        Assert.Equal(["jump", "next_weapon"], input.actionnames.Where(name => Controls.Pressed(name)));

        // With the buttons still down, a second frame keeps Held but ends Pressed. Without the
        // gamepad "jump" is not held, as no key is down, and switching the controller off takes
        // effect without another frame.
        game.Frame();
        Assert.True(Controls.Held("next_weapon") && !Controls.Pressed("next_weapon") && !Controls.Held("jump", allowGamepad: false));
        input.enablecontroller = false;
        Assert.False(Controls.Held("jump"));
    }

    [Fact]
    public void AMalformedPresetIsLoggedAndKeysGoOnWorking()
    {
        // The manager from the constructor is already running, so a new one is staged to read the
        // spoiled file. It must log the problem and leave the keyboard working.
        File.WriteAllText(VaelGameData.GetPath("mappings/default.ini"), "junk");
        game.Stage(() => Scene.Add(new Entity(Names.Menu).With(new MyInputManager())));
        Assert.Contains(game.Messages, line => line.Contains("default.ini\" lacks a section"));

        game.Press("jump");
        game.Frame();
        Assert.True(Controls.Held("jump"));
    }
}
