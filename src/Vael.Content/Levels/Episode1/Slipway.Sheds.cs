/*
 * Builds the saw pit, its hidden log store, the mould loft and the steam house as rooms added to
 * the level that the passed-in space belongs to. Describe calls SawPit first, then hands MouldLoft
 * the building shed, and passes the steam house that MouldLoft returns to SteamHouse along with
 * the yard. Every method also appends to the level's shared Route, so the order of calls is the
 * order of the walk, and moving a call breaks the path. Taking either key sets off a second wave
 * behind the player, in the space he has to cross next.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The saw pit with the key to the building shed, the mould loft over the steam house with the key to the dog-shores,
// and the steam house itself, which lets out into the timber yard again.
public static partial class Slipway
{
    /// <summary>
    /// A positive depth that is negated wherever it is used as a height: the foot of the stairs,
    /// the saw, the key and the route steps all hang from it and move together when it changes.
    /// </summary>
    private const float PitDepth = 2;

    /// <summary>
    /// The with expression makes a changed copy, so the shared Warehouse theme stays as it is; the
    /// log store and steam house alter this copy once more for themselves.
    /// </summary>
    private static Theme Timbered => Themes.Warehouse with { Wall = Textures.WallBoards, Outside = Textures.TarredBoards, Floor = Textures.Planks };

    private static void SawPit(Space yard)
    {
        var level = yard.Level;
        // The same along of -4 places the room, its doorway and the sign, so change all three
        // together. The sign's height of 4.8 clears the doorway, which is 4 high.
        var shed = level.Room("saw pit", yard.East.Beyond(along: -4), (16, 6, 18), Timbered, Roof.Gabled);
        var door = yard.Join(shed, width: 4, height: 4, along: -4);
        door.Door();
        yard.East.At(-4, 4.8f).Sign("SAW\nPIT", Palette.Rust);
        // Centred on z 1 and 12 long, the pit runs from z -5 to 7, and the stairs below climb to
        // exactly that -5 edge.
        shed.Pit((0, 1), (3, PitDepth, 12));
        shed.Stairs((0, -PitDepth, -1.8), (0, 0, -5), width: 3);
        var brake = shed.West.At(6, 1.5f).Lever();
        // The blade travels between z 3.5 and -0.5 at height -0.8, which puts it between the
        // stairs and the key at z 5.6. The brake has to exist first because the saw is given it as
        // its stop.
        shed.Saw((0, -PitDepth + 1.2f, 3.5f), Facing.East, to: (0, -PitDepth + 1.2f, -0.5f), stoppedBy: brake);
        shed.Light((0, 1, 2), Ember, range: 8, intensity: 1.2f);
        shed.Light((0, 4.5, -5), Amber, range: 12);
        shed.Light((-6, 3, 6), Cold, range: 8);
        // The posts stand at x 2 either side of a pit that reaches 1.5, so the frame straddles the
        // hole with its feet on the floor.
        shed.Beam((-2, 0, -4), (-2, 3, -4), 0.3f);
        shed.Beam((2, 0, -4), (2, 3, -4), 0.3f);
        shed.Beam((-2.2, 3, -4), (2.2, 3, -4), 0.3f);
        foreach (var z in new[] { 4.0, 5.2 })
            shed.Cylinder((5, 0.6, z), (7.4, 0.6, z), 0.55f, Textures.Beam, sides: 8);
        shed.Prop(Dressing.SawBlade, (-6.5, 2.5, -8.6), Facing.North, onFloor: false, solid: false);
        shed.Group(Breakables.Crate, Facing.North, (5, -6), (6, -7.4));
        shed.Group(Breakables.Bucket, Facing.North, (-5, -2), (-6, -1));

        shed.Alert(door.After, (3, 4, 4), [
            .. shed.Group(Enemies.Wrecker, Facing.West, (-4, 2), (4, -2), (5, 7)),
            shed.Place(Enemies.Tidewaiter, (-5, 7), Facing.South),
            shed.Place(Enemies.Snapper, (4, 3), Facing.West)]);
        shed.Group(Pickups.ShellBox, Facing.North, (-6, -7), (6, 1));
        shed.Place(Pickups.Health, (-6, 0));
        var key = shed.Place(Pickups.RedKey, (0, -PitDepth, 5.6));
        shed.Light((0, -0.5, 5.6), Locks.LookOf(Key.Red).Light, range: 5);
        // One trigger, the key being gone, starts both the wave in the yard and the drums. The
        // wave is made first because the drums are handed its enemies.
        var taken = shed.WhenGone(key);
        var backs = yard.WarpIn(taken,
            (Enemies.Wrecker, (10, -10)), (Enemies.Wrecker, (-4, 12)), (Enemies.Harpooner, (-10, 2, -4)), (Enemies.Netman, (2, 16)));
        yard.LowWaterDrums((0, 3, 0), taken, backs.enemies);

        // The brake comes before the stairs, so the walk down to the key meets a stopped saw.
        level.Route.Go(door.After).Go(shed.At(-5, 5)).Use(brake).Wait(0.5f).Go(shed.At(0, -6.5)).Go(shed.At(0, -PitDepth, -1))
            .Go(key).Go(shed.At(0, -PitDepth, -1)).Go(shed.At(0, -6.5));
        // The detour in here starts and ends inside the shed, so it is added before the route
        // steps out through the door.
        LogStore(shed);
        level.Route.Go(door.Before);
    }

    // One plank of the back wall is a knot-hole target; behind it the sawyers kept the good timber, and more.
    private static void LogStore(Space shed)
    {
        var level = shed.Level;
        var store = level.Room("log store", shed.South.Beyond(along: 4), (8, 4, 6), Timbered with { Clutter = [] });
        // The target is made before the doorway because the secret door takes it as its opener;
        // the door wears the same boards as the room's walls.
        var knot = shed.South.At(1.5f, 2.6f).Target();
        shed.South.At(1.5f, 3.9f).Sign("KEEP\nOUT", Palette.Red, width: 1.6f);
        shed.Join(store, 3, 3, Opening.Bare, along: 4).SecretDoor(openedBy: knot, look: Textures.WallBoards);
        store.Secret();
        store.Light((0, 3, 0), Amber, range: 6);
        store.Cylinder((-3, 0.6, -1.5), (3, 0.6, -1.5), 0.55f, Textures.Beam, sides: 8);
        store.Place(Pickups.SuperShotgun, (0, 1.5));
        store.Place(Pickups.ShellBox, (2, 1.5));
        level.Route.Secret(detour => detour.Go(shed.At(2, -6)).Shoot(knot).Wait(1.5f).Go(store.At(0, 1)).Go(shed.At(2, -6)));
    }

    /// <returns>The steam house under it.</returns>
    private static Space MouldLoft(Space shed)
    {
        var level = shed.Level;
        var loft = level.Room("mould loft", (-22, Gantry, 30), (14, 5, 16), Themes.Loft with { Floor = Textures.Planks }, Roof.Gabled);
        // The sill lifts the opening to gantry height, level with the loft's own floor at 8.
        var way = shed.West.Join(loft, width: 3, height: 3.5f, along: -14, sill: Gantry);
        loft.Inlay((1, 0), 10, 12, Textures.Chalk);
        // The factors bend the outer ropes into hull curves: z 4 swings out to 5.2 and in to 2.4,
        // while the middle one stays straight at 0.
        foreach (var z in new[] { -4.0, 0.0, 4.0 })
            loft.Tube([(-4, 0.02, z), (1, 0.02, z * 1.3), (5, 0.02, z * 0.6)], 0.04f, Textures.Rope, collides: false);
        loft.Prop(Dressing.Bench, (4, -6.5), Facing.North);
        loft.Light((0, 4, 0), Amber, range: 12);
        loft.Light((-5, 3, 6), Cold, range: 8);
        // Same x, z and plan as the loft, so a spot in one lies right above the same spot in the
        // other.
        var steam = level.Room("steam house", (-22, 0, 30), (14, 6, 16), Timbered with { Wall = Textures.SootyBrick });
        // The hatch is 2 deep because the loft floor is at 8 and this ceiling at 6; a shallower
        // cut would not break through. Its edge at z -6.3 is where the ladder stands, rising the
        // full 8.
        loft.Pit((-4.5, -5), (2.6, 2, 2.6));
        steam.Ladder((-4.5, 0, -6.3), Gantry, Facing.South);

        loft.Group(Enemies.Wrecker, Facing.East, (-2, 2), (2, -3));
        loft.Place(Enemies.Harpooner, (-4, 5), Facing.East);
        loft.Place(Pickups.Health, (5, 6));
        var key = loft.Place(Pickups.BlueKey, (-5, 0));
        loft.Light((-5, 2, 0), Locks.LookOf(Key.Blue).Light, range: 6);
        var taken = loft.WhenGone(key);
        var night = shed.WarpIn(taken,
            (Enemies.Wrecker, (-4, 4)), (Enemies.Wrecker, (5, -12)), (Enemies.Netman, (-6, -16)), (Enemies.Harpooner, (11, Gantry, -4)));
        shed.LowWaterDrums((0, 3, -4), taken, night.enemies);
        // The last steps stop at z -3, short of the hatch edge at -3.7, then head for the floor
        // below it.
        level.Route.Go(way.After).Go(loft.At(0, 0)).Go(key).Go(loft.At(-4.5, -3)).Head(steam.At(-4.5, -5));
        return steam;
    }

    private static void SteamHouse(Space steam, Space yard)
    {
        var level = steam.Level;
        // Joined from the yard, so After is the steam house side and the route below leaves by
        // After, then Before. The yard ends at x -24 and the house at -15, and the opening has to
        // fit between them.
        var door = yard.Join(steam, width: 3, height: 3.5f, kind: Opening.Arch, along: -20);
        steam.Block((5, -1), (2.2, 1.6, 12), new Coat(Textures.Planks, Textures.WreckPlanks));
        // The straps are 2.4 by 1.7 against the chest's 2.2 by 1.6, so they stand proud of the
        // planks instead of sharing a surface with them.
        foreach (var z in new[] { -6.5, -2.5, 1.5, 5.5 })
            steam.Block((5, z), (2.4, 1.7, 0.25), Textures.Iron);
        steam.Prop(Dressing.Boiler, (-3, 5), Facing.East);
        steam.Tube([(-3, 2.6, 5), (0, 3.4, 5), (5, 3.4, 5), (5, 1.7, 5)], 0.18f, Textures.Verdigris);
        steam.Light((-3, 0.8, 5), Ember, range: 9, intensity: 1.4f);
        steam.Light((1, 4.5, -4), Amber, range: 10);
        steam.Hang(Ambience.Spot(Sounds.FireLoop, range: 14), (-3, 1, 5));
        // The zone repeats the room's size and is centred at half its height of 6; resize them
        // together.
        steam.Hang(Ambience.Zone(Sounds.EngineLoop, new(14, 6, 16)), (0, 3, 0));
        steam.Group(Enemies.Wrecker, Facing.South, (0, 4), (-5, -2));
        steam.Place(Enemies.Tidewaiter, (0, -6), Facing.West);
        steam.Place(Enemies.Snapper, (-2, 2), Facing.East);
        steam.Group(Pickups.Shells, Facing.North, (0, -6), (-5, 2));
        steam.Place(Pickups.Grenades, (5.5, 6));
        level.Route.Go(steam.At(0, 0)).Go(door.After).Go(door.Before);
    }
}
