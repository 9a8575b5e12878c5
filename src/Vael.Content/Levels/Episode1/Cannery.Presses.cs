/*
 * Lays out the press room, a hidden nook behind a fourth press, and the smokehouse one floor up.
 * Presses has PressBank bar the room with three crushers, sets a crew beyond them, and ends at a
 * goods lift to a landing at the smokehouse's height. It calls ForemansCut between two stretches
 * of its own route, so the secret detour falls there in the walk. Smokehouse calls Kiln twice with
 * the signs turned round, which makes the way through it wind from side to side.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    private void Presses()
    {
        hall.Join(presses, width: 4, height: 4.5f, along: 13);
        PressBank();
        presses.Prop(Dressing.Boiler, (13, -1), Facing.West);
        presses.Light((9, 1.5, -1), Ember, range: 12, intensity: 1.4f);
        presses.Prop(Dressing.Cog, (15.6, 7, -6), Facing.West, scale: 1.6f, onFloor: false);
        presses.Prop(Dressing.Conveyor, (2, -8), Facing.East);

        // Its belt still runs, with nobody to take the fish off the end.
        var belt = Slabs.Drawn("Belt", Brush.Box(presses.At((2, 1.11, -8)), (5.6, 0.02, 1.1)), Textures.TreadPlate);
        presses.Add(belt.With(new ScrollScript { xspeed = 0.25f }));
        presses.Prop(Dressing.TinStack, (3, -2));
        presses.Prop(Dressing.TinStack, (-13.5, -8.5), 30);
        presses.Block((6, 2), (2.5, 2.2, 2.5), Textures.Tins);

        var landing = presses.Platform((10, 9), (12, Upstairs, 4), rails: true);
        var lift = GoodsLift(presses.North, along: 2, "SMOKE\nHOUSE");
        presses.Light((10, Upstairs + 2.5, 12.5), Ember, range: 9, intensity: 1.4f);

        Entity[] crew =
        [
            .. presses.Group(Enemies.Wrecker, Facing.West, (1, 2), (4, -5), (7, 5), (8, -4)),
            presses.Place(Enemies.Netman, (9, 1), Facing.West),
            .. presses.Group(Enemies.Tidewaiter, Facing.South, (8, Upstairs, 9), (14, Upstairs, 9)),
        ];
        // The box covers x -15 to -11, on the near side of the presses at x -6, so the crew is
        // roused before the player has come through. The route waits there for 3 before going on.
        presses.Alert((-13, 4), (4, 5, 12), crew);
        Scatter(presses, Pickups.RifleBelt, (-14, -3), (14, 4.5));
        presses.Place(Pickups.Health, (14, -5));
        presses.Place(Pickups.ShellBox, (-1, 5));
        Scatter(presses, Usables.Can, (1, -4), (4, 0), (-12, -6));

        // The walk from x -12 to 0 runs along z 0, straight through the middle press.
        Route.Go(presses.At(-13, 4)).Wait(3).Go(presses.At(-12, 0)).Head(presses.At(0, 0)).Go(presses.At(2, 3));
        ForemansCut();
        Route.Go(presses.At(2, 5)).Wait(2).Head(presses.At(0.7, 10.8)).Use(lift).Wait(2).Head(landing);
    }

    /// <summary>A wall of three presses, out of step, with no way round.</summary>
    private void PressBank()
    {
        foreach (var (z, phase) in new[] { (-7, 0f), (0, 0.35f), (7, 0.7f) })
        {
            presses.Crusher((-6, z), width: 3.6f, depth: 4.4f, stroke: 6, phase);
            presses.Light((-9.5, 3, z), Lamps.Alarm.Color, range: 7, intensity: 0.9f);
            presses.Light((-2.5, 5, z), Warm, range: 8);
        }

        // These blocks close the gaps between the presses. A press 4.4 deep at z 0 reaches 2.2,
        // and the next block runs from 2.3 to 4.7, which leaves 0.1 of play. The outer ones end at
        // z -11 and 11, the same span as the girder on top, so a new depth or spacing has to be
        // worked through all of them.
        foreach (var (z, depth) in new[] { (-10.15, 1.7), (-3.5, 2.4), (3.5, 2.4), (10.15, 1.7) })
            presses.Block((-6, z), (4, 8, depth), Textures.RustPlate);
        presses.Block((-6, 8, 0), (4.6, 2.5, 22), Textures.Girder);
        // The mount is borrowed from the east wall because that faces west, towards the player
        // coming in. X -8 is the western face of the blocks, which are 4 wide about x -6.
        foreach (var z in new[] { -3.5, 3.5 })
            Face(presses.East, (-8, 2.6, z)).Picture(Textures.DangerSign, 2, 1);
    }

    private void ForemansCut()
    {
        var nook = level.Room("nook", presses.South.Beyond(along: 10), (6, 3.5, 6), Themes.Works.Without(Features.Lamps | Features.Pipes));
        presses.Join(nook, width: 3, height: 3, Opening.Bare);
        // This press covers x 7.8 to 12.2 in front of the nook's 3 wide opening, so the player
        // must pass under it going in and again coming out.
        presses.Crusher((10, -9.2), width: 4.4f, depth: 3.4f, stroke: 6);
        nook.Secret();
        nook.Light((0, 2.5, 0), Warm, range: 7, intensity: 1.5f);
        nook.Place(Pickups.HeavyArmour, (0, -1));
        Route.Secret(way => way.Go(presses.At(10, -4.5)).Head(nook.At(0, -1)).Head(presses.At(10, -4.5)));
    }

    // Two kiln walls fold the room into three aisles, with a row of vents at each turn.
    private void Smokehouse()
    {
        var (door, room) = (presses.Join(smokehouse, along: 10, sill: Upstairs), smokehouse);
        // A kiln is 20 long, so this one fills x -6 to 14 and leaves the gap at the western end,
        // centred on x -10, where its vents go. The second fills x -14 to 6 and leaves the eastern
        // gap, centred on 10.
        Kiln(x: 4, z: -6, ventsAt: -10);
        Kiln(x: -4, z: 6, ventsAt: 10);
        foreach (var z in new[] { -12, 0, 12 })
        {
            room.Beam((-14, 6.2, z), (14, 6.2, z), 0.35f);
            foreach (var x in new[] { -9, -5.5, -2, 1.5, 5 })
                room.Prop(Dressing.HungFish, (x, 6.2, z), x * 50, solid: false, onFloor: false);
        }

        room.Prop(Dressing.FishRack, (-3, -16.5));
        room.Prop(Dressing.FishRack, (3, 16.5));
        room.Block((12, -10), (3, 1.2, 4), Textures.Coal);
        foreach (var (wall, along) in new[] { (room.West, -12), (room.West, 0), (room.East, 0), (room.East, 12), (room.West, 15.8f) })
            wall.At(along, 3).Lamp(Lamps.Electric);
        room.Light((-11, 3, 12), Cold, range: 12, intensity: 1.2f);
        room.Place(Viscera.Raw, (11, -15));
        room.Gusts((0, 3, 0), (24, 3, 30), Facing.West, Color.Hex(0x504038), every: 4);

        room.Group(Enemies.Wrecker, Facing.East, (-9, -14), (-4, 1), (3, -1));
        room.Group(Enemies.Snapper, Facing.West, (11, 0), (8, 13), (10, 15));
        room.Place(Arrivals.HarmlessPost, (1, -15), Facing.North);
        room.Place(Arrivals.ArmedPost, (-1, 14), Facing.South);
        room.Place(Enemies.Harpooner, (-9, 15), Facing.East);
        Scatter(room, Pickups.Shells, (5, -10), (-12, 1), (0, 10));
        Scatter(room, Pickups.Health, (0, 2), (-11, 9.5));
        room.Place(Pickups.RifleBelt, (-7, 10));
        Route.Go(door.After, room.At(-7.2, -10), room.At(-7.2, -2), room.At(7.2, 2), room.At(7.2, 10), room.At(-10, 12));
    }

    private void Kiln(double x, double z, double ventsAt)
    {
        smokehouse.Block((x, z), (20, 5, 3), new(Textures.SootyBrick, Textures.Iron));
        smokehouse.Inlay((ventsAt, z), 7.6f, 3, Textures.Grate);
        // Three different timings keep the vents from staying in step. For ventsAt -10 and z -6
        // they stand at (-10, -6), (-12.6, -6) and (-9.5, -9.6), the last one out in the aisle
        // before the gap.
        smokehouse.FireVent((ventsAt, z), seconds: 1.6f);
        smokehouse.FireVent((ventsAt * 1.26, z), seconds: 2.3f);
        smokehouse.FireVent((ventsAt * 0.95, z * 1.6), seconds: 1.9f);
        foreach (var along in new[] { -6, 0, 6 })
        {
            smokehouse.Cylinder((x + along, 5, z), (x + along, 11, z), 0.7f, Textures.RustPlate, sides: 6);
            foreach (var side in new[] { smokehouse.North, smokehouse.South })
            {
                // A north wall's mount faces south, so it belongs on the kiln's southern side, and
                // the other way round. Stepping back 1.5 against Outward, half the kiln's depth of
                // 3, puts it on the brick.
                var grate = Face(side, smokehouse.At(x + along, 1.3, z) - side.Outward * 1.5f);
                grate.Picture(Textures.Firebox, 2.2f, 2.2f);
                smokehouse.Light(grate.Out(1.5f), Ember, range: 10, intensity: 1.1f);
            }
        }
    }
}
