/*
 * Builds the end of the level: the last turn in the winding room, the fall down the axle and the
 * fight on the tide dial. Axle puts a node on the winding room's north wall, which makes north the
 * way down, so the player drops along the well onto the north side of the next chamber. Dial
 * furnishes that side as a floor, and Hours chains the waves fought on it. The switch that Hours
 * returns opens the drain, where the exit lies.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The last node stands the whole engine on its end, and its hollow axle becomes a well.
public static partial class CoralOrrery
{
    private static void Axle(Chamber winding)
    {
        var (level, west, north) = (winding.Room.Level, winding.West, winding.North);
        // Centred on z 92 and 64 long, the well runs from 60 to 124, just where the winding room
        // stops and the tide dial starts, and all three have their middles at height 8. Move one
        // and the others must follow.
        var well = level.Room("axle", (0, 4, 92), (8, 8, 64), winding.Room.Theme with { Wall = Textures.OrreryBrass });
        for (var z = -28; z <= 28; z += 14)
        {
            well.Prop(Dressing.OrreryRing, (0, 4, z), scale: 0.38f, solid: false, onFloor: false, tilt: (90, 0));
            well.Light((0, 4, z + 4), z % 28 == 0 ? Lamps.Glow.Color : Lamps.Ember.Color, range: 12, intensity: 1.5f);
        }

        north.Runner((-4.4, -4.4), (4.4, -4.4), (4.4, 4.4), (-4.4, 4.4), (-4.4, -4.4));
        west.Runner((0, -8), (0, 7.7));
        west.Supply(Pickups.HolyHealth, (-2, -3));
        west.Supply(Pickups.Armour, (-2, 0));
        west.Supply(Pickups.ShellBox, (2, -2));
        west.Supply(Pickups.RifleBelt, (1.5, 1));
        // Hinge pairs a side only with the next of the four, and north is not among them, so this
        // turn and its way back are placed by hand. Each node sits at eye height for someone
        // standing on the other side.
        west.Node((5, 8 - Side.EyeLevel));
        level.Route.Use(north.Node((Side.EyeLevel - 8, 0))).Wait(1);
        well.Subtitles((0, 0, -28), (8, 8, 4), "E3M2_DOWN");
    }

    private static void Dial(Chamber chamber)
    {
        var (room, dial, route) = (chamber.Room, chamber.North, chamber.Room.Level.Route);
        dial.Inlay((0, -4.25), 44, 35.5f, Textures.BasaltPavement);
        room.Level.Solid(Brush.Rod(dial.At((0, -0.2, 0)), dial.Origin, 12, 12, 12), Textures.OrreryBrass);
        room.Cylinder(dial.Origin, dial.At((0, 0.4, 0)), 4, Textures.Glyphs, sides: 12);
        room.Light(dial.At((0, 9, 0)), Color.Hex(0xffd890), range: 26);
        Orbit(room, Dressing.OrreryMoon, dial.At((0, 12, 0)), new(90, 0, 0), radius: 15, degreesPerSecond: 10);
        dial.Node((Side.EyeLevel - 22, 0));
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            dial.Globe(x == z ? Dressing.SeaWorld : Dressing.CoralWorld, (x * 12, z * 12), radius: 2.4f);
            room.Light(dial.At((x * 16, 5, z * 7)), x == z ? Lamps.Glow.Color : Lamps.Ember.Color, range: 16);
        }

        foreach (var wall in (Side[])[chamber.Floor, chamber.East, chamber.Ceiling, chamber.West])
            wall.Barnacle((6, 1));
        route.Head(dial.At((0, 0.4, 0)));
        var cleared = Hours(chamber);

        // A sill of 35.5 in a wall 44 high puts the hole at z 13.5 to 18.5 on the dial. The basalt
        // inlay ends at 13.5 for that reason, and the runner rings the hole 0.4 outside its edge.
        var drain = room.Level.Room("drain", (0, 21.5, 159), (5, 5, 30), room.Theme with { Wall = Textures.GlowRock });
        room.Join(drain, 5, 5, Opening.Bare, along: 0, sill: 35.5f).Gate(cleared, Textures.ShellDoor);
        room.SoundOn(cleared, Sounds.GreatBell, dial.At((0, 3, 16)));
        room.Only(room.Glare(dial.At((0, 2, 16)), Color.White, size: 7), from: cleared);
        dial.Runner((0, 4.5), (0, 13.1), (2.9, 13.1), (2.9, 18.9), (-2.9, 18.9), (-2.9, 13.1), (0, 13.1));
        drain.Light((0, 2.5, -9), Color.White, range: 14);
        dial.Overgrow();

        route.Wait(1).Head(dial.At((0, -14, 16)));
        drain.Exit((0, 0, 4), (5, 5, 20));
    }

    /// <summary>
    /// The dial strikes two, three and four, with a Jelly for each stroke. Returns a switch that is on when all are dead.
    /// </summary>
    private static Entity Hours(Chamber chamber)
    {
        var (room, dial) = (chamber.Room, chamber.North);
        // Each wave waits on this variable, which starts as the tripwire and then becomes the
        // death of the wave before, so the order of the loop is the order of the fight.
        var struck = room.Tripwire((0, 0, 3), (44, 44, 10));
        for (var hour = 2; hour <= 4; hour++)
        {
            // Select is lazy and reads the loop's own hour, so the list must be filled within the
            // same pass, as the spread below does. Adding hour as radians turns each ring away
            // from the last.
            var bearings = Enumerable.Range(0, hour).Select(stroke => Math.SinCos(Math.Tau * stroke / hour + hour));
            var wave = room.WarpIn(struck, [.. bearings.Select(way => Jelly(dial, (19 * way.Sin, 8, 19 * way.Cos)))]);
            room.SoundOn(struck, Sounds.ShipBell, dial.At((0, hour, 0)));
            struck = room.WhenGone(wave.enemies);
            room.Level.Route.FightUntil(struck);

            var (sin, cos) = Math.SinCos(Math.Tau * hour / 3);
            dial.Supply(Pickups.Health, (6 * sin, 6 * cos));
            dial.Supply(hour == 3 ? Pickups.ShellBox : Pickups.RifleBelt, (8 * sin, 8 * cos));
        }

        room.Add(Soundtrack.OnSwitch(Music.TrenchCalm, struck)).LocalPosition = dial.Origin;
        return struck;
    }
}
