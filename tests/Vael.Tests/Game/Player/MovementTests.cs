/*
 * Plays the player's movement through key and stick input and compares the distances covered with
 * figures worked out by hand. Movement advances in fixed steps, 50 to a second, while the frame
 * rate varies, so several tests repeat a run at different rates and expect the same result. Begin
 * builds the stage, optional boxes and water shape the ground, and TravelIn measures the feet over
 * a stretch of time while the pressed keys stay down. Speeds are mostly judged against 50 * 0.33 /
 * 1.15, about 14.35 units a second for a run.
 */
namespace Vael.Tests.Game.Player;

public class MovementTests : StageTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_running_jump_is_the_same_at_any_frame_rate(int fps)
    {
        game.Fps = fps;
        Begin();
        game.Press("forward");
        game.Wait(0.5f);

        var (start, apex) = (Feet, 0f);
        game.Press("jump");
        // As many frames as the rate makes this one second for each case, and the apex is sampled
        // after each of them.
        for (var frame = 0; frame < fps; frame++)
        {
            game.Frame();
            apex = MathF.Max(apex, Feet.Y - start.Y);
        }

        // A second at the cap of 0.33 a step, and 0.2 + 0.19 + ... + 0.01 upwards, both divided by the friction.
        Assert.Equal(50 * 0.33 / 1.15, Feet.Z - start.Z, 0.02);
        Assert.Equal(2.1 / 1.15, apex, 0.01);
        Assert.True(Legs.CheckGrounded());
    }

    /// <summary>
    /// The walk key reverses the default gait, so the slow cap of 0.16 applies when exactly one of
    /// the two flags is true.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.33)]
    [InlineData(false, true, 0.16)]
    [InlineData(true, false, 0.16)]
    [InlineData(true, true, 0.33)]
    public void The_walk_key_changes_gait_and_a_diagonal_is_no_faster(bool walksByDefault, bool walkHeld, double cap)
    {
        Begin();
        Legs.runtoggle = walksByDefault;
        if (walkHeld)
            game.Press("walk");
        game.Press("forward");
        game.Press("right");
        game.Wait(0.5f);

        var travel = TravelIn(1);
        // The cap binds the length of the whole movement, not each axis: at a run, X and Z come to
        // about 10.1 each instead of 14.35.
        Assert.Equal(50 * cap / 1.15, travel.Length(), 0.02);
        Assert.Equal(travel.X, travel.Z, 0.01);
        Assert.True(travel.X > 0);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_held_jump_repeats_only_with_auto_hop(bool autoHop, int expectedJumps)
    {
        Begin();
        PersistScript.Current!.autohop = autoHop;
        game.Press("jump");

        var jumps = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            var stood = Legs.CheckGrounded();
            game.Frame();
            // A take-off is a frame that starts on the ground and ends off it, so a held key that
            // does not jump again adds nothing.
            jumps += stood && !Legs.CheckGrounded() ? 1 : 0;
        }
        Assert.Equal(expectedJumps, jumps);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void Strafing_hops_build_up_speed_that_the_ground_takes_away(int fps)
    {
        game.Fps = fps;
        Begin();
        PersistScript.Current!.autohop = true;
        game.Press("forward");
        game.Press("right");
        game.Press("jump");
        game.Wait(5);
        // Over one and a half times the running speed of 14.35, gained by hopping diagonally. Once
        // the jump key is released the extra must drain away to the plain cap.
        Assert.InRange(TravelIn(1).Flat.Length(), 22, 23.4);

        game.Release("jump");
        game.Wait(2.2f);
        Assert.Equal(50 * 0.33 / 1.15, TravelIn(1).Length(), 0.02);
    }

    [Fact]
    public void A_blast_throws_a_jumping_player_along_the_same_arc_at_any_frame_rate()
    {
        var (slow, fast) = (Landing(fps: 30), Landing(fps: 240));
        Assert.True(slow.Z > 2);
        Assert.Equal(slow.Z, fast.Z, 0.02);

        Vector3 Landing(int fps)
        {
            game.Fps = fps;
            Begin();
            // The routine starts before the key goes down, so it is already watching when the jump
            // begins.
            Legs.Run(BlastJustAfterTakeOff());
            game.Press("jump");
            // A plain jump peaks at about 1.83, so passing 4 proves that the blast did the
            // lifting. Waiting for height first also stops the next line from ending at once on
            // the ground.
            game.Until(() => Feet.Y > 4);
            game.Until(Legs.CheckGrounded);
            game.Release("jump");
            return Feet;
        }

        static IEnumerable<Wait> BlastJustAfterTakeOff()
        {
            // Waits while the upward force is 0, before the jump, or still above 0.185. With a
            // rise of 0.2, 0.19, 0.18 a step, the blast goes off at 0.18 whatever the frame rate,
            // which keeps the two arcs comparable.
            do
                yield return Wait.NextStep;
            while (Legs.gravityforce is 0 or > 0.185f);
            Explosions.Small.Spawn(new(0, 0.1f, -0.8f));
        }
    }

    [Fact]
    public void A_ceiling_ends_a_jump_at_once()
    {
        Begin(Box(new(0, 3, 0), new(8, 1, 8)));
        game.Hold("jump", 0.05f);
        // The rise alone would take 20 steps, or 0.4 seconds, so being grounded within 0.3 shows
        // that the ceiling cut it short.
        Assert.InRange(game.Until(Legs.CheckGrounded), 0.1, 0.3);
    }

    [Fact]
    public void A_slide_outruns_a_run_and_a_low_roof_keeps_the_player_down_without_bobbing()
    {
        // The underside is at 1.6, below the standing eye height of 1.7, and the roof runs from Z
        // 12 to 68. Half a second of running covers about 7 units, so the slide starts in the open
        // and ends beneath it.
        Begin(Box(new(0, 2.1f, 40), new(8, 1, 56)));
        game.Press("forward");
        game.Wait(0.5f);
        game.Press("crouch");
        Assert.True(TravelIn(0.5f).Z > 10);

        game.Release("crouch");
        game.Release("forward");
        for (var frame = 0; frame < 20; frame++)
        {
            // Checked on each frame because a player who tried to stand and was pushed down again
            // would show up only as a brief change of height.
            game.Frame();
            Assert.Equal(0.8, Eye.Position.Y, 0.05);
        }

        // Backing out from under the roof must let the player stand up without another key press.
        game.Hold("backward", 4);
        Assert.Equal(1.7, Eye.Position.Y, 0.05);
    }

    [Fact]
    public void A_slide_begun_just_before_landing_leaves_the_next_jump_whole()
    {
        Begin();
        game.Press("forward");
        game.Tap("jump");
        // Falling, and less than 0.4 from the floor: the crouch is pressed in the air and the
        // slide has to carry over the landing.
        game.Until(() => Legs.gravityforce < -0.1f && Feet.Y < 0.4f);
        game.Press("crouch");
        game.Wait(0.2f);
        Assert.NotEqual(Vector3.Zero, Legs.crouchVector);

        game.Hold("jump", 0.4f);
        // A full jump reaches 2.1 / 1.15, about 1.83, after 0.4 seconds, so 1.7 leaves no room for
        // one weakened by the slide.
        Assert.True(Feet.Y > 1.7f);
    }

    [Fact]
    public void Deep_water_lets_the_player_sink_swim_along_the_view_and_leap_out()
    {
        var water = new Entity("Water") { Layer = Layers.Water, LocalPosition = new(0, 5, 0) };
        Begin(water.With(new BoxCollider { Size = new(80, 10, 80), IsTrigger = true }));
        StandAt(new(0, 5, 0));
        game.Wait(0.5f);
        Assert.True(Legs.inwater);
        Assert.InRange(TravelIn(1).Y, -2, -0.5);

        // The aim climbs one unit for every two forward, which is the ratio of 0.5 expected of the
        // stroke.
        AimAt(Eye.Position + new Vector3(0, 1, 2));
        game.Press("forward");
        game.Wait(0.3f);
        var stroke = TravelIn(0.5f);
        Assert.Equal(0.5, stroke.Y / stroke.Z, 0.05);

        game.Until(() => !Legs.inwater);
        // The surface is at 10, so the leap must carry the feet at least 1.5 clear of it.
        game.Until(() => Feet.Y > 11.5f, within: 0.6f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_swimmer_gets_out_onto_a_bank_two_units_above_the_water(int fps)
    {
        game.Fps = fps;
        // The water fills heights 0 to 4 and ends at Z 4, where the bank begins with its top at 6.
        // Feet above 5.9 and beyond Z 6 are therefore on the bank and not in a leap at its edge.
        var water = new Entity("Water") { Layer = Layers.Water, LocalPosition = new(0, 2, 0) };
        Begin(water.With(new BoxCollider { Size = new(20, 4, 8), IsTrigger = true }), Box(new(0, 3, 24), new(20, 6, 40)));
        game.Press("forward");
        game.Press("jump");
        game.Until(() => Feet is { Y: > 5.9f, Z: > 6 }, within: 2);
    }

    [Fact]
    public void Keys_pressed_in_the_menu_do_not_reach_the_player()
    {
        Begin();
        game.Wait(2);
        // With toggling on, a tap that got through would leave the player crouched after the key
        // came up, where the assertion can see it.
        Legs.crouchtoggle = true;
        game.Tap(InputKey.Escape);
        Assert.Equal(0, Time.Scale);
        game.Tap("crouch");
        game.Tap("flashlight");
        Assert.False(Legs.CrouchState || Eye.Need<FlashlightOnOffScript>().flash.Enabled);
    }

    [Theory]
    [InlineData(PadAxis.LeftX, 1, 1, 0)]
    [InlineData(PadAxis.LeftX, -1, -1, 0)]
    [InlineData(PadAxis.LeftY, 1, 0, 1)]
    public void The_left_stick_moves_the_way_that_it_is_pushed(PadAxis axis, float push, int right, int forward)
    {
        Begin();
        game.Input.Push(axis, push);
        game.Wait(1);
        Assert.True(TravelIn(1).DistanceTo(new Vector3(right, 0, forward) * 14.35f) < 0.1f);
    }

    /// <summary>
    /// The push beyond the dead zone is rescaled to the rest of the range, clamped to 1 and raised
    /// to the curve: (0.6 - 0.2) / (1 - 0.2) = 0.5, and 0.25 with a curve of 2. A dead zone of 1
    /// leaves no range to divide by and must still give 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f, 1, 0)]
    [InlineData(0.6f, 0.2f, 1, 0.5f)]
    [InlineData(0.6f, 0.2f, 2, 0.25f)]
    [InlineData(1.3f, 0.2f, 1, 1)]
    [InlineData(1, 1, 1, 0)]
    public void A_stick_is_shaped_by_dead_zone_and_curve(float push, float deadZone, float curve, float expected) =>
        Assert.Equal(expected, Sticks.Shape(new(0, push), deadZone, curve).Y, 1e-5);

    [Fact]
    public void Under_the_slow_time_power_the_clock_runs_only_while_the_player_moves()
    {
        Begin();
        game.Type("wisak");
        game.Wait(1);
        // The step length shrinks with the scale, to 0.001, so the two keep their ratio.
        Assert.Equal((0.05f, 0.05f * 0.02f), (Time.Scale, Time.StepLength));

        game.Press("forward");
        game.Until(() => Time.Scale == 1, within: 0.7f);
        game.Release("forward");
        game.Wait(1);

        // Death has to restore both the scale and the step length within one frame.
        Health.myhealth = 0;
        game.Frame();
        Assert.Equal((1, 0.02f), (Time.Scale, Time.StepLength));
    }

    [Fact]
    public void Running_into_a_prop_or_landing_on_one_kicks_it_the_way_that_the_player_faces()
    {
        Begin(Crate(new(0, 0.5f, 6)), Crate(new(20, 0.5f, 0)));
        game.Hold("forward", 0.6f);
        // The second crate's top is at height 1, so the player drops onto it from above, yet the
        // kick must still send it forward.
        StandAt(new(20, 2, 0));
        game.Wait(1);

        // The indices rely on the crates being listed in the order in which they were given to
        // Begin.
        var props = Scene.All<Body>();
        Assert.True(props[0].Entity.Position.Z > 12);
        Assert.True(props[1].Entity.Position.Z > 5);
        Assert.Equal(0, Feet.Y, 0.1);

        static Entity Crate(Vector3 center) => Box(center, Vector3.One, Layers.Prop).With(new Body());
    }

    [Fact]
    public void Running_hopping_and_looking_about_allocate_nothing()
    {
        game.Fps = 144;
        Begin();
        PersistScript.Current!.autohop = true;
        foreach (var action in (string[])["forward", "left", "jump", "turn_left"])
            game.Press(action);
        // One-off allocations are spent in this first stretch, so that the second counts only what
        // running costs.
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returns the displacement of the feet, height included. The caller's keys stay as they are,
    /// so over one second the length is also the average speed.
    /// </summary>
    private Vector3 TravelIn(float seconds)
    {
        var start = Feet;
        game.Wait(seconds);
        return Feet - start;
    }
}
