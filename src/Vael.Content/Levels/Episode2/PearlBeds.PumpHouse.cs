/*
 * Builds the engine hall, whose lever drains the north bed, and the boiler house on its south
 * side. PumpHouse needs both the beds, to hang its door on, and the north bed, whose water it
 * creates and ties to the lever. It returns the hall, from which BoilerHouse and Outfall are
 * built. Its route pulls the lever first, climbs to the gallery and comes back to the floor, so
 * that the boiler house can follow on from there.
 */
using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The pump house with its beam engine, which kept the beds full, and the boiler house beside it.
public static partial class PearlBeds
{
    /// <summary>
    /// Gallery is the floor height shared by the stairs, the enemies up there and the governor's
    /// stage. BeamHeight is the top of the pier, where the rods end and the beam rests.
    /// </summary>
    private const float Gallery = 7, BeamHeight = 10.5f;

    private static Space PumpHouse(Space beds, Space north)
    {
        var level = beds.Level;
        var pumps = level.Room("pump house", beds.West.Beyond(along: -4), (26, 16, 30), Brickwork, Roof.Gabled);
        // The along of -4 has to match the one the room was placed with, and the sign's, or the
        // doorway would no longer be in the middle of the wall.
        var door = beds.Join(pumps, width: 4, height: 5, along: -4);
        door.Door();
        beds.West.At(-4, 6.5f).Sign("PUMP\nHOUSE", Palette.Iron, width: 4);

        // The beam rocks on its pier: the steam cylinder under one end, the pump rods and the flywheel under the other.
        var ashlar = new Coat(Textures.Ashlar, Textures.Iron);
        pumps.Block((0, -4), (3, BeamHeight, 4), ashlar);
        // Lies on the pier from x -11 to 11, so it reaches over the piston rod at x -10 and the
        // link at x 10.
        pumps.Block((0, BeamHeight, -4), (22, 1.2, 1.4), new Coat(Textures.Iron, Textures.Brass));
        pumps.Cylinder((-10, 0, -4), (-10, 4.5, -4), 1.8f, Textures.Iron);
        pumps.Cylinder((-10, 4.5, -4), (-10, BeamHeight, -4), 0.3f, Textures.Brass);
        pumps.Cylinder((10, 0, -8), (10, BeamHeight, -8), 0.3f, Textures.Brass);
        pumps.Beam((10, BeamHeight, -4), (10, 5, -8), 0.5f, Textures.Iron);
        pumps.Cylinder((10.5, -2, -8), (10.5, 0.1, -8), 1.4f, Textures.Verdigris);
        pumps.Prop(Dressing.SteamEngine, (-6, -10), Facing.East);
        pumps.Prop(Dressing.Boiler, (-1, 8), Facing.South, scale: 1.3f);
        pumps.Tube([(-10, 3, -5.8), (-10, 3, -11), (-4, 3.5, -13), (4, 3.5, -13)], 0.35f, Textures.Verdigris, collides: false);
        // It turns about x, which is the line of the wheel's axle, so the rim spins in its own
        // plane.
        var flywheel = pumps.Add(new Entity("Flywheel") { LocalPosition = pumps.At(12, 5, -4) }
            .With(new RotateConstantly { rotationspeed = 40, amountx = 1 }));
        flywheel.AddChild(Slabs.Drawn("Wheel", Brush.Rod(new(-0.3f, 0, 0), new(0.3f, 0, 0), 4, 4, 14), Textures.Iron));
        flywheel.AddChild(Slabs.Drawn("Spoke", Brush.Box(new Vector3(0, -4, 0), (0.7, 8, 0.9)), Textures.Brass));
        // Encloses the wheel's whole sweep: a radius of 4 about a hub at y 5 reaches from y 1 to
        // 9, and 4 either way in z. The barrier stands still while the wheel turns.
        level.Barrier(Brush.Box(pumps.At(12, 0, -4), (1.4, 9, 8.4)));
        pumps.Hang(Ambience.Zone(Sounds.EngineLoop, new(26, 14, 30)), (0, 5, 0));
        pumps.Light((0, 13, -4), Furnace, range: 18, intensity: 1.1f);
        pumps.Light((8, 3, 6), Lamps.Lantern.Color, range: 12);
        pumps.Light((-8, 3, 8), Lamps.Lantern.Color, range: 12);

        // The pier's north face is at z -4 + 2 = -2, and the lever is mounted 0.05 in front of it.
        var lever = new Mount(pumps, pumps.At(0, 1.4f, -1.95f), Vector3.Forward).Lever();
        pumps.Hint((0, 0), (10, 4, 6), "E2M8_PUMP", seconds: 5);
        // The water has to be made after the lever that sets it sinking. It adds itself to the
        // level, so the returned entity isn't kept.
        NorthWaterBody(north, lever);

        pumps.North.Gallery(Gallery);
        // The flight meets the gallery at z 11. It runs along the west wall, past the door that
        // Outfall sets at z 8, so the space beneath it is wanted as a way through.
        pumps.Stairs((-10.5, 0, -0.2), (-10.5, Gallery, 11), width: 3.5f, open: true);
        pumps.Group(Enemies.Wrecker, Facing.East, (-5, 1), (4, 5), (6, -12));
        pumps.Group(Enemies.Harpooner, Facing.South, (-2, Gallery, 13), (6, Gallery, 13));
        pumps.Place(Enemies.Tidewaiter, (10, Gallery, 13), Facing.South);
        pumps.Supplies((-5, 4), Pickups.Health, Pickups.Shells, Pickups.Bullets);
        pumps.Supplies((2, Gallery, 13), Pickups.RifleRounds, Pickups.ShellBox);
        pumps.Place(Pickups.HuntingRifle, (5, 11));
        pumps.Group(Breakables.OilDrum, 0, (11, 10), (-11, -13));

        // The governor's stage, a jump from the end of the gallery.
        var stage = pumps.Ledge((8.5, Gallery, 5), 3, 3, rails: false, top: Textures.TreadPlate);
        // The stage covers z 3.5 to 6.5, which leaves a jump of 4.5 from the gallery's edge at 11.
        // It has no rails, as they would stand in the way of landing.
        pumps.Light((8.5, Gallery + 2.5, 5), Nacre, range: 6, intensity: 1.2f);
        pumps.Secret((8.5, Gallery, 5), (3, 3, 3));
        pumps.Supplies((8.5, Gallery, 5), Pickups.Armour, Pickups.Pearl);

        // The lever comes before everything else, since the legs that SortingShed adds later run
        // along the floor of the drained bed. The stage is a detour from the gallery's east end
        // and returns there.
        level.Route.Go(door.Before, door.After, pumps.At(0, 0)).Use(lever).Wait(1)
            .Go(pumps.At(-10.5, 0, -2), pumps.At(-10.5, Gallery, 12.5), pumps.At(8.5, Gallery, 12.5))
            .Secret(way => way.Jump(stage).Jump(pumps.At(8.5, Gallery, 12)))
            .Go(pumps.At(-10.5, Gallery, 12.5), pumps.At(-10.5, 0, -2));
        return pumps;
    }

