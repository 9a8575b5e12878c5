/*
 * Lays out the top of the dresser from west to east: the start among the tankards, the card game,
 * then supper and the climb to the shelf. Tankards, CardGame and Supper each build their stretch
 * and add its legs to the level's route, so they must be called in that order. Supper also builds
 * the mouse hole behind the back wall and the stairs of books, and Hop records the way up those.
 * HouseOfCards calls Hop again, since the climb is made a second time with the key.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class ShipInTheBottle
{
    private static void Tankards(Space top)
    {
        top.Cylinder((-90, 0, -12), (-90, 0.3, -12), 7, ((Surface)Textures.Carpet).Tiled(7), sides: 16);
        top.Start((-93, -13), facing: 92);
        top.Subtitles((-93, -13), (5, 4, 5), "E1MS_OPENING");
        top.Achievement((-93, -13), (8, 4, 8), StatisticNames.ReachedSecretLevelInEpisode1);
        var shotgun = top.Place(Pickups.Shotgun, (-87, -13));
        top.Place(Pickups.Pistol, (-84, -11));
        top.Group(Pickups.Bullets, default, (-86, -7), (-62, 21), (-50, -22));
        top.Group(Pickups.Shells, default, (-86, -18), (-70, -1), (-46, 6));
        Candle(top, (-84, 8));

        // The one tankard with z above 20 is the short one, about 8.5 high against 12.5 for the
        // others.
        foreach (var (x, z, yaw) in new[] { (-70, 9, 100), (-60, -2, 330), (-48, 16, 120), (-44, -19, 300), (-72, 21, 170) })
            Tankard(top, (x, z), yaw, z > 20 ? 30 : 44);
        var ale = ((Surface)Textures.Sand).Tinted(Color.Hex(0xe09028)).Tiled(12);
        // Height goes by radius, giving 0.14, 0.08 and 0.06, because the puddles overlap and tops
        // at one level would lie in the same plane.
        foreach (var (x, z, radius) in new[] { (-58, -15, 7), (-66, -18, 4), (-51, -9, 3) })
            top.Cylinder((x, 0, z), (x, 0.02 * radius, z), radius, ale, sides: 12);
        top.Group(Enemies.Wrecker, Facing.East, (-57, -15), (-54, -12), (-58, 12));
        top.Group(Enemies.Snapper, Facing.West, (-50, 3), (-42, -5), (-60, 19));
        top.Place(Pickups.SmallHealth, (-56, 8));
        top.Light((-50, 6, -6), Candlelight, range: 22, intensity: 0.7f);

        // Behind the short tankard, a way up to the head on the tall one.
        top.JumpPad((-78, 0, 15), height: 16);
        // Just under the head of the tankard at (-70, 9), which is 12.54 up. The pad's height of
        // 16 clears it.
        top.Secret((-70, 12.4, 9), (7, 3, 7));
        top.Hang(Pickups.HeavyArmour, (-70, 13.6, 9));
        top.Glare((-70, 15, 9), Seaglow, size: 3, blink: 1.5f);
        top.Level.Route.Go(shotgun).Go(top.At(-84, -11))
            .Secret(detour => detour.Go(top.At(-78, 6)).Head(top.At(-78, 15)).Head(top.At(-70, 12.6, 9)).Head(top.At(-76, -4)))
            .Go(top.At(-68, -10), top.At(-52, 4));
    }

    private static void CardGame(Space top)
    {
        top.Inlay((-4, -4), 62, 40, ((Surface)Textures.BookCloth).Tinted(Color.Hex(0x388858)).Tiled(6));
        // Card wants the middle, so 0.06 puts the underside of a card 0.12 thick on the cloth.
        foreach (var (x, z, yaw) in new[] { (-28, -18, 70), (-12, -2, 110), (16, -19, 50), (19, 6, 160), (-28, 12, 20) })
            Card(top, (x, 0.06, z), yaw);
        foreach (var (x, z, size, yaw) in new[] { (-18, -19, 3, 20), (-14, -22, 3, 55), (-8, 9, 4, 35), (14, -6, 3, 10), (23, -11, 3, 40) })
            Die(top, (x, z), size, yaw);
        // Nine coins of 0.5 make 4.5, the height at which the Harpooner is placed below. The
        // Tidewaiter stands likewise at 3 on the stack of six.
        Coins(top, (6, 15), 9);
        Coins(top, (10.5, 13), 5);
        Coins(top, (3, 11), 2);
        Coins(top, (25, -20), 6);
        Candle(top, (-22, 19), scale: 26);
        Candle(top, (30, 16), scale: 22);

        // A hand stood on end, with three players behind it: the crossbow's first lesson.
        foreach (var z in new[] { -11, -4.1 })
            Card(top, (-24, 4.9, z), yaw: 90, lean: 84);
        // In line with the three Wreckers, who stand one behind another at z -7. The two cards
        // between are 7 wide and 6.9 apart, so they overlap and leave no gap to see them through.
        var crossbow = top.Place(Pickups.Crossbow, (-35, -7));
        top.Spotlight((-35, 9, -7), (-35, 0, -7), Seaglow);
        top.Hint((-35, -7), (6, 4, 6), "E1MS_CROSSBOW");
        top.Group(Pickups.Bolts, default, (-33, -10), (-4, 12), (20, -22));
        top.Group(Enemies.Wrecker, Facing.East, (-21, -7), (-18.5, -7), (-16, -7));
        top.Place(Enemies.Harpooner, (6, 4.5, 15), Facing.West);
        top.Place(Enemies.Tidewaiter, (25, 3, -20), Facing.West);
        top.Group(Enemies.Tidewaiter, Facing.West, (12, 2), (18, -13));
        top.Place(Enemies.Netman, (0, 5), Facing.West);
        top.Group(Breakables.PowderKeg, default, (15, -1), (-3, 3));
        top.Place(Pickups.Health, (14, 20));
        top.Place(Pickups.ShellBox, (0, -13));
        top.Level.Route.Go(crossbow).Go(top.At(-24, 3), top.At(-5, -13), top.At(8, -13), top.At(22, -3));
    }

    private static void Supper(Space top)
    {
        top.Cylinder((50, 0, -8), (50, 0.6, -8), 13, ((Surface)Textures.Marble).Tiled(14).Tinted(Color.Hex(0xa8b8d0)), 15, sides: 16);
        top.Prop(Dressing.Herring, (50, 0.6, -14), facing: 265, scale: 38, onFloor: false);
        (double, double, double)[] wedge = [(40, 0, 8), (40, 0, 18), (58, 0, 9), (58, 0, 19), (58, 7, 9), (58, 7, 19)];
        // Six corners make a ramp that climbs from nothing at x 40 to 7 at x 58. The Harpooner and
        // the armour are set just above that slope, so their heights depend on it.
        top.Level.Detail(new(wedge.Select(corner => top.At(corner))), ((Surface)Textures.Cheese).Tiled(12).Tinted(Color.Gray(0.8f)));
        top.Group(Enemies.Snapper, Facing.West, (46, -5), (54, -6), (52, -21), (62, -12));
        top.Place(Enemies.Harpooner, (56, 6.5, 14), Facing.West);
        top.Group(Enemies.Wrecker, Facing.West, (64, 2), (66, 12));
        top.Place(Pickups.Armour, (57, 7, 11));
        top.Group(Pickups.Shells, default, (50, -2), (63, 20));
        top.Place(Pickups.Health, (66, -22));
        Candle(top, (66, -6), scale: 24);
        top.Level.Route.Go(top.At(46, 0), top.At(62, 6));
        MouseHole(top);

        // Two hops, each up the face of a book so that nobody sails under what he is aiming for.
        Book(top, (79, 0, -12), (16, 3.5, 14), "TIDES I");
        // Each volume starts where the one below ends: 3.5, then 6.5, then a top at 10, which is
        // where the second pad and a Harpooner of HouseOfCards stand.
        Book(top, (79, 3.5, -12), (16, 3, 13.4), "TIDES II");
        Book(top, (79, 6.5, -12), (16, 3.5, 14), "NO MORE\nTIDES");
        // Four books 4.3 wide at steps of 4.3 make an unbroken landing. They run on into the
        // shelf, and the extra 0.05 keeps their tops out of the plane of its surface.
        foreach (var x in new[] { 72.5, 76.8, 81.1, 85.4 })
            Book(top, (x - 0.5, 0, 3), (4.3, ShelfTop + 0.05, 16));
        // Thrown 13 up, the player clears the pile at 10, and from there the second pad clears the
        // shelf at 20.
        top.JumpPad((69, 0, -14), height: 13);
        top.JumpPad((77, 10, -6.6), height: 13);
        top.Level.Route
            .Secret(detour => detour.Go(top.At(120, -22), top.At(189, -18), top.At(189.5, 18), top.At(184, 19), top.At(120, -22)))
            .Go(top.At(63, -14));
        Hop(top);
    }

    /// <summary>
    /// Starts at the first pad, so the route must already have come to the foot of the books; both
    /// callers go to (63, -14) first.
    /// </summary>
    private static void Hop(Space top) => top.Level.Route
        .Head(top.At(69, -14)).Head(top.At(76, 10, -14)).Head(top.At(77, 10, -6.6)).Head(top.At(77, ShelfTop, 0));

    /// <summary>The only room in the place that is the right size.</summary>
    private static void MouseHole(Space top)
    {
        var parlour = top.Room("Dorvina's parlour", (48, 0, 34), (12, 4, 10), Themes.Tavern with { Window = null });
        // The back wall is 1 thick and the parlour begins 2.5 behind it, so the bore runs from z
        // 25 to 29.5, half a unit past both ends, to open the whole way through.
        top.Level.Carve(Brush.Rod(top.At(48, 1, 25), top.At(48, 1, 29.5), 1.9f, 1.9f), Oak);
        // The bore is round and dips to -0.9, below the floor. This block fills its bottom up to 0
        // so that the way in is level.
        top.Block((48, -1, 27.2), (4, 1, 4.6), Oak);
        new Mount(top, top.At(48, 4, 25.5), Vector3.Back).Sign("DORVINA", Palette.Brick, width: 2.4f);
        top.Light((48, 2, 23), Candlelight, range: 8);
        top.Group(Pickups.Coin, default, (60, 22), (55, 23), (51, 23));
        parlour.Secret();
        parlour.Achievement((0, 0), (11, 3, 8), StatisticNames.GotDorvinaSecret);
        parlour.Subtitles((0, 0), (11, 3, 8), "E1MS_DORVINA");
        parlour.Inlay((0, 0), 6, 5, Textures.Carpet);
        parlour.Place(Usables.Bed, (-4, 2.8), Facing.South);
        parlour.Place(Usables.Sink, (5.3, -2), Facing.West);
        parlour.Place(Usables.Soap, (4.5, -3.6));
        parlour.Prop(Dressing.Table, (3, 3));
        parlour.Cylinder((3, 1, 3), (3, 1.4, 3), 0.5f, Textures.Cheese);
        parlour.Place(Pickups.HolyHealth, (0, 1));
        parlour.Place(Pickups.SuperShotgun, (0, 3));
        // The detour comes back out to (62, 20), near the end of the cheese, where the main route
        // carries on.
        top.Level.Route.Secret(detour => detour.Go(top.At(48, 22.5), parlour.At(0, 2), top.At(62, 20)));
    }
}
