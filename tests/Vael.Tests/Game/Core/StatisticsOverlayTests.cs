/*
 * Drives the statistics overlay, its clock, splits, score and multiplier, in a running stage and
 * reads the results from the labels on screen. Begin, from the base class, sets up the stage; its
 * callbacks supply extra entities and alter the rig's StatScript. After that the tests change the
 * state of the current StatScript directly, let the game run or tap a key, and compare text or
 * colour.
 */
namespace Vael.Tests.Game.Core;

public sealed class StatisticsOverlayTests : StageTest
{
    private static readonly string[] Lines =
        ["LevelTime", "KillLabel", "SecretsLabel", "SmallLevelName", "SmallDifficultyLabel", "SavedTime"];

    private static StatScript Stats => StatScript.Current!;

    [Fact]
    public void TheMultiplierStartsTheSameWhateverTheSceneGaveIt()
    {
        // The values a scene might carry are written while the rig is being set up, so the
        // assertion shows that starting the stage replaces them all.
        Begin(() => [], rig => (rig.Stats.addtomultiplier, rig.Stats.addtomultiplierperwave, rig.Stats.multiplierdecayspeed,
            rig.Stats.multiplierlimit, rig.Stats.multiplier) = (3, 2, 9, 40, 7));

        Assert.Equal((1, 0, 4f, 25, 1f), (Stats.addtomultiplier, Stats.addtomultiplierperwave, Stats.multiplierdecayspeed,
            Stats.multiplierlimit, Stats.multiplier));
    }

    [Fact]
    public void ItsKeyShowsAndHidesTheCountsOfWhatIsGone()
    {
        // The ambush post counts as a kill along with the two enemies. Destroying it and one of
        // the two secrets therefore gives 001 / 003 and 01 / 02.
        string[] tags = [Tags.Enemy, Tags.Enemy, Tags.AmbushPost, Tags.Secret, Tags.Secret];
        Begin(() => tags.Select(tag => new Entity(tag) { Tag = tag }), rig => rig.Stats.episodeandlevel = "E1M1");
        (PersistScript.Current!.dummydifficulty, PersistScript.Current.hardcore) = (4, true);
        Scene.Need(Tags.AmbushPost).Destroy();
        Scene.Need(Tags.Secret).Destroy();

        // The alpha is checked before each tap: hidden at the start, 0.8 after one tap, hidden
        // after two. The third tap shows the overlay again for the text checks that follow.
        foreach (var alpha in new[] { 0, 0.8f, 0 })
        {
            Assert.All(Lines, line => Assert.Equal(alpha, Scene.Need<Label>(line).Color.A));
            game.Tap("toggle_stats");
        }

        Assert.Equal(("Kills - 001 / 003", "Secrets - 01 / 02"), (TextOf("KillLabel"), TextOf("SecretsLabel")));
        Assert.Equal(("E1M1 - Diroraru - intruder", 100), (TextOf("SmallDifficultyLabel"), Stats.difficultymultiplier));
        Assert.Equal(StageScene, TagStore.LoadInt(ScoresFile.Path, $"{StageScene}levelbeaten"));
    }

    [Fact]
    public void TheClockKeepsRealTimeInSlowMotionStopsInTheMenuAndRollsOver()
    {
        Begin();
        (Legs.superhot, Legs.superhottimer) = (true, 15);
        game.Wait(2);
        (Stats.minutes, Stats.seconds) = (3, 59.51f);
        // The time scale is below a half, so scaled time would add less than 0.5 to 59.51 and
        // could not reach 00.4. The clock has to run on real time to get there.
        game.Wait(1);
        Assert.True(Time.Scale < 0.5f);
        Assert.StartsWith("Time - 04.00.4", TextOf("LevelTime"));

        Legs.superhottimer = 0;
        game.Wait(2);
        game.Tap(InputKey.Escape);
        var paused = Stats.seconds;
        game.Wait(1);
        Assert.Equal(paused, Stats.seconds);
    }

    [Fact]
    public void TheFourLatestSplitsAreKeptWithTheNewestMarked()
    {
        Begin();
        // Five splits are recorded and the first, at minute 1, must drop out. The pattern leaves
        // the last digit open because the clock runs on while the key is tapped.
        for (var minute = 1; minute <= 5; minute++)
        {
            (Stats.minutes, Stats.seconds) = (minute, 7.5f);
            game.Tap("record_time");
        }

        Assert.Matches(@"^ 02\.07\.5\d\n 03\.07\.5\d\n 04\.07\.5\d\n-05\.07\.5\d-\n$", TextOf("SavedTime"));
    }

    [Fact]
    public void AnArenaShowsItsScoreAndAMultiplierThatIsCappedAndRunsDown()
    {
        Begin(() => [new Entity("Foe") { Tag = Tags.Enemy }], rig => rig.Stats.endlessarena = true);
        Scene.Need("Foe").Destroy();
        (Stats.score, Stats.multiplier) = (1234, 40);
        // The multiplier is put at 40, above its limit of 25, and reads x23 after eight seconds,
        // so it was both capped and run down. An arena shows kills without a total, leaves the
        // secrets blank and writes no scores file.
        game.Wait(8);

        Assert.Equal(("x23", "000001234"), (TextOf("MultiplierText"), TextOf("InGameScore")));
        Assert.Equal(("Kills - 1", ""), (TextOf("KillLabel"), TextOf("SecretsLabel")));
        Assert.False(File.Exists(ScoresFile.Path));
    }

    [Theory]
    [InlineData("", "The fall broke your flashlight")]
    [InlineData("Sea water in the bulb", "Sea water in the bulb")]
    public void ABrokenFlashlightSaysSoInEnglishAlsoAfterAnotherLanguage(string levelsOwn, string expected)
    {
        Begin(() => [], rig => (rig.Stats.flashlightmessage, rig.Stats.brokenflashlight) = (levelsOwn, true));
        // German comes first so that the message has to survive a change of language and back. An
        // empty message from the level gives the general sentence; any other text is shown as it
        // stands.
        foreach (var language in new[] { SubtitleLanguage.German, SubtitleLanguage.English })
        {
            SubtitleScript.Current!.Language = language;
            game.Frame();
        }
        game.Tap("flashlight");

        Assert.Equal(expected, TextOf(Names.TutorialMessageText));
    }

    private static string TextOf(string label) => Scene.Need<Label>(label).Text;
}
