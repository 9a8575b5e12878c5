/*
 * Builds the fight that closes the level: the vaulted hall, a strongroom on either side, the
 * harbour office beyond and the stair to the exit. GreatHall takes a chain of signals from a
 * WaveArena (second, third, last and arena.Cleared) and hands them to the helpers, whose gates and
 * cover answer to them. Strongroom gives back a spawn point and HarbourOffice a room, so both have
 * to be built before the waves that come out of them. The route is written in the order of the
 * fight, and TideStair adds its last stretch.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The arena. The strongrooms open for the second wave, cover rises for the third, and the Harbourmaster's doors open last.
public static partial class CustomHouse
{
    /// <summary>
    /// Measured from the hall's own floor, which lies at QuayLevel. Stairs, spawn points and
    /// pickups on the galleries share it, so that they move together.
    /// </summary>
    private const float GalleryLevel = 5.5f;

    private static void GreatHall(Space vestibule)
    {
        var level = vestibule.Level;
        var hall = level.Room("great hall", (0, QuayLevel, 67), (48, 12, 50), Themes.CustomHouse with { Clutter = [] }, Roof.Vaulted);
        var way = vestibule.Join(hall, width: 4.5f, height: 4.8f);
        // Door and trap gate share one passage: the door is set one unit back along it and the
        // gate one unit forward, so that they do not stand in the same place.
        var door = (way with { Position = way.Position - way.Direction }).SlidingDoor(Key.Blue);
        FurnishHall(hall);

        // The box is as wide as the hall, 48, so it cannot be walked round, and it lies 12 in from
        // the south wall at z -25, well clear of the gate that shuts behind the player. The
        // tripwire and the subtitles repeat the same box; move the three together.
        var arena = new WaveArena(hall, (0, -13), (48, 12, 2));
        var begun = hall.Tripwire((0, -13), (48, 12, 2));
        (way with { Position = way.Position + way.Direction }).TrapGate(shutBy: begun, openedBy: arena.Cleared);
        hall.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, begun), (0, 2, -13));
        hall.Subtitles((0, -13), (48, 12, 2), "E1M10_ALL_HANDS");
        foreach (var x in new[] { -21, 21 })
            hall.Only(hall.Restock((x, -12), every: 20, Pickups.ShellBox), from: begun);
        arena.Muster(begun, from: (-12, 8), across: 9, spacing: 3);

        Entity[] floor = [hall.SpawnPoint((-10, 18)), hall.SpawnPoint((10, 18)), hall.SpawnPoint((-12, -19)), hall.SpawnPoint((12, -19))];
        Entity[] galleries = [hall.SpawnPoint((-21, GalleryLevel, 8)), hall.SpawnPoint((21, GalleryLevel, 8))];

        // What hops has places of its own: inside something bigger it would appear unseen.
        // Should one fall out all the same, it is brought back, or its wave would never end.
        Entity[] drains = [hall.SpawnPoint((-14, 0)), hall.SpawnPoint((14, 0)), hall.SpawnPoint((0, 20))];
        // The box is 200 across, against the hall's 48 by 50, to catch what leaves at a slant as
        // well. The teleporter has to be told to take more than the player, since it is enemies
        // that are brought back.
        hall.Warp((0, -40, 0), (200, 25, 200), to: (0, 12)).Need<TeleporterScript>().onlyplayer = false;

        arena.Wave(after: 1, waits: false, drains, (Enemies.Snapper, 6, 1.8f));
        arena.Wave(after: 1, waits: true, floor, (Enemies.Wrecker, 10, 1.1f));

        var second = arena.Cue(arena.Wave(after: 2, waits: false, galleries, (Enemies.Harpooner, 4, 3)), Music.LowWaterFight);
        // Building the strongrooms yields the places where the Netmen appear. Their gates hang on
        // the cue of this wave's first group, which comes before the group inside.
        Entity[] strongrooms =
        [
            Strongroom(hall.West, second, Pickups.ShellBox, Pickups.HeavyArmour, Pickups.RifleBelt, Pickups.Health),
            Strongroom(hall.East, second, Pickups.ShellBox, Pickups.HolyHealth, Pickups.RifleBelt, Pickups.Grenades),
        ];
        arena.Wave(after: 1, waits: false, drains, (Enemies.Lamprey, 8, 1.5f));
        arena.Wave(after: 1, waits: true, strongrooms, (Enemies.Netman, 6, 2.5f));

        var third = arena.Cue(arena.Wave(after: 3, waits: false, galleries, (Enemies.Tidewaiter, 4, 3.5f)), Music.LowWaterFight);
        RaiseCover(hall, third);
        arena.Wave(after: 1, waits: true, floor, (Enemies.BellDiver, 3, 4.5f), (Enemies.Wrecker, 10, 1.4f));

        var last = arena.Finale(after: 3, Music.Boss);
        var office = HarbourOffice(hall, last);
        // The three supplies stand at height 0.5, on top of the marble platform in the middle of
        // the hall.
        hall.Only(hall.Restock((-2, 0.5, -3), every: 30, Pickups.Backpack), from: last);
        hall.Only(hall.Restock((2, 0.5, -3), every: 60, Pickups.FastFire), from: last);
        hall.Only(hall.Restock((0, 0.5, -3), every: 45, Pickups.HeavyArmour), from: last);
        arena.Wave(after: 5, waits: true, [office.SpawnPoint((0, -4))], (Enemies.Harbourmaster, 1, 0));
        hall.Hang(Soundtrack.OnSwitch(Music.LowWaterCalm, arena.Cleared), (0, 2, 13));

        // The first stop, z -10, lies past the tripwire, which ends at z -12, so going there
        // starts the fight. The stops at x -31 and 31 are 7 beyond the walls at 24, inside the
        // strongrooms.
        level.Route.Use(door).Wait(1).Go(hall.At(0, -10))
            .FightUntil(second).Wait(1).Go(hall.At(-31, 0)).FightUntil(third).Go(hall.At(31, 0))
            .FightUntil(last).Go(hall.At(-2, 0.5, -3), hall.At(2, 0.5, -3)).FightUntil(arena.Cleared).Go(office);
        TideStair(office, arena.Cleared);
    }

    private static void FurnishHall(Space hall)
    {
        // The sign of side mirrors the fittings. The stairs end at x 18 or -18, the edge of the
        // gallery: the wall at 24 less a depth of 6.
        foreach (var (wall, side) in new[] { (hall.West, -1), (hall.East, 1) })
        {
            wall.Gallery(GalleryLevel, depth: 6, top: Textures.Parquet);
            hall.Stairs((side * 8, 0, 23), (side * 18, GalleryLevel, 23), rails: true);
            hall.Stairs((side * 8, 0, -23), (side * 18, GalleryLevel, -23), rails: true);
            foreach (var z in new[] { -15, -6, 6, 15 })
                hall.Pillar((side * 17.5, z), height: 23.5f, radius: 0.8f);
            foreach (var z in new[] { -12, 12 })
                wall.At(z, 2.6f).Picture(Textures.Ledgers, 6, 4);
            hall.Place(Pickups.Health, (side * 21, GalleryLevel, 0));
            hall.Place(Pickups.RifleBelt, (side * 21, GalleryLevel, -6));
            hall.Place(Pickups.Health, (side * 21, 12));
            hall.Place(Pickups.Bullets, (side * 5, -18));
            hall.Place(Pickups.Health, (side * 7, -14));
        }
        foreach (var z in new[] { -15, 15 })
        {
            hall.Beam((-17.5, 17, z), (17.5, 17, z), 0.9f);
            hall.Prop(Dressing.Chandelier, (0, 16.6, z), scale: 3, solid: false, onFloor: false);
            hall.Light((0, 10, z), Lamps.Lantern.Color, range: 22, intensity: 0.7f);
            hall.Drape((-14, 16.6, z), (-10, 16.6, z), 8, Textures.Carpet);
            hall.Drape((10, 16.6, z), (14, 16.6, z), 8, Textures.Carpet);
        }
        hall.Light((0, 21, 0), Color.Hex(0x7090e0), range: 28, intensity: 1.2f);
        hall.Inlay((0, 0), 6, 50, Textures.Carpet);
        hall.South.At(0, 9).Picture(Textures.SeaChart, 9, 6);

        // The great beam, on which the town's catch was weighed.
        hall.Platform((0, 0), (11, 0.5, 11), Plan.Octagon, top: Textures.Marble);
        hall.Pillar((0, 0.5, 0), height: 10, radius: 0.7f, Textures.Brass);
        hall.Beam((-6, 9.4, 0), (6, 11, 0), 0.6f, Textures.Brass);
        // Each pan reaches from 4.4 to 3.8 below its end of the tilted beam: 5.0 to 5.6 on the low
        // west side, 6.6 to 7.2 on the east. The herring at 5.7 therefore lies on the lower pan.
        foreach (var (x, y) in new[] { (-6, 9.4), (6, 11) })
        {
            hall.Cylinder((x, y - 4.4, 0), (x, y - 3.8, 0), 1, Textures.Brass, endRadius: 2.2f);
            foreach (var z in new[] { -2, 2 })
                hall.Beam((x, y, 0), (x, y - 3.8, z), 0.1f, Textures.Iron);
        }
        hall.Prop(Dressing.Herring, (-6, 5.7, 0), scale: 4, solid: false, onFloor: false);
        hall.Light((0, 7, -5), Lamps.Lantern.Color, range: 16);
    }

    /// <returns>Where its enemies appear.</returns>
    private static Entity Strongroom(Wall wall, Entity openedBy, params Entity[] supplies)
    {
        var room = wall.Space.Level.Room(wall.Outward.X < 0 ? "west strongroom" : "east strongroom", wall, (10, 4.8, 12), Themes.Works);
        wall.Join(room, width: 6, height: 4.2f).Gate(openedBy);
        room.Light((0, 3.5, 0), Lamps.Lantern.Color, intensity: 1.3f);
        // Four supplies come out at z -3.6, -1.2, 1.2 and 3.6, evenly about the middle. The offset
        // suits four; with another number the row is off centre.
        foreach (var (index, supply) in supplies.Index())
            room.Place(supply, (wall.Outward.X * 2.5, index * 2.4 - 3.6));
        // The negative factor puts the enemies on the hall's side of the supplies: in the west
        // room, where outward x is -1, they appear at 2 and the row lies at -2.5.
        return room.SpawnPoint((wall.Outward.X * -2, 0));
    }

    /// <summary>
    /// Each block starts at -3.95 with a height of 4, so its top shows 0.05 above the floor instead
    /// of sharing its surface. It then travels 3.95 and ends standing on the floor.
    /// </summary>
    private static void RaiseCover(Space hall, Entity control)
    {
        const float Height = 4;
        var iron = new Coat(Textures.RivetedPlate, Textures.Hazard);
        foreach (var (x, z) in new[] { (-10, -9), (10, -9), (-10, 6), (10, 6) })
            hall.Mover((x, 0.05 - Height, z), (3, Height, 3), (0, Height - 0.05, 0), control, iron, speed: 1.5f);
        hall.SoundOn(control, Sounds.Foghorn, (0, 8, 0));
        foreach (var x in new[] { -7, 7 })
            hall.North.At(x, 9).SwitchedLamp(control, Color.Hex(0xc01810), range: 30);
    }

    private static Space HarbourOffice(Space hall, Entity openedBy)
    {
        var office = hall.Level.Room("harbour office", hall.North, (20, 8, 14), Themes.Wardroom with { Outside = Textures.Ashlar });
        hall.Join(office, width: 7, height: 7).Gate(openedBy, Textures.PanelDoor);
        hall.North.At(0, 9.2f).Sign("HARBOUR\nMASTER", Palette.Red, width: 5);
        hall.SoundOn(openedBy, Sounds.GreatBell, (0, 8, 20));
        office.Prop(Dressing.Desk, (-6, 3), Facing.West, scale: 1.8f);
        office.Prop(Dressing.ShipsWheel, (7, 4), facing: 220, scale: 1.5f);
        office.West.At(2, 4.5f).Picture(Textures.SeaChart, 6, 4);
        office.East.At(0, 4).Sign("QUIET\nPLEASE", Palette.Slate);
        office.Light((0, 4, 3), Lamps.Alarm.Color, range: 14, intensity: 1.3f);
        office.Chest(Pickups.Chalice, (8, -2), Facing.West);
        office.Place(Pickups.HolyHealth, (-5, -3));
        return office;
    }

    /// <summary>
    /// Hung on the cleared arena, so that the exit door at the far end stays out of reach until the
    /// fight is won.
    /// </summary>
    private static void TideStair(Space office, Entity openedBy)
    {
        var stair = office.Level.Room("tide stair", office.North.Beyond(rise: -5), (8, 10, 18), Themes.Sewer, Roof.Vaulted);
        office.Join(stair, kind: Opening.Arch).Gate(openedBy);
        stair.Light((0, 7, -3), Lamps.Glow.Color, range: 13);
        stair.Prop(Dressing.Wrack, (2.5, 5), solid: false);
        stair.North.At(0, 5.2f).Sign("TO THE\nSEA", Palette.Sea);
        stair.Level.Route.Wait(1).Go(stair.At(0, 4)).Use(stair.North.At(0, 0).ExitDoor(to: SceneIds.Story1));
    }
}
