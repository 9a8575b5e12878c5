/*
 * Checks the arena fight in E1M10, mainly that it survives a quick save and load. Arena and Boss
 * look up the scene anew at each use, because a load replaces the objects that were there before.
 * Reload does the loading and returns once the new scene is running.
 */
using Vael.Content.Levels.Kit;
using Vael.Engine.Audio;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class CustomHouseTests : GameTest
{
    /// <summary>
    /// Health enough to outlast the fights, so that the player's death cannot end a test early.
    /// </summary>
    private const float Plenty = 5000;

    private static SeriousSpawnerMasterScript Arena => Scene.First<SeriousSpawnerMasterScript>()!;

    /// <summary>
    /// Null when no boss is in the scene, before he comes and after he dies. Two bosses at once
    /// would throw.
    /// </summary>
    private static DestructibleObjectScript? Boss =>
        Scene.All<BasicAIScript>().SingleOrDefault(enemy => enemy.isboss)?.Need<DestructibleObjectScript>();

    [Fact]
    public void TheHallIsClearedWithEveryKillCountedThoughTheGameIsReloadedDuringTheBoss()
    {
        game.Load("E1M10");
        var bot = new Bot(game);
        // Stops the bot at the first waypoint where it is to wait by a target, the start of the
        // hall's fight.
        bot.Follow(Scene.First<LevelRoute>()!.Waypoints.FindIndex(step => step is { Errand: Errand.Wait, Target: not null }));
        PlayerHealthManagement.Current!.myhealth = Plenty;
        // The boss must be wounded before the save, or a load that gave him full health would pass
        // unnoticed.
        bot.FightUntil(() => Boss is { } boss && boss.myhealth < boss.orighealth * 0.8f);
        bot.LetGo();

        // He shouts, and nothing is written for it.
        var shouts = Scene.First<LoudEnemyVoScript>()!.Need<SoundSource>();
        game.Until(() => shouts.IsPlaying);
        // Checks 300 frames one by one, since a subtitle could come and go between two single
        // looks.
        for (var frame = 0; frame < 300; frame++, game.Frame())
            Assert.Equal("", Scene.Need<Label>(Names.SubtitleText).Text);

        game.Tap("quick_save");
        var (health, fullHealth) = (Boss!.myhealth, Boss.orighealth);
        Reload();
        Assert.Equal((health, fullHealth), (Boss!.myhealth, Boss.orighealth));
        Assert.False(ButtonScript.IsOn(Arena.mybutton));

        new Bot(game).FightUntil(() => ButtonScript.IsOn(Arena.mybutton));
        Assert.Null(Boss);
        // Kills made before the save must still count, or the total would fall short.
        Assert.Equal(Arena.totalenemies, Arena.disholdskills);
    }

    [Fact]
    public void EnemiesLeftOutsideAreCalledIntoTheHallOnceAndOneThatFallsOutIsBroughtBack()
    {
        game.Load("E1M10");
        // The count is taken before the player enters, so equality below means that all were
        // brought in and none was added or lost.
        var (hall, count) = (new Bounds(new(-24, 5, 42), new(24, 18, 92)), Scene.Tagged(Tags.Enemy).Count);
        Legs.Mover.Entity.Position = Arena.Entity.Position with { Y = 7.1f };
        game.Frames(10);
        Assert.Equal(count, Scene.Tagged(Tags.Enemy).Count(enemy => hall.Contains(enemy.Position)));

        var snapper = Scene.Need("Snapper");
        // Far below the hall's floor at 5, as if it had fallen through.
        snapper.Position = new(0, -15, 67);
        game.Frames(10);
        Assert.True(hall.Contains(snapper.Position));

        PlayerHealthManagement.Current!.myhealth = Plenty;
        // Waits until the Wrecker has moved on, so that a load that put it back at its starting
        // place would show.
        game.Until(() => Scene.Need("Wrecker").Position.Z < 68);
        game.Tap("quick_save");
        var place = Scene.Need("Wrecker").Position;
        Reload();
        Assert.InRange(Scene.Need("Wrecker").Position.DistanceTo(place), 0, 2);
    }

    /// <summary>
    /// Waits for the load lock to clear, as a load asked for earlier might be refused, and then for
    /// the old save manager to go. Without that second wait the caller could go on examining the
    /// old scene.
    /// </summary>
    private void Reload()
    {
        var saves = SaveManagerScript.Current!;
        game.Until(() => saves.loadlock == 0);
        game.Tap("quick_load");
        game.Until(() => !saves.Exists());
        game.Frames(5);
    }
}
