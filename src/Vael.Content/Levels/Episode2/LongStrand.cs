/*
 * Builds the southern end of a level and sets the order in which the whole of it is put together.
 * Describe sets the sky and the sounds, then calls one building method after another. Dunes,
 * Moorings and Collier each lay out a Space, fill it in that Space's own coordinates, and add
 * their legs to the shared level.Route. The order of the calls is thus the order of the walk, and
 * each method's last leg has to lead on to the next one's first. Neighbouring areas meet only
 * because their origins and outlines agree, so moving one means moving the next.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// Over the salt flats to the dreadnought on the horizon. A steamer bars the way, and her gate wants two keys:
/// one from the caves under the western reef, one from the top of the eastern stacks. They may be fetched in either order.
/// </summary>
public static partial class LongStrand
{
    private static readonly Color Dust = Color.Hex(0xe8c890);

    /// <summary>
    /// Describe is passed as a delegate and works only on the Level it is given, so it keeps
    /// nothing from one build to the next.
    /// </summary>
    public static LevelDefinition Definition { get; } = new(Index: 22, "E2M1", "The Long Strand", Par: 225, Describe);

    private static void Describe(Level level)
    {
        // The land lies level with the flats, and not with the bed of the channel.
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 40, FogEnd = 520, GroundDrop = -3.5f, Skylight = new(0.4f, 0.43f, 0.5f) };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(25, Sounds.Gull, Sounds.HullGroan, Sounds.TimberCreak));

        Dunes(level);
        Moorings(level);
        Collier(level);
        SouthFlats(level);
        Channel(level);
        Caves(level);
        Reef(level);
        // Lightship and Steamer both build from this Space, so NorthFlats has to run before them.
        var north = NorthFlats(level);
        Lightship(north);
        Stacks(level);
        Steamer(level, north);
        Wallow(level);
        Dreadnought(level);
    }

    private static void Dunes(Level level)
    {
        // The floor is at y 8, and the north edge lies at z -98 + 14 = -84, from x -13 to 13. The
        // south edge of the moorings is the same line (-60 - 24), which is what joins the two.
        var dunes = level.Outdoors("dunes", (0, 8, -98), [(-9, -14), (9, -14), (17, -2), (13, 14), (-13, 14), (-17, 0)], 5, Themes.Strand);
        dunes.Start((0, -7), Facing.North);
        dunes.Signpost((-5, 7), "NO\nBATHING");
        dunes.Prop(Dressing.Handcart, (6, 3), 310, tilt: (8, 0));
        dunes.Prop(Dressing.LongcaseClock, (9.5, 7), 215, tilt: (-9, 7));
        dunes.Prop(Dressing.Skeleton, (4, 5.5), 200);
        dunes.Prop(Dressing.Buoy, (-10, 1), 40, scale: 1.5f, tilt: (0, 24));
        dunes.Place(Breakables.Chair, (8, 10), 20);
        dunes.Place(Pickups.Pistol, (1, 3));
        dunes.Supplies((0, 9), Pickups.Bullets, Pickups.Bullets);
        dunes.Subtitles((0, 0), (30, 4, 4), "E2M1_START");
        level.Route.Go(dunes.At(1, 3), dunes.At(0, 11));
    }

    /// <summary>The herring fleet, lying where the sea set it down.</summary>
    private static void Moorings(Level level)
    {
        var bed = level.Outdoors("moorings", (0, 0, -60),
            [(-13, -24), (13, -24), (32, -16), (36, 6), (24, 24), (-24, 24), (-37, 8), (-31, -15)], 10, Themes.Strand);
        // Climbs from the bed at y 0 to y 8 at the south edge, where it meets the floor of the
        // dunes. The 8 has to change in both places together.
        bed.Ramp((0, 0, -6), (0, 8, -24), width: 12, Textures.Sand);
        bed.Rock((-9, -18), (9, 8, 14));
        bed.Rock((9, -19), (9, 7, 13));
        bed.Prop(Dressing.FishingSmack, (-17, 2), 25, scale: 1.3f, tilt: (0, 20));
        bed.Prop(Dressing.FishingSmack, (17, 6), 290, scale: 1.3f, tilt: (-4, -24));
        bed.Prop(Dressing.Rowboat, (-3, 11), 70, scale: 1.3f, tilt: (0, 18));
        bed.Prop(Dressing.Anchor, (5, 2), 150, scale: 1.6f, tilt: (20, 25));
        bed.Prop(Dressing.Buoy, (24, -8), tilt: (30, 0));
        bed.Tube([(5, 2.8, 2), (8, 0.6, 4), (11, 1.2, 6), (13, 3, 7.5)], 0.12f, Textures.Rope, collides: false);
        bed.Dune((-24, 12), (12, 2.2, 22), 40);
        bed.Group(Breakables.LobsterPot, 20, (-9, 4), (-10, 6), (10, -3));
        bed.Place(Breakables.PowderKeg, (-9, 18));

        var shotgun = bed.Place(Pickups.Shotgun, (0, -3));
        bed.Supplies((-5, -1), Pickups.Shells, Pickups.Shells);
        bed.Supplies((25, -2), Pickups.Armour, Pickups.Shells);
        bed.Place(Pickups.Health, (-26, -6));
        // The band is 70 wide, nearly the full width of the bed, and runs from z -7 to -3, so it
        // takes in the foot of the ramp at z -6 and can't easily be passed by. The spreads merge
        // both groups into the one list it alerts.
        bed.Alert((0, -5), (70, 6, 4),
        [
            .. bed.Group(Enemies.Wrecker, Facing.North, (-6, 17), (-12, 19), (8, 16)),
            .. bed.Group(Enemies.Snapper, Facing.North, (22, 14), (-26, 2)),
        ]);
        level.Route.Go(shotgun).Go(bed.At(-5, 6), bed.At(-12, 21));
    }

    /// <summary>She is wedged across the only gap. Her deck gives the rifle, and a safe first look at a Tusker.</summary>
    private static void Collier(Level level)
    {
        // Height of the deck above the floor of the hold. The 6 repeats the hull height given to
        // level.Ship below, so change both together; as this is a const, Hulk.DeckThickness has to
        // stay one too.
        const float Deck = 6 + Hulk.DeckThickness;
        // Ground and hold floor both lie at y 0, so the ground is kept flat and bare; bumps or
        // clutter could stand up inside the hold.
        var gap = level.Outdoors("the gap", (0, 0, -27), (48, 10, 18), Themes.Strand with { Bumps = 0, Clutter = [] });
        // The hull shares the gap's origin, so a position means the same in either Space. At 52
        // wide against 48 it overruns the gap by 2 at each end and leaves no way round, while 12
        // deep against 18 leaves 3 clear to the south and to the north.
        var hold = level.Ship("collier", gap.Origin, (52, 6, 12), Themes.Wreck, Textures.TarredBoards);
        hold.South.Join(gap, width: 5, height: 4.2f, Opening.Rough, along: -12);
        hold.Light((-12, 3, -7.5), Lamps.Lantern.Color, 9);
        hold.Companionway(head: 13, z: 3.5f);
        hold.Rock((-4, 4), (8, 2.6, 6), Textures.Coal);
        hold.Rock((12, -4.5), (7, 2, 5), Textures.Coal);
        hold.Crate((-16, 4), 2.2f, yaw: 12);
        hold.Crate((4, -4.5), 1.8f, yaw: 30);
        hold.Group(Breakables.Barrel, 0, (-13, 4.5), (-7, -4.8));
        hold.Group(Enemies.Wrecker, Facing.West, (1, -1), (17, 0));
        hold.Place(Enemies.Netman, (9, -0.5), Facing.West);
        hold.Supplies((19, 0), Pickups.Health, Pickups.ShellBox);
        hold.Hang(Ambience.Zone(Sounds.WreckLoop, new(50, 5, 11)), (0, 2.5, 0));

        // The mate's berth, boarded up, with a lamp still burning behind the boards.
        hold.Block((-19, 3.75), (0.5, 6, 4.5));
        // The two side walls leave z -1.5 to 1.5 open, and the next block fills that opening from
        // y 3 up to the deck at 6. What remains is a doorway 3 wide and 3 high for the boards.
        hold.Block((-19, -3.75), (0.5, 6, 4.5));
        hold.Block((-19, 3, 0), (0.5, 3, 3));
        var boards = hold.Fragile((-19, 0), (0.3, 2.7, 3), ((Surface)Textures.BoardedDoor).Tiled(3), Stuff.Wood);
        hold.Light((-21, 3.2, 0), Lamps.Glow.Color, 7, 1.4f);
        hold.Place(Usables.Bed, (-24, 1.5), Facing.South);
        hold.Place(Usables.Soap, (-22, -3));
        hold.Supplies((-22, 0), Pickups.Pistol, Pickups.Chalice);
        // Spans x -25 to -20, wholly behind the partition at -19, so standing at the boards
        // doesn't count as finding the berth.
        hold.Secret((-22.5, 0), (5, 4, 8));

        hold.Prop(Dressing.Mast, (14, Deck, -1), 80, scale: 1.3f, onFloor: false, tilt: (0, 9));
        hold.Prop(Dressing.Capstan, (19, Deck, 1));
        hold.Prop(Dressing.ShipsWheel, (-20, Deck, 0), Facing.East);
        hold.Prop(Dressing.Skeleton, (-2.5, Deck, 4.5), Facing.North);
        var rifle = hold.Place(Pickups.HuntingRifle, (0, Deck, 3));
        hold.Supplies((1, Deck, -1), Pickups.RifleRounds, Pickups.RifleRounds, Pickups.Bullets);
        hold.Place(Enemies.Harpooner, (-6, Deck, 0), Facing.North);
        // Stands at z 7.4, outside the hull's north side at 6, and gives a way back up to the deck
        // after the jump down to the north.
        gap.Ladder((-6, 0, 7.4), Deck + 0.7f, Facing.South);
        var (ring, nest) = CrowsNest(hold, Deck);

        // Both detours return to the deck or hold where the main way goes on. The last jump leaves
        // the deck at z -27 + 5 = -22 and lands at -13 in level coordinates, beyond the gap's
        // north edge at -18.
        level.Route.Go(hold.At(-12, -1))
            .Secret(way => way.Go(hold.At(-15, 0)).Shoot(boards).Head(hold.At(-22, 0)).Head(hold.At(-15, 0)))
            .Go(hold.At(0, 0), hold.At(15, Deck, 3)).Go(rifle).Go(hold.At(4, Deck, -2))
            .Secret(way => way.Shoot(ring).Head(nest).Wait(0.5f).Head(hold.At(-3, Deck, 0)))
            .Go(hold.At(2, Deck, 5)).Wait(4).Jump(level.At(2, 0, -13));
    }

    /// <summary>
    /// Rigs the mast and a platform 8 above the deck, and returns what the route in Collier needs:
    /// the ring to shoot and the floor to head for after it.
    /// </summary>
    private static (Entity Ring, Vector3 Floor) CrowsNest(Space hold, float deck)
    {
        hold.Cylinder((-14, deck, 0), (-14, deck + 22, 0), 0.6f, Textures.Beam, endRadius: 0.3f, sides: 6);
        hold.Beam((-14, deck + 17, -6), (-14, deck + 17.4, 6), 0.35f);
        hold.Drape((-14, deck + 17, -5), (-14, deck + 17.3, 5), 9, Textures.Sailcloth);
        // The sail hangs 9 from the yard at deck + 17, so its foot is at deck + 8. The barrier
        // starts at that same height and makes the cloth solid to whoever is in the nest beside
        // it.
        hold.Level.Barrier(Brush.Box(hold.At(-14, deck + 8, 0), (0.4, 12, 9)));
        var nest = hold.Ledge((-11.5, deck + 8, 0), 6, 7, Plan.Octagon);
        hold.Supplies(nest, Pickups.RifleRounds, Pickups.RifleRounds, Pickups.Armour);
        hold.Secret(nest, (6, 4, 7));
        return (Ring(hold, (-11.5, deck + 13.5, 0)), nest);
    }
}
