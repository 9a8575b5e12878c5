/*
 * Moves a player's CharacterBody over stairs, slopes, walls and moving things, and checks its
 * position and footing. Standing makes a player and settles it with an empty move, and Walk
 * repeats a move and demands ground under it each time. Move takes effect at once, so tests
 * without moving parts run no frames; where platforms, doors or rams move, the game's frames carry
 * them along. Heights follow from an origin 1 above the feet of a body 2 high, and a gap of about
 * 0.02 to what it touches.
 */
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Engine.Physics;

public class CharacterBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0.01f, 0.5f, false)]
    [InlineData(0.1f, 0.7f, false)]
    [InlineData(0.28f, 0.25f, false)]
    [InlineData(1, 0.5f, false)]
    [InlineData(0.01f, 1, true)]
    [InlineData(1, 1, true)]
    public void It_takes_stairs_and_ramps_up_and_down_at_full_speed_and_stays_grounded(float pace, float rise, bool isRamp)
    {
        var level = Blocks.Yard().Box(new(-2, 0, 6), new(2, 6 * rise, 20));
        (isRamp ? level.Ramp(default, 6, 6 * rise) : level.Stairs(default, 6, rise)).Place();
        var player = Standing(new(0, 0, -3));
        // Enough moves for 12 units, from z -3 onto the platform behind the climb. The cast rounds
        // down, as 12 / 0.28 gives 42, so the expected place is worked out from the moves.
        var moves = (int)(12 / pace);

        Walk(player, new(0, 0, pace), moves);
        // The climb must not shorten the way: z advances by the full pace on steps and ramps
        // alike.
        AssertNear(new(0, 1 + 6 * rise, -3 + moves * pace), player.Entity.Position, 0.15f);
        Walk(player, new(0, 0, -pace), moves);
        AssertNear(new(0, 1, -3), player.Entity.Position, 0.15f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.3f)]
    public void A_high_ledge_and_a_steep_slope_stop_it(float pace)
    {
        // The ramp climbs 5 over 3, about 59 degrees. Even the slow pace would cover 200 * 0.02 =
        // 4 units, from z -1 well past the foot at 0.
        Blocks.Yard().Box(new(-2, 0, 0), new(2, 0.9f, 5)).Ramp(new(10, 0, 0), 3, 5).Place();
        foreach (var x in (float[])[0, 10])
        {
            var player = Standing(new(x, 0, -1));
            Walk(player, new(0, 0, pace), 200);
            Assert.Equal(1.02f, player.Entity.Position.Y, 0.02f);
        }
    }

    [Fact]
    public void It_rests_on_a_gentle_slope_and_slides_off_a_steep_one()
    {
        // 7 over 10 is about 35 degrees, 6 over 3 about 63.
        Blocks.Yard().Ramp(default, 10, 7).Ramp(new(10, 0, 0), 3, 6).Place();
        var (gentle, steep) = (Player(new(0, 8, 5)), Player(new(10, 8, 2)));
        for (var i = 0; i < 100; i++)
        {
            gentle.Move(new(0, -0.3f, 0));
            steep.Move(new(0, -0.3f, 0));
        }

        // Exact on purpose: a hundred downward moves must not make it creep down the gentle slope
        // at all.
        Assert.Equal(5, gentle.Entity.Position.Z);
        Assert.Equal(1.02f, steep.Entity.Position.Y, 0.02f);
        Walk(gentle, Vector3.Zero, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void It_glides_over_the_seams_of_a_wall_and_a_floor(float yaw)
    {
        var blocks = new Blocks();
        // Floor and wall come in pieces one unit long, and the wall in two tiers, so there are
        // seams across the way and one along it at height 1.
        for (var z = -1; z < 40; z++)
            blocks.Box(new(-2, -1, z), new(2, 0, z + 1)).Box(new(0.52f, 0, z), new(2, 1, z + 1)).Box(new(0.52f, 1, z), new(2, 3, z + 1));
        var level = blocks.Place();
        level.SetPose(new(200, 0, 200), Quaternion.FromAngles(0, yaw, 0));
        var player = Standing(level.Position);

        // The sideways 0.2 presses it against the wall in each move, while 200 * 0.13 = 26 is the
        // way along it. With a radius of 0.5 and the gap, the wall's face at 0.52 leaves it at x
        // 0.
        Walk(player, level.Rotation * new Vector3(0.2f, -0.01f, 0.13f), 200);

        AssertNear(new(0, 1.02f, 26), level.ToLocal(player.Entity.Position));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(45)]
    [InlineData(70)]
    public void It_comes_to_a_dead_stop_in_a_corner(float halfAngle)
    {
        var size = new Vector3(0.1f, 4, 20);
        // Two thin walls cross at the origin and form a wedge of twice the half angle, open
        // towards the player.
        Blocks.Yard().Box(-size, size, halfAngle).Box(-size, size, -halfAngle).Place();
        var player = Standing(new(0, 0, -6));
        // 60 * 0.3 = 18 units are plenty to get there from 6 away; the slight drift to the side
        // makes the push uneven.
        Walk(player, new(0.03f, 0, 0.3f), 60);
        var corner = player.Entity.Position;

        for (var i = 0; i < 10; i++)
        {
            Walk(player, new(0.03f, 0, 0.3f), 1);
            // Compared with one fixed corner, not with the move before, so slow creeping adds up
            // and fails as jitter does.
            AssertNear(corner, player.Entity.Position, 0.001f);
        }
    }

    [Fact]
    public void It_crouches_under_a_ledge_with_its_feet_on_the_ground()
    {
        Blocks.Yard().Box(new(-5, 1.2f, 2), new(5, 4, 4)).Place();
        var player = Standing(default);
        Walk(player, new(0, 0, 0.2f), 30);
        // The slab starts at z 2 with its underside at 1.2, too low for a height of 2, so the
        // radius of 0.5 stops it short of 1.5.
        Assert.InRange(player.Entity.Position.Z, 1.4f, 1.5f);

        player.Height = 1;
        Walk(player, new(0, 0, 0.2f), 20);
        // 20 * 0.2 = 4 units on from 1.48 bring it out beyond the slab, which ends at 4. At height
        // 1 its origin is 0.5 above the feet, plus the gap.
        AssertNear(new(0, 0.52f, 5.48f), player.Entity.Position);
        player.Height = 2;
        Walk(player, Vector3.Zero, 1);
        // Growing back lifts the origin by 0.5, so the feet stay where they were and do not sink
        // into the ground.
        AssertNear(new(0, 1.02f, 5.48f), player.Entity.Position);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, -30)]
    [InlineData(8, 1)]
    public void It_rides_a_platform(float x, float y)
    {
        var lift = new Blocks().Box(new(-1, -0.1f, -1), new(1, 0, 1)).Place();
        var player = Standing(default);
        lift.Add(new EveryFrame { Act = () => lift.Position += new Vector3(x, y, 0) * Time.Delta });

        for (var i = 0; i < 50; i++)
        {
            Walk(player, Vector3.Zero, 1);
            game.Frame();
            // Checked right after the frame that moves the lift and before the player's next move,
            // so the lift itself has to take the player along.
            AssertNear(lift.Position + Vector3.Up, player.Entity.Position);
        }
    }

    [Fact]
    public void A_door_shoves_it_aside_but_never_through_a_wall()
    {
        Blocks.Yard().Box(new(3, 0, -20), new(3.05f, 9, 20)).Place();
        var player = Standing(default);
        var door = Wall(new(-2, 4, 0), new(2, 8, 30));
        // The door's face ends at 1.9 + 1 = 2.9, which leaves 0.1 before the wall at 3. The player
        // has to stay at 3 - 0.5 - 0.02 = 2.48 although the door sweeps over that place.
        door.Add(new EveryFrame { Act = () => door.Position = door.Position.MoveTowards(new(1.9f, 4, 0), 0.1f) });

        game.Wait(2);

        AssertNear(new(2.48f, 1.02f, 0), player.Entity.Position);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_long_wild_run_never_leaves_a_sealed_level(int seed, bool levelTurns)
    {
        var level = SealedRoom();
        var lift = Wall(default, new(5, 0.5f, 5));
        var ram = Wall(default, new(3, 3, 3));
        var (player, random) = (Standing(new(0, 0, -5)), new Random(seed));
        var (velocity, upright, covered) = (Vector3.Zero, Quaternion.Identity, 0f);
        for (var frame = 0; frame < 10_000; frame++)
        {
            if (frame % 20 == 0)
                velocity = Quaternion.FromAngles(0, random.Next(360), 0) * new Vector3(0, random.Next(-50, 25), random.Next(50));
            if (frame % 150 == 0 && levelTurns)
                upright = Quaternion.FromAngles(random.Next(4) * 90, 0, random.Next(4) * 90);

            // The part of the turn due in this frame, at most 4 degrees; applied to position and
            // rotation alike, it turns the level about the player's eye.
            var turn = level.Rotation.TurnTowards(upright, 4) * level.Rotation.Inverted;
            var eye = player.Entity.Position + Vector3.Up * player.Height * 0.4f;
            if (levelTurns)
                level.SetPose(eye + turn * (level.Position - eye), turn * level.Rotation);
            // Local heights run from -1 to 10, through floor and ceiling, so the lift can press
            // the player against either. The ram likewise runs from wall to wall.
            lift.Position = level.ToWorld(new(-7, Scalar.PingPong(frame * 0.2f, 11) - 1, -7));
            ram.Position = level.ToWorld(new(Scalar.PingPong(frame * 0.3f, 22) - 11, 1, -8.5f));
            // Crouches for the first 70 of every 210 frames, so it also has to stand up in tight
            // places.
            player.Height = frame / 70 % 3 == 0 ? 1 : 2;
            player.Move(velocity.LimitedTo(50) / game.Fps);
            covered += player.Velocity.Length() / game.Fps;
            game.Frame();

            var place = level.ToLocal(player.Entity.Position);
            Assert.True(new Bounds(new(-10, 0, -10), new(10, 9, 10)).Contains(place), $"At {place} in frame {frame}.");
        }

        // A player stuck in one spot would pass the check on bounds, so it also has to have got
        // about.
        Assert.True(covered > 1500, $"It was stuck for long: it only went {covered}.");
    }

    [Fact]
    public void Walking_about_among_sleeping_props_allocates_nothing()
    {
        SealedRoom();
        var crate = Crate(new(-5, 0.5f, -5));
        Put("Pickup", Layers.Pickup, new(8, 1, -2), new SphereCollider { IsTrigger = true });
        var player = Standing(new(8, 0, -4));
        game.Until(() => crate.IsAsleep);
        // A first round trip may still allocate. It ends where it began, so the measured one takes
        // the same way, past the pickup and up the stairs.
        UpAndDownStairs();

        var before = GC.GetAllocatedBytesForCurrentThread();
        UpAndDownStairs();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void UpAndDownStairs()
        {
            for (var i = 0; i < 80; i++)
            {
                player.Move(new(0, -0.01f, i < 40 ? 0.3f : -0.3f));
                game.Frame();
            }
        }
    }

    /// <summary>
    /// The inside spans -10 to 10 and 0 to 9. The six slabs are just 0.1 thick and overlap at the
    /// edges, so no gap is left. The slab in the middle hangs at 1.3, which lets a crouching player
    /// under it but not a standing one.
    /// </summary>
    private static Entity SealedRoom() => new Blocks()
        .Box(new(-11, -0.1f, -11), new(11, 0, 11)).Box(new(-11, 9, -11), new(11, 9.1f, 11))
        .Box(new(-10.1f, -1, -11), new(-10, 10, 11)).Box(new(10, -1, -11), new(10.1f, 10, 11))
        .Box(new(-11, -1, -10.1f), new(11, 10, -10)).Box(new(-11, -1, 10), new(11, 10, 10.1f))
        .Stairs(new(8, 0, 0), 10, 0.6f).Ramp(new(-8, 0, 2), 8, 9).Box(new(-0.2f, 0, 3), new(0.2f, 9, 12), yaw: 60)
        .Box(new(-3, 1.3f, -2), new(3, 1.6f, 2))
        .Place();

    private static CharacterBody Standing(Vector3 feet)
    {
        var player = Player(feet);
        player.Move(Vector3.Zero);
        return player;
    }

    /// <summary>
    /// Checks the ground after each move, so even a hop of a single move fails, not just a bad
    /// place at the end.
    /// </summary>
    private static void Walk(CharacterBody player, Vector3 offset, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            player.Move(offset);
            Assert.True(player.IsGrounded, $"It lost the ground at {player.Entity.Position}.");
        }
    }
}
