/*
 * Holds forward against the shut sluice in E3M3 and then sets the lever, so the same held key must
 * carry the player from below Z 53 to beyond 68.
 */
namespace Vael.Tests.Content.Levels;

public sealed class TheVentsTests : GameTest
{
    private static Entity Player => Scene.Need(Names.Player);

    [Fact]
    public void TheSluiceToTheScaldRunOpensOnlyToTheLeverInThePumpHouse()
    {
        game.Load("E3M3");
        var lever = Scene.All<ButtonScript>().MinBy(button => button.Entity.Position.DistanceTo(new(-33, 1.5f, 36)))!;
        // MinBy finds a button at any distance; this check fails if the nearest is not really the
        // lever.
        Assert.InRange(lever.Entity.Position.DistanceTo(new(-33, 1.5f, 36)), 0, 1.5f);
        Player.Position = new(0, 0.1f, 46);
        Player.Rotation = Quaternion.Identity;

        game.Press("forward");
        game.Wait(3);
        Assert.InRange(Player.Position.Z, 46, 53);

        lever.buttonstate = true;
        game.Until(() => Player.Position.Z > 68, within: 8);
        Assert.InRange(Player.Position.Y, -5.5f, -3.5f);
    }
}
