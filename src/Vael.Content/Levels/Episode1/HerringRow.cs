/*
 * Defines the level and builds its hub: the quay and the row that lead in, the market square, and
 * the lane that leads out. Describe runs it all, passing each space to the method that builds on
 * from it, so that the three loops start from the square or from a space joined to it. The keys
 * set the order: the red one opens the drying yard, whose loop holds the blue; the blue opens the
 * smokehouse, whose loop holds the yellow; and the yellow opens the lane to the exit.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A market square under a stopped clock, with three locks on it. Each key lies at the far end of a loop that comes back to the
/// square: down through the cellars, out through the drying yard and the lofts, and up over the roofs.
/// </summary>
public static partial class HerringRow
{
    /// <summary>
    /// Describe is passed along as a method, not called, so nothing is built until it is given a
    /// Level.
    /// </summary>
    public static LevelDefinition Definition { get; } = new(Index: 4, "E1M2", "Herring Row", Par: 285, Describe);

    // Each part adds its own stretch of the route, so they are described in the order of play.
    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 170 };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.HarbourLoop));

        // Kept in a variable because Chandlery, at the far end of the cellars, needs it again.
        var row = Row(Quay(level));
        var square = Square(level);
        var tavern = Tavern(square);
        // Nested calls run from the inside out, so AleCellar is described first and Chandlery
        // last. The same goes for the two lines that follow.
        Chandlery(PowderStore(Cistern(AleCellar(tavern))), row);
        NetLoft(TarHouse(DryingYard(square)), square);
        ClockTower(Roofs(Smokehouse(square)), square);
        CanneryLane(square);
    }

    private static Space Quay(Level level)
    {
        var quay = level.Outdoors("fish quay", (-12, -2.5, -76), (36, 8, 16), Themes.Quay);
        // The open sides. One boat lies past the south edge at z -8 and the other past the east
        // edge at x 18, both lower than the quay, so they are set with onFloor off.
        quay.Bound(Border.Parapet, quay.South, quay.East);
        quay.Prop(Dressing.Crane, (13, -5), facing: 150);
        quay.Prop(Dressing.FishingSmack, (2, -3.6, -14), Facing.East, onFloor: false, tilt: (0, 16));
        quay.Prop(Dressing.FishingSmack, (27, -3.6, -4), facing: 20, onFloor: false, tilt: (0, -20));
        quay.Prop(Dressing.FishRack, (-3, 6));
        quay.Prop(Dressing.Capstan, (-2, -5));
        quay.Prop(Dressing.Skeleton, (-5, 1.5), facing: 70, solid: false);
        quay.North.At(3, 3.2f).Sign("HERRING\nROW", Palette.Sea);
        quay.LampPost((-6, -3));
        quay.Group(Breakables.FishBox, Facing.North, (4, 6), (5.5, 6.4));
        quay.Place(Pickups.Pistol, (-8, 0));
        var shotgun = quay.Place(Pickups.Shotgun, (-3.5, 0.5));
        quay.Group(Pickups.Shells, Facing.North, (1, 1), (2.5, 1));
        quay.Hang(Ambience.NowAndThen(14, Sounds.Gull, Sounds.TimberCreak), (8, 6, -4));

        quay.Start((-14, -2), facing: 65);
        // The quay's middle is at x -12, so x 12 here is x 0 in the level, facing straight up the
        // row.
        level.Route.Go(shotgun).Go(quay.At(12, 3));
        return quay;
    }

    private static Space Row(Space quay)
    {
        // Lies flush between its neighbours, from the quay's north edge at z -68 to the square's
        // south edge at z -22, and the route crosses both with no Join. The floor is at -2.5 like
        // the quay's, so the stairs at the north end climb 2.5 to the square.
        var row = quay.Level.Outdoors("the row", (0, -2.5, -45), (12, 8, 46), Themes.Street);
        row.Stairs((0, 0, 17), (0, 2.5, 23), width: 12);
        row.Drape((-6, 7.4, -12), (-1.5, 6.8, -11), 2.6f, Textures.Net);
        row.Tube([(-6, 7.4, -12), (0, 6.7, -10.7), (6, 7.4, -9.5)], 0.06f, Textures.Rope, collides: false);
        row.Prop(Dressing.Handcart, (-3.5, -2), facing: 25);
        row.Prop(Dressing.Rowboat, (-4, 11), facing: 8);
        row.Group(Breakables.HerringBarrel, Facing.North, (4.8, -17), (4.6, -15.5), (-4.8, 3));
        row.Group(Enemies.Wrecker, Facing.North, (2, -6), (-1, 3));
        row.Place(Enemies.Snapper, (-4, 1), Facing.South);
        row.Place(Enemies.Harpooner, (1, 14), Facing.North);
        row.Place(Pickups.Bullets, (-4.5, -5));
        row.Place(Pickups.SmallHealth, (-4.5, 15));
        row.Place(Pickups.ShellBox, (3, 14));

        // Cases stacked like steps lead to a balcony, where something glints.
        row.Crate((4.9, 0, -1.2), 1.5f);
        row.Crate((4.5, 0, 1.1), 3);
        // The third step of 1.5: the cases are 1.5 and 3 high and this is at 4.5. The jumps in the
        // route repeat these heights.
        var balcony = row.Ledge((4.5, 4.5, 7), 3, 8, top: Textures.Deck);
        // Starts at z 4.5 though the balcony starts at z 3, which leaves the corner open for the
        // jump up from the cases and the drop back into the row.
        row.Railing((3.1, 4.5, 4.5), (3.1, 4.5, 10.9), (6, 4.5, 10.9));
        row.Place(Pickups.Armour, (4.6, 4.5, 9));
        row.Secret((4.5, 4.5, 8), (2.5, 2, 5));

        row.Level.Route.Go(row.At(0, -10)).Go(row.At(0, 0)).Secret(way => way
            .Go(row.At(4.8, -5)).Jump(row.At(4.9, 1.5, -1.3)).Jump(row.At(4.6, 3, 1)).Jump(row.At(4.6, 4.5, 4.4))
            .Go(balcony + Vector3.Forward * 2).Go(row.At(4.6, 4.5, 3.6)).Head(row.At(1, 2)));
        return row;
    }

    private static Space Square(Level level)
    {
        // Its middle is the level's own origin, so spots in the square and points in the level
        // have the same numbers. The lofts and the clock tower rely on that to line up with it.
        var square = level.Outdoors("market square", (0, 0, 0), (48, 9, 44), Themes.Street);
        square.Inlay((0, -14), 7, 16, Textures.Flagstones);
        square.Platform((0, -1), (11, 0.6, 11), Plan.Octagon, top: Textures.Flagstones);
        // Starts at 0.6, on top of the octagon, and ends at 3.2, under the herring.
        square.Pillar((0, 0.6, -1), height: 2.6f, radius: 1.1f, Textures.Ashlar);
        square.Prop(Dressing.Herring, (0, 4.4, -1), Facing.East, scale: 7, solid: false, onFloor: false, tilt: (-35, 0));
        foreach (var (x, z) in new[] { (-7, -8), (7, -8), (-9, 9), (9, 9) })
            square.LampPost((x, z));
        foreach (var (x, z, yaw) in new[] { (-14, -15, 20), (-14, 3, 90), (13, -16, -15), (14, 0, 270), (13, 6, 260) })
            square.Prop(Dressing.MarketStall, (x, z), yaw);
        square.Crate((-19, -19), 2.2f, yaw: 12);
        square.Crate((20, -18), 2, yaw: -8);
        square.Prop(Dressing.Handcart, (-13, 17), facing: 110);
        square.Group(Breakables.FishBox, Facing.North, (-11, -16), (11, 3), (10, -17));
        square.Group(Breakables.Herring, Facing.East, (-10, -13), (10.5, -1));

        // The first Tidewaiter is met alone and in the open, with his back turned.
        square.Place(Enemies.Tidewaiter, (4, -10), Facing.North);
        square.Group(Enemies.Wrecker, Facing.North, (-17, 4), (17, 3), (-11, 13));
        square.Place(Enemies.Harpooner, (10, 17), Facing.West);
        square.Group(Pickups.Bullets, Facing.North, (-16, -18), (-10, -4), (19, -3));
        square.Place(Pickups.Health, (17, -18));
        square.Subtitles((0, -20), (12, 4, 3), "E1M2_CLOCK");
        level.Route.Go(square.At(0, -17)).Go(square.At(-8, -4));
        return square;
    }

    private static void CanneryLane(Space square)
    {
        var level = square.Level;
        var lane = level.Outdoors("cannery lane", (16, 0, 42), (12, 8, 34), Themes.Yard);
        var gate = square.Join(lane, width: 4, height: 4.5f).SlidingDoor(Key.Yellow);
        square.North.At(16, 6.2f).Picture(Textures.CannerySign, 4, 2);
        // Fills the north end from z 9 on. The stairs stop at that edge, and the enemies, the keg
        // and the exit door are all set at its height of 1.5.
        lane.Platform((0, 13), (12, 1.5, 8), top: Textures.Concrete);
        lane.Stairs((0, 0, 6), (0, 1.5, 9), width: 6);
        lane.Cylinder((-6, 6.5, -2), (6, 6.5, -2), 0.6f, Textures.RustPlate);
        lane.Cylinder((-6, 5.6, 0), (6, 5.6, 0), 0.35f, Textures.Verdigris);
        lane.Prop(Dressing.TinStack, (-4, -6));
        lane.Prop(Dressing.Handcart, (4, 1), facing: 170);
        lane.Place(Breakables.PowderKeg, (4.5, 1.5, 11));
        lane.Group(Enemies.Tidewaiter, Facing.South, (-3, 1.5, 13), (3, 1.5, 13));
        lane.Place(Enemies.Netman, (-2, 3), Facing.South);
        lane.North.At(0, 6.6f).Picture(Textures.CannerySign, 4, 2);
        // Stands beyond the lane's north edge at z 17, from z 20 on. It starts at -4 and is 19
        // high, so its top is at 15, where the chimneys begin.
        lane.Block((7, -4, 32), (30, 19, 24), new Coat(Textures.SootyBrick, Textures.Corrugated));
        foreach (var x in new[] { -3, 8 })
            lane.Cylinder((x, 15, 26), (x, 36, 26), 1.9f, Textures.Brick, endRadius: 1.3f);

        // The exit door is made right here, as an argument to the last step, so taking that step
        // out of the route would take the door out of the level.
        level.Route.Use(gate).Wait(1).Go(lane.At(0, 1.5, 12)).Use(lane.North.At(0, 1.5f).ExitDoor());
    }
}
