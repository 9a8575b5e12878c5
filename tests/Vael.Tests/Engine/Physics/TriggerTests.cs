/*
 * Runs whole frames of the game and checks which overlap and contact calls reach a Witness, in
 * what order and how often. Most cases put a trigger and something solid on the stage, move,
 * destroy or relayer one of them, and compare the lists of names. The order of the steps matters,
 * since a change counts once a frame has run after it.
 */
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Engine.Physics;

public class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bolt_reports_each_thin_wall_that_it_crosses_once(bool isRound)
    {
        // Even walls are box colliders and odd ones are level geometry, 0.02 thick and 5.3 apart,
        // the last at 42.4. At 100 units a second a step of a fiftieth would carry the bolt 2
        // units, a hundred times a wall's thickness, so testing where it stands after a step would
        // miss walls.
        var walls = Enumerable.Range(1, 8).Select(i => i % 2 == 0
            ? Wall(new(0, 0, i * 5.3f), new(4, 4, 0.02f))
            : new Blocks().Box(new(-2, -2, i * 5.3f), new(2, 2, i * 5.3f + 0.02f)).Place()).ToArray();
        var witnesses = Array.ConvertAll(walls, wall => wall.Add(new Witness()));
        Collider tip = isRound ? new SphereCollider { Radius = 0.05f } : new BoxCollider { Size = new(0.1f) };
        tip.IsTrigger = true;
        Put("Bolt", Layers.PlayerProjectile, default, tip, new Body { HasGravity = false, Velocity = new(0, 0, 100) });

        game.Wait(1);

        Assert.All(witnesses, witness => Assert.Equal(["in Bolt", "out Bolt"], witness.Heard));
    }

    [Fact]
    public void A_falling_player_trips_a_thin_volume_and_a_teleported_one_does_not()
    {
        var volume = Put("Volume", Layers.Volume, default, new BoxCollider { Size = new(4, 0.01f, 4), IsTrigger = true });
        // The witness is disabled, and the test expects it to hear of overlaps all the same.
        var witness = volume.Add(new Witness { Enabled = false });
        var player = Player(new(0, 3, 0));
        var own = player.Entity.Add(new Witness());
        game.Frame();
        // The feet go from 3 to -5 in one move, right through the volume at height 0.
        player.Move(new(0, -8, 0));
        game.Frames(2);
        player.Move(new(0, -1, 0));
        // Setting the position overrides the short move before it and puts the player back above
        // the volume. Neither list may gain a second pair of entries from that jump.
        player.Entity.Position = new(0, 2, 0);
        game.Frames(2);

        Assert.Equal(["in Player", "out Player"], witness.Heard);
        Assert.Equal(["in Volume", "out Volume"], own.Heard);
    }

    [Fact]
    public void A_new_trigger_reports_what_is_there_until_that_goes()
    {
        Wall(new(0, -0.5f, 0), new(20, 1, 20));
        var crate = Crate(new(0, 0.5f, 0));
        Put("Still", Layers.Prop, default, new SphereCollider { IsTrigger = true });
        Put("Carried", Layers.Prop, default, new SphereCollider { IsTrigger = true }, new Body { IsKinematic = true });
        // The crate must be asleep before the volume appears, to show that a resting body is still
        // found.
        game.Until(() => crate.IsAsleep);

        var witness = Put("Volume", Layers.Volume, default, new SphereCollider { Radius = 3, IsTrigger = true }).Add(new Witness());
        game.Frames(5);
        // The large sphere also reaches the ground and Still, which has no body, and neither is
        // expected. The names are sorted because their order of arrival is not under test.
        Assert.Equal(["in Carried", "in Crate"], witness.Heard.Order());
        // Two overlaps over five frames of one step each make 10 calls.
        Assert.Equal(10, witness.StepsTogether);

        crate.Entity.Destroy();
        game.Frames(2);
        Assert.Equal(["out Crate"], witness.Heard.Skip(2));
    }

    [Fact]
    public void A_sight_test_that_borrows_a_layer_ends_no_overlap()
    {
        var enemy = Put("Enemy", Layers.Enemy, default, new CapsuleCollider());
        var witness = Put("Volume", Layers.Volume, default, new BoxCollider { IsTrigger = true }).Add(new Witness());
        game.Frame();

        // The layer is changed and put back with no frame between, while a cast runs. The overlap
        // must come through that without an end and a second beginning.
        enemy.Layer = Layers.Decoration;
        Cast.Line(new(5, 0, 0), default, Masks.Level);
        enemy.Layer = Layers.Enemy;
        game.Frame();
        Assert.Equal(["in Enemy"], witness.Heard);

        // This time a frame runs under the other layer, so the overlap does end.
        enemy.Layer = Layers.Decoration;
        game.Frame();
        Assert.Equal(["in Enemy", "out Enemy"], witness.Heard);
    }

    [Fact]
    public void Walkers_and_doors_are_told_when_they_touch()
    {
        var door = Wall(new(0, 1, 5), new(4, 4, 0.2f), "Door").Add(new Witness());
        var enemy = Put("Enemy", Layers.Enemy, new(0, 1, 3), new CapsuleCollider(), new Witness());
        Player(default).Move(new(0, 0, 10));
        game.Frames(3);
        // The enemy jumps away from the player to 0.5 from the door's near face, which is at 4.9.
        // The end of the old contact is expected before the start of the new one.
        enemy.Position = new(0, 1, 4.4f);
        game.Frames(3);

        Assert.Equal(["hit Player", "left Player", "hit Door"], enemy.Need<Witness>().Heard);
        // The player was stopped by the enemy and so never reached the door.
        Assert.Equal(["hit Enemy"], door.Heard);
    }
}
