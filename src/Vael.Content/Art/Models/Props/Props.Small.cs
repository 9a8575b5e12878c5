/*
 * Builds the small things that are carried or read, and holds shapes and finishes that other
 * models can share. The internal helpers come in two kinds: those that return a Shape leave finish
 * and place to the caller, while AddTin adds a finished tin to a given part at any place and size.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Props
{
    public static Model Soap => Model.Of(root => root
        .Add(Box(0.42, 0.24, 0.14, bevel: 0.035).At(0, 0.12, 0), Glass(0xe8a8b0).Glowing(0.25))
        .Stencil((0, 0.12, 0), 0.02, Plain(0xa85868), "###.###.###.###", "#...#.#.#.#.#.#", "###.#.#.###.###", "..#.#.#.#.#.#..",
            "###.###.#.#.#..")
        .Add(Ball(0.07, sides: 6).At(0.14, 0.26, 0.01) + Ball(0.045, sides: 6).At(0.08, 0.255, -0.02), Glass(0xf0f8ff)),
            density: HandDensity);

    /// <summary>
    /// The upper band goes past the bottle's top at 0.52, so the whole end of the neck is covered.
    /// The sign sits at 0.17, halfway up the label from 0.1 to 0.24.
    /// </summary>
    public static Model Bottle => Model.Of(root => root
        .Add(BottleShape(8), Glass(0x3c7c44).Glowing(0.2)).Band(0.1, 0.24, Cloth(0xd8c898)).Band(0.47, 0.6, Plain(0xa02820))
        .Stencil((0, 0.17, 0), 0.013, Hollow, "#.#.#.#.#.#", ".#...#...#.", "#.#.#.#.#.#"), density: HandDensity);

    /// <summary>A tin of herring.</summary>
    public static Model Can => Model.Of(root => AddTin(root, Vector3.Zero, 1), density: HandDensity);

    public static Model Lotion => Model.Of(root => root
        .Add(Loft(8, (0, 0.2, 0.12), (0.26, 0.22, 0.13), (0.33, 0.07, 0.07)), Glass(0xe8dcc0)).Band(0.07, 0.21, Plain(0x4878a8))
        .Stencil((0, 0.14, 0), 0.016, Plain(0xf0f0e8), "..#..", ".###.", "#####", "#####", ".###.")
        .Add(Pipe(0.02, (0, 0.32, 0), (0, 0.42, 0), (0.1, 0.41, 0)), Brass), density: HandDensity);

    /// <summary>For a thing that is read.</summary>
    public static Model Logbook => Model.Of(root => root
        .Add(Box(0.76, 0.02, 0.52).At(0, 0.01, 0), Oilskin(0x5c2820)).Add(OpenBookShape.At(0, 0.015, 0), Handwriting), density: 72);

    internal static Shape OpenBookShape => Plate(0.48, (0, 0), (0.36, 0), (0.34, 0.035), (0.1, 0.07), (0, 0.03)).Paired();

    /// <summary>
    /// Ink falls in one column on each page, where X is 0.06 to 0.3 from the spine. At X = 0.03 the
    /// test gives 0.15, so the gutter stays blank. Within a column it also needs a ruled line, and
    /// low speckle breaks the lines up.
    /// </summary>
    internal static Finish Handwriting { get; } = new(t =>
        Color.Hex(Math.Abs(Math.Abs(t.Position.X) - 0.18) < 0.12 && t.OnLine(t.Position.Z, t.Size * 3) && t.Speckle > -0.6f ? 0x584c44u
            : 0xdcd0acu));

    internal static Shape FlameShape => Lathe(4, (0, 0), (0.04, 0.05), (0, 0.17));

    internal static Shape BottleShape(int sides) => Lathe(sides, (0.095, 0), (0.1, 0.28), (0.035, 0.38), (0.04, 0.52));

    /// <summary>
    /// The shape is scaled before it is moved, so its base stays at the given point. Panel and
    /// Stencil take places in the part itself, so their offsets are multiplied by size here: the
    /// tin's middle, 0.13 up, becomes 0.26 at size 2. The panel is 0.245 wide, just more than the
    /// tin's 0.24.
    /// </summary>
    internal static void AddTin(Part part, Point at, double size) => part
        .Add(Lathe(8, (0.12, 0), (0.12, 0.26)).Scaled(size).At(at), Steel)
        .Panel(at.Vector + Vector3.Up * (float)(0.13 * size), (0.245 * size, 0.19 * size, 0.245 * size), Plain(0xb83024))
        .Stencil(at.Vector + Vector3.Up * (float)(0.13 * size), 0.018 * size, Plain(0xf0e0a0), "..####..#", ".#.######", "#########",
            "..####..#");
}
