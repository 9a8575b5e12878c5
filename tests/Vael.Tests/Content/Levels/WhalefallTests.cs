/*
 * Covers three parts of E2M10: the fight with Orrin, the gramophone's subtitle, and the point past
 * which saving is refused. The fight is played by a bot in stages, with a save and load in the
 * middle to show that its progress is kept. The other two tests put the player in place and read
 * the labels and the save file.
 */
using Vael.Content.Levels.Kit;
using Vael.Content.Sound;
using Vael.Engine.Audio;
using Vael.Playtest.Bots;
using Vael.Tests.Game.Core;

namespace Vael.Tests.Content.Levels;

public sealed class WhalefallTests : GameTest
{
    /// <summary>
    /// Looked up afresh on each use, because a load replaces the entities; null once he is gone.
    /// </summary>
    private static Entity? Orrin => Scene.First<OrrinScript>()?.Entity;

    private static Entity? Veil => Scene.Find("Veil");

    private static int AwakeInTheSkull => Scene.All<BasicAIScript>().Count(mind => mind.AMAWAKE && mind.Entity.Position.Z > 124);

    [Fact]
    public void OrrinGreetsFightsKneelsAndFallsWithHisFlock()
    {
        var galaxy = new FakeStorefront();
        Storefronts.Galaxy = galaxy;
        game.Load("E2M10");
        var bot = new Bot(game);
        // The route is followed as far as its last waypoint with a stay of more than 5 seconds.
        bot.Follow(Scene.First<LevelRoute>()!.Waypoints.FindLastIndex(waypoint => waypoint.Seconds > 5));
        bot.LetGo();
        Assert.True(Orrin!.Need<OrrinScript>().voiceobject.Need<SoundSource>().IsPlaying);

        game.Hold("fire", seconds: 3);
        Assert.NotNull(Veil);
        // Nobody beyond Z 124 may be awake yet, although the player has been firing for 3 seconds.
        Assert.Equal(0, AwakeInTheSkull);
        game.Until(() => Veil is null);
        game.Hold("forward", seconds: 1.5f);
        Assert.Equal("BOSS_ORRIN", Scene.First<BossControllerScript>()!.BossName);

        // Kept in a local because it is needed again after the load, to check that his health is
        // still held at this value.
        var floor = Orrin.Need<OrrinScript>().minhealth;
        bot.FightUntil(() => Orrin.Need<DestructibleObjectScript>().myhealth <= floor);
        bot.LetGo();
        game.Frames(2);
        Assert.Equal(9, AwakeInTheSkull);
        Assert.Same(Sounds.OrrinLines[5], Orrin.Need<OrrinScript>().voiceobject.Need<SoundSource>().Clip);
        Assert.Equal(1, galaxy.Writes.GetValueOrDefault(StatisticNames.Poisoned));
        Assert.True(Achievements.Poisoned.Unlocked);

        // A game saved now must neither raise the veil, nor call the flock twice, nor let him off.
        SaveAndLoad();
        Assert.Null(Veil);
        Assert.Equal(9, AwakeInTheSkull);
        bot = new Bot(game);
        bot.FightUntil(() => AwakeInTheSkull < 8);
        var kneelsAt = Orrin.Position;
        // A blow of 1000 would kill him if it counted. While some of the flock are awake his
        // health must stay exactly at the floor, and he must stay within 2 of where he knelt.
        Orrin.Need<DestructibleObjectScript>().Hurt(1000, leavesRagdoll: true);
        bot.FightUntil(() => AwakeInTheSkull < 4);
        Assert.Equal(floor, Orrin.Need<DestructibleObjectScript>().myhealth);
        Assert.InRange(Orrin.Position.DistanceTo(kneelsAt), 0, 2);

        bot.FightUntil(() => Orrin is null);
        bot.LetGo();
        Assert.Equal(0, AwakeInTheSkull);
        game.Until(() => Legs.Feet.Z > 180);
        Assert.True(Scene.Need<SoundSource>("LaughSound").IsPlaying);
    }

    [Fact]
    public void TheRecordInTheOrganLoftBringsMotherToMindTheFirstTimeItPlays()
    {
        game.Load("E2M10");
        var gramophone = Gramophones.StandBefore(game, SubtitleType.SoundPlay, new Vector3(1.8f, 1.2f, 0));
        Assert.Equal("", TextOf(Names.SubtitleText));

        game.Tap("use");
        game.Frames(2);
        Assert.Equal(Texts.Get("E2M10_RECORD"), TextOf(Names.SubtitleText));

        // The pause lets the first subtitle clear. The source is then played directly, without the
        // use key, and the text must stay empty although the sound starts again.
        game.Wait(6);
        gramophone.Need<SoundSource>().Play();
        game.Frames(2);
        Assert.Equal("", TextOf(Names.SubtitleText));
    }

    [Fact]
    public void OnceOverTheEdgeOfTheJawsTheGameCanNoLongerBeSaved()
    {
        game.Load("E2M10");
        game.Wait(2.1f);
        var player = Scene.Need(Names.Player);
        var look = Scene.Need<MyMouseLook>(Names.MainCamera);
        player.Position = new(0, 1.2f, 212);
        look.SnapTo(0, 0);
        game.Frames(2);
        game.Tap("quick_save");
        game.Frames(3);
        Assert.True(TagStore.Exists(SaveFiles.QuickSave), "On the lip the game should still save.");
        // The save made on the lip is deleted, so a file found at the end could only come from the
        // attempt made during the fall.
        TagStore.Delete(SaveFiles.QuickSave);
        game.Wait(2.1f);

        game.Press("forward");
        game.Until(() => player.Position.Y < -3, within: 6);
        game.Release("forward");
        game.Tap("quick_save");
        game.Frames(3);

        // Three signs are checked: the flag is set, no file was written, and the player was not
        // told that a save was under way.
        Assert.True(SaveManagerScript.Current!.disallowloading);
        Assert.False(TagStore.Exists(SaveFiles.QuickSave));
        Assert.NotEqual("Saving...", TextOf(Names.MessageText));
    }

    private static string TextOf(string name) => Scene.Need<Label>(name).Text;

    /// <summary>
    /// Keeps hold of the old save manager, because Current changes with the load. The wait for
    /// loadlock separates the save from the load, and the old manager's disappearance shows that
    /// the new scene is in. The last frames let that scene start up before anything is asserted.
    /// </summary>
    private void SaveAndLoad()
    {
        var before = SaveManagerScript.Current!;
        game.Tap("quick_save");
        game.Until(() => before.loadlock == 0);
        game.Tap("quick_load");
        game.Until(() => !before.Exists());
        game.Frames(3);
    }
}
