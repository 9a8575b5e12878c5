/*
 * Rings the bell in E1M5 and checks that the crypt gate opens and six enemies come into the nave,
 * then that both hold after a quick save and load. Rope and gate are found by their properties,
 * since the gate is linked to the rope through its button.
 */
namespace Vael.Tests.Content.Levels;

public sealed class SaintBrinesTests : GameTest
{
    private static readonly Bounds Nave = new(new(-7, 3, 42), new(7, 13, 70));

    private static int InTheNave => Scene.Tagged(Tags.Enemy).Count(enemy => Nave.Contains(enemy.Position));

    [Fact]
    public void RingingTheBellOpensTheCryptAndCallsTheMournersIntoTheNaveAndAReloadKeepsItSo()
    {
        game.Load("E1M5");
        var rope = Scene.All<ButtonScript>().Single(button => button.Entity.Tag == Tags.Button && button.Entity.Position.Y > 17);
        var gate = Scene.All<DoorScript>().Single(door => door.mybutton == rope.Entity);
        // Taken before the bell rings, to measure both changes against.
        var (before, shut) = (InTheNave, gate.Entity.LocalPosition);

        rope.dopress();
        game.Until(() => gate.Entity.LocalPosition.DistanceTo(gate.opencoordinates) < 0.01f, within: 5);
        Assert.Equal(before + 6, InTheNave);
        // Guards against a gate whose open place is where it already stood.
        Assert.True(shut.DistanceTo(gate.Entity.LocalPosition) > 3);

        game.Tap("quick_save");
        var saves = SaveManagerScript.Current!;
        game.Until(() => saves.loadlock == 0);
        game.Tap("quick_load");
        game.Until(() => !saves.Exists());
        game.Frames(5);
        // The old gate went with the old scene, so it is found again, by its name and by a button
        // that has stayed pressed.
        var reloaded = Scene.All<DoorScript>().Single(door => door.mybutton.Get<ButtonScript>() is { buttonstate: true } && door.Entity.Name == "Gate");
        Assert.True(reloaded.Entity.LocalPosition.DistanceTo(reloaded.opencoordinates) < 0.01f);
        Assert.Equal(before + 6, InTheNave);
    }
}
