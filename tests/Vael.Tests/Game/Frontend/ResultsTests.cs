/*
 * Checks the page shown after a level is won and the record it leaves behind. Finish plays the
 * part of the level: it loads the menu, fills the PersistScript with a made-up result and loads
 * the results scene, which shows the figures and stores the bests. The tests then read the labels,
 * the LevelRecord, the statistics or the scores file itself. Several tests call Finish more than
 * once, because the bests are merged from one completion to the next while the run's own values
 * are set anew.
 */
using Vael.Tests.Game.Core;
using static Vael.Game.Frontend.LevelWinStuffScript;

namespace Vael.Tests.Game.Frontend;

public sealed class ResultsTests : MenuTest
{
    private const int Level = 5;

    /// <summary>
    /// Reads the four labels afresh on every use, in the order in which the page fills them. The
    /// last entry is the secrets, so a non-empty Figures[^1] means that the page has finished
    /// counting.
    /// </summary>
    private static string[] Figures => [.. new[] { TimeNumbers, TotalTimeNumbers, KillNumbers, SecretsNumbers }.Select(TextOf)];

    [Fact]
    public void TheFiguresComeOneByOneOrAllAtAKey()
    {
        // 187.25 seconds are stored as 3 minutes and 7.25 seconds, hence "03.07.25". The total
        // comes from the fixed 1, 2 and 3 that Finish sets.
        Finish(kills: 17, secrets: 1, seconds: 187.25f);
        Assert.Equal(
            ["The Cannery (E1M3)", "Par 01.10.50", "Best 03.07.25"], new[] { LevelNameText, ParText, BestTimeText }.Select(TextOf));
        game.Until(() => Figures[0] != "");
        Assert.Equal(["03.07.25", "", "", ""], Figures);

        // While figures are still missing, a key fills in the rest and does not leave the page, so
        // the scene must still be the results afterwards.
        game.Tap(InputKey.Space);
        Assert.Equal(["03.07.25", "01.02.03.00", "17 / 20", "1 / 3"], Figures);
        Assert.Equal(SceneIds.Results, SceneLoader.CurrentIndex);
    }

    [Fact]
    public void TheLastFrameTurnsBrightAsItIsFlungAway()
    {
        // The picture has to be put into the run before the results scene loads, which is why it
        // goes through the adjust callback. The image starts without a material and takes the
        // additive one within 0.4 seconds.
        Finish(kills: 1, secrets: 0, seconds: 60, run => run.screenshotimage = new Texture("Shot", 4, 4));
        var picture = Scene.Need<Image>(ScreenshotImageScript.EntityName);
        Assert.Null(picture.Material);

        game.Wait(0.4f);
        Assert.Same(Scene.Need<ScreenshotImageScript>(ScreenshotImageScript.EntityName).brightmat, picture.Material);
        Assert.Equal(Blending.Additive, picture.Material!.Blending);
    }

    [Fact]
    public void EachFigureKeepsItsOwnBestAndAwardsAddUp()
    {
        // Bests are merged figure by figure: from 10 kills, 3 secrets and 100 seconds, then 15
        // kills, 1 secret and 130 seconds, the record becomes 15 kills, 3 secrets and 1:40. The
        // page shows the awards of the latest run, while the record gathers those of both.
        Finish(kills: 10, secrets: 3, seconds: 100, run => run.pacifistaward = true);
        Assert.NotNull(Scene.Find(Award.Pacifist.Key));
        Finish(kills: 15, secrets: 1, seconds: 130, run => run.lowtechaward = true);
        Assert.Null(Scene.Find(Award.Pacifist.Key));
        Assert.Equal("Best 01.40.00", TextOf(BestTimeText));
        Assert.Equal(new LevelResult(15, 20, 3, 3, new(1, 40)), LevelRecord.Of(Level).Best);
        Assert.Equal([Award.Pacifist, Award.LowTech], LevelRecord.Of(Level).Awards);

        Finish(kills: 20, secrets: 3, seconds: 59);
        Assert.Equal(new LevelResult(20, 20, 3, 3, new(0, 59)), LevelRecord.Of(Level).Best);
        Assert.Contains(Award.Completionist, LevelRecord.Of(Level).Awards);
    }

