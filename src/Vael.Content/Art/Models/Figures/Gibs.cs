/*
 * Builds the small models of flesh, bone and wreckage left behind. Each property gives Model.Of a
 * lambda that adds a few shapes about the origin. Raw and cooked meat share Joint and differ only
 * in finish, while the skull comes from AddSkull, which can also set one on another part.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>What is left. Each is centred on its origin.</summary>
public static class Gibs
{
    private const double Density = 56;

    public static Model Meat => Model.Of(root => Joint(root, Gore), density: Density);

    public static Model CookedMeat => Model.Of(root => Joint(root, Flesh(0x9c5c28).Stained(0x3a2010, 0.4, 0.08).Shiny()), density: Density);

    /// <summary>
    /// The band's upper limit of 1 lies far above the ball, so skin covers everything from 0.06 up.
    /// </summary>
    public static Model Chunk =>
        Model.Of(root => root.Add(Ball(0.32, 0.22, 0.26, 5).Roughened(0.06), Gore).Band(0.06, 1, Biped.Drowned), density: Density);

    public static Model Guts => Model.Of(
        root => root.Add(
            Pipe(0.055, (-0.24, 0, 0.1), (-0.1, 0.02, -0.14), (0.08, 0, -0.12), (0.04, 0.08, 0.08), (-0.08, 0, 0.14), (0.14, -0.04, 0.18),
                (0.26, 0, -0.04)),
            Flesh(0xc8686c).Ribbed(0.07).Stained(0x7c1414, 0.4, 0.1).Shiny()),
        density: Density);

    /// <summary>
    /// One rib is drawn at z -0.13, repeated to 0 and 0.13, then mirrored, which makes six. Each
    /// starts at y -0.08, the height of the spine, so the two must move together.
    /// </summary>
    public static Model Ribs => Model.Of(
        root => root.Add(Rod((0, -0.08, -0.22), (0, -0.08, 0.22), 0.05), Gore)
            .Add(Sweep(3, (0, -0.08, -0.13, 0.03), (0.2, -0.03, -0.13, 0.03), (0.14, 0.17, -0.13, 0.01)).Repeated(3, (0, 0, 0.13)).Paired(),
                Ivory.Stained(0x8c1c18, 0.35, 0.1)),
        density: Density);

    public static Model Skull => Model.Of(root => AddSkull(root, Ivory.Stained(0x8c1c18, 0.3, 0.1), Vector3.Zero), density: 80);

    /// <summary>For crabs, barnacles and clams.</summary>
    public static Model Shell => Model.Of(
        root => root.Add(Bevelled(0.06, 0.02, (-0.2, -0.1), (0.04, -0.18), (0.24, 0.02), (0.06, 0.06), (-0.04, 0.22)),
            Bone(0xc87850).Ribbed(0.06)), density: Density);

    /// <summary>For jellies and Glasslings.</summary>
    public static Model Jelly => Model.Of(
        root => root.Add(Ball(0.34, 0.2, 0.28, 6).Roughened(0.05), Glass(0x48c8c0).Stained(0x7a4cb0, 0.4, 0.1).Glowing(0.7)),
            density: Density);

    /// <summary>
    /// The point (0.22, 0.01) cuts back between two longer ones, which splits the broken end.
    /// </summary>
    public static Model Splinter => Model.Of(
        root => root.Add(Extrude(0.04, (-0.35, -0.06), (0.2, -0.06), (0.4, -0.02), (0.22, 0.01), (0.3, 0.06), (-0.28, 0.06)), Timber),
            density: Density);

    public static Model Rubble =>
        Model.Of(root => root.Add(Ball(0.4, 0.28, 0.32, 5).Roughened(0.07).Faceted(), Stone(0x7c7c80)), density: Density);

    /// <summary>
    /// The loft is moved by At, but the painted marks take positions on the part, so the same
    /// offset is added to each by hand. With a skull at (0, 1, 0) the teeth centre on y 0.89.
    /// </summary>
    internal static void AddSkull(Part part, Finish bone, Point at) => part
        .Add(Loft(8, (-0.15, 0.13, 0.12, 0.06), (-0.05, 0.22, 0.24, 0.02), (0.06, 0.28, 0.3), (0.15, 0.16, 0.2)).At(at), bone)
        .Spots(at.Vector + new Vector3(0.058f, 0.01f, 0.14f), (0.042, 0.04, 0.07), Hollow)
        .Spot(at.Vector + new Vector3(0, -0.05f, 0.14f), (0.02, 0.026, 0.06), Hollow)
        .Stencil(at.Vector + new Vector3(0, -0.11f, 0.08f), 0.014, Hollow, ".#.#.#.#.", "#########", ".#.#.#.#.");

    /// <summary>
    /// Paired binds to the ball alone, before the +, so the bone stays single and gets two
    /// knuckles, at x 0.03 and -0.03.
    /// </summary>
    private static void Joint(Part root, Finish meat) => root
        .Add(Hull(6, (-0.2, 0.14, 0.14), (-0.08, 0.3, 0.26), (0.08, 0.24, 0.22), (0.16, 0.1, 0.1)).Roughened(0.025), meat)
        .Add(Rod((0, 0, -0.24), (0, 0, 0.32), 0.03, sides: 4) + Ball(0.08, sides: 4).At(0.03, 0, 0.33).Paired(), Ivory);
}
