/*
 * Plays set pieces of E1M3 by placing the player where they begin and waiting for their effects.
 * Each test loads the level itself and shares nothing with the others but the Player lookup.
 */
using Vael.Tests.Game.Core;

namespace Vael.Tests.Content.Levels;

public sealed class CanneryTests : GameTest
{
    private static Entity Player => Scene.Need(Names.Player);

    [Fact]
    public void TheBladesKillTheGuttersWithoutAShotFired()
    {
        game.Load("E1M3");
        // Picked by name and distance before the player moves, so the list keeps following these
        // six even after they die.
        var gutters = Scene.Tagged(Tags.Enemy)
            .Where(enemy => enemy.Name == "Wrecker" && enemy.Position.DistanceTo(new(0, 1, 46)) < 12).ToList();
        Assert.Equal(6, gutters.Count);

        Player.Position = new(0, 1.1f, 21);
        // The player gives no input, so the deaths are not his doing. Four of the six are enough,
        // as the fight need not go the same way each time.
        game.Until(() => gutters.Count(enemy => !enemy.Exists()) >= 4, within: 8);
    }

    [Fact]
    public void TheFallBreaksTheFlashlightAndTheWatchmansMendsIt()
    {
        game.Load("E1M3");
        Player.Position = new(0, 1.1f, 78.5f);
        game.Until(() => StatScript.Current!.brokenflashlight);
        // The flashlight breaks at the bottom of the fall, not at its start.
        Assert.InRange(Player.Position.Y, -25, -18);

        game.Wait(1);
        Player.Position = new(-2, -22.9f, 116.5f);
        game.Until(() => !StatScript.Current!.brokenflashlight);
    }

    [Fact]
    public void MudgulletSurfacesOntoTheBossBar()
    {
        game.Load("E1M3");
        Player.Position = new(-24, -25.9f, 132);

        game.Until(() => Player.Need<BossControllerScript>().BossCurrentHealth > 0);
        Assert.Equal("Mudgullet", Texts.Get(Player.Need<BossControllerScript>().BossName));
    }

    [Fact]
    public void OneStageOfTheLairHoldsBottlesEnoughToKillMudgulletDrunk()
    {
        Storefronts.Steam = new FakeStorefront();
        game.Load("E1M3");
        game.Wait(1);
        var bottles = Scene.Tagged(Tags.Bottle).Where(bottle => bottle.Position.DistanceTo(new(4, -24, 147)) < 4).ToList();
        // Drinks the bottles by calling the interaction directly, without walking to them. Only
        // those within 4 units of one spot count, so that single group must be enough for the
        // award.
        bottles.ForEach(Scene.First<InteractScript>()!.bottleinteract);

        Scene.All<BasicAIScript>().Single(enemy => enemy.isboss).Need<DestructibleObjectScript>().Hurt(10_000, false);
        game.Frames(3);

        Assert.Equal(1, Statistics.TipsyKill.IntValue);
    }
}
