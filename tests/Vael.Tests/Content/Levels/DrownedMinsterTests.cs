/*
 * Sends the player through the whirlpool to the west tower, checks that six more enemies stand in
 * the nave, then saves and loads to see that his place and their number hold.
 */
using Vael.Content.Levels;

namespace Vael.Tests.Content.Levels;

public sealed class DrownedMinsterTests : StageTest
{
    private static readonly Bounds WestTower = Bounds.Around(new(-17, 9, 20), new(8, 4, 10));
    private static readonly Bounds Nave = Bounds.Around(new(0, 4, 40), new(22, 8, 56));

    [Fact]
    public void TheBellTowerAnswersTheWestTowerWhichWakesTheNaveBehindThePlayerAndASaveThereHolds()
    {
        game.Load(DrownedMinster.Definition.Id);
        game.Wait(0.5f);
        // Looks up the enemies at each call, so it also works on the scene made by the load.
        int InTheNave() => Scene.Tagged(Tags.Enemy).Count(enemy => Nave.Contains(enemy.Position));
        var before = InTheNave();

        var whirlpool = Scene.First<TeleporterScript>()!.Entity;
        Player.Position = whirlpool.Position;
        game.Until(() => WestTower.Contains(Feet));
        game.Wait(2);

        Assert.Equal(before + 6, InTheNave());
        var feet = Feet;
        SaveAndLoad();
        game.Wait(1);
        Assert.InRange(Feet.DistanceTo(feet), 0, 0.3f);
        Assert.Equal(before + 6, InTheNave());
    }
}
