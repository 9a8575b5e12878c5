/*
 * Builds boats, a wreck and the fittings of ships as models, all through Old, so each is weathered
 * and takes its property's name. The boats and the wreck rest on HullPoint, which turns a place
 * across and along the hull into a point in space: Planking samples it as a skin, Gunwale as a
 * rail, and the wreck and the smack's deck take pieces of it. Parts of one boat meet only when
 * they pass the same length, beam and depth. Bands and paint follow directly on the planks they
 * colour, before masts and rails are added in their own finishes.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Dressing
{
    /// <summary>4.6 long, bow toward +Z, like all the boats.</summary>
    public static Model Rowboat => Old(root => root
        .Add(Planking(4.6, 1.8, 0.85), Planks(0x4c7480, 0.2))
        .Paint(p => p.Y > 0.66 + Sheer(p.Z / 4.6 + 0.5) * 0.85, Wood(0xc8c0a8))
        .Add(Gunwale(4.6, 1.8, 0.85, 0.055) + Box(1.55, 0.07, 0.36).At(0, 0.58, -0.7).Repeated(2, (0, 0, 1.2))
            + Box(0.8, 0.05, 2.4).At(0, 0.2, -0.2), Timber)
        .Add((Rod((0, 0, -1.2), (0, 0, 1), 0.035) + Box(0.2, 0.03, 0.7).At(0, 0, 1.3)).Turned(-9, 22).At(0.3, 0.85, 0), Driftwood));

    /// <summary>A decked herring boat, 13 long, with a mast 13 tall. Its deck is at a height of 2.3.</summary>
    public static Model FishingSmack => Old(AddSmack, density: 20);

    /// <summary>A ship's broken hull, 22 long, lying over with its ribs bare.</summary>
    public static Model Wreck => Old(root =>
    {
        // The pieces below are laid out as if the ship stood upright, and each passes through
        // here, so the list of 16 degrees and the sinking by 0.5 are set once and nothing drifts
        // apart.
        Shape Heeled(Shape shape) => shape.Turned(-5, 0, 16).At(0, -0.5, 0);
        // Follows the hull from the keel (across 0.5) up the +X side in five points, ending at 0.5
        // + reach / 2. A reach of 0.7 stops at 0.85, and 1 would just touch the gunwale.
        Shape Rib(double along, double reach) =>
            Pipe(0.2, [.. Enumerable.Range(0, 5).Select(i => HullPoint(0.5 + i * reach / 8, along, 22, 7, 5.5))]);

        // Shared by both patches of planking, so that they look like remains of one hull.
        var planks = Planks(0x74665a, 0.5).Stained(0xc8c4b0, 0.2, 1.5);
        // The first sheet covers the bow and runs aft to a torn edge: at eighths of the width the
        // cosine is 1 and -1 by turns, so the edge jumps between 0.48 and 0.68 along. The second
        // is a strip of bottom further aft, which leaves the sides open and the seven ribs bare.
        // Each rib's two sides take different hashes, so they break at different heights. The
        // sail's upper edge climbs from 8.7 to 10 to follow the sloping yard, and its hem is
        // ragged by the same cosine trick.
        root.Add(Heeled(Sheet(8, 6, (u, v) => HullPoint(u, 1 - v * (0.42 + 0.1 * double.CosPi(u * 8)), 22, 7, 5.5))), planks)
            .Add(Heeled(Sheet(4, 4, (u, v) => HullPoint(0.26 + u * 0.44, 0.08 + v * 0.6, 22, 7, 5.5))), planks)
            .Add(Heeled(Many(7, i => Rib(0.1 + i * 0.075, 0.7 + Grain.Hash(i) * 0.4)
                + Rib(0.1 + i * 0.075, 0.6 + Grain.Hash(i, 1) * 0.5).Mirrored())), DarkOak)
            .Add(Heeled(Rod((0, 0, 3), (0, 12, 2), 0.4, 0.28).Roughened(0.1) + Rod((-3.5, 8.5, 2.6), (3, 10.2, 2.6), 0.16)
                + Rod((0, 6.6, 9.5), (0, 9, 15), 0.3, 0.14)), Driftwood)
            .Add(Heeled(Sheet(6, 2, (u, v) => (u * 5 - 2.8, 8.7 + u * 1.3 - v * (2.4 + double.CosPi(u * 6)), 2.7 + v * 0.4))), Sailcloth);
    }, density: 14);

    /// <summary>14 tall, with yards, shrouds and a rag of sail.</summary>
    public static Model Mast => Old(root => root
        .Add(Rod((0, 0, 0), (0, 14, 0), 0.32, 0.12, sides: 8) + Rod((-4, 8, 0.3), (4, 8.3, 0.3), 0.13)
            + Rod((-2.4, 12, 0.2), (2.4, 11.8, 0.2), 0.1), Timber)
        .Band(2, 2.25, Iron).Band(5, 5.25, Iron)
        .Add(Lathe(8, (0.3, 9.2), (0.85, 9.5), (0.9, 10.3), (0.8, 10.3), (0.75, 9.6)), Planks(0x6a4a30))
        .Add(Sheet(8, 3, (u, v) => (u * 7.2 - 3.6, 8 + u * 0.3 - v * (3 + 1.2 * double.CosPi(u * 8) * Grain.Hash((int)(u * 8))),
            0.4 + double.SinPi(v * 0.7) * double.SinPi(u))), Sailcloth)
        .Add(Sheet(1, 1, (u, v) => (0.3 + v * 2.6, 9.3 - v * 9.3, (u - 0.5) * (0.3 + v * 1.6) - 0.4)).Paired(), Net(0x4c4030, 0.55)),
            density: 18);

    /// <summary>An old muzzle-loader on its truck.</summary>
    public static Model Cannon => Old(root => root
        .Add(CannonShape.Turned(-7).At(0, 1.05, 0), Iron.Stained(0x86492a, 0.2)).Spot((0, 1.22, 1.4), 0.145, Hollow)
        .Add(Extrude(0.16, (-1.2, 0.25), (0.5, 0.25), (0.45, 1), (-0.25, 1), (-0.25, 0.78), (-0.7, 0.78), (-0.7, 0.55), (-1.2, 0.55))
            .At(0.4, 0, 0).Paired(), Wood(0x7c3828))
        .Add(Rod((-0.08, 0.3, 0), (0.08, 0.3, 0), 0.3, sides: 8).AtCorners(0.58, 0.6).At(0, 0, -0.35), DarkOak));

    /// <summary>A warship's twin turret, 7 across, with barrels that reach 11 along +Z.</summary>
    public static Model NavalGun => Old(root => root
        .Add(Lathe(12, (3.4, 0), (3.4, 0.9)) + Loft(8, (0.9, 7, 8.4, -0.6), (2.4, 6.8, 8, -0.8), (3.6, 5.2, 5.8, -1.2)).Faceted(),
            WarshipGrey.Riveted(1.2))
        .Add(Rod((-3.6, 3.2, -2.2), (3.6, 3.2, -2.2), 0.35) + Lathe(8, (0.7, 3.5), (0.6, 4.1), (0, 4.25)).At(1, 0, -1), WarshipGrey)
        .Add(Lathe(8, (0.6, 0), (0.55, 3.4), (0.42, 3.5), (0.32, 8.4), (0.4, 8.6), (0.4, 9), (0.24, 9), (0.24, 8)).Turned(79)
            .At(1.15, 2.1, 2).Paired(), WarshipGrey.Shaded(0.8))
        .Add(Ball(1.7, 1.8, 1.8, 6).Roughened(0.1).At(1.15, 2.2, 2.9).Paired(), Sailcloth.Shaded(0.7)), density: 18);

    /// <summary>11 tall.</summary>
    public static Model Funnel => Old(root => root
        .Add(Loft(12, (0, 4.4, 5.8), (0.8, 3.6, 5), (10.4, 3.6, 5, -1.2), (10.6, 4, 5.4, -1.2), (11, 3.4, 4.8, -1.25), (9, 3.2, 4.6, -1)),
            WarshipGrey.Riveted(1.5))
        .Band(7, 8.2, Metal(0x9c3828).Stained(0x4c2c20, 0.4, 0.8)).Band(9, 11.1, Stone(0x242428))
        .Add(Pipe(0.16, (0.8, 0, 2.7), (0.8, 9.6, 1.5), (0.8, 10.2, 1.8)).Paired(), Verdigris), density: 16);

    /// <summary>5 across, centred on its origin, turning about Z.</summary>
    public static Model Propeller => Old(root => root
        .Add(Hull(8, (-1.4, 0.6, 0.6), (-0.6, 0.6, 0.6), (-0.5, 1.2, 1.2), (0.4, 1.1, 1.1), (1.1, 0.1, 0.1)), RustyIron)
        .Add(Bevelled(0.16, 0.08, (-0.3, 0.4), (0.3, 0.4), (0.85, 1.4), (0.7, 2.2), (0, 2.55), (-0.65, 2.1), (-0.7, 1.3)).Turned(0, 62)
            .Turned(-90).Around(3).Turned(90), Verdigris), density: 24);

    /// <summary>
    /// The horns are laid out around the ball's centre and then raised by the same 0.8 as the ball.
    /// Each starts about 0.8 from the centre, under the surface at 0.85, and ends near 1.2, so none
    /// seems to float. The belt from 0.75 to 0.85 straddles the ball's middle.
    /// </summary>
    public static Model SeaMine => Old(root => root
        .Add(Ball(1.7, sides: 10).At(0, 0.8, 0), Metal(0x34383c).Stained(0x86492a, 0.35)).Band(0.75, 0.85, RustyIron.Shaded(1.4))
        .Add((Rod((0, 0.8, 0), (0, 1.2, 0), 0.1, 0.05) + Rod((0.55, 0.55, 0), (0.85, 0.85, 0), 0.1, 0.05).Around(4)
            + Rod((0.75, -0.15, 0), (1.18, -0.22, 0), 0.1, 0.05).Around(5)).At(0, 0.8, 0), Brass));

    /// <summary>
    /// Four shells in steps of 0.52 from -0.78 end at 0.78, so the row stays centred; another count
    /// or step needs a new start. Their feet at 0.1 sink slightly into the base, whose top is at
    /// 0.12, and the rails at 0.27 either side just clear their radius of 0.22.
    /// </summary>
    public static Model ShellRack => Old(root => root
        .Add(Lathe(8, (0.22, 0.1), (0.22, 1.1), (0.16, 1.45), (0, 1.75)).At(-0.78, 0, 0).Repeated(4, (0.52, 0, 0)), Metal(0x5c6450))
        .Band(0.1, 0.55, Brass).Band(1, 1.14, Plain(0xb83024))
        .Add(Box(2.3, 0.12, 0.7).At(0, 0.06, 0) + Box(2.3, 0.1, 0.06).At(0, 0.8, -0.27).Repeated(2, (0, 0, 0.54))
            + Box(0.08, 0.9, 0.6).At(1.12, 0.45, 0).Paired(), RustyIron));

    /// <summary>
    /// Spokes 1.4 times the radius reach 0.84, passing the rim by 0.24 to serve as handles. With
    /// the hub at 1.35 they still clear the ground by about 0.5.
    /// </summary>
    public static Model ShipsWheel => Old(root => root
        .Add(Box(0.5, 1.5, 0.4, bevel: 0.05, taper: 0.6).At(0, 0.75, -0.25), DarkOak)
        .Add(Wheel(0.6, 0.11, 8, spokeLength: 1.4).At(0, 1.35, 0.05), Wood(0x9c6434)).Spot((0, 1.35, 0.1), 0.16, Brass));

    /// <summary>A cowl that faces +Z.</summary>
    public static Model Ventilator => Old(root => root
        .Add(Sweep(8, (0, 0, 0, 0.45), (0, 0.2, 0, 0.34), (0, 1.6, 0, 0.34), (0, 2.1, 0.15, 0.5), (0, 2.25, 0.7, 0.7)),
            WarshipGrey.Shaded(1.4).Riveted(0.8))
        .Spot((0, 2.25, 0.72), (0.58, 0.58, 0.24), Metal(0x6c201c)).Spot((0, 2.2, 0.72), (0.38, 0.38, 0.24), Hollow));

    /// <summary>
    /// The hull's 13, 4.2 and 2.9 recur in the planks, paint, deck and gunwale and must change
    /// together. The pale strake starts 0.35 below the gunwale and follows its sheer. The deck
    /// takes the hull's outline a little inside the planks, flattened to 2.3, where the cabin also
    /// stands. For the windows, one of the two distances is about 1 on any cabin wall, so the
    /// smaller one measures along the wall: 0.1 to 0.7 leaves two panes with a post between them
    /// and solid corners.
    /// </summary>
    private static void AddSmack(Part root) => root
        .Add(Planking(13, 4.2, 2.9), Planks(0x343c44, 0.36))
        .Band(-1, 1.2, Planks(0x7c3828, 0.36).Stained(0x44583c, 0.35, 0.8))
        .Paint(p => p.Y > 2.55 + Sheer(p.Z / 13 + 0.5) * 2.9, Wood(0xc8c0a8))
        .Add(Sheet(1, 8, (u, v) => (HullPoint(0.1 + u * 0.8, v, 13, 4.2, 2.9).Vector with { Y = 2.3f })), Planks(0x8c7858, 0.3))
        .Add(Gunwale(13, 4.2, 2.9, 0.11) + Rod((0, 2, 1.5), (0, 13, 1.2), 0.22, 0.1) + Rod((0, 3.5, 5.5), (0, 4.6, 9), 0.13, 0.07)
            + Rod((0, 5, 1.4), (0, 5.3, -5), 0.1) + Rod((0, 9.8, 1.3), (0, 12, -2.8), 0.08)
            + Extrude(0.14, (-6.2, 3.2), (-6.6, 3.2), (-7.1, 0.3), (-5.8, 0.3)), Timber)
        .Add(Sheet(3, 3, (u, v) => (0.5 * double.SinPi(u) * double.SinPi(v), 5.15 + u * 0.3 + v * (4.6 + u * 1.9),
            1.2 - u * (6 - v * 2.1))), Cloth(0x9c4c2c).Ribbed(1.1))
        .Add(Pipe(0.03, (0, 12.6, 1.2), (0, 4.6, 8.9)) + Pipe(0.03, (0, 11, 1.3), (2, 3, 0.5)).Paired(), Hemp.Shaded(0.5))
        .Add(Box(2, 1.9, 2).At(0, 3.25, -2.8), Planks(0xb8b4a0, 0.3))
        .Paint(p => p.Y is > 3.4f and < 3.9f && Math.Abs(p.X) < 1.01 && Math.Abs(p.Z + 2.8) < 1.01
            && Math.Min(Math.Abs(p.X), Math.Abs(p.Z + 2.8)) is > 0.1 and < 0.7, Glass(0x1c2c38))
        .Add(Box(2.3, 0.14, 2.3).At(0, 4.25, -2.8), DarkOak);

    /// <summary>How far the gunwale curves up toward the ends, as a share of the hull's depth.</summary>
    private static double Sheer(double along) => Math.Pow(along - 0.42, 2) * 1.1;

    /// <summary>
    /// A point on a double-ended hull: <paramref name="across"/> runs from gunwale to gunwale, <paramref name="along"/> from stern to bow.
    /// </summary>
    private static Point HullPoint(double across, double along, double length, double beam, double depth)
    {
        // Width along the hull: 0 at both ends and 1 in the middle. The power below 1 keeps the
        // ends full, about 0.52 a tenth of the way along. Max matters because a negative base with
        // a fractional power gives NaN.
        double fullness = Math.Pow(Math.Max(double.SinPi(along), 0), 0.55);
        // Height up the side: 0 at the keel, 1 at either gunwale. Halfway round, at 0.25, it is
        // only about 0.27, which gives a flat, rounded bottom. Abs keeps the power valid if a rib
        // runs past the gunwale.
        double rise = 1 - Math.Pow(Math.Abs(double.SinPi(across)), 0.9);
        // Across 0 is the -X side. Sheer is scaled by the rise, so the ends sweep up while the
        // keel stays level at 0, and the keel is 0.86 of the full length, so bow and stern rake
        // outward. For the smack, the gunwale is about 2.92 high amidships and 3.97 at the bow.
        return (-double.CosPi(across) * fullness * beam / 2, depth * (rise + Sheer(along) * rise),
            (along - 0.5) * length * (0.86 + 0.14 * rise));
    }

    /// <summary>
    /// The skin is open at the top and closes to an edge at bow and stern, where the width falls to
    /// 0.
    /// </summary>
    private static Shape Planking(double length, double beam, double depth) => Sheet(8, 8, (u, v) => HullPoint(u, v, length, beam, depth));

    /// <summary>
    /// Nine points give the same eight steps along as Planking, so the rail follows the planks'
    /// edge without gaps. Dividing by 8.0 avoids integer division, which would put all but the last
    /// point at the stern. Only the -X side is traced; Paired supplies the other.
    /// </summary>
    private static Shape Gunwale(double length, double beam, double depth, double radius) =>
        Pipe(radius, [.. Enumerable.Range(0, 9).Select(i => HullPoint(0, i / 8.0, length, beam, depth))]).Paired();
}
