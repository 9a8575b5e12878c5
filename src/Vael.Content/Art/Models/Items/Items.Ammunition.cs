/*
 * Builds the ammunition and the pack that lie about as pickups, each standing on the floor at y 0.
 * Every property gives Model.Of a lambda that stacks shapes upward. ShotShell, Cartridges and Tips
 * return bare shapes with their base at the origin, which the callers copy into rows, lift into
 * place and give a finish. Heights are plain numbers repeated between calls, so a box, its rounds
 * and their tips have to be changed together.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>What lies about to be picked up. Each is larger than life, with a colour and an outline to know it by.</summary>
public static partial class Items
{
    private const double Density = 64, Wear = 0.4;

    private static readonly Finish Gold = Metal(0xf2c040), Copper = Metal(0xe08448), Lead = Metal(0xb4bec8), Paper = Plain(0xf0e8d0);

    /// <summary>
    /// Four rounds 0.14 apart span 0.42, so starting at -0.21 centres them, as -0.08 does for the
    /// two rows. The tips use the same grid at 0.42, which is the cases' base of 0.24 plus their
    /// length of 0.18.
    /// </summary>
    public static Model Bullets => Model.Of(root => root.Weathered(Wear)
        .Add(Box(0.62, 0.26, 0.38, 0.02).At(0, 0.13, 0), Cloth(0x3868c8)).Band(0.08, 0.17, Paper)
        .Add(Cartridges(0.06, 0.18).Repeated(4, (0.14, 0, 0)).Repeated(2, (0, 0, 0.16)).At(-0.21, 0.24, -0.08), Gold)
        .Add(Tips(0.06, 0.1).Repeated(4, (0.14, 0, 0)).Repeated(2, (0, 0, 0.16)).At(-0.21, 0.42, -0.08), Lead), density: Density);

    /// <summary>
    /// The shells stand at x -0.3, -0.1, 0.1 and 0.3, with every second one 0.1 forward.
    /// </summary>
    public static Model Shells =>
        Model.Of(root => AddShells(root, Many(4, i => ShotShell.At(0.2 * i - 0.3, 0, i % 2 * 0.1)), 0), density: Density);

    public static Model ShellBox => Model.Of(root =>
    {
        root.Add(Box(0.95, 0.34, 0.56, 0.02).At(0, 0.17, 0), Planks(0xc09858, 0.12)).Band(0.11, 0.23, Plain(0xd83428));
        // The ends sit at x 0.47, just within the box's side at 0.475, so the rope seems to come
        // out of the wood.
        root.Add(Pipe(0.025, (0.47, 0.27, -0.12), (0.55, 0.15, -0.08), (0.55, 0.15, 0.08), (0.47, 0.27, 0.12)).Paired(), Hemp);
        // The shells start at 0.22, below the box's top of 0.34, so their lowest 0.12 is hidden.
        var shells = ShotShell.Repeated(4, (0.21, 0, 0)).Repeated(2, (0, 0, 0.22)).At(-0.315, 0.22, -0.11);
        // The foot has to match the 0.22 above: the gold then runs from 0.21 to 0.37, and its last
        // 0.03 shows over the rim.
        AddShells(root.Limb("Shells", (0, 0, 0)), shells, foot: 0.22);
    }, density: Density);

    /// <summary>An open can, with its belt hanging out.</summary>
    public static Model RifleBelt => Model.Of(root =>
    {
        // Cases end at z 0.1, where the copper points added below begin. Both loops need the same
        // count and BeltAt, or points and cases part.
        var belt = Many(7, i => Rod((0, 0, -0.14), (0, 0, 0.1), 0.05).At(BeltAt(i)));
        root.Weathered(Wear).Add(Box(0.62, 0.46, 0.36, 0.03).At(0, 0.23, 0), Metal(0x5c8c44)).Band(0.16, 0.24, Plain(0xf0d848))
            .Add(Box(0.64, 0.04, 0.38).Turned(0, 0, -68).At(-0.43, 0.74, 0), Metal(0x5c8c44))
            .Add(belt, Gold)
            .Add(Many(7, i => Spike((0, 0, 0.1), (0, 0, 0.24), 0.05).At(BeltAt(i))), Copper);

        // The first four rounds ripple along just above the can's top at 0.46. From the fifth on
        // they hang outside its wall at x 0.31, dropping 0.1 each: (0.37, 0.45), (0.39, 0.35),
        // (0.41, 0.25).
        static Point BeltAt(int i) =>
            i < 4 ? (0.1 * i - 0.02, 0.52 + 0.04 * Math.Sin(i * 1.2), 0) : (0.37 + 0.02 * (i - 4), 0.85 - 0.1 * i, 0);
    }, density: Density);

    /// <summary>
    /// The tips stand at 0.55, the cases' base of 0.05 plus their 0.5. Their base radius of 0.054
    /// fits within the case mouth's 0.064.
    /// </summary>
    public static Model RifleRounds => Model.Of(root => root
        .Add(Box(0.6, 0.14, 0.22, 0.02).At(0, 0.07, 0), Steel)
        .Add(Cartridges(0.08, 0.5).Repeated(3, (0.19, 0, 0)).At(-0.19, 0.05, 0), Gold)
        .Add(Tips(0.06, 0.28).Repeated(3, (0.19, 0, 0)).At(-0.19, 0.55, 0), Copper), density: Density);

    /// <summary>
    /// The spike starts about where the leaning rod passes at y 0.86, so it reads as the bolt's
    /// head. Rod and spike must go around the same number of times.
    /// </summary>
    public static Model Bolts => Model.Of(root => root.Weathered(Wear)
        .Add(Lathe(7, (0.15, 0), (0.19, 0.5), (0.21, 0.54), (0.16, 0.54)), Oilskin(0x8c5830)).Band(0.36, 0.44, Brass).Band(0.04, 0.1, Brass)
        .Add(Rod((0.06, 0.4, 0), (0.17, 0.9, 0), 0.024, sides: 4).Around(4), Light(0x28b8a8))
        .Add(Spike((0.165, 0.86, 0), (0.22, 1.12, 0), 0.075).Around(4), Light(0x90ffe8)), density: Density);

    /// <summary>
    /// A ball 0.44 across centred at y 0.22 just touches the floor, and x 0.23 leaves a gap of 0.02
    /// between the pair.
    /// </summary>
    public static Model Grenades => Model.Of(root => root.Weathered(Wear)
        .Add(Ball(0.44).At(0.23, 0.22, 0).Paired(), Metal(0x626c7c)).Band(0.17, 0.27, Plain(0xf05028))
        .Add(Rod((0.23, 0.42, 0), (0.23, 0.52, 0), 0.08).Paired(), Gold)
        .Add(Pipe(0.022, (0.23, 0.5, 0), (0.25, 0.62, 0), (0.34, 0.68, 0)).Paired(), Paper), density: Density);

    /// <summary>A pail of them, still hot from the forge.</summary>
    public static Model Rivets => Model.Of(root => root.Weathered(Wear)
        .Add(Lathe(8, (0.24, 0), (0.33, 0.44), (0.35, 0.47), (0.3, 0.47), (0.29, 0.38)), Steel.Ribbed(0.15))
        .Add(Lathe(6, (0.29, 0.38), (0, 0.46)), Light(0xd83c10))
        .Add(Rod((0.1, 0.4, 0), (0.2, 0.68, 0), 0.045).Around(4), Light(0xff7820))
        .Add(Lathe(6, (0.11, 0), (0.08, 0.06), (0, 0.08)).Turned(0, 0, -20).At(0.2, 0.67, 0).Around(4), Light(0xffd060)), density: Density);

    /// <summary>A seaman's canvas pack, with a rolled blanket.</summary>
    public static Model Backpack => Model.Of(root => root.Weathered(Wear)
        .Add(Loft(8, (0, 0.55, 0.34), (0.1, 0.74, 0.46), (0.62, 0.7, 0.44), (0.8, 0.5, 0.3)), Cloth(0xd0b070))
        .Add(Box(0.6, 0.3, 0.1, 0.04).Turned(-14).At(0, 0.62, 0.21) + Box(0.16, 0.3, 0.26, 0.04).At(0.41, 0.26, 0).Paired(),
            Oilskin(0x98602c))
        .Add(Beam((0.16, 0.12, 0.25), (0.16, 0.6, 0.28), 0.07, 0.03).Paired(), Oilskin(0x583018))
        .Add(Box(0.12, 0.1, 0.04).At(0.16, 0.38, 0.29).Paired(), Gold)
        .Add(Pipe(0.035, (0.16, 0.72, -0.17), (0.2, 0.5, -0.36), (0.22, 0.12, -0.2)).Paired(), Oilskin(0x583018))
        .Add(Rod((-0.44, 0.9, 0), (0.44, 0.9, 0), 0.14, sides: 8), Cloth(0xc84030).Striped(0xf0e8d0, 0.18)), density: Density);

    /// <summary>
    /// The profile is in pairs of radius and height: a wider rim for the first 0.03, a straight
    /// body, then a narrowed mouth at 0.46.
    /// </summary>
    private static Shape ShotShell => Lathe(6, (0.105, 0), (0.105, 0.03), (0.09, 0.04), (0.09, 0.44), (0.06, 0.46));

    /// <summary>
    /// Expects the shells to be standing at the height given as foot already; it only colours them.
    /// The band begins 0.01 lower so that the rim is covered to its edge.
    /// </summary>
    private static void AddShells(Part part, Shape shells, double foot) =>
        part.Add(shells, Plain(0xe83828).Shiny(0.4)).Band(foot - 0.01, foot + 0.15, Gold);

    /// <summary>
    /// Straight for four fifths of the length, then drawn in: radius 0.08 and length 0.5 give 0.08
    /// up to 0.4 and 0.064 at the top.
    /// </summary>
    private static Shape Cartridges(double radius, double length) => Lathe(5, (radius, 0), (radius, length * 0.8), (radius * 0.8, length));

    /// <summary>
    /// Closes to a point at its full length: radius 0.06 and length 0.28 give 0.054 at the base,
    /// 0.042 at 0.154 and 0 at 0.28.
    /// </summary>
    private static Shape Tips(double radius, double length) => Lathe(5, (radius * 0.9, 0), (radius * 0.7, length * 0.55), (0, length));
}