    /// <summary>
    /// Par "01.10.50" counts as 70 whole seconds, its fraction dropped: 69.99 beats it, 70 does
    /// not, and neither does 70.2 although that is below 70.5. A par that is not a time cannot be
    /// beaten, even by one second.
    /// </summary>
    [Theory]
    [InlineData("01.10.50", 69.99f, true)]
    [InlineData("01.10.50", 70, false)]
    [InlineData("01.10.50", 70.2f, false)]
    [InlineData("soon", 1, false)]
    public void ParIsBeatenOnlyByLessThanItsWholeSeconds(string par, float seconds, bool beaten)
    {
        Finish(kills: 0, secrets: 0, seconds, run => run.partime = par);
        Assert.Equal(beaten, Scene.First<LevelWinStuffScript>()!.comparepartime());
    }

    /// <summary>
    /// A detour of -1 means none. Level 13 goes to its detour, 22, but level 49 goes to the end
    /// story in spite of its detour, 50. In all four cases leveltoload becomes the finished level
    /// plus one and altlevel is back at -1, so that a detour is not taken twice.
    /// </summary>
    [Theory]
    [InlineData(5, -1, SceneIds.Loading)]
    [InlineData(12, -1, SceneIds.Story1)]
    [InlineData(13, 22, 22)]
    [InlineData(49, 50, SceneIds.EndStory)]
    public void ItGoesOnToTheNextSceneAndLeavesNoDetourBehind(int last, int detour, int next)
    {
        // Registers the target with an action that does nothing, so arriving there needs none of
        // its content. A scene that is already known keeps its name.
        SceneLoader.Register(new(next, SceneLoader.Find(next)?.Name ?? "Next", () => { }));
        Finish(kills: 0, secrets: 0, seconds: 1, run => (run.lastlevelnumber, run.altlevel) = (last, detour));
        // The button must wait for the last figure; pressed earlier, it would fill in the figures
        // and stay on the page.
        game.Until(() => Figures[^1] != "");
        game.Tap(PadButton.South);
        Assert.Equal((next, last + 1, -1), (SceneLoader.CurrentIndex, PersistScript.Current!.leveltoload, PersistScript.Current.altlevel));
    }

    [Fact]
    public void WhatWasEarnedReachesTheStorefront()
    {
        Storefronts.Steam = new FakeStorefront();
        // Finish clears the completionist award, so that statistic has to come from the full 20 of
        // 20 kills and 3 of 3 secrets. The ninja award feeds GotUntouchableAward, and 60 seconds
        // beat the par of 70.
        Finish(kills: 20, secrets: 3, seconds: 60, run => (run.ninjaaward, run.dummydifficulty) = (true, 4));

        Statistic[] earned =
            [Statistics.GotCompletionistAward, Statistics.GotUntouchableAward, Statistics.GotParTime, Statistics.PlayedOnDiroraru];
        Assert.All(earned, statistic => Assert.True(statistic.BoolValue, statistic.ID));
        Assert.False(Statistics.GotPacifistAward.BoolValue || Statistics.GotLowTechAward.BoolValue);
        Assert.Equal(0b1001_0000_0000, Statistics.CompletionForEpisode1.IntValue);
    }

    [Fact]
    public void TheMouseThatTheLevelHeldIsFreeAndUnseenUntilTheNextLevel()
    {
        // Stands for a level that held the mouse. The results page must let go of it, and the
        // loading scene must then hide the cursor without locking it again.
        Display.CursorLocked = true;
        Finish(kills: 0, secrets: 0, seconds: 1);
        game.Frame();
        Assert.False(Display.CursorLocked);

        Display.CursorVisible = true;
        game.Load(SceneIds.Loading);
        game.Frame();
        Assert.Equal((false, false), (Display.CursorLocked, Display.CursorVisible));
    }

    [Fact]
    public void DamagedScoresAreSetAsideAndPlayGoesOn()
    {
        // Text that is no scores file is moved to a ".damaged" copy and a fresh record begins.
        // When the file is damaged a second time the first copy stays, so the earliest set-aside
        // scores are not overwritten.
        File.WriteAllText(ScoresFile.Path, "barnacles");
        Finish(kills: 4, secrets: 0, seconds: 30);
        Assert.Equal(4, LevelRecord.Of(Level).Best!.Kills);
        Assert.Equal("barnacles", File.ReadAllText($"{ScoresFile.Path}.damaged"));
        File.WriteAllText(ScoresFile.Path, "more barnacles");
        Finish(kills: 2, secrets: 0, seconds: 30);
        Assert.Equal("barnacles", File.ReadAllText($"{ScoresFile.Path}.damaged"));
    }

