/*
 * Places triggers, a tremor and a wisp ahead of the player and checks their effects on body, view,
 * light and pad. The trigger theory looks up its case by name in the Triggers table, moves the
 * player into the trigger, then back out for a save and load. Placed gives a trigger the common
 * name and position that this theory relies on. The player starts at the origin, well outside a
 * trigger at Spot.
 */
namespace Vael.Tests.Game.Player;

public class PlayerTriggerTests : StageTest
{
    private static readonly Vector3 Size = new(4, 4, 4), Spot = new(0, 0, 20);

    /// <summary>
    /// Make builds a fresh trigger for each use, HasActed reads the effect from the player, and
    /// Stays tells whether the trigger should still exist after it has acted and a load has
    /// followed. Angles are compared in the range 0 to 360, so a pitch of -30 is written as 330.
    /// </summary>
    private static readonly Dictionary<string, (Func<Entity> Make, Func<bool> HasActed, bool Stays)> Triggers = new()
    {
        ["crouch"] = (() => PlayerTriggers.Crouch(Size), () => Legs.CrouchState, true),
        ["creep"] = (() => PlayerTriggers.Creep(Size), () => Legs.forcewalk, true),
        ["freeze"] = (() => PlayerTriggers.Freeze(Size, 5), () => Legs.freezetimer > 4, false),
        ["turn"] = (() => PlayerTriggers.Turn(Size, yaw: 90, pitch: -30), () => Eye.Angles.DistanceTo(new(330, 90, 0)) < 1, false),
        ["holster"] = (() => PlayerTriggers.Holster(Size), () => Inventory is { weapontogetto: 0, holsteredweapon: 1 }, false),
        ["jolt"] = (() => PlayerTriggers.Jolt(Size), () => View.buck > 10, false),
        ["health"] = (() => PlayerTriggers.SetHealth(Size, 7, 3), () => Health is { myhealth: 7, myarmor: 3 }, false),
        ["tremor"] = (() => PlayerTriggers.Tremor(range: 20), () => View.yRotation != 0, true),
    };

    /// <summary>
    /// The theory receives just the names, and looks the delegates up in the table, so adding an
    /// entry there adds a test case.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Triggers.Keys];

    private static Light Beam => Scene.Need<Light>(Names.Flashlight);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_trigger_acts_on_entry_and_a_spent_one_stays_gone_after_a_load(string kind)
    {
        var (make, hasActed, stays) = Triggers[kind];
        Begin(() => [Placed(make())]);
        Legs.crouchtoggle = true;
        // Guards against an effect that is present before entry, which would make the later check
        // pass for nothing.
        Assert.False(hasActed());

        StandAt(Spot);
        game.Frame();
        Assert.True(hasActed());

        // The player leaves before the save, so that the load does not put them back inside a
        // trigger that remains.
        StandAt(Vector3.Zero);
        SaveAndLoad();
        Assert.Equal(stays, Scene.Find("Trigger") is not null);
    }

    [Fact]
    public void The_flashlight_switches_recovers_from_a_flicker_and_stays_dark_once_broken()
    {
        Begin(Placed(PlayerTriggers.BreakFlashlight(Size)));
        var intensity = Beam.Intensity;
        game.Tap("flashlight");
        Assert.True(Beam.Enabled);

        Eye.Need<FlashlightOnOffScript>().flickertimer = 0.3f;
        game.Frames(2);
        Assert.True(Beam.Intensity < intensity);
        game.Wait(0.4f);
        Assert.Equal(intensity, Beam.Intensity);

        StandAt(Spot);
        game.Tap("flashlight");
        Assert.False(Beam.Enabled);
    }

    /// <summary>
    /// The reach of 20 is exclusive: at 15 the view shakes without the pad, and at exactly 20
    /// nothing happens.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(15, true, false)]
    [InlineData(20, false, false)]
    [InlineData(30, false, false)]
    public void A_tremor_shakes_the_view_within_its_reach_and_the_pad_only_close_by(float distance, bool shakes, bool rumbles)
    {
        var tremor = PlayerTriggers.Tremor(range: 20);
        tremor.LocalPosition = new(0, 1, distance);
        Begin(tremor);
        var strongest = 0f;
        // Keeps the peak over 30 frames, reading the strength before each frame advances, since a
        // single sample could miss the rumble.
        for (var frame = 0; frame < 30; frame++, game.Frame())
            strongest = MathF.Max(strongest, PersistScript.Current!.VibrationController!.Strength);

        Assert.Equal((shakes, rumbles), ((View.xRotation, View.yRotation) != (0, 0), strongest > 0));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_wisp_comes_to_hang_a_unit_off_the_wall_looked_at_however_fast_the_frames(int fps)
    {
        game.Fps = fps;
        var wisp = new Entity("Wisp") { Layer = Layers.Debris, LocalPosition = new(3, 3, 6) }.With(
            new SphereCollider { Radius = 0.15f },
            new Body { HasGravity = false, Mass = 0.05f },
            new AuthenticFlashlightScript { maxdistance = 24, updatespeed = 70 });
        Begin(Box(new(0, 5, 20.5f), new(20, 10, 1)), wisp);

        game.Wait(1);
        var halfway = Scene.Need("Wisp").Position;
        game.Wait(3);

        // The wall's near face is at Z 20, so one unit off it is 19, at eye height because the
        // view is level.
        var spot = new Vector3(0, Eye.Position.Y, 19);
        // After a second the wisp must be close but not there yet, which rules out both a jump to
        // the spot and a crawl at either frame rate.
        Assert.InRange(Vector3.Distance(halfway, spot), 0.5, 4);
        Assert.InRange(Vector3.Distance(Scene.Need("Wisp").Position, spot), 0, 0.2);
    }

    /// <summary>
    /// Changes and returns the entity that it is given, so callers pass a newly made trigger.
    /// </summary>
    private static Entity Placed(Entity trigger)
    {
        (trigger.Name, trigger.LocalPosition) = ("Trigger", Spot);
        return trigger;
    }
}
