/*
 * Builds the climb from the engine room to the ship's bottom. EscapeTrunk is a tall shaft climbed
 * by two platforms, with a secret locker in its west wall, and ShaftAlley leads from the upper
 * platform to stairs that break out through the hull. AlleyDeck and KeelHeight tie the heights
 * together: platform, sill and alley floor share the first, and the stairs end at the second.
 * EscapeTrunk must run first, since ShaftAlley joins on to the trunk it returns and continues its
 * route.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The climb to the keel.
public static partial class Dreadnought
{
    private static Space EscapeTrunk(Space engines)
    {
        const float Halfway = 12, Locker = 17;
        var level = engines.Level;
        var trunk = level.Room("escape trunk", engines.North, (18, 31, 12), Machinery with { Wall = Textures.Bulkhead });
        engines.Join(trunk, along: -4.5f);
        // A giant's staircase: the ledge fills x 0 to 4 at height 12, and the top fills x 4 to 9
        // at 25, against the east wall.
        var ledge = trunk.Platform((2, 0), (4, Halfway, 12));
        var top = trunk.Platform((6.5, 0), (5, AlleyDeck, 12));

        // What is left of the ladder shows the way.
        foreach (var (x, y) in new[] { (0, 6), (0, 10), (4, 17), (4, 22) })
        {
            // x 0 and x 4 are the faces of the two platforms, so the rungs at 6 and 10 are on the
            // ledge's and those at 17 and 22 on the upper one's. Lights above 12 are daylight,
            // those below are bilge green.
            new Mount(trunk, trunk.At(x, y, 0), Vector3.Left).Picture(Textures.Ladder, 1.4f, 2.6f);
            trunk.Light((x - 3, y, 0), y > Halfway ? Daylight : Bilge, range: 10, intensity: 0.8f);
        }

        foreach (var z in new[] { -4.5, 4.5 })
            trunk.Tube([(-0.4, 0, z), (-0.4, Halfway - 1, z)], 0.3f, Textures.Verdigris, collides: false);
        trunk.Inlay(ledge + Vector3.Left * 1.5f, 1, 12, Textures.Hazard);
        trunk.North.At(-4, 3).InvertedSign("LADDER OUT\nOF ORDER", Palette.Yellow);
        trunk.StandingLamps(Lamps.Electric.Color, (-7, 4));
        trunk.Light((4, 29, 0), Daylight, range: 14, intensity: 1.4f);
        // Refills at the foot of the shaft, so that a player who has used up the means to climb
        // isn't stranded there.
        trunk.Restock((-4, 0), every: 5, Pickups.Climbing);
        trunk.Hang(Soundtrack.OnEntering(Music.DrySeaCalm, new(8, 4, 8)), (-4, 2, 0));
        trunk.Supply((Pickups.Health, ledge + Vector3.Forward * 4), (Pickups.Rivets, top + Vector3.Forward * 4));
        SeaFloorWords.Encrust(trunk.North.At(-4, 9), trunk.West.At(3, 27));

        // The room's rise and the doorway's sill must both be Locker, or the opening won't meet
        // the locker's floor.
        var locker = level.Room("bosun's locker", trunk.West.Beyond(rise: Locker), (6, 4.5, 7), Machinery);
        trunk.Join(locker, width: 3, height: 3.5f, Opening.Bare, sill: Locker);
        locker.Secret();
        locker.StandingLamps(Lamps.Lantern.Color, (1, 2.5));
        locker.Overhead(Dressing.RopeCoil, Facing.North, 1.3f, (-1, -1));
        locker.Supply((Pickups.Backpack, (-1, 0)), (Pickups.Pearl, (-1, -2)));
        trunk.Light((-7, Locker + 1, 0), Lamps.Lantern.Color, range: 7);

        // The detour drops back to (-4, 0), where it began, because the climb to the ledge starts
        // from there.
        level.Route.Go(trunk.At(-4, 0))
            .Secret(way => way.Climb(locker.At(3.5, 0)).Go(locker.At(-1, 0)).Head(trunk.At(-4, 0)).Go(trunk.At(-4, 0)))
            .Climb(ledge).Climb(top);
        return trunk;
    }

    private static void ShaftAlley(Space trunk)
    {
        // 36 - 25 = 11, the height from the alley's floor to the arena above.
        const float Rise = KeelHeight - AlleyDeck;
        var level = trunk.Level;
        var alley = level.Room("shaft alley", (0, AlleyDeck, 61), (22, 6, 60), Machinery with { Wall = Textures.Verdigris });
        // along 6.5 and sill AlleyDeck match the centre and height of the trunk's upper platform.
        var way = trunk.Join(alley, width: 3.5f, along: 6.5f, sill: AlleyDeck);
        alley.TurnOver(Textures.RustPlate);
        foreach (var x in new[] { -8, 8 })
        {
            alley.Cylinder((x, 4.8, -30), (x, 4.8, 30), 0.7f, Textures.Brass);
            foreach (var z in new[] { -20, -6, 8, 20 })
                alley.Block((x, 3.7, z), (2.4, 2.3, 1.6), Textures.Iron);
        }

        // Daylight comes down where her plates have parted.
        level.Carve(Brush.Box(alley.At(0, 5, -13), (5, Rise - 5, 16)), Textures.RustPlate);
        // Climbs 11 over a run of 17 and arrives at z -5, the far edge of the hole cut above. The
        // hole begins at height 5, under the ceiling at 6, and ends at Rise, so stairs and hole
        // must change together.
        alley.Stairs((0, 0, -22), (0, Rise, -5), width: 5, Textures.TreadPlate, open: true);
        alley.Light((0, 4, -22), Daylight, range: 16, intensity: 1.5f);
        alley.StandingLamps(Lamps.Alarm.Color, (-5, 10));
        alley.StandingLamps(Lamps.Electric.Color, (3, 22), (6, -4), (-7, -10));
        alley.Crate((-2, 16), 2, yaw: 30);
        alley.Crate((4, 6), 2, yaw: 10);
        alley.Group(Enemies.Wrecker, Facing.North, (-3, 4), (0, 2), (2, 0), (-6, -2));
        alley.Group(Enemies.Harpooner, Facing.North, (7, -14), (-7, -16));
        alley.Place(Arrivals.HarmlessPost, (-9, 26), Facing.East);
        alley.Place(Arrivals.ArmedPost, (7, -25), Facing.North);
        alley.Place(Breakables.PowderKeg, (-1, 6));
        alley.Supply((Pickups.Health, (-8, 20)), (Pickups.RifleBelt, (0, 27)), (Pickups.Health, (-5, -27)), (Pickups.Armour, (0, -10)));
        level.Route.Go(way.After, alley.At(6, 0), alley.At(0, -25));
    }
}
