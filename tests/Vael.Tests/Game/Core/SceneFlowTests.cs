/*
 * Runs the game headless from boot to its first level and checks the timing of what comes between.
 * Intro builds a game with one logo clip and a registered empty level, and the tests then measure
 * how long it takes until SceneLoader reports that level. The game, the current scene and
 * PersistScript are reached through static members, so a HeadlessGame has to exist before a scene
 * is filled.
 */
using Vael.Engine.Video;

namespace Vael.Tests.Game.Core;

public sealed class SceneFlowTests
{
    private const int Level = 900;

    private static readonly byte[] OneSecond =
        VideoClip.Encode(10, [.. Enumerable.Repeat(ImageFile.EncodeJpeg(new Texture("frame", 16, 16)), 10)]);

    [Theory]
    [InlineData("-skip-dos", 0, 0.2f)]
    [InlineData("--other", 2, 5)]
    public void TheBootTextTypesItselfOutUnlessSkipped(string argument, float atLeast, float atMost)
    {
        using var game = new HeadlessGame(new() { Arguments = [argument] });
        game.Boot();

        Assert.InRange(game.Until(() => PersistScript.Current is not null), atLeast, atMost);
    }

    [Fact]
    public void TheIntroHoldsTheLevelBackUntilItsClipHasPlayedFadedAndPaused()
    {
        using var game = Intro(OneSecond, out var screen);
        game.Wait(0.5f);
        Assert.Equal((1, 16), (screen.Color.A, screen.Texture!.Width));

        // Half a second has already passed, which leaves 0.5 of the hold of 1. The fade value 2
        // accounts for 0.5 and the pause for 0.25, so 1.25 seconds remain, give or take 0.15.
        Assert.Equal(0.5f + 0.5f + 0.25f, game.Until(() => SceneLoader.CurrentIndex == Level), 0.15f);
    }

    /// <summary>
    /// The clip is cut after 3 bytes, cut after 700, or kept at full length with byte 700 inverted.
    /// The level must then arrive within 0.3 seconds, well under the hold of 1, so a broken clip
    /// may not cost its hold time.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(700, false)]
    [InlineData(700, true)]
    public void ADamagedClipIsReportedAndSkipped(int at, bool garbled)
    {
        using var game = Intro(garbled ? [.. OneSecond[..at], (byte)~OneSecond[at], .. OneSecond[(at + 1)..]] : OneSecond[..at], out _);

        game.ExpectError(
            "Logo video playback failed: The clip \"intro\"", () => game.Until(() => SceneLoader.CurrentIndex == Level, within: 0.3f));
    }

    private static HeadlessGame Intro(byte[] clip, out Image screen)
    {
        var game = new HeadlessGame();
        SceneLoader.Register(new(Level, "Level", () => { }));
        PersistScript.FindOrCreate().leveltoload = Level;
        screen = Scene.Add(new Entity("Screen")).Add(new Image());
        Scene.Add(new Entity("Intro").With(new LogoStuffScript
        {
            image = screen.Entity,
            myimages = [new("intro", () => clip)],
            myholdtimes = [1],
            myfadetimes = [2],
            mybetweentimes = [0.25f],
            bloomamount = [0],
        }));
        return game;
    }
}
