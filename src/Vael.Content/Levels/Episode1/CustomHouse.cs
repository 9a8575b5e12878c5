/*
 * Lays out the level from south to north and holds the definition through which it is built.
 * Describe sets sky, music and wind, then calls the builders in the order of play. They hand on
 * the spaces that later ones join to, and all write to the one route of the level. The outdoor
 * parts here are not joined by doorways but meet edge to edge in world coordinates, so a change to
 * the place or size of one has to be carried over to its neighbours.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// Across the dry harbour to the Custom House, round by its stores and its Long Room for the key of the great hall, and there
/// three waves and the Harbourmaster.
/// </summary>
public static partial class CustomHouse
{
    /// <summary>
    /// The height of mole, quay, vestibule and great hall above the harbour bed, which lies at 0.
    /// On the bed, a local height of QuayLevel is therefore level with the quay.
    /// </summary>
    private const float QuayLevel = 6;

    /// <summary>
    /// Describe is handed over as a method and not called here; it runs when a level is built from
    /// this definition.
    /// </summary>
    public static LevelDefinition Definition { get; } = new(Index: 12, "E1M10", "Custom House", Par: 285, Describe) { Seed = 6 };

    // Each part adds its own stretch of the route. The hall comes last, since it has to know every enemy before it.
    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 220 };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));

        Mole(level);
        Harbour(level);
        var quay = Quay(level);
        var vestibule = Vestibule(quay);
        // The calls run from the inside out: store, vault, Long Room. The vestibule has to exist
        // already, since the Long Room's far door opens into it.
        LongRoom(SpiritVault(BondedStore(quay)), vestibule);
        GreatHall(vestibule);
    }

    // In a level with an arena every enemy wakes on sight, so the player arms himself behind a door.
    private static void Mole(Level level)
    {
        // The east edge, x -48 plus 6, is the west edge of the harbour bed at -42, where the
        // stairs lead down.
        var mole = level.Outdoors("mole", (-48, QuayLevel, -51), (12, 4, 22), Themes.Quay with { Border = Border.Parapet });
        // The harbour's own tide office, of the Custom House's stone and panelling, where the gauge was read and written up.
        var office = Themes.CustomHouse with { Wall = Textures.Ashlar, Floor = Textures.Flagstones, Outside = Textures.Ashlar };
        var hut = level.Room("tide hut", (-48, QuayLevel, -68), (10, 4.5, 10), office, Roof.Gabled);
        var door = hut.Join(mole, width: 3, height: 3.6f);
        door.Door();
        hut.Prop(Dressing.Desk, (-3.3, 1), Facing.East);
        hut.Logbook("E1M10_TIDE_TABLE", (-3.55, 1.04, 1.25), Facing.East);
        hut.Prop(Dressing.LongcaseClock, (-4.3, -3.8), Facing.East);
        hut.Prop(Dressing.Bookcase, (4.3, -2.5), Facing.West);
        hut.East.At(1, 2.4f).Picture(Textures.SeaChart, 3, 2);
        var shotgun = hut.Place(Pickups.Shotgun, (0, 1));
        hut.Place(Pickups.Pistol, (2, 2));
        hut.Place(Pickups.ShellBox, (-1.5, 3));
        hut.Place(Pickups.Bullets, (3, 3));
        mole.Prop(Dressing.FogBell, (-3, 8), Facing.East);
        mole.Prop(Dressing.Bollard, (5, 10));
        mole.Prop(Dressing.Bollard, (5, -2));
        // As wide as the mole, so that the player cannot pass beside it.
        mole.Subtitles((0, -6), (12, 4, 2), "E1M10_SHOUTING");

        hut.Start((0, -3), Facing.North);
        // The opening stretch of the route. It ends at world x -45, z -46, in front of the stairs
        // down to the bed, whose head is at x -42, z -46.
        level.Route.Go(shotgun).Go(hut.At(1.5, 2.5)).Go(door.After).Go(mole.At(3, 5));
    }

    private static void Harbour(Level level)
    {
        // As deep as QuayLevel, so that its rim is level with the quay. The north edge, z -30 plus
        // 32, is 2, where the quay begins.
        var bed = level.Outdoors("harbour bed", (0, 0, -30), (84, QuayLevel, 64), Themes.HarbourBed with { Bumps = 0.4f });
        bed.Bound(Border.Rocks, bed.South);
        bed.Stairs((-32, 0, -16), (-42, QuayLevel, -16), width: 5);
        // Climbs from z 22 to 32, the north edge of the bed, and so ends on the quay.
        bed.Stairs((0, 0, 22), (0, QuayLevel, 32), width: 10);
        // The bridges run out from the quay's edge at its own height, and their piles are as long
        // as that height to reach the bed. The two Harpooners and the lamps below stand on them,
        // so they share x and height; the lamps are 0.6 in from the ends.
        bed.Bridge((-24, QuayLevel, 32), (-24, QuayLevel, 10), width: 5, rails: false, piles: QuayLevel);
        bed.Bridge((22, QuayLevel, 32), (22, QuayLevel, 4), width: 5, rails: false, piles: QuayLevel);
        bed.Prop(Dressing.FishingSmack, (-20, -8), facing: 30, tilt: (0, 18));
        bed.Prop(Dressing.FishingSmack, (11, 12), facing: 290, tilt: (0, -14));
        bed.Prop(Dressing.Wreck, (20, -17), facing: 70);
        bed.Prop(Dressing.Rowboat, (-10, 16), facing: 130, tilt: (0, 25));
        bed.Prop(Dressing.Anchor, (-6, -18), facing: 40, scale: 1.8f);
        bed.Prop(Dressing.Skeleton, (-26, -21), facing: 180, solid: false);
        bed.Basin((-1, -4), (13, 0.6, 11), Liquid.Water, Plan.Ragged);
        bed.Rock((-33, 8), (7, 3.5, 6));
        bed.Rock((33, 2), (6, 3, 8));
        Color red = Color.Hex(0xff6048), green = Color.Hex(0x70ff98);
        // x also serves for the turn of the buoy, so that they do not lean the same way. The light
        // is placed apart, at height 4.5 over the same spot.
        foreach (var (x, z, color) in new[] { (-13, -19, red), (-13, 5, green), (9, -3, red), (-7, 19, green), (31, -23, green) })
        {
            bed.Prop(Dressing.Buoy, (x, z), x * 20, scale: 1.3f, tilt: (12, 0));
            bed.Light((x, 4.5, z), color, range: 15, intensity: 1.1f);
        }
        bed.LampPost((-24, QuayLevel, 10.6));
        bed.LampPost((22, QuayLevel, 4.6));

        bed.Group(Enemies.Wrecker, Facing.West, (-14, -4), (-12, -10), (6, 17), (14, 4));
        bed.Group(Enemies.Snapper, Facing.West, (-1, -4), (2, -2), (20, -8));
        bed.Group(Enemies.Harpooner, Facing.South, (-24, QuayLevel, 15), (22, QuayLevel, 9));
        bed.Place(Enemies.Netman, (17, 18), Facing.West);
        bed.Place(Pickups.ShellBox, (-28, -19));
        bed.Place(Pickups.RifleBelt, (-3, 15));
        bed.Place(Pickups.Bullets, (-27, -14));
        var rifle = bed.Place(Pickups.AssaultRifle, (-10, -14));
        bed.Place(Pickups.Health, (-8, 12));
        bed.Place(Pickups.ShellBox, (4, 7));

        // One buoy stands off the fairway, where weed hangs over a culvert.
        var culvert = level.Room("culvert", bed.East.Beyond(along: -24), (9, 4, 5), Themes.Sewer);
        bed.Join(culvert, 3, 3, Opening.Bare);
        // Hangs just inside the wall at x 42 and covers z -27 to -21, 1.5 more on either side than
        // the opening at -24. It falls 4.4 from 4.5 and so hides it nearly to the ground.
        bed.Drape((41.8, 4.5, -27), (41.8, 4.5, -21), 4.4f, Textures.Kelp);
        culvert.Secret();
        culvert.Place(Pickups.HeavyArmour, (0, 0));
        culvert.Chest(Pickups.Chalice, (3.3, 0), Facing.West);

        // The detour comes back to the spot where it left the open bed, and the route then turns
        // to the foot of the wide stairs at z 22.
        level.Route.Go(bed.At(-30, -16)).Go(rifle).Secret(detour => detour.Go(bed.At(10, -27)).Go(culvert).Go(bed.At(10, -27)))
            .Go(bed.At(-8, 8)).Go(bed.At(0, 18));
    }

    private static Space Quay(Level level)
    {
        var theme = Themes.Quay with { Border = Border.Wall, Wall = Textures.Ashlar };
        var quay = level.Outdoors("legal quay", (0, QuayLevel, 12), (84, 11, 20), theme);
        quay.Bound(Border.Houses, quay.West);
        Portico(quay);
        // No window has x 0, so the sign divides them: the four on the east are lit, the four on
        // the west dark.
        foreach (var x in new[] { -36, -30, -24, -18, 18, 24, 30, 36 })
            quay.North.At(x, 5).Picture(x > 0 ? Textures.LitWindow : Textures.DarkWindow, 2.6f, 4);
        foreach (var x in new[] { -7, 7, -30, 30 })
            quay.LampPost((x, -8.5));
        quay.Prop(Dressing.Crane, (14, -7), Facing.South);
        quay.Prop(Dressing.Cannon, (-12, -7), Facing.South);
        foreach (var (x, z) in new[] { (-19, 1), (21, -1), (33, 6), (-33, 4) })
        {
            quay.Crate((x, z), 2.6f, yaw: x);
            quay.Prop(Dressing.Sacks, (x + 2.6, z + 1));
        }
        quay.Place(Breakables.PowderKeg, (26, 4));
        quay.Group(Enemies.Tidewaiter, Facing.South, (-16, 6), (25, 6));
        quay.Place(Enemies.Wrecker, (36, 0), Facing.West);
        quay.Place(Pickups.Armour, (-37, 6));
        quay.Place(Pickups.RifleBelt, (-15, -2));
        quay.Place(Pickups.Health, (17, 6));
        level.Route.Go(quay.At(0, -6));
        return quay;
    }

    private static void Portico(Space quay)
    {
        const float Columns = 10;
        // The columns are 4.5 apart but for the middle pair, which leaves 7 clear before the
        // vestibule's doorway of 4.5.
        foreach (var x in new[] { -12.5, -8, -3.5, 3.5, 8, 12.5 })
            quay.Pillar((x, 4), Columns, radius: 0.9f, Textures.Marble);
        quay.Block((0, Columns, 6.5), (28, 2.4, 7), Textures.Ashlar);
        // The top of the lintel, 10 plus 2.4. The gable stands on it, 30 wide over a lintel of 28,
        // and so juts out 1 at either end.
        var eaves = Columns + 2.4f;
        quay.Level.Solid(
            Brush.Swept(quay.At(0, eaves, 2.6), quay.At(0, eaves, 12), [new(-15, 0), new(0, 5), new(15, 0)]),
            new Coat(Textures.Ashlar, Textures.Verdigris));
        // The sign hangs on the gable's front at z 2.6, which is no wall of the quay, so its mount
        // is made by hand, facing south.
        new Mount(quay, quay.At(0, eaves + 1.7, 2.6), Vector3.Back).Sign("CUSTOM\nHOUSE", Palette.Slate, width: 6);
        quay.Light((0, eaves, -2), Lamps.Lantern.Color, range: 13, intensity: 1.4f);
        foreach (var x in new[] { -10, -5.5, 5.5, 10 })
            quay.Light((x, 2, 1), Lamps.Lantern.Color, range: 12, intensity: 0.8f);
        quay.HangingLamp((0, Columns, 7), chain: 3);
        // Local z 19 is world z 31, the middle of the vestibule, and 12 up is above that room's
        // height of 10, so the tower rises over the building and not from the quay.
        quay.Tower((0, 12, 19), radius: 5, height: 13, Textures.Ashlar);
        quay.Glare((0, 35.5, 19), Lamps.Alarm.Color, size: 6, blink: 1.2f);
    }
}
