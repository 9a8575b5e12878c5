/*
 * Builds the machinery end of the overturned ship: a stokehold behind a red-key door, a
 * lava-flooded boiler room, and the engine room beyond. Stokehold's space is what BoilerRoom
 * builds from, and BoilerRoom's pair of room and valves is what EngineRoom needs for its position
 * and its gate, so they run in that order. The boiler room is crossed by way of islands, a high
 * gantry and two teleporters, and both its levers must be thrown to go on. Each of the three
 * appends its part of the walk to the level's route.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The boilers, which have never gone out, and have been emptying themselves onto the ceiling ever since.
public static partial class Dreadnought
{
    private const float Quay = 1.2f, Gantry = 9;

    /// <summary>
    /// The key is only watched here: once it is gone, enemies warp into the mess, on the player's
    /// way back to the door.
    /// </summary>
    private static Space Stokehold(Space mess, Entity key)
    {
        var hold = mess.Level.Room("stokehold", mess.North, (18, 6, 12), Machinery);
        var door = mess.Join(hold).SlidingDoor(Key.Red);
        mess.WarpIn(mess.WhenGone(key), (Enemies.Wrecker, (6, 12)), (Enemies.Wrecker, (4, 15)), (Enemies.Wrecker, (14, 0)),
            (Enemies.Harpooner, (-8, 14)), (Enemies.Netman, (18, -6)), (Enemies.Snapper, (8, -4)));

        hold.TurnOver(Textures.Coal);
        hold.Rock((-7, 2), (5, 2.4, 6), Textures.Coal);
        hold.Rock((7.5, -3), (4, 1.6, 4), Textures.Coal);
        // Overhead replaces the height with that of the ceiling and rolls the model over, so only
        // x and z of a spot count.
        hold.Overhead(Dressing.Handcart, 30, 1, (-4, -1));
        hold.North.At(6, 2.6f).InvertedSign("HELMETS\nMUST BE WORN", Palette.Yellow);
        hold.StandingLamps(Lamps.Electric.Color, (4, 1));
        hold.Supply((Pickups.Health, (-4, -4)), (Pickups.Health, (6, 4)), (Pickups.RifleBelt, (4, -4)), (Pickups.Bullets, (-6, -4)));
        hold.Level.Route.Go(mess.At(14, 14), mess.At(2, 14)).Use(door).Wait(1).Go(hold.At(0, 0));
        return hold;
    }

    private static (Space Room, Entity Valves) BoilerRoom(Space hold)
    {
        var level = hold.Level;
        // The floor is set Quay, 1.2, below the stokehold's, so the islands, which are 1.2 high,
        // come out level with the doorway.
        var room = level.Room("boiler room", hold.North.Beyond(rise: -Quay), (48, 23, 60), Machinery);
        hold.Join(room, width: 6, height: 5, sill: 0);
        // The lava must stay shallower than Quay: at 0.7 it leaves 0.5 of each island clear.
        room.Flood(0.7f, Liquid.Lava);
        foreach (var (x, z) in new[] { (-13, -17), (13, -17), (-13, -5), (13, -5), (-13, 19), (13, 19) })
            Boiler(room, x, z);

        // Each island touches the wall it is named after, and its steps point towards the middle
        // of the room. The returned points are the helmet spots, used as stops on the route.
        var south = Island(room, (0, -26), (18, Quay, 8), stairs: Vector3.Forward);
        var west = Island(room, (-19, 4), (10, Quay, 12), stairs: Vector3.Right);
        var east = Island(room, (19, 4), (10, Quay, 12), stairs: Vector3.Left);
        var north = Island(room, (0, 25), (20, Quay, 10), stairs: Vector3.Back);
        room.Rock((-3, -8), (7, 3, 6), Textures.Coal);
        room.Rock((5, 11), (6, 3.5, 6), Textures.Coal);
        room.Bridge((-24, Gantry, 12), (24, Gantry, 12), width: 5, deck: Textures.TreadPlate, piles: Gantry);
        // Covers z 14.5 to 19.5, so it begins exactly where the 5-wide gantry centred on z 12
        // ends.
        var landing = room.Ledge((-21.5, Gantry, 17), 5, 5, rails: true, top: Textures.TreadPlate);

        // Each lever is 1.5 above its footing, the lower one over the west island and the upper
        // one at the west end of the gantry.
        var (lower, upper) = (room.West.At(4, Quay + 1.5f).Lever(), room.West.At(12, Gantry + 1.5f).Lever());
        room.Light((-21, 4, 4), Bilge, intensity: 1.5f);
        room.Light((-21, Gantry + 3, 12), Bilge, intensity: 1.5f);
        room.Spotlight((0, 9, 22), (0, 3, 30), Daylight, angle: 70);
        room.North.At(6, 4).InvertedSign("OPEN BOTH\nVALVES", Palette.Verdigris);
        // The way up, from the east island to the east end of the gantry. The upper lever is at
        // the other end, so the whole span has to be crossed; the second teleporter then leads
        // from the landing down to the north island.
        room.Teleporter((21, Quay, 7), (21, Gantry, 12));
        room.Teleporter(landing, (-6, Quay, 26));

        SeaFloorWords.Encrust(room.West.At(-11, 7), room.East.At(-11, 7), room.North.At(-7, 12), room.North.At(7, 12));
        room.Group(Enemies.Harpooner, Facing.South, (-7, Gantry, 12), (7, Gantry, 12));
        room.Place(Enemies.Tidewaiter, (-20, Quay, 7), Facing.East);
        room.Place(Enemies.Netman, (20, Quay, 2), Facing.West);
        // Throwing the lower lever fills the route to the upper one, the east island and the
        // gantry; the upper lever does the same for the north island.
        room.WarpIn(lower, (Enemies.Harpooner, (18, Quay, 6)), (Enemies.Wrecker, (0, Gantry, 12)), (Enemies.Wrecker, (-10, Gantry, 12)));
        room.WarpIn(upper, (Enemies.BellDiver, (5, Quay, 26)), (Enemies.Wrecker, (2, Quay, 28)));
        room.Supply((Pickups.Health, (-22, Quay, 0)), (Pickups.ShellBox, (-22, Quay, 8)), (Pickups.Health, (22, Quay, 0)));
        room.Supply((Pickups.Rivets, (14, Gantry, 12)), (Pickups.Health, (-13, Gantry, 11)), (Pickups.RifleBelt, (-7, Quay, -27)));
        room.Hang(Soundtrack.OnEntering(Music.DrySeaFight, new(18, 4, 3)), (0, 3, -26));
        room.Hang(Ambience.Spot(Sounds.FireLoop, range: 60), (0, 8, 0));

        level.Route.Go(south, west).Use(lower).Go(west, east, room.At(21, Quay, 7), room.At(-19, Gantry, 12)).Use(upper)
            .Go(landing, north);
        // Combines the levers into one trigger that needs both, which EngineRoom uses to open its
        // gate.
        return (room, room.AllOf(lower, upper));
    }

    private static void Boiler(Space room, float x, float z)
    {
        // Points from the boiler to the room's centre line: 1 for x -13, -1 for x 13. With x -13
        // the boiler hangs at -15, the lava falls at -8.8 and the light is at -6, mirrored on the
        // other side. An x of 0 would give 0 and put all three in one place.
        var inboard = -MathF.Sign(x);
        room.Overhead(Dressing.Boiler, 90 * inboard, 2.4f, (x + inboard * -2, z));
        room.Cylinder((x + inboard * 4.2, 20, z), (x + inboard * 4.2, 0, z), 0.5f, Textures.Lava, endRadius: 0.25f, sides: 5);
        room.Light((x + inboard * 7, 15, z - 3), Furnace, range: 18, intensity: 1.3f);
    }

    /// <summary>Footing in the lava, with steps down on one side and a helmet that is always replaced.</summary>
    /// <returns>Where the helmet is.</returns>
    private static Vector3 Island(Space room, Spot at, Extent size, Vector3 stairs)
    {
        var top = room.Platform(at, size, top: Textures.TreadPlate);
        // The direction must be a unit vector along one axis, so that only half of that side's
        // length is added. For the west island, top (-19, 1.2, 4) gives edge (-14, 1.2, 4).
        var edge = top + stairs * (Vector3)size / 2;
        // The foot is 2.4 out and down on the room's floor, under the lava, so that someone who
        // has fallen in can walk back up.
        room.Stairs(edge + stairs * 2.4f + Vector3.Down * Quay, edge, width: 5);
        room.Restock(edge - stairs * 2, every: 8, Pickups.LavaSuit);
        room.Light(top + Vector3.Up * 4, Lamps.Electric.Color, range: 11, intensity: 0.7f);
        return edge - stairs * 2;
    }

    private static Space EngineRoom((Space Room, Entity Valves) boilers)
    {
        var room = boilers.Room.Level.Room("engine room", (0, 0, 79), (48, 11, 24), Machinery with { Wall = Textures.Bulkhead });
        var way = room.Join(boilers.Room, width: 5, height: 5, sill: 0);
        // Keeps the doorway shut until both valves are open.
        way.Gate(openedBy: boilers.Valves);
        room.TurnOver(Textures.Pipes);
        room.Overhead(Dressing.SteamEngine, Facing.East, 2.1f, (-8, 3), (8, 3));
        // From the ceiling at 11 the steps drop 6, ending 5 above the floor, so they are scenery
        // and no way out.
        room.HangingSteps((0, 9), new(0, -6, -6));
        room.StandingLamps(Furnace, (-14, -6), (14, 6));
        room.North.At(3, 3).Inverted(Textures.Gauges, 4, 4);
        room.North.At(-10, 3).InvertedSign("ESCAPE\nTRUNK", Palette.Verdigris);
        room.StandingLamps(Lamps.Electric.Color, (-5, -5), (6, -2), (-8, 9));
        room.Light((0, 6, -3), Daylight, range: 22, intensity: 0.8f);
        foreach (var side in new[] { -1, 1 })
        {
            room.Platform((side * 21, 0), (6, 3, 24), rails: true);
            // Meets the platform's inner edge at x 18 and its height of 3. The side also flips z,
            // so the two stairs stand at opposite ends, 8 and -8, and the health on each platform
            // lies at the far end from its stair.
            room.Stairs((side * 13, 0, side * 8), (side * 18, 3, side * 8));
            room.Prop(Dressing.Cog, (side * 9, 0.8, side * -2), 70 + side * 35, scale: 1.5f, onFloor: false, tilt: (15, 0));
            room.Place(Enemies.Tidewaiter, (side * 21, 3, 2), room);
            room.Place(Breakables.OilDrum, (side * 13, 2));
            room.Supply((Pickups.Health, (side * 21, 3, side * -9)), (Pickups.ShellBox, (side * 6, -9)), (Pickups.Health, (side * 9, -9)));
        }

        room.Place(Enemies.BellDiver, (6, 8), Facing.South);
        room.Group(Enemies.Lamprey, Facing.South, (-9, 6), (-11, 8), (-7, 9), (12, 4), (10, 7));
        room.Level.Route.Go(way.Before, room.At(0, 0), room.At(-4, 8));
        return room;
    }
}
