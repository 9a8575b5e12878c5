/*
 * Drives rigid bodies through whole scenes and checks where they come to rest, what they hit and
 * how they look between physics steps. Tests build a level with Blocks, add crates, balls or
 * ragdolls, then let the inherited game run frames for a time or until a condition holds.
 * EveryFrame components act during those frames, as a moving platform, a hand or a recorder, and
 * Witness notes contacts as text. Many tests first wait for a crate to sleep, so that what follows
 * also proves that it wakes.
 */
using Vael.Playtest.Bench;
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Engine.Physics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void A_crate_stack_settles_and_sleeps_and_falls_when_its_floor_goes()
    {
        var floor = Blocks.Yard().Place();
        // Crates are one unit high, so starting 1.1 apart leaves gaps of 0.1 to fall through, and
        // every second one sits 0.1 to the side.
        var crates = Enumerable.Range(0, 5).Select(i => Crate(new(i % 2 * 0.1f, 0.6f + i * 1.1f, 0))).ToArray();

        game.Frame();
        game.Until(() => crates.All(crate => crate.IsAsleep), within: 5);
        for (var i = 0; i < crates.Length; i++)
            AssertNear(new(i % 2 * 0.1f, 0.5f + i, 0), crates[i].Entity.Position, 0.12f);

        floor.Destroy();
        game.Wait(1.5f);
        // The top crate rests at about 4.5, so it has to drop more than 9. A crate that slept on
        // without its floor would fail here.
        Assert.All(crates, crate => Assert.True(crate.Entity.Position.Y < -5));
    }

    /// <summary>
    /// The second case covers 200 * 0.02 = 4 units in a step, far more than the wall's thickness of
    /// 0.01, so testing for overlap at the end of steps would miss it. The last one creeps 0.012 a
    /// step.
    /// </summary>
    [Theory]
    [InlineData(8, 0.02f)]
    [InlineData(200, 0.02f)]
    [InlineData(60, 0.0002f)]
    public void A_ball_bounces_off_a_thin_wall_and_reports_its_speed(float speed, float step)
    {
        (Time.StepLength, Time.Scale) = (step, step / Time.DefaultStepLength);
        new Blocks().Box(new(-5, -5, 3), new(5, 5, 3.01f)).Place();
        var body = new Body { HasGravity = false, Bounciness = 0.5f, Velocity = new(0, 0, speed) };
        var witness = Put("Ball", Layers.PlayerProjectile, default, new SphereCollider { Radius = 0.1f }, body).Add(new Witness());

        game.Until(() => witness.Heard.Count == 2);

        Assert.Equal(["hit Level", "left Level"], witness.Heard);
        // The speed reported is that of the impact, not what is left after the bounce.
        Assert.Equal(speed, witness.First.Speed, 0.01f);
        AssertNear(Vector3.Back, witness.First.Normal);
        // A bounciness of 0.5 returns half the speed: 200 comes back as -100, give or take 10.
        AssertNear(new(0, 0, -speed / 2), body.Velocity, speed * 0.05f);
    }

    [Fact]
    public void A_shot_passes_its_shooter_and_catches_a_fleeing_target()
    {
        var shooter = Put("Shooter", Layers.Enemy, default, new CapsuleCollider());
        var target = Put("Target", Layers.Enemy, new(0, 0, 5), new CapsuleCollider());
        target.Add(new EveryFrame { Act = () => target.Position += Vector3.Forward * 20 * Time.Delta });
        // Shooter and target share a layer, so just PassesThrough tells them apart. The shot gains
        // 50 - 20 = 30 units a second on a target 5 ahead and reaches it well within the half
        // second.
        var body = new Body { HasGravity = false, PassesThrough = shooter, Velocity = new(0, 0, 50) };
        var witness = Put("Shot", Layers.EnemyProjectile, default, new SphereCollider { Radius = 0.1f }, body).Add(new Witness());

        game.Wait(0.5f);

        Assert.Equal("hit Target", witness.Heard[0]);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_even_while_it_is_steered()
    {
        game.Fps = 144;
        var ball = Put("Ball", Layers.Prop, default, new SphereCollider(), new Body { HasGravity = false, Velocity = new(14.4f, 0, 0) });
        // Turning the entity writes to its pose in every frame, which must not snap its position
        // to the last physics step.
        ball.Add(new EveryFrame { Act = () => ball.Turn(0, 5, 0) });
        game.Frames(10);

        for (var i = 0; i < 30; i++)
        {
            var before = ball.Position.X;
            game.Frame();
            // 14.4 units a second at 144 fps make 0.1 a frame.
            Assert.Equal(0.1f, ball.Position.X - before, 0.001f);
        }
    }

    [Theory]
    [InlineData(0, 3, 30)]
    [InlineData(0, -3, 144)]
    [InlineData(2, 0, 60)]
    [InlineData(2, 0, 30)]
    public void A_sleeping_crate_goes_with_a_platform_that_sets_off(float x, float y, int fps)
    {
        game.Fps = fps;
        var platform = Wall(new(0, -0.5f, 0), new(4, 1, 4));
        var crate = Crate(new(0, 0.5f, 0));
        game.Until(() => crate.IsAsleep);

        // Added once the crate sleeps, so the platform has to wake it or carry it. Sideways it
        // travels 2 * 3 = 6 units, beyond its own half width of 2, so a crate left behind ends far
        // off.
        platform.Add(new EveryFrame { Act = () => platform.Position += new Vector3(x, y, 0) * Time.Delta });
        game.Wait(3);

        AssertNear(Vector3.Up, crate.Entity.Position - platform.Position, 0.4f);
    }

    [Fact]
    public void A_crate_skids_over_the_seams_of_a_floor_without_tripping()
    {
        var floor = new Blocks();
        // Neighbouring boxes share a face at each whole z, and those hidden upright faces are what
        // a sliding crate could catch on.
        for (var z = -1; z < 20; z++)
            floor.Box(new(-2, -1, z), new(2, 0, z + 1));
        floor.Place();
        var crate = Crate(new(0, 0.5f, 0));
        game.Until(() => crate.IsAsleep);

        // Stopping from 15 within about 8.9 to 9.4 units takes a deceleration of some 12; a crate
        // that trips stops short, turns or leaves the floor.
        crate.Velocity = new(0, 0, 15);
        game.Until(() => crate.IsAsleep);

        // Speed squared over twice the friction's share of gravity.
        AssertNear(new(0, 0.5f, 9.4f), crate.Entity.Position, 0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crate_over_the_edge_of_a_ledge_tips_off_unless_its_rotation_is_frozen(bool frozen)
    {
        Blocks.Yard().Box(new(-2, 0, -2), new(2, 2, 2)).Place();
        // The ledge ends at z 2, so the crate's centre hangs 0.2 beyond it with nothing
        // underneath.
        var crate = Crate(new(0, 2.5f, 2.2f));
        crate.FreezesRotation = frozen;
        var upright = 1f;
        // Keeps the lowest value of the whole run, since a crate that rolls over may land square
        // again and look upright at the end.
        crate.Entity.Add(new EveryFrame { Act = () => upright = MathF.Min(upright, Vector3.Dot(crate.Entity.Up, Vector3.Up)) });

        game.Wait(3);

        if (frozen)
        {
            Assert.Equal(1, upright, 0.0001f);
            AssertNear(new(0, 2.5f, 2.2f), crate.Entity.Position);
        }
        else
        {
            Assert.InRange(upright, -1, 0.5f);
            Assert.InRange(crate.Entity.Position.Y, 0, 1);
        }
    }

    [Fact]
    public void A_held_prop_follows_the_hand_but_not_through_a_wall()
    {
        Blocks.Yard().Box(new(-5, 0, 3), new(5, 5, 3.05f)).Place();
        var crate = Crate(new(0, 0.5f, 0));
        game.Until(() => crate.IsAsleep);
        (crate.Entity.Layer, crate.HasGravity, crate.FreezesRotation) = (Layers.Held, false, true);
        var hand = new Vector3(0, 2, 1);
        // Asks for a third of the remaining gap in each step. When the hand jumps from z 1 to 8,
        // that is over 2 units at once, against a wall 0.05 thick. The lambda captures the
        // variable, so it sees the hand move.
        crate.Entity.Add(new EveryFrame { Act = () => crate.Velocity = (hand - crate.Entity.Position) / Time.StepLength / 3 });

        game.Wait(1);
        AssertNear(hand, crate.Entity.Position);
        hand.Z = 8;
        game.Wait(1);
        // The wall's face at 3 less half a crate leaves 2.5.
        AssertNear(new(0, 2, 2.5f), crate.Entity.Position, 0.15f);
    }

    [Fact]
    public void A_prop_turns_with_its_level_and_lands_on_the_new_floor()
    {
        var level = Blocks.Yard().Box(new(3, 0, -20), new(4, 20, 20)).Place();
        var crate = Crate(new(0, 0.5f, 0));
        crate.Entity.SetParent(level);
        game.Until(() => crate.IsAsleep);

        // At 4 degrees a frame the quarter turn takes 23 frames. It brings the wall's face from x
        // 3 to y -3, where the crate then lies with its centre at -2.5.
        level.Add(new EveryFrame { Act = () => level.Rotation = level.Rotation.TurnTowards(Quaternion.FromAngles(0, 0, -90), 4) });
        game.Wait(3);

        Assert.True(crate.IsAsleep);
        Assert.Equal(-2.5f, crate.Entity.Position.Y, 0.05f);
    }

    [Fact]
    public void A_place_turn_velocity_or_move_that_is_not_finite_is_refused_and_harms_nothing_else()
    {
        Blocks.Yard().Place();
        var (crate, player) = (Crate(new(0, 2, 0)), Player(new(5, 0.02f, 0)));
        var lid = Crate(new(0, 4, 0));
        var nowhere = new Vector3(float.NaN);

        game.ExpectError("'Crate' was given a velocity", () => crate.Velocity = nowhere);
        game.ExpectError("'Crate' was given a position", () => crate.Entity.Position = nowhere);
        // A default quaternion is all zeros, which is no rotation.
        game.ExpectError("'Crate' was given a rotation", () => crate.Entity.Rotation = default);
        game.ExpectError("'Player' was given a move", () => player.Move(new(float.PositiveInfinity)));
        game.ExpectError("'Player' was given a position", () => player.Entity.Position = new(0, float.NegativeInfinity, 0));
        game.Wait(1);

        // The refused values leave the fall as it was: the crate lands on the yard, the lid on the
        // crate, and the player stays at x 5.
        AssertNear(new(0, 0.5f, 0), crate.Entity.Position);
        AssertNear(new(0, 1.5f, 0), lid.Entity.Position);
        AssertNear(new(5, 1, 0), player.Entity.Position);
        // A ray from above has to meet the lid first, which shows that scene queries still work
        // after the refusals.
        Assert.True(Cast.Ray(new(0, 5, 0), Vector3.Down, 10, LayerMask.All, out var hit) && hit.Entity == lid.Entity);
    }

    [Fact]
    public void Thrown_ragdolls_hold_together_come_to_rest_and_repeat_exactly()
    {
        // Compared without tolerance: the same throw after a restart has to give the same
        // positions to the last bit.
        var first = ThrowRagdolls();
        game.Restart();
        Assert.Equal(first, ThrowRagdolls());
    }

    private Vector3[] ThrowRagdolls()
    {
        Blocks.Yard().Box(new(-20, 0, 8), new(20, 30, 8.1f)).Stairs(new(0, 0, 3), 5, 0.4f).Place();
        // This query is lazy and spawns as it is enumerated, so it must be run through just once,
        // as ToArray does below.
        var figures = Enumerable.Range(0, 8).Select(i => Dummy.Ragdoll.Spawn(new(i - 4, 1, 0), Quaternion.FromAngles(0, i * 50, 0)));
        var limbs = figures.SelectMany(figure => figure.GetAllInChildren<Body>()).ToArray();
        // Noted before the throw: a limb whose joint holds keeps its place relative to its parent,
        // however the figure lands.
        var sockets = Array.ConvertAll(limbs, limb => limb.Entity.LocalPosition);
        foreach (var limb in limbs)
            limb.Velocity = new(0, 8, 20);

        game.Frame();
        game.Until(() => limbs.All(limb => limb.IsAsleep), within: 8);

        for (var i = 0; i < limbs.Length; i++)
        {
            // The stairs rise to 5 * 0.4 = 2, so a limb may rest on top of them but not hang in
            // the air or sink into the yard.
            Assert.InRange(limbs[i].Entity.Position.Y, 0, 3);
            if (limbs[i].Entity.Has<Joint>())
                AssertNear(sockets[i], limbs[i].Entity.LocalPosition);
        }

        return Array.ConvertAll(limbs, limb => limb.Entity.Position);
    }
}
