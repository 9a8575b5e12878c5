/*
 * Feeds mouse, stick and key input into a staged scene and checks where the view ends up. Pitch is
 * read from the eye and yaw from the player's body, both as signed angles from zero, so looking up
 * gives a negative pitch. Begin has to build the stage before a test touches View, Legs or the
 * angles.
 */
namespace Vael.Tests.Game.Player;

public class LookTests : StageTest
{
    private static float Pitch => Scalar.AngleBetween(0, Eye.Angles.X);

    private static float Yaw => Scalar.AngleBetween(0, Player.Angles.Y);

    [Theory]
    [InlineData(false, false, 10, -5)]
    [InlineData(true, false, 10, 5)]
    [InlineData(false, true, -10, -5)]
    public void The_mouse_turns_the_view_in_the_same_frame(bool inverted, bool mirrored, float yaw, float pitch)
    {
        Begin();
        (View.inverted, StatScript.Current!.mirrormode) = (inverted, mirrored);
        game.MoveMouse(right: 200, up: 100);
        Assert.Equal(yaw, Yaw, 0.1);
        Assert.Equal(pitch, Pitch, 0.1);
    }

    [Fact]
    public void A_level_starts_facing_its_look_node_with_the_mouse_held_off_for_a_moment()
    {
        Begin(new Entity("LookAtNode") { LocalPosition = new(10, 7, 0) });
        game.Load(StageScene);
        // The node lies along positive X, hence a yaw of 90, and its height must not tilt the
        // view. At 0.05 degrees a unit, this push would otherwise add 25 degrees each way.
        game.MoveMouse(right: 500, up: 500);
        Assert.Equal(90, Yaw, 0.01);
        Assert.Equal(0, Pitch, 0.01);
    }

    [Theory]
    [InlineData(PadAxis.RightX, 100, 0)]
    [InlineData(PadAxis.RightY, 0, -62.5)]
    public void The_right_stick_looks_the_way_that_it_is_pushed(PadAxis axis, double yaw, double pitch)
    {
        Begin();
        game.Input.Push(axis, 1);
        game.Wait(0.5f);
        Assert.Equal(yaw, Yaw, 4.1);
        Assert.Equal(pitch, Pitch, 2.6);
    }

    [Fact]
    public void The_view_stops_short_of_straight_up_and_the_centre_key_levels_it()
    {
        Begin();
        game.Hold("look_up", 1);
        Assert.Equal(-89, Pitch, 0.1);
        game.Hold("center_view", 0.55f);
        Assert.Equal(0, Pitch, 0.1);
    }

    [Fact]
    public void Going_over_the_top_in_the_air_ends_in_a_crouched_roll()
    {
        Begin();
        (View.disablefreeaxis, Legs.crouchtoggle) = (false, true);
        game.Hold("jump", 0.1f);
        // At 0.05 degrees a unit this is 150 degrees downwards, past the vertical, so the eye's up
        // vector points below the horizon.
        game.MoveMouse(right: 0, up: -3000);
        Assert.True(Eye.Up.Y < 0);

        game.Until(() => View.doroll && Legs.CrouchState);
        game.Until(() => !View.doroll, within: 0.6f);
        game.Wait(0.2f);
        Assert.Equal(0, Pitch, 0.1);
        Assert.False(Legs.CrouchState);
    }

    [Fact]
    public void Free_swimming_banks_the_view_and_dry_land_rights_it()
    {
        Begin();
        (Legs.SixDegreesOfFreedomSwimming, Legs.inwater) = (true, true);
        game.MoveMouse(right: 0, up: 900);
        // Turning 90 degrees about an eye already pitched 45 degrees tips its right vector by sin
        // 45, or 0.707.
        game.MoveMouse(right: 1800, up: 0);
        Assert.Equal(0.707, MathF.Abs(Eye.Right.Y), 0.01);

        Legs.inwater = false;
        game.Wait(0.3f);
        Assert.Equal(0, Eye.Right.Y, 0.001);
        Assert.Equal(90, Yaw, 0.1);
    }

    [Fact]
    public void The_field_of_view_is_measured_across_and_the_sky_shares_it()
    {
        Assert.Equal(58.7, HorFovScript.HorizontalToVerticalFOV(90, 16f / 9), 0.05);
        Begin();
        // 67.7 upright is what 100 degrees across comes to at 16:9.
        Assert.Equal(67.7, Scene.Need<Camera>(Names.SkyCamera).FieldOfView, 0.05);
    }
}