    /// <summary>Where the stoker lived by his fire.</summary>
    private static void BoilerHouse(Space pumps)
    {
        var level = pumps.Level;
        var boilers = level.Room("boiler house", pumps.South.Beyond(along: 4), (16, 7, 10), Brickwork with { Floor = Textures.Coal });
        // Uses the same along as the room's placing, so the opening comes in the middle of the
        // boiler house's wall.
        pumps.Join(boilers, width: 3.5f, height: 4, along: 4);
        boilers.Prop(Dressing.Boiler, (-4, 1), Facing.North, scale: 1.4f);
        boilers.Rock((5, 2.5), (5, 2, 4), Textures.Coal);
        boilers.Place(Usables.FireWood, (1, -2));
        boilers.Place(Viscera.Raw, (2.2, -2.5));
        boilers.Place(Usables.Bed, (6, -3), Facing.West);
        boilers.Place(Usables.Soap, (-6.5, -3.5));
        boilers.Place(Breakables.Bucket, (-5.5, -3.5));
        boilers.Logbook("E2M8_LOG", (-2, 1.2, -4.2), Facing.North);
        boilers.Light((1, 1.5, -2), Furnace, range: 8);
        boilers.Place(Enemies.Netman, (0, 2), Facing.North);
        boilers.Place(Enemies.Wrecker, (5, -1), Facing.North);
        boilers.Place(Pickups.Riveter, (-3, -2));
        boilers.Supplies((3, 0), Pickups.Rivets, Pickups.Rivets);
        // The second leg ends at the Riveter, so the route picks it up before going on to the
        // north bed.
        level.Route.Go(boilers.At(0, -1)).Go(boilers.At(-3, -2));
    }
}
