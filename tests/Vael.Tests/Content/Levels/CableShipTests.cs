/*
 * Checks that the cage stays down with the player aboard until the engines' button is on, then
 * rises about 6 units.
 */
namespace Vael.Tests.Content.Levels;

public sealed class CableShipTests : GameTest
{
    [Fact]
    public void TheWinchCageTakesThePlayerUpToTheBridgeOnlyOnceHerEnginesAreRunning()
    {
        game.Load("E2M5");
        var (cage, player) = (Scene.Need("Mover"), Scene.Need(Names.Player));
        var foot = cage.Position;
        player.Position = new(-13.2f, 7.8f, 48);
        game.Wait(3);
        Assert.Equal(foot, cage.Position);

        var engines = Scene.All<ButtonScript>().MinBy(button => button.Entity.Position.DistanceTo(new(-31.5f, -9.4f, 42)))!;
        engines.buttonstate = true;
        game.Wait(5);
        Assert.InRange(cage.Position.Y - foot.Y, 5.9f, 6.1f);
        // He started at 7.8, so this height shows that the cage carried him up with it.
        Assert.InRange(player.Position.Y, 12.6f, 14.5f);
    }
}
