/*
 * Builds the flywheel hall, the secret cubby off its east gallery and the valve room off its west
 * one, with the route through them. FlywheelHall must run first: it fills the gong and redDoor
 * fields and returns the red key, and ValveRoom needs all three. Taking the key sends a second
 * wave into the hall the player has already fought through. The stopped entity, made by Hearts, is
 * handed on to the wheel and to Hum, so that motion and noise end on one event.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The hall of the flywheel, which turns as long as the hearts beat, with a gallery round it at the height of its axle.
public sealed partial class Tideworks
{
    /// <summary>
    /// A radius of 7.5 round a centre at 8.5 brings the rim's centre line down to 1 and up to 16,
    /// under a ceiling at 22. Upper must agree with the rise of 8 that the constructor gives the
    /// valve room and the cubby, or their floors would not meet the gallery.
    /// </summary>
    private const float WheelRadius = 7.5f, Axle = 8.5f, Upper = 8;

    /// <summary>
    /// Both stay null until FlywheelHall has run; ValveRoom reads them with the null-forgiving
    /// operator.
    /// </summary>
    private Entity? gong, redDoor;

    /// <returns>The red key, which lies in the valve room.</returns>
    private Entity FlywheelHall(Entity stopped)
    {
        var hall = flywheelHall;
        pumpHall.Join(hall, width: 6, height: 8, Opening.Arch);
        // The south wall gets no gallery, so the way from the west side to the east runs round by
        // the north, as the secret route in ValveRoom does.
        foreach (var wall in new[] { hall.West, hall.East, hall.North })
            wall.Gallery(Upper);
        hall.Stairs((-3, 0, 12), (-16, Upper, 12), width: 4, open: true);
        hall.Stairs((3, 0, 12), (16, Upper, 12), width: 4, open: true);

        Flywheel(hall, stopped);
        Hum(hall, stopped, (0, 4, -12));
        // The stands end at 8 and the shaft, 0.55 in radius round 8.5, reaches down to 7.95, so it
        // beds slightly into them instead of floating.
        foreach (var x in new[] { -1.9, 1.9 })
            hall.Block((x, 0, 0), (0.8, Axle - 0.5f, 1.8), new Coat(Textures.RivetedPlate, Textures.Iron));
        hall.Cylinder((-3.4, Axle, 0), (3.4, Axle, 0), 0.55f, Textures.Brass);
        // The depth of 17 leaves one unit beyond the rim's centre line in front and behind, and
        // follows WheelRadius if that changes.
        level.Barrier(Brush.Box(hall.At(0, 0, 0), (3.4, Axle + WheelRadius + 1, WheelRadius * 2 + 2)));
        hall.Inlay((0, 0), 7, 19, Textures.Hazard);
        hall.Spotlight((-16, Upper + 5, -14), (0, Axle, 0), Coral, angle: 40, intensity: 1.4f);
        hall.Spotlight((16, Upper + 5, 14), (0, Axle, 0), Teal, angle: 40, intensity: 1.2f);
        hall.Light((0, 2, -10), Teal, range: 14, intensity: 0.9f);
        hall.Light((0, 2, 10), Coral, range: 12, intensity: 0.9f);
        hall.Light((0, Upper + 3, 16), Violet, range: 18, intensity: 0.8f);
        hall.Prop(Dressing.PipeBend, (-19.2, 0, -8), Facing.East);
        hall.Prop(Dressing.PipeBend, (19.2, 0, 6), Facing.West);
        hall.Prop(Dressing.Boiler, (-14, -6), Facing.North, scale: 0.7f);
        Scatter(hall, (Breakables.OilDrum, (12, -10)), (Breakables.Barrel, (-8, 14)), (Breakables.FishBox, (14, 12)));
        Scatter(hall, (Pickups.Shells, (-12, -14)), (Pickups.Health, (12, -15)), (Pickups.RifleBelt, (18, Upper, -12)));
        Scatter(hall, (Pickups.Health, (-18, Upper, -12)), (Pickups.ShellBox, (0, Upper, 16)), (Pickups.ShellBox, (-16, -16)));
        Scatter(hall, (Pickups.RifleBelt, (16, -16)), (Pickups.ShellBox, (-18, Upper, 14)), (Pickups.Bullets, (-4, 14)));

        Entity[] foes =
        [
            .. hall.Group(Enemies.Wrecker, Facing.South, (-10, -8), (10, -8), (-12, 4), (12, 5)),
            .. hall.Group(Enemies.Harpooner, Facing.South, (-18, Upper, -4), (18, Upper, 2), (6, Upper, 16)),
            hall.Place(Enemies.Tidewaiter, (-18, Upper, 8), Facing.East),
            hall.Place(Enemies.BellDiver, (9, 13), Facing.South),
            hall.Hang(Enemies.LanternJelly, (-7, 12, -2), Facing.South),
            hall.Hang(Enemies.LanternJelly, (7, 14, 4), Facing.South),
        ];
        // The barnacle is not among the foes, so neither the drums nor the route waits for it.
        hall.South.At(-10, 12).Hang(Enemies.Barnacle, proud: 0.6f);
        Drums(level, hall.Tripwire((0, -15), (8, 5, 3)), hall.At(0, -15), foes);
        Route.Go(hall.At(0, -15)).Go(hall.Place(Pickups.AssaultRifle, (-6, -12))).FightUntil(level.WhenGone(foes));

        // The oiler's hatch opens to the gong above it, which called him to the bearings.
        gong = hall.East.At(-2, Upper + 4).Target();
        // The offset of -8 and the sill repeat the values that placed the cubby in the
        // constructor; change them together.
        var hatch = hall.Join(cubby, width: 3, height: 3, Opening.Bare, along: -8, sill: Upper);
        hatch.SecretDoor(openedBy: gong, look: Textures.RustPlate);
        hall.Hint((18, Upper, -4), (4, 3, 6), "E3M8_GONG");
        cubby.Secret();
        cubby.Light((0, 3, 0), Lamps.Lantern.Color, range: 7);
        cubby.Place(Pickups.SuperShotgun, (0, 0));
        cubby.Place(Pickups.ShellBox, (1.5, 1.5));
        cubby.Prop(Dressing.Bucket, (-2, 2));
        cubby.Prop(Dressing.BottleShelf, (0, 2.6), Facing.South);
        cubby.Prop(Dressing.TinStack, (2, -2));
        cubby.Place(Usables.Can, (-2, -1.5));
        cubby.Place(Breakables.Stool, (1.8, 0.5));

        hall.Join(valveRoom, width: 3, height: 4, along: 6, sill: Upper);
        hall.West.At(6, Upper + 4.6f).Lamp(Lamps.Ember);
        Route.Go(hall.At(-1, 0, 11)).Go(hall.At(-18, Upper, 10));
        // The key is returned so that ValveRoom can hang the second wave on its disappearance.
        var key = valveRoom.Place(Pickups.RedKey, (-2.5, 0));
        // The door is kept in a field because the route may use it only after the key, and that
        // step is written at the end of ValveRoom.
        redDoor = hall.Join(crusherRun, width: 4, height: 4.5f).SlidingDoor(Key.Red);
        return key;
    }

    /// <summary>An iron wheel on an axle, half again the player's reach across, that runs until the hearts are shot.</summary>
    private void Flywheel(Space hall, Entity stopped)
    {
        const int Segments = 20, Spokes = 6;
        List<Brush> rim = [], bands = [], spokes = [];
        // Each segment spans 18 degrees and starts where the last one ended, so the twentieth
        // closes the ring at 360. Segments 0, 5, 10 and 15 go to the bands, one at every quarter
        // turn.
        for (var i = 0; i < Segments; i++)
            (i % 5 == 0 ? bands : rim).Add(Brush.Beam(On(360f / Segments * i, WheelRadius), On(360f / Segments * (i + 1), WheelRadius), 1.2f));
        // Spokes stand 60 degrees apart and run from 1.2 to 7, so their inner ends are buried in
        // the hub and their outer ends meet the thickness of the rim.
        for (var i = 0; i < Spokes; i++)
            spokes.Add(Brush.Beam(On(360f / Spokes * i, 1.2f), On(360f / Spokes * i, WheelRadius - 0.5f), 0.7f));
        spokes.Add(Brush.Rod(Vector3.UnitX * -1.1f, Vector3.UnitX * 1.1f, 1.5f, 1.5f, 10));

        // The brushes are laid out round the origin and the parent is set at the axle, so turning
        // the parent swings the three children about the shaft. They are separate children because
        // each has its own coat.
        var wheel = new Entity("Flywheel") { LocalPosition = hall.At(0, Axle, 0) };
        wheel.AddChild(Slabs.Drawn("Rim", rim, new Coat(Textures.RustPlate)));
        wheel.AddChild(Slabs.Drawn("Bands", bands, new Coat(Textures.Hazard)));
        wheel.AddChild(Slabs.Drawn("Spokes", spokes, new Coat(Textures.Iron)));
        // The turn is about x, the same axis that On uses and the shaft lies along; another axis
        // would make the wheel tumble.
        level.Add(wheel.With(
            new RotateConstantlyLoading { amountx = 1, rotationspeed = 45 },
            new DisableRotationOnButtonTrue { mybutton = stopped },
            Fitments.Drone(Sounds.EngineLoop, range: 60),
            new StopSoundOnButtonPress { mybutton = stopped }));
        hall.SoundOn(stopped, Sounds.SteamBurst, (0, Axle, 0));

        // Angle 0 gives the point straight above the centre, (0, radius, 0), and x stays 0 at
        // other angles, which keeps the wheel in one plane.
        static Vector3 On(float angle, float radius) => Quaternion.Around(Vector3.UnitX, angle) * (Vector3.UnitY * radius);
    }

    private void ValveRoom(Entity redKey)
    {
        var room = valveRoom;
        room.Light((0, 4.5, 0), Coral, range: 12, intensity: 1.2f);
        room.Light((-4, 2, 0), Lamps.Alarm.Color, range: 6, intensity: 0.8f);
        foreach (var (wall, along) in new[] { (room.North, -2f), (room.North, 3f), (room.South, 0f) })
            wall.At(along, 2.4f).Picture(Textures.Gauges, 2, 1.4f);
        room.Prop(Dressing.Cog, (-5.6, 2.6, 3), Facing.East, scale: 0.9f, onFloor: false);
        room.Prop(Dressing.Cog, (-5.6, 2.6, -3), Facing.East, scale: 0.9f, onFloor: false);
        room.Prop(Dressing.Desk, (-5, 0), Facing.East);
        room.Tube([(-6, 4, 5), (0, 5.2, 5), (6, 5.2, 5)], 0.4f, Textures.Verdigris, collides: false);
        Scatter(room, (Pickups.Health, (3, -4)), (Pickups.ShellBox, (3, 4)), (Pickups.RifleBelt, (-4, -4)), (Breakables.Stool, (-2.5, -2)));

        Entity[] keepers =
        [
            .. room.Group(Enemies.Glassling, Facing.East, (-2, 3), (-3, -3)),
            .. room.Group(Enemies.Wrecker, Facing.East, (0, 0), (-4, 4)),
            room.Place(Enemies.Tusker, (1, -3), Facing.East),
        ];
        Route.Go(room.At(4, 0)).FightUntil(level.WhenGone(keepers)).Go(redKey).Go(room.At(4, 0));

        // The key is missed below, and the jellies come up out of the machine to look for it.
        var taken = level.WhenGone(redKey);
        // The wave arrives in the flywheel hall, not here, and the route walks on without a fight
        // step for it.
        var search = flywheelHall.WarpIn(
            taken,
            (Enemies.LanternJelly, (-8, 12, -10)), (Enemies.LanternJelly, (8, 13, -10)), (Enemies.LanternJelly, (0, 16, 12)),
            (Enemies.Harpooner, (-10, 0, -12)), (Enemies.Wrecker, (10, 0, -12)));
        Drums(level, taken, flywheelHall.At(0, Upper, 0), search.enemies);
        Route.Go(flywheelHall.At(-18, Upper, 10));

        var bell = gong!;
        // The detour begins and ends at the middle of the north gallery. The wait after the shot
        // gives the hatch time to open before the route enters the cubby.
        Route.Secret(detour => detour.Go(flywheelHall.At(0, Upper, 16)).Go(flywheelHall.At(18, Upper, -2)).Shoot(bell).Wait(2)
            .Go(cubby.At(0, 0)).Go(flywheelHall.At(18, Upper, -2)).Go(flywheelHall.At(0, Upper, 16)));
        Route.Go(flywheelHall.At(-1, 0, 11)).Go(flywheelHall.At(0, 0, 15)).Use(redDoor!).Wait(1);
    }
}
