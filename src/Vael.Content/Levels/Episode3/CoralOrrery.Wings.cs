/*
 * Builds the two wings that hold the keys, each a puzzle in which something out of reach becomes a
 * path once the room is turned. MoonGallery goes from floor to east, across a tower that has
 * become a bridge, and Gearworks from east to ceiling, up a staircase that hung overhead. Taking
 * the key turns on a switch that brings in Jellies and opens the gate back to the hall. The same
 * switch is returned, so that the hall's next crossing can begin its own ambush with it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Each wing is entered on one side and left on the next, and returns a switch that is on once its key is taken.
public static partial class CoralOrrery
{
    /// <summary>The moon stands on a tower too tall to climb, which is a bridge to whoever turns the node at its foot.</summary>
    private static Entity MoonGallery(Chamber gallery, Chamber hall)
    {
        // Span is how far the tower's upper face stands from the east side, and Along is its place
        // on the room's length; the tower, node, line and key share both.
        const float Span = 16, Along = -8;
        var (room, floor, east, route) = (gallery.Room, gallery.Floor, gallery.East, gallery.Room.Level.Route);
        // In the frame of the east side, x -13 is the edge at the floor. The block covers x -13 to
        // 4, so it is a tower 17 tall to someone on the floor and a bridge 17 long, with its top
        // at 12 + 4 = 16, once east is down.
        east.Block((-4.5, Span - 4, Along), (17, 4, 4.4), Textures.Nacre);
        east.Block((-10.5, Span - 5, Along), (5, 5, 12), Textures.DrownedStone);
        east.Prop(Dressing.OrreryMoon, (8, Span - 2, Along), scale: 4.4f, solid: true);
        Spinner(room, Dressing.OrreryRing, east.At((8, Span - 2, Along)), new(12, 0, 0), 0.7f, 16);
        room.Light(east.At((2, Span + 4, Along)), Color.Hex(0xc8d8ff), range: 18, intensity: 1.2f);
        room.Light(east.At((4, Span - 2, Along + 10)), Color.Hex(0xc8d8ff), range: 20);
        floor.Globe(Dressing.OrreryMoon, (5, 10), radius: 1.5f);

        gallery.West.Barnacle((2, 6));
        gallery.Ceiling.Barnacle((-6, 4));
        east.Barnacle((-2, -16));
        floor.Put(Enemies.LanternJelly, (5, 6, -2), yaw: 0);
        floor.Put(Enemies.LanternJelly, (-8, 9, -14), yaw: 0);
        room.Group(Enemies.Snapper, Facing.North, (7, -14), (9, -9));

        floor.Runner((-5, 20), (-5, 6), (-8, 6), (-8, Along), (-3.3, Along));
        floor.Supply(Pickups.Shells, (-5, 10));
        floor.Supply(Pickups.Bullets, (-8, 4));
        floor.Walk((-8, Along + 1.5));
        // This node is on the face of the tower, not on the east side itself, so that the player
        // lands on the bridge when the room turns.
        route.Use(east.Node((Side.EyeLevel - 13, Span, Along))).Wait(1);
        // Whoever falls off the bridge lands on the east side, and the second node of this pair
        // gives back the floor for another try.
        gallery.Hinge(floor, z: 4);
        east.Runner((-9, Span, Along), (2, Span, Along));
        east.Walk((-9, Span, Along + 1));
        var taken = room.WhenGone(east.Supply(Pickups.RedKey, (1.5, Span, Along)));

        room.WarpIn(taken, Jelly(east, (-6, 17, 8)), Jelly(east, (6, 12, 10)), Jelly(east, (0, 5, 14)));
        room.Add(Soundtrack.OnSwitch(Music.TrenchFight, taken));
        // Height 0 is the east side itself, so here the route drops off the bridge, 16 units down,
        // to reach the gate.
        east.Walk((1, 0, 1));
        east.Runner((5, 0), (5, 20));
        east.Supply(Pickups.Health, (5, 4));
        east.Supply(Pickups.RifleBelt, (5, 12));
        gallery.Portal(east, 5, hall.Room).Gate(taken);
        east.Walk((5, 19));
        return taken;
    }

    /// <summary>A grand staircase that hangs from the ceiling, under the wheels that drive the hall.</summary>
    private static Entity Gearworks(Chamber works, Chamber hall)
    {
        const int Steps = 12;
        const float Riser = 0.55f, Landing = Steps * Riser;
        var (room, east, ceiling) = (works.Room, works.East, works.Ceiling);
        // Each step is a solid block one riser taller than the last. The twelfth is 12 * 0.55 =
        // 6.6 high and ends at z 12, flush with the landing, which covers z 12 to 22.
        for (var step = 0; step < Steps; step++)
            ceiling.Block((-3, step + 0.5), (6, (step + 1) * Riser, 1), step % 2 == 0 ? Textures.Nacre : Textures.Brass);
        ceiling.Block((0, 17), (26, Landing, 10), Textures.DrownedStone);
        ceiling.Inlay((0, Landing, 17), 26, 10, Textures.OrreryBrass);
        ceiling.Globe(Dressing.SeaWorld, (7, Landing, 17), radius: 2.2f);
        room.Light(ceiling.At((-3, Landing + 4, 16)), Color.Hex(0x88a8ff), range: 16, intensity: 1.3f);
        room.Light(works.Middle, Color.Hex(0xffd890), range: 24, intensity: 0.7f);
        foreach (var (x, y, z, radius, speed) in
            ((float, float, float, float, float)[])[(5, 18, -12, 6, 14), (-5, 19, -4, 5, -18), (4, 18, 6, 6.5f, 12)])
        {
            Spinner(room, Dressing.OrreryWheel, ceiling.At((x, y, z)), new(90, 0, 0), radius / 5, speed);
            room.Cylinder(ceiling.At((x, y, -22)), ceiling.At((x, y, 22)), 0.45f, Textures.Verdigris);
        }

        room.Hang(Ambience.Spot(Sounds.EngineLoop, 36), works.Middle);
        works.West.Barnacle((0, -8));
        works.West.Barnacle((-3, 8));
        works.Floor.Barnacle((9, 2));
        ceiling.Barnacle((3, Landing, 13.5));
        east.Put(Enemies.LanternJelly, (-6, 5, 8));
        east.Put(Enemies.LanternJelly, (0, 9, 16));
        east.Put(Pickups.Armour, (-6, 18));
        east.Supply(Pickups.ShellBox, (-5, -15));
        works.TurnFrom(east, (-5, -22), z: -10);

        // The turn has just made the ceiling the way down, so heights from here on are measured
        // from it and the stairs can be climbed.
        ceiling.Runner((-9, -10), (-3, -10), (-3, -1));
        ceiling.Supply(Pickups.Health, (-3, -6));
        ceiling.Supply(Pickups.RifleBelt, (-3, Landing, 13.5));
        var taken = room.WhenGone(ceiling.Supply(Pickups.BlueKey, (-3, Landing, 18)));

        room.WarpIn(
            taken, Jelly(ceiling, (6, 9, -4)), Jelly(ceiling, (-7, 10, -10)), Jelly(ceiling, (0, 5, -16)), Jelly(ceiling, (8, 3, -12)));
        ceiling.Runner((5, 8), (5, -22));
        ceiling.Walk((-3, 0, -3));
        ceiling.Supply(Pickups.ShellBox, (5, -6));
        // The gate shares the key's switch, so nobody gets back to the hall this way without the
        // blue key. X 5 here is x -4 on the hall's ceiling, where the next crossing starts.
        works.Portal(ceiling, 5, hall.Room).Gate(taken);
        ceiling.Walk((5, -21));
        return taken;
    }
}
