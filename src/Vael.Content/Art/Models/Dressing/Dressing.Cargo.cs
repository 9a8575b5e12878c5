/*
 * Builds the goods and containers of a harbour. Each property passes a function to Old or
 * Model.Of, which adds shapes with their finishes to a root part and then marks details on them by
 * position. Those positions are in the model's own space, with the floor at Y = 0, so a band, spot
 * or stencil must be moved by hand when the shape under it changes. The casks share AddCask and
 * differ in colour, fill height and what is put on top.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Dressing
{
    public static Model Barrel => Old(root => AddCask(root, Planks(0x8a6238, 0.2), fill: 1.26));

    /// <summary>
    /// The low fill leaves 0.18 of empty cask under the rim for the fish. The brine is a spot at
    /// the same 1.12 and has to move with it. Five fish at steps of 72 degrees close the circle.
    /// </summary>
    public static Model HerringBarrel => Old(root => AddCask(root, Planks(0x7c6a50, 0.2), fill: 1.12)
        .Spot((0, 1.12, 0), (0.37, 0.03, 0.37), Stone(0xd8d8d0))
        .Add(Many(5, i => FishShape.Turned(50 + i * 8, 0, i * 30).At(0, 1.26, -0.2).Turned(0, i * 72)), FishSkin));

    /// <summary>Red, for the ones that blow up.</summary>
    public static Model PowderKeg => Old(root => AddCask(root, Planks(0xb43424, 0.2), fill: 1.26)
        .Stencil((0, 0.65, 0), 0.04, Plain(0xf0e8d0),
            "..#####..", ".#######.", ".#..#..#.", ".#..#..#.", ".###.###.", "..#####..", "#..###..#", ".##...##.", "...###...",
            "###...###")
        .Add(Pipe(0.02, (0.1, 1.26, 0), (0.13, 1.42, 0.03), (0.26, 1.46, 0.1)), Hemp));

    /// <summary>
    /// The hoops come at heights of 0.44 and 0.86, which leaves 0.08 between each and the yellow
    /// band.
    /// </summary>
    public static Model OilDrum => Old(root => root
        .Add(Lathe(10, (0.46, 0), (0.46, 1.3), (0.42, 1.3), (0.42, 1.26)), Metal(0x3c6470).Stained(0x86492a, 0.4))
        .Band(0.52, 0.78, Metal(0xc8a838).Stained(0x86492a, 0.4))
        .Add(Hoop(0.46, 0.06).At(0, 0.44, 0).Repeated(2, (0, 0.42, 0)) + Rod((0.22, 1.26, 0), (0.22, 1.33, 0), 0.07), RustyIron));

    /// <summary>A cube of 1.3.</summary>
    public static Model Crate => Old(root => root
        .Add(Box(1.2, 1.2, 1.2).At(0, 0.65, 0), Planks(0x9c7848, 0.24))
        .Add(Box(0.16, 1.3, 0.16).At(0, 0.65, 0).AtCorners(0.57, 0.57), Timber)
        .Add((Beam((-0.5, 0.08, 0.58), (0.5, 0.08, 0.58), 0.16, 0.13).Repeated(2, (0, 1.14, 0))
            + Beam((-0.5, 0.14, 0.6), (0.5, 1.16, 0.6), 0.15, 0.06)).Around(4), Timber));

    /// <summary>
    /// The fish lie from -0.42 to 0.42 along X, and the odd ones get a further half turn so that
    /// heads and tails alternate.
    /// </summary>
    public static Model FishBox => Old(root => root
        .Add(Box(1.2, 0.26, 0.8).At(0, 0.13, 0), Stone(0xc8d4d8))
        .Add(Beam((0.6, 0.19, -0.42), (0.6, 0.19, 0.42), 0.06, 0.38).Paired()
            + Beam((-0.6, 0.19, -0.42), (0.6, 0.19, -0.42), 0.38, 0.06).Repeated(2, (0, 0, 0.84)), Planks(0x8c7c60, 0.19))
        .Add(Many(5, i => FishShape.Turned(0, i % 2 * 180 + i * 5, 70).At(i * 0.21 - 0.42, 0.34, 0)), FishSkin));

    public static Model Sacks => Old(root =>
    {
        // One sack is used three times: upright, turned by 40, and rolled by 84 onto its side. The
        // band below colours by height alone, so it ties the narrow necks of the standing two, at
        // 0.92, and passes over the one lying lower.
        var sack = Loft(7, (0, 0.6, 0.45), (0.2, 0.8, 0.6), (0.7, 0.68, 0.5), (0.92, 0.16, 0.14), (1.06, 0.3, 0.22)).Roughened(0.04);
        root.Add(sack.At(-0.42, 0, 0) + sack.Turned(-8, 40).At(0.36, 0, -0.15) + sack.Turned(0, 10, -84).At(-0.3, 0.34, 0.55),
            Cloth(0xb09c70))
            .Band(0.88, 0.94, Hemp.Shaded(0.6))
            .Stencil((-0.42, 0.62, 0.1), 0.035, Plain(0x3c3428), "###.###.#..###", "#...#.#.#...#.", "###.###.#...#.", "..#.#.#.#...#.",
                "###.#.#.###.#.");
    });

    public static Model LobsterPot => Old(root => root
        .Add(Box(0.8, 0.08, 1.1).At(0, 0.04, 0), Planks(0x6c5c48))
        .Add(Pipe(0.03, (-0.37, 0.05, -0.5), (-0.34, 0.42, -0.5), (0, 0.64, -0.5), (0.34, 0.42, -0.5), (0.37, 0.05, -0.5))
            .Repeated(3, (0, 0, 0.5)), Timber)
        .Add(Sheet(4, 1, (u, v) => (0.42 * double.CosPi(u), 0.06 + 0.56 * double.SinPi(u), v - 0.5)), Net(0x5c8c78, 0.13))
        .Add(Ball(0.24, 0.3, 0.24, 6).At(0.5, 0.15, 0.3), Plain(0xd06428)), density: 44);

    public static Model RopeCoil => Old(root => root
        .Add(Many(3, i => Hoop(0.46 - i * 0.04, 0.11).At(i * 0.02, 0.06 + i * 0.1, 0))
            + Pipe(0.05, (0.3, 0.3, 0.2), (0.55, 0.2, 0.35), (0.7, 0.05, 0.6), (0.5, 0.05, 1)), Hemp));

    public static Model Bucket => Old(root => root
        .Add(Lathe(8, (0.19, 0), (0.26, 0.46), (0.23, 0.46), (0.18, 0.08)), Metal(0x8c949c).Ribbed(0.2))
        .Add(Pipe(0.014, (-0.26, 0.42, 0), (-0.2, 0.62, 0.06), (0, 0.7, 0.1), (0.2, 0.62, 0.06), (0.26, 0.42, 0)), Iron), density: 48);

    public static Model Herring =>
        Model.Of(root => root.Add(FishShape.At(0, 0.08, 0), FishSkin).Spots((0.02, 0.095, 0.22), (0.05, 0.018, 0.018), Hollow),
            density: 80);

    public static Model Handcart => Old(root => root
        .Add(Box(1.4, 0.1, 2.2).At(0, 0.8, 0) + Beam((0.7, 1.05, -1.1), (0.7, 1.05, 1.1), 0.07, 0.45).Paired()
            + Beam((-0.7, 1.05, -1.1), (0.7, 1.05, -1.1), 0.45, 0.07), Planks(0x5c7068))
        .Add((Beam((0.6, 0.72, -1), (0.55, 0.8, 2.1), 0.09) + Beam((0.6, 0, 1), (0.6, 0.75, 0.9), 0.08)).Paired(), Timber)
        .Add(Wheel(0.6, 0.11, 8).Turned(0, 90).At(0.86, 0.65, -0.25).Paired(), Wood(0x8c3c2c)));

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 1.3 and drops inside to the fill height,
    /// which must stay below the rim. The top hoop also tests the radius, because a fill of 1.12
    /// bares the inner wall at 0.38 between 1.15 and 1.24, and a plain band would colour that as
    /// well.
    /// </summary>
    private static Part AddCask(Part part, Finish staves, double fill) => part
        .Add(Lathe(10, (0.41, 0), (0.52, 0.42), (0.52, 0.88), (0.42, 1.3), (0.38, 1.3), (0.38, fill)), staves)
        .Band(0.06, 0.15, Iron).Band(0.33, 0.42, Iron).Band(0.88, 0.97, Iron)
        .Paint(p => p.Y is > 1.15f and < 1.24f && p.Flat.Length() > 0.39, Iron);
}
