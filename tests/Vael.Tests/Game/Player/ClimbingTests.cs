/*
 * Moves the player up, down, along and off ladders and walls, and checks where he ends up. The
 * stage is a single wall, with a ladder against it for the ladder tests. Those start from
 * HangOnLadder, while the wall tests grant the climbing power by a typed code or by setting its
 * fields. Keys pressed with Press stay down until released, so their order matters.
 */
namespace Vael.Tests.Game.Player;

public class ClimbingTests : StageTest
{
    private const float WallHeight = 8;

    /// <summary>
    /// The near face is at z = 23 - 20 = 3 and the top at y = 8. Each use builds a new box, so a
    /// test that changes the wall must keep it in a variable.
    /// </summary>
    private static Entity Wall => Box(new(0, WallHeight / 2, 23), new(40, WallHeight, 40));

    private static ClimbingPowerupScript Climber => Player.Need<ClimbingPowerupScript>();

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void Walking_into_a_ladder_carries_the_player_over_the_top(int fps)
    {
        // The time limit is the same at both frame rates, so the climb may not depend on the
        // length of a frame.
        game.Fps = fps;
        Begin(Wall, Ladder());
        game.Press("forward");
        game.Until(() => Legs.CheckGrounded() && Feet.Y > WallHeight - 0.1f, within: 1.8f);
    }

    [Theory]
    [InlineData(-20, "forward", 1)]
    [InlineData(-20, "backward", -1)]
    [InlineData(20, "forward", -1)]
    [InlineData(20, "backward", 1)]
    [InlineData(20, "jump", 0)]
    public void On_a_ladder_forward_follows_the_view(float pitch, string key, int direction)
    {
        HangOnLadder();
        View.SnapTo(pitch, 0);
        var height = Feet.Y;
        game.Hold(key, 0.2f);
        // A negative pitch looks up, so forward climbs at -20 and descends at 20, and backward
        // does the reverse. A direction of 1 comes to about 2.26 units in the 0.2 s.
        Assert.Equal(direction * 10 * 0.26 / 1.15, Feet.Y - height, 0.01);
    }

    [Fact]
    public void Backing_down_a_ladder_holds_the_player_at_its_foot_until_he_turns_away_and_moves()
    {
        HangOnLadder();
        game.Hold("backward", 1);
        // The havejetpack flag is set while the ladder holds the player, so it tells here whether
        // he has really left it.
        Assert.True(Feet is { Y: < 0.1f } && Inventory.havejetpack);
        var foot = Feet;
        game.Hold("left", 0.5f);
        Assert.True(Feet.DistanceTo(foot) < 0.01f);

        View.SnapTo(0, 180);
        game.Hold("forward", 0.5f);
        Assert.True(Feet.Z < foot.Z - 1 && !Inventory.havejetpack);
    }

    [Fact]
    public void A_blast_shakes_the_player_off_a_ladder_until_he_has_moved_clear()
    {
        HangOnLadder();
        // Does what a blast would do, without needing an explosion.
        Player.Need<LadderUseScript>().ignoreladdertoggle = true;
        game.Until(Legs.CheckGrounded, within: 1);

        // He has to move away first; only then does the ladder take hold of him again.
        game.Hold("backward", 0.2f);
        game.Press("forward");
        game.Until(() => Feet.Y > 2, within: 1);
    }

    [Theory]
    [InlineData(true, false, Entity.Untagged, true)]
    [InlineData(false, true, Entity.Untagged, true)]
    [InlineData(false, false, Entity.Untagged, false)]
    [InlineData(true, false, Tags.Unclimbable, false)]
    public void The_climbing_power_scales_a_gripped_wall(bool gripHeld, bool automatic, string tag, bool reachesTop)
    {
        var wall = Wall;
        wall.Tag = tag;
        Begin(wall);
        PersistScript.Current!.autoclimb = automatic;
        game.Type("galtumir");
        // The walk key is the grip, needed unless climbing is automatic. An unclimbable wall
        // defeats it even with the power.
        if (gripHeld)
            game.Press("walk");
        game.Hold("forward", 3);
        Assert.Equal(reachesTop ? WallHeight : 0, Feet.Y, 0.1);
    }

    [Fact]
    public void A_climber_hangs_moves_sideways_and_falls_when_the_power_runs_out()
    {
        Begin(Wall);
        (Climber.havepower, Climber.powertimer) = (true, 3);
        game.Press("walk");
        game.Press("forward");
        game.Until(() => Feet.Y > 3);
        game.Release("forward");
        game.Wait(0.1f);

        var hold = Feet;
        game.Hold("right", 0.5f);
        // Five units in half a second along the wall, with no loss of height: he hangs on without
        // the grip slipping.
        Assert.True(Feet.DistanceTo(hold + new Vector3(5, 0, 0)) < 0.05f);
        game.Until(Legs.CheckGrounded, within: 3);
    }

    [Theory]
    [InlineData("letting go")]
    [InlineData("turning away")]
    [InlineData("holding any wall as a ladder")]
    public void A_leap_from_a_wall_goes_up_and_the_way_that_the_player_faces(string how)
    {
        Begin(Wall);
        var ladders = Player.Need<LadderUseScript>();
        // The wording of the case picks the branches here and below, so the strings must change
        // together.
        if (how.EndsWith("ladder"))
            (ladders.climbanything, ladders.climbanythingtimer) = (true, 10);
        else
            (Climber.havepower, Climber.powertimer) = (true, 10);
        game.Press("walk");
        game.Press("forward");
        game.Until(() => Feet.Y > 3);
        game.Release("forward");

        // At a slant, since one who loses a wall that he has climbed head-on only hops up.
        View.SnapTo(0, 50);
        game.Wait(0.1f);

        game.Press("jump");
        // Turning away keeps the grip held, so the leap follows from the view alone. In the other
        // cases he still faces the wall, and the push must point towards it.
        if (how == "turning away")
            View.SnapTo(0, 180);
        else
            game.Release("walk");

        game.Until(() => Feet.Y > WallHeight, within: 0.7f);
        Assert.True(how == "turning away" ? Feet.Z < -5 : Legs.realrocketjump.Z > 0);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3f, false)]
    public void One_who_slips_off_an_automatic_climb_can_still_leap_for_a_moment(float hesitation, bool leaps)
    {
        Begin(Wall);
        (PersistScript.Current!.autoclimb, Climber.havepower, Climber.powertimer) = (true, true, 10);
        game.Press("forward");
        game.Until(() => Feet.Y > 5);

        // Too slanted for the hop over the top, and then facing no wall at all.
        View.SnapTo(0, 50);
        game.Wait(0.06f);
        View.SnapTo(0, 180);
        game.Until(() => !Climber.onwall, within: 0.1f);
        // With no delay the jump still counts as a leap from the wall; after 0.3 s the chance is
        // gone.
        game.Wait(hesitation);
        game.Hold("jump", 0.06f);

        Assert.Equal(leaps, Legs.realrocketjump.Z < -0.5f);
    }

    private static Entity Ladder()
    {
        var ladder = Ladders.Wooden(WallHeight);
        // Stands against the wall's near face, turned about to face the player at the origin.
        ladder.SetLocalPose(new(0, 0, 3), Quaternion.FromAngles(0, 180, 0));
        return ladder;
    }

    /// <summary>
    /// Leaves the player more than 3 units up with no key held, room enough to move either way.
    /// </summary>
    private void HangOnLadder()
    {
        Begin(Wall, Ladder());
        game.Press("forward");
        game.Until(() => Feet.Y > 3);
        game.Release("forward");
        game.Wait(0.1f);
    }
}
