/*
 * Builds the shed's southern half and the jack house, with a washroom and a hidden store off the
 * latter. The long walk holds the red key on its loft, and the jack house door asks for it, so the
 * first room has to be crossed and climbed before the second opens. Each room is placed against
 * the one before, joined to it and given its stretch of the shared route, which makes the order of
 * calls the order of play. The stakes, lanterns and theme are shared with the shed's northern
 * half.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The southern half of the shed, the hemp loft along its east side, and the jack house where the two halves meet.
public static partial class Ropewalk
{
    /// <summary>
    /// Worked out afresh on each use. The jack house takes it with different walls, which leaves
    /// the other rooms as they are.
    /// </summary>
    private static Theme ShedTheme => Themes.Loft with { Wall = Textures.Brick, Floor = Textures.Planks };

    private static Space LongWalk(Space yard)
    {
        var level = yard.Level;
        var walk = level.Room("long walk", yard.North.Beyond(), (14, ShedHeight, 72), ShedTheme);
        var door = yard.Join(walk, width: 4, height: 4.5f);
        door.Door();
        // The loft is 4 deep in a room 14 wide, so it covers x 3 to 7. The ladder stands at its
        // edge, and things on the loft are mostly at x 5, its middle.
        walk.East.Gallery(Loft, depth: 4);
        Stakes(walk, -33, 33);
        Lanterns(walk, -33, 33);
        foreach (var z in new[] { -30, -6, 26 })
            walk.Prop(Dressing.Sacks, (6.3, Loft, z), Facing.West);
        walk.Ladder((3, 0, -24), Loft, Facing.East);
        // Boards up the space behind the ladder, stopping 0.5 below the loft.
        walk.Block((3.3, 0, -24), (0.5, Loft - 0.5, 8), Textures.WallBoards);
        walk.Light((1.5, 3, -24), Lamps.Electric.Color, range: 7, intensity: 1.2f);
        walk.Prop(Dressing.Handcart, (-1, 8), facing: 10);
        walk.Group(Breakables.Crate, Facing.North, (1, -10), (1.5, -8.6));
        walk.Group(Breakables.Barrel, Facing.North, (-6, 20), (-6, 21.4));

        var gang = walk.Group(Enemies.Wrecker, Facing.South, (0, -14), (-1, -4), (2, 4), (-2, 12), (1, 20), (-1, 28));
        // Ties the floor gang and the snappers to a box just inside the south door. Those on the
        // loft are not in the list.
        walk.Alert((0, -32), (8, 4, 3), [
            .. gang, .. walk.Group(Enemies.Snapper, Facing.South, (-5, -10), (-5, 2))]);
        walk.Group(Enemies.Harpooner, Facing.West, (5, Loft, -8), (5, Loft, 18));
        walk.Place(Enemies.Tidewaiter, (5, Loft, 30), Facing.South);
        walk.Place(Arrivals.ArmedPost, (5, Loft, 4), Facing.West);
        walk.Group(Pickups.Shells, Facing.North, (0, -20), (-2, 0), (2, 16));
        walk.Group(Pickups.ShellBox, Facing.North, (5, Loft, -14), (5, Loft, 24));
        walk.Place(Pickups.Health, (5, Loft, -2));
        walk.Place(Pickups.SmallHealth, (-5, -28));
        walk.Place(Pickups.SmallHealth, (-5, 30));

        var key = walk.Place(Pickups.RedKey, (5, Loft, 33));
        walk.Light((5, Loft + 2, 33), Locks.LookOf(Key.Red).Light, range: 6);
        // The key's removal brings in the ambush and starts the drums, which also get the enemies
        // that arrive.
        var taken = walk.WhenGone(key);
        var loftmen = walk.WarpIn(taken,
            (Enemies.Wrecker, (0, 10)), (Enemies.Wrecker, (-2, 20)), (Enemies.Netman, (-3, 14)), (Enemies.Harpooner, (5, Loft, 10)));
        walk.LowWaterDrums((0, 3, 0), taken, loftmen.enemies);

        // Climbs to the loft for the key, then heads from x 3.6 to 0, over the edge at x 3 and
        // down to the floor. The fight has to be over before the route goes on to the locked door.
        level.Route.Go(door.After, walk.At(0, -24)).Climb(walk.At(5, Loft, -24))
            .Go(walk.At(5, Loft, 0)).Go(key).Wait(1).Go(walk.At(3.6, Loft, 31)).Head(walk.At(0, 31)).FightUntil(walk.WhenGone(loftmen.enemies));
        return walk;
    }

    /// <summary>The T-shaped stakes that hold the strands off the floor, and the strands, down the west side of a walk.</summary>
    private static void Stakes(Space walk, float from, float to)
    {
        // Steps by 9 from the first stake, so the last may fall short of the end: from -33 to 33
        // they stand at -33, -24 and so on up to 30.
        for (var z = from; z <= to; z += 9)
        {
            walk.Beam((-4, 0, z), (-4, 2.8, z), 0.25f);
            walk.Beam((-5.4, 2.7, z), (-2.6, 2.7, z), 0.18f);
        }
        // The four strands lie within the crossbar's span of -5.4 to -2.6, run 1 past both ends
        // and sag by 0.06 midway. They don't collide, so they can be walked and shot through,
        // unlike a solid rail.
        foreach (var x in new[] { -5, -4.4, -3.6, -3 })
            walk.Tube([(x, 2.86, from - 1), (x, 2.8, (from + to) / 2), (x, 2.86, to + 1)], 0.05f, Textures.Rope, collides: false);
    }

    private static void Lanterns(Space walk, float from, float to)
    {
        // A step of 6 fits the span of 66 exactly, which puts a lantern at both ends, twelve in
        // all. They hang at x 1, clear of the loft's edge at 3.
        for (var z = from; z <= to; z += 6)
            walk.HangingLamp((LanternLine, ShedHeight, z), chain: 1.4f, Lamps.Lantern);
    }

    /// <summary>
    /// The rooms at its sides are built last, after the route has come in through the locked door.
    /// The washroom's stretch starts and ends in this room, and the store adds only a secret
    /// detour.
    /// </summary>
    private static Space JackHouse(Space walk)
    {
        var level = walk.Level;
        var jack = level.Room("jack house", walk.North.Beyond(), (24, ShedHeight, 24), ShedTheme with { Wall = Textures.TarredBoards });
        var door = walk.Join(jack, width: 4, height: 4.5f);
        var lockedDoor = door.SlidingDoor(Key.Red);
        var deck = jack.Platform((0, 2), (10, 1.5, 8), top: Textures.Deck);
        // Ends at z -2, the south edge of the deck, which is 8 deep about z 2.
        jack.Stairs((0, 0, -4.4), (0, 1.5, -2), width: 4);
        jack.Prop(Dressing.Cog, (0, 1.5, 4), Facing.South, scale: 2.2f);
        jack.Prop(Dressing.Cog, (-3, 1.5, 4.5), Facing.South, onFloor: false);
        jack.Cylinder((-5, 1.5, 2), (5, 1.5, 2), 0.12f, Textures.Iron);
        foreach (var x in new[] { -9, 9 })
        {
            jack.Prop(Dressing.RopeCoil, (x, -8), scale: 1.4f);
            jack.Pillar((x, 0), radius: 0.4f, sides: 4);
        }
        jack.Light((0, 5, 2), Amber, range: 14, intensity: 1.2f);
        jack.Light((-9, 3, 8), Moon, range: 9);
        jack.Group(Breakables.Crate, Facing.North, (9, 8), (10, 9.6));
        jack.Group(Breakables.Bucket, Facing.North, (-8, -9), (-7, -10));

        // The list mixes whole groups, spread into it, with a single enemy, so the entire garrison
        // answers to the one box at the door.
        jack.Alert(door.After, (4, 4, 3), [
            .. jack.Group(Enemies.Wrecker, Facing.South, (-7, 4), (7, 4), (4, -6)),
            .. jack.Group(Enemies.Tidewaiter, Facing.South, (-2, 1.5, 4), (3, 1.5, 4)),
            jack.Place(Enemies.Netman, (-8, -2), Facing.East)]);
        jack.Place(Pickups.ShellBox, deck);
        jack.Group(Pickups.Bullets, Facing.North, (-10, 10), (10, -10));
        jack.Place(Pickups.Health, (10, 10.5));

        level.Route.Use(lockedDoor).Wait(1).Go(door.After).Go(jack.At(-6, -4));
        Washroom(jack);
        JackStore(jack);
        return jack;
    }

    private static void Washroom(Space jack)
    {
        var level = jack.Level;
        // The same 6 along the east wall places the room, its doorway and the sign above. If one
        // moves, the others must follow.
        var wash = level.Room("washroom", jack.East.Beyond(along: 6), (8, 4, 7), Themes.Cottage with { Wall = Textures.WhiteTiles, Clutter = [] });
        var door = jack.Join(wash, width: 3, height: 3, along: 6);
        door.Door();
        jack.East.At(6, 3.8f).Sign("WASH", Palette.Sea);
        wash.Light((0, 3.2, 0), Lamps.Electric.Color, range: 7);
        wash.Place(Usables.Sink, (3.4, -2), Facing.West);
        wash.Place(Usables.Toilet, (3.4, 2), Facing.West);
        wash.Place(Usables.Soap, (2.6, -1.2));
        wash.Place(Usables.Lotion, (2.6, -2.8));
        wash.Place(Pickups.Health, (-2, 2.5));
        wash.Place(Enemies.Snapper, (0, 2), Facing.West);
        level.Route.Go(door.After).Go(wash.At(0, -1)).Go(door.Before).Go(jack.At(4, -8));
    }

    // A rope-maker's mark, the one on every coil of the town's own rope, is cut into one board of the west wall.
    private static void JackStore(Space jack)
    {
        var level = jack.Level;
        var store = level.Room("rope store", jack.West.Beyond(along: -6), (8, 4, 8), Themes.Cellar with { Floor = Textures.Planks, Clutter = [] });
        // The target is made before the doorway because the secret door is given it as its opener.
        // The door wears the same tarred boards as the walls of the jack house, so it doesn't
        // stand out.
        var mark = jack.West.At(-2, 2.4f).Target();
        jack.West.At(-2, 3.8f).Sign("V", Palette.Rust, width: 0.8f);
        jack.Join(store, 3, 3, Opening.Bare, along: -6).SecretDoor(openedBy: mark, look: Textures.TarredBoards);
        store.Secret();
        store.Light((0, 3, 0), Amber, range: 7);
        store.Prop(Dressing.RopeCoil, (-2, 2), scale: 1.2f);
        store.Place(Pickups.Backpack, (0, 0));
        store.Place(Pickups.Bullets, (-2, -2));
        store.Place(Pickups.Chalice, (2, 2));
        // Shoots the mark from the floor, gives the door 1.5 to open, then goes in and comes back
        // out to the spot before the doorway at -6.
        level.Route.Secret(detour => detour.Go(jack.At(-6, -2)).Shoot(mark).Wait(1.5f).Go(store.At(0, 0)).Go(jack.At(-6, -6)));
    }
}
