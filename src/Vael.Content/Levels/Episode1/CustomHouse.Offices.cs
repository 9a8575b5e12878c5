/*
 * Builds a ring of rooms that leaves the quay eastward and comes back into the vestibule from the
 * side. A builder takes the space before it, joins its own room to that, fills it and adds its
 * stretch to the level's shared route, so the order of the calls is the order of play. Vestibule
 * comes first because LongRoom needs it again as the end of the ring. LongRoom also calls
 * CollectorsOffice, whose key sets off an ambush when it is taken, and a lever then opens the way
 * back.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The loop for the blue key: out along the quay, through the stores, and back down the Long Room.
public static partial class CustomHouse
{
    private static Space Vestibule(Space quay)
    {
        var vestibule = quay.Level.Room("vestibule", (0, QuayLevel, 31), (18, 10, 14), Themes.CustomHouse with { Window = null });
        var door = quay.Join(vestibule, width: 4.5f, height: 6, Opening.Arch);
        // A zone on either side of the doorway changes the background sound: indoors just after
        // it, wind just before it, so it turns over whichever way the player walks. Both are 8
        // wide, more than the opening's 4.5.
        vestibule.Hang(Ambience.Zone(Sounds.InteriorLoop, new(8, 4, 2)), door.After + Vector3.Up * 2);
        quay.Hang(Ambience.Zone(Sounds.WindLoop, new(8, 4, 2)), door.Before + Vector3.Up * 2);
        vestibule.Inlay((0, 0), 4.5f, 14, Textures.Carpet);
        vestibule.Block((-5.5, 0), (1.2, 1.2, 8), new Coat(Textures.Panelling, Textures.Marble));
        vestibule.Prop(Dressing.LongcaseClock, (-5, 6.2), Facing.South);
        vestibule.Prop(Dressing.Bench, (6, -6));
        vestibule.North.At(0, 6.6f).Sign("ANYTHING TO\nDECLARE?", Palette.Blue, width: 4);
        // Stands behind the counter, which takes up x -6.1 to -4.9, and faces across it.
        vestibule.Place(Enemies.Tidewaiter, (-7.5, 0), Facing.East);
        vestibule.Place(Pickups.Shells, (-7.5, 4));
        // The route looks in here and turns back to the east side of the quay, since the hall's
        // door wants the blue key, which lies at the far end of the ring.
        vestibule.Level.Route.Go(door.After).Go(quay.At(20, 4));
        return vestibule;
    }

    private static Space BondedStore(Space quay)
    {
        const float Upper = 5;
        var level = quay.Level;
        var store = level.Room("bonded store", (59, QuayLevel, 9), (30, 10, 26), Themes.Warehouse, Roof.Gabled);
        var door = quay.Join(store, width: 5, height: 5, Opening.Arch, along: -1);
        quay.East.At(-1, 6.6f).Sign("BONDED\nSTORE", Palette.Rust, width: 4);
        quay.Light(door.Before + Vector3.Up * 5, Lamps.Lantern.Color, range: 13, intensity: 1.4f);
        store.East.Gallery(Upper, depth: 5);
        // The stairs end at x 10, the edge of the gallery: the east wall at 15 less a depth of 5.
        store.Stairs((1, 0, -11), (10, Upper, -11), open: true, rails: true);
        // Each pile is a crate of 3, a smaller one leaning close by, and one of 2 on top, at
        // height 3. The yaw of the top one comes from x, so the piles differ: -35 at x -7, 10 at x
        // 2.
        foreach (var (x, z) in new[] { (-7, -3), (-7, 8), (1, 3), (2, -4) })
        {
            store.Crate((x, z), 3);
            store.Crate((x + 2.7, z + 0.4), 2.2f, yaw: 8);
            store.Crate((x, 3, z), 2, yaw: x * 5);
        }
        store.HangingLamp((-1, 10, -9), chain: 4);
        store.Light((6.5, 3, 10), Color.Hex(0xa8e090), range: 9, intensity: 1.3f);
        store.Prop(Dressing.Handcart, (-11, -9), facing: 60);
        store.Group(Breakables.Crate, Facing.North, (-12, 10), (-10.5, 11));
        store.Place(Breakables.PowderKeg, (7, 1));
        store.Place(Enemies.BellDiver, (7, 6), Facing.West);
        store.Group(Enemies.Wrecker, Facing.West, (-2, -7), (-1, 10), (12, -3));
        store.Group(Enemies.Harpooner, Facing.West, (12.5, Upper, -3), (12.5, Upper, 7));
        var shotgun = store.Place(Pickups.SuperShotgun, (-11, 2));
        store.Place(Pickups.ShellBox, (12.5, Upper, 2));
        store.Place(Pickups.Armour, (12.5, Upper, 11));
        store.Place(Pickups.Health, (-5, -10));

        var seized = level.Room("seized goods", store.South.Beyond(along: -4), (9, 4, 7), Themes.Cellar);
        var boards = store.Join(seized, 3, 3, Opening.Bare).Boards();
        store.South.At(-4, 4).Sign("SEIZED", Palette.Red, width: 2);
        seized.Secret();
        seized.Light((0, 2.5, 0), Lamps.Lantern.Color, range: 7);
        seized.Place(Pickups.Mortar, (0, -1));
        seized.Place(Pickups.Grenades, (2, -1));
        seized.Place(Usables.Soap, (-2.5, -1));

        // The shotgun comes first, as the boards have to be shot. The detour ends where it began,
        // so the main route goes on from the same spot with or without it. It then climbs to the
        // gallery and comes down near the vault's door.
        level.Route.Go(shotgun).Go(store.At(-3, -8)).Secret(detour => detour.Shoot(boards).Go(seized.At(0, -1)).Go(store.At(-3, -8)))
            .Go(store.At(12.5, Upper, 10)).Go(store.At(7, 9));
        return store;
    }

    private static Space SpiritVault(Space store)
    {
        // Both uses of with make copies, so the green lamp belongs to this vault and the shared
        // lantern keeps its colour.
        var theme = Themes.Cellar with { Lamp = Lamps.Lantern with { Color = Color.Hex(0xa8e090) } };
        var vault = store.Level.Room("spirit vault", (70, QuayLevel, 34), (16, 6.5, 20), theme, Roof.Vaulted);
        // The store is centred on x 59, so 6.5 along puts the door at 65.5, within the stretch
        // from 62 to 74 where the two rooms face each other.
        var door = store.Join(vault, kind: Opening.Arch, along: 6.5f);
        foreach (var z in new[] { -7, -3, 1, 5 })
            vault.Prop(Dressing.Barrel, (8, 1.5, z), Facing.West, scale: 3, onFloor: false, tilt: (90, 0));
        vault.Light((-5, 5, -2), Lamps.Lantern.Color, range: 11, intensity: 1.4f);
        vault.Group(Enemies.Lamprey, Facing.South, (1, 1), (2, 3), (0, 5), (2, 8), (5, 8.5));
        vault.Place(Usables.Bottle, (2.5, -8));
        vault.Place(Pickups.Health, (-3, 8));
        vault.Place(Pickups.RifleBelt, (0, 8));
        vault.Level.Route.Go(door.After).Go(vault.At(-1, 4));
        return vault;
    }

    private static void LongRoom(Space vault, Space vestibule)
    {
        var level = vault.Level;
        var theme = Themes.CustomHouse with { Floor = Textures.Parquet, Wall = Textures.Ledgers, Window = null, Clutter = [] };
        // The room fills x 11 to 60, which leaves a gap of 2 to the vestibule on the west and to
        // the vault on the east. Its floor is 2 above both. Changing its width or centre upsets
        // both joins.
        var room = level.Room("Long Room", (35.5, QuayLevel + 2, 32), (49, 7, 16), theme, Roof.Vaulted);
        // The vault is centred on z 34, so -2 along brings the door to z 32, the middle line of
        // this room and its carpet.
        var door = vault.Join(room, along: -2);
        room.Inlay((0, 0), 49, 3.5f, Textures.Carpet);
        foreach (var x in new[] { -17, -10, -3, 4, 11 })
        {
            room.Prop(Dressing.Desk, (x, 4.5), Facing.North);
            room.Prop(Dressing.Desk, (x, -4.5), Facing.South);
            room.Place(Breakables.Stool, (x, -6.5));
        }
        // The shelves stand by turns on either side and break up the long view. Reaching from 1 to
        // 6 off the middle, they leave a lane 2 wide down the carpet.
        foreach (var (x, z) in new[] { (14.5, -3.5), (0.5, 3.5), (-13.5, -3.5) })
            room.Block((x, z), (1.2, 3.6, 5), new Coat(Textures.Ledgers, Textures.Panelling));
        room.Logbook("E1M10_LEDGER", room.Platform((20, -6), (1.6, 1.1, 1.6)), Facing.North);
        room.Group(Enemies.Tidewaiter, Facing.East, (-2, 6.5), (-16, -6.5), (-20, 6));
        room.Group(Enemies.Wrecker, Facing.East, (7, -2), (-6, 2));
        room.Place(Enemies.Netman, (-11, -2), Facing.East);
        room.Place(Pickups.Bullets, (7.5, -6.5));
        room.Place(Pickups.Health, (-6.5, -6.5));
        room.Place(Pickups.ShellBox, (-21, -6));

        level.Route.Go(door.After).Go(room.At(8, 0));
        // Called here, after the route has entered the room and before it goes to the lever,
        // because the office adds its own stretch in between.
        var key = CollectorsOffice(room);
        // Fires once the key is gone, so the player comes out of the office, 17 along, to enemies
        // spread down the room between him and the lever.
        room.WarpIn(room.WhenGone(key), (Enemies.Wrecker, (20, 0)), (Enemies.Wrecker, (-4, 0)), (Enemies.Netman, (-16, 0)));

        // The lever is on this side of the gate, so the vestibule gives no short cut to the key.
        var lever = room.West.At(3.6f).Lever();
        var gate = room.Join(vestibule, kind: Opening.Arch, along: 0);
        gate.Gate(lever);
        level.Route.Go(room.At(-18, 0)).Use(lever).Wait(1).Go(vestibule);
    }

    /// <returns>The key of the great hall.</returns>
    private static Entity CollectorsOffice(Space longRoom)
    {
        var level = longRoom.Level;
        var theme = Themes.Tavern with { Floor = Textures.Carpet, Outside = Textures.Ashlar };
        var office = level.Room("Collector's office", longRoom.North.Beyond(along: 17), (13, 5, 11), theme);
        longRoom.Join(office, width: 3).Door(Textures.PanelDoor);
        longRoom.North.At(17, 5.3f).Sign("COLLECTOR", Palette.Blue, width: 2.6f);
        office.Prop(Dressing.Desk, (0, 3), Facing.North);
        office.Prop(Dressing.Skeleton, (2.5, 3.5), Facing.West, solid: false);
        office.Prop(Dressing.Bookcase, (-4, 5), Facing.South);
        office.Light((0, 3, 0), Color.Hex(0x6090ff), range: 8);
        var key = office.Place(Pickups.BlueKey, (0, 0.5));
        var shotgun = office.Place(Pickups.Shotgun, (-3, 1));

        // One set of his shelves is only painted on.
        var safe = level.Room("safe", office.East, (5, 3.5, 5), Themes.Works with { Clutter = [], Window = null });
        var shelves = office.Join(safe, 2.6f, 3, Opening.Bare).SecretDoor(look: Textures.Ledgers);
        safe.Secret();
        safe.Place(Pickups.HolyHealth, (0.5, 0));
        safe.Group(Pickups.Pearl, Facing.West, (1, 1.5), (1, -1.5));

        // The key comes last, after the safe, because taking it calls the ambush in the Long Room.
        // The wait gives the shelves time to open.
        level.Route.Go(shotgun).Secret(detour => detour.Use(shelves).Wait(1.5f).Go(safe).Go(office.At(3, -1))).Go(key);
        return key;
    }
}
