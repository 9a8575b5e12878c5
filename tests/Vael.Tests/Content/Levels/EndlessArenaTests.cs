/*
 * Checks the endless arenas: that a bot can fight through to the sixth wave with score, floating
 * points and markers working, and that points, fallen enemies and drops last as long as they
 * should. The long fight is observed through the bot's Watching callback, which gathers what would
 * be gone by the end.
 */
using Vael.Content.Levels.Kit;
using Vael.Engine.Navigation;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class EndlessArenaTests : GameTest
{
    [Theory]
    [InlineData("EndlessArena1")]
    [InlineData("EndlessArena2")]
    [InlineData("EndlessArena3")]
    [InlineData("EndlessArena4")]
    public void TheSixthWaveIsReachedWithScorePointsAndMarkers(string level)
    {
        game.Load(level);
        game.Frames(2);
        Assert.Equal(Texts.Get(EndlessWords.OpeningLineOf(level)), Scene.Need<Label>(Names.SubtitleText).Text);
        var (arena, stats) = (Scene.First<EndlessModeSpawnerControllerScript>()!, StatScript.Current!);

        // The first wave has begun, and a wave's start adds nothing to the multiplier.
        Assert.Equal((1, 1f, 0), (arena.currentwave, stats.multiplier, stats.addtomultiplierperwave));
        // Gathered over the whole fight, because the multiplier can fall again and points and
        // markers last only briefly.
        var (bestMultiplier, sawPoints, mostMarked) = (0f, false, 0);
        var bot = new Bot(game)
        {
            Watching = () =>
            {
                bestMultiplier = MathF.Max(bestMultiplier, stats.multiplier);
                sawPoints |= Scene.First<Endless3DPointsScript>() is not null;
                // Counts only markers whose renderer is on, as those switched off remain in the
                // scene.
                mostMarked = Math.Max(
                    mostMarked, Scene.All<EnemyIndicatorObjectScript>().Count(marker => marker.Need<MeshRenderer>().Enabled));
            },
        };

        bot.FightUntil(() => arena.currentwave == 6);

        Assert.True(stats.score > 0);
        // A kill may add to it in the step before the limit is applied.
        Assert.InRange(bestMultiplier, 5, stats.multiplierlimit + stats.addtomultiplier);
        Assert.True(sawPoints);
        // At least one marker must have shown, and never more than two at once.
        Assert.InRange(mostMarked, 1, 2);
    }

    [Fact]
    public void AKillsPointsRiseAndFadeAwayInJustOverHalfASecond()
    {
        game.Load("EndlessArena1");
        new Bot(game).FightUntil(() => Scene.First<FloatingPointNumbersScript>() is not null);
        var points = Scene.First<FloatingPointNumbersScript>()!.Entity;
        // The opacity is read here and not assumed to be 1, since the points may have begun to
        // fade.
        var (text, start, height) = (points.Need<WorldText>(), points.Need<WorldText>().Color.A, points.Position.Y);

        // Its opacity goes at 1.8 a second, and it is gone when none is left.
        game.Wait(0.2f);
        // 0.2 s at 1.8 a second takes away 0.36.
        Assert.Equal(start - 0.36f, text.Color.A, 0.04f);
        Assert.True(points.Position.Y > height);
        // Until returns the time it waited. From an opacity of 1 the whole fade lasts 1 / 1.8 =
        // 0.56 s, of which 0.2 has passed, leaving about 0.36.
        Assert.Equal(start / 1.8f - 0.2f, game.Until(() => !points.Exists(), within: 1), 0.04f);
    }

    [Fact]
    public void AnEnemyThatFallsOutOfTheWorldIsGivenUp()
    {
        game.Load("EndlessArena1");
        game.Until(() => Scene.Tagged(Tags.Enemy).Count > 0);
        var enemy = Scene.Tagged(Tags.Enemy)[0];
        enemy.Get<NavAgent>()?.Enabled = false;
        // The agent is switched off first, so that it takes no part in where the enemy goes from
        // here.
        enemy.Position += Vector3.Down * 200;

        game.Until(() => !enemy.Exists(), within: 1);
    }

    [Fact]
    public void DropsThatNobodyTakesStayWhereTheyFell()
    {
        game.Load("EndlessArena1");
        // With the spawner and its points off, no wave can add enemies or drops, and the count
        // below is the diver's alone.
        Scene.First<EndlessModeSpawnerControllerScript>()!.Enabled = false;
        foreach (var point in Scene.All<EndlessModeSpawnNodeScript>().ToList())
            point.Enabled = false;
        // Matches the start of the name, so a suffix added to a dropped pickup's name does no
        // harm.
        int Drops() =>
            Scene.All<SavePickupScript>().Count(item => item.Entity.Name.StartsWith(Pickups.Grenades.Name, StringComparison.Ordinal));

        Enemies.BellDiver.Spawn(new(10, 1.5f, 15)).Need<DestructibleObjectScript>().Hurt(1000, false);
        game.Wait(10);
        Assert.Equal(1, Drops());
        game.Wait(50);
        // A minute after the kill the drop must still be there, neither removed nor doubled.
        Assert.Equal(1, Drops());
    }
}