    /// <summary>
    /// The three ways to spoil a record are a value of the wrong type (minutes), a missing value
    /// (startingenemies) and a path that is not an ordinary file (file).
    /// </summary>
    [Theory]
    [InlineData("minutes")]
    [InlineData("startingenemies")]
    [InlineData("file")]
    public void ARecordThatCannotBeReadCountsAsNoneAndTheNextCompletionIsKept(string spoiled)
    {
        TagStore.Delete(ScoresFile.Path);
        // Makes a named pipe at the scores path, which exists but holds no stored data. The path
        // must be free first, hence the delete above, and the command needs a Unix-like system.
        if (spoiled == "file")
            System.Diagnostics.Process.Start("mkfifo", [ScoresFile.Path]).WaitForExit();
        else
            ScoresFile.Update(scores => WriteSpoiledRecord(scores, spoiled));
        // Gives scenes 3, 4 and 5 the names E1M1, E1M2 and E1M3, so that the map has a level
        // behind the node that is pointed at.
        foreach (var index in new[] { 3, 4, Level })
            SceneLoader.Register(new(index, $"E1M{index - 2}", () => { }));
        game.Load(SceneIds.Map1);
        if (spoiled != "file")
        {
            game.Input.PointAt(PointOn(Scene.Need("E1M3Node")));
            game.Frames(2);
            Assert.Equal(["N/A", "N/A"], new[] { MapNodeScript.KillsText, MapNodeScript.TimeText }.Select(TextOf));
        }

        Finish(kills: 4, secrets: 0, seconds: 30);
        Assert.Equal("Best 00.30.00", TextOf(BestTimeText));
        Finish(kills: 6, secrets: 1, seconds: 40);
        // After a spoiled value the two completions merge as usual: 6 kills and 1 secret from the
        // second, 30 seconds from the first. With the pipe in place nothing can be stored, so
        // there is no best, although the page still showed the time of its own run.
        Assert.Equal(spoiled == "file" ? null : new LevelResult(6, 20, 1, 3, new(0, 30)), LevelRecord.Of(Level).Best);
    }

    private static void WriteSpoiledRecord(TagWriter scores, string spoiled)
    {
        (string Key, TagValue Value)[] record =
        [
            (ScoresFile.ReachedKey, Level), ("kills", 3), ("secrets", 0), ("minutes", 2f), ("seconds", 5f), ("startingsecrets", 3),
            ("startingenemies", 20),
        ];
        // Writes a whole record except for the spoiled key. A missing startingenemies stays
        // missing, while minutes is written below as an integer where the record otherwise has a
        // float.
        foreach (var (key, value) in record.Where(entry => entry.Key != spoiled))
            scores.Write(ScoresFile.Tag(Level, key), value);
        if (spoiled == "minutes")
            scores.Write(ScoresFile.Tag(Level, spoiled), 3);
    }

    /// <summary>
    /// Needs the menu loaded first, as that is where the current PersistScript comes from. Unless
    /// adjust says otherwise, the level has 20 enemies, 3 secrets and a par of 70.5 seconds. The
    /// results scene loads last because it works from these values.
    /// </summary>
    private void Finish(int kills, int secrets, float seconds, Action<PersistScript>? adjust = null)
    {
        game.Load(SceneIds.Menu);
        var run = PersistScript.Current!;
        (run.lastlevelnumber, run.markthiscomplete, run.lastlevelnumbers, run.partime) = (Level, Level, "E1M3", "01.10.50");
        (run.killsfromlastlevel, run.startingenemiesfromlastlevel) = (kills, 20);
        (run.secretsfromlastlevel, run.startingsecretsfromlastlevel) = (secrets, 3);
        (run.minutesfromlastlevel, run.secondsfromlastlevel) = (MathF.Floor(seconds / 60), seconds % 60);
        (run.totalhours, run.totalminutes, run.totalseconds) = (1, 2, 3);
        // Clears the awards of an earlier Finish in the same test. This must come before adjust,
        // which may set them again.
        run.pacifistaward = run.lowtechaward = run.completionistaward = false;
        adjust?.Invoke(run);
        game.Load(SceneIds.Results);
    }
}
