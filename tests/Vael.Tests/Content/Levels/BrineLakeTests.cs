/*
 * Checks two button-driven doors in E3M7, the causeway's bar and the hut by the secret exit. xUnit
 * makes a new instance for each test, so the constructor gives each a freshly loaded level. Both
 * tests first wait to see that the door stays shut, then set its button's state directly and
 * measure how far it moved.
 */
namespace Vael.Tests.Content.Levels;

public sealed class BrineLakeTests : StageTest
{
    public BrineLakeTests() => game.Load("E3M7");

    [Fact]
    public void TheFarShoresLeverLiftsTheBarOffTheCauseway()
    {
        var bar = Scene.Need("Mover").Need<DoorScript>();
        var closed = bar.Entity.Position;
        game.Wait(2);
        Assert.Equal(closed, bar.Entity.Position);

        bar.mybutton.Need<ButtonScript>().buttonstate = true;
        game.Wait(2);
        Assert.InRange(bar.Entity.Position.Y - closed.Y, 3.9f, 4.1f);
    }

    [Fact]
    public void TheBellOnTheCliffOpensTheHutWhoseDoorLeadsToTheSecretLevel()
    {
        var exits = Scene.Tagged(Tags.EndButton).ToList();
        Assert.Equal(2, exits.Count);
        var upside = exits.Single(exit => exit.Need<ButtonScript>().altleveltoload == SceneIds.Secret3);
        // The hut's door is found as the one nearest the secret exit, leaving out the bar, which
        // is the door named Mover.
        var hutDoor = Scene.All<DoorScript>().Where(door => door.Entity.Name != "Mover")
            .MinBy(door => door.Entity.Position.DistanceTo(upside.Position))!;
        var bell = hutDoor.mybutton.Need<ButtonScript>();
        Assert.True(bell.canshoot);
        var shut = hutDoor.Entity.Position;
        game.Wait(1);
        Assert.Equal(shut, hutDoor.Entity.Position);

        bell.buttonstate = true;
        game.Wait(3);
        Assert.True(hutDoor.Entity.Position.DistanceTo(shut) > 2.5f);

        StandAt(upside.Position with { X = upside.Position.X - 2.5f, Y = 0 });
        AimAt(upside.Position);
        game.Tap("use");
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results, within: 3);
        // Leaving by this exit records the number just before the secret level's as the last
        // level.
        Assert.Equal(SceneIds.Secret3 - 1, PersistScript.Current!.lastlevelnumber);
    }
}
