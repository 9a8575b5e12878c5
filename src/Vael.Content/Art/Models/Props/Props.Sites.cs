/*
 * Builds the larger things found at a site: a shrine, a laid fire, a grave, a turning switch and a
 * wall lever. The first three are still and have only a builder. The switch runs one cycle that
 * answers no cue, while the lever gives its thrown pose to Hinged and so answers opening and
 * closing. On the shrine the flames repeat the candles' positions with the heights of their tops,
 * 1.55 and 1.4, so candle and flame must be moved together. Its shell is seven ribs fanned from
 * -60 to 60 degrees in steps of 20.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Props
{
    /// <summary>A sailors' shrine, 2.4 wide: a scallop shell, a pearl and candles.</summary>
    public static Model Altar => Model.Of(root => root.Weathered(0.6)
        .Add(Box(2.4, 0.2, 1.4, bevel: 0.04).At(0, 0.1, 0) + Box(1.8, 0.8, 0.9).At(0, 0.6, 0)
            + Box(2.2, 0.18, 1.2, bevel: 0.05).At(0, 1.08, 0), Stone(0x8c9098))
        .Add(Box(0.8, 0.75, 1.24).At(0, 0.81, 0), Cloth(0x28587c))
        .Stencil((0, 0.78, 0.5), 0.06, Brass, "...#...", ".#####.", "...#...", "...#...", "#..#..#", "##.#.##", ".#####.")
        .Add(Many(7, i => Sweep(4, (0, 0, 0, 0.05), (0, 0.85, -0.12, 0.21), (0, 1.1, 0.05, 0.08)).Turned(0, 0, i * 20 - 60))
            .At(0, 1.2, -0.3), Bone(0xe8d8c8).Shiny())
        .Add(Ball(0.36).At(0, 1.38, 0.05), Light(0xc8f8ff))
        .Add((Rod((0.9, 1.17, 0.3), (0.9, 1.55, 0.3), 0.055) + Rod((0.7, 1.17, 0.42), (0.7, 1.4, 0.42), 0.05)).Paired(), Ivory.Glowing(0.5))
        .Add((FlameShape.At(0.9, 1.55, 0.3) + FlameShape.At(0.7, 1.4, 0.42)).Paired(), Light(0xffcf70)));

    /// <summary>Laid, but not lit.</summary>
    public static Model FireWood => Model.Of(root => root
        .Add(Ball(0.36, 0.26, 0.3, 5).Roughened(0.04).Faceted().At(0, 0.08, 0.72).Around(9), Stone(0x707078))
        .Add(Lathe(8, (0.62, 0), (0.3, 0.08)), Stone(0x2c2828))
        .Add(Rod((0.5, 0.04, 0.1), (-0.08, 0.75, -0.08), 0.09, 0.07, sides: 5).Around(5), Wood(0x80603c)));

    /// <summary>A fresh mound, 1.4 by 2.6, with the spade left in it.</summary>
    public static Model GravePlot => Model.Of(root => root
        .Add(Loft(10, (0, 1.5, 2.7), (0.25, 1.15, 2.3), (0.42, 0.5, 1.6)).Roughened(0.07), Stone(0x584430).Stained(0x7c6c50, 0.3, 0.08))
        .Add((Rod((0, 0.3, 0), (0, 1.3, 0), 0.03) + Rod((-0.12, 1.3, 0), (0.12, 1.3, 0), 0.03)).Turned(12, 0, -14).At(0.2, 0.25, 0.5),
            Timber)
        .Add(Plate(0.03, (-0.15, 0.36), (0.15, 0.36), (0.14, 0), (0, -0.12), (-0.14, 0)).Turned(12, 0, -14).At(0.2, 0.25, 0.5), RustyIron));

    /// <summary>A turning orrery on a coral stem; its heart is at a height of 1.6.</summary>
    public static Model GravitySwitch => Model.Of(
        root =>
        {
            // The heart's height of 1.6 is also the height of both rings and of both pivots below.
            // If one is changed alone, the rings no longer circle the heart.
            root.Add(Lathe(7, (0.65, 0), (0.25, 0.35), (0.16, 0.75), (0.34, 0.95)).Roughened(0.04), Stone(0xc84c3c))
                .Add(Ball(0.42).At(0, 1.6, 0), Light(0x70ffe0).Stained(0x8c58e0, 0.4, 0.15));
            // Inner is made from the Outer limb and not from the root, so it is carried round by
            // Outer's turn and adds its own to it. The outer ring stands upright, and its marker
            // starts at 2.22, the top of the ring at 1.6 + 0.62. The inner ring lies level and
            // carries a ball on its +Z side.
            root.Limb("Outer", (0, 1.6, 0)).Add(Hoop(0.62, 0.07, 12).Turned(90).At(0, 1.6, 0), Brass.Glowing(0.3))
                .Add(Plate(0.06, (-0.14, 2.22), (0.14, 2.22), (0, 2.48)), Light(0x70ffe0))
                .Limb("Inner", (0, 1.6, 0)).Add(Hoop(0.44, 0.06, 12).At(0, 1.6, 0), Brass.Glowing(0.3))
                .Add(Ball(0.16, sides: 6).At(0, 1.6, 0.44), Light(0xff8870));
        },
        () =>
        {
            // Outer turns once about the upright axis while Inner turns twice about X: at a phase
            // of 0.25 they stand at 90 and 180 degrees. Both factors must be whole multiples of
            // 360, or the rings would jump when the cycle starts again.
            var turn = Clip.Cycle("turn", 6, phase => Pose.Rest.Turn("Outer", 0, 360 * phase).Turn("Inner", 720 * phase), steps: 1);
            // The turn takes the place that a still clip has in the other moving props, so the
            // rings move without being used.
            return new Repertoire(turn) { SkipsUnseen = true };
        });

    /// <summary>On a wall behind its origin. Opening throws it down and closing throws it back.</summary>
    public static Model Lever => Model.Of(
        root => root.Weathered(0.5)
            .Add(Box(0.55, 0.95, 0.14, bevel: 0.04).At(0, 0, 0.07), Brass).Panel((0, 0, 0.14), (0.12, 0.7, 0.02), Hollow)
            .Limb("Handle", (0, 0, 0.1))
            .Add(Rod((0, 0, 0.1), (0, 0.45, 0.48), 0.04) + Rod((-0.12, 0, 0.14), (0.12, 0, 0.14), 0.09), Steel)
            .Add(Rod((-0.18, 0.47, 0.5), (0.18, 0.47, 0.5), 0.065), Plain(0xc83024).Shiny().Glowing(0.4)),
        () => Hinged(Pose.Rest.Turn("Handle", 100), 0.25),
        density: 52);
}
