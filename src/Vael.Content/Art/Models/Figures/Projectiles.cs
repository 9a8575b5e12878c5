/*
 * Builds the models of things in flight, with their noses towards +Z. Star and Gob each serve two
 * properties that differ only in size and colours. AddHarpoon and AddDepthCharge instead take a
 * function that they run on each piece, so a caller can put the same weapon elsewhere, piece by
 * piece, without building it again.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>What enemies throw, spit and fire. Each is centred on its origin and flies along +Z.</summary>
public static class Projectiles
{
    private const double Density = 56;

    /// <summary>
    /// Scaling each piece about the shared origin keeps them joined: the point goes from 1.08 to
    /// 1.242.
    /// </summary>
    public static Model Harpoon => Model.Of(root => AddHarpoon(root, iron => iron.Scaled(1.15)), density: Density);

    /// <summary>
    /// The pieces are already centred, so they are handed back unmoved.
    /// </summary>
    public static Model DepthCharge => Model.Of(root => AddDepthCharge(root, charge => charge), density: Density);

    /// <summary>The Lantern Jelly's; also does for Orrin's lamp.</summary>
    public static Model Spark => Model.Of(root => Star(root, 0xeafff8, 0x3cf0d0), density: Density);

    public static Model LampFlare => Model.Of(root => Star(root.Sized(1.5), 0xfff8d8, 0xffa830), density: Density);

    public static Model Spit => Model.Of(root => Gob(root, 0xf0d070, 0xc06a28), density: Density);

    public static Model Acid => Model.Of(root => Gob(root.Sized(1.8), 0xc8ff48, 0x3c9a20), density: Density);

    /// <summary>One red-hot net sinker out of the Netman's blunderbuss.</summary>
    public static Model Shot => Model.Of(
        root => root.Add(Hull(5, (-0.5, 0, 0), (0, 0.17, 0.17), (0.1, 0.05, 0.05)), Light(0xff6a20))
            .Spot((0, 0, 0.1), 0.14, Light(0xffe8a0)), density: Density);

    public static Model Pearl => Model.Of(
        root => root.Add(Ball(0.45), Glass(0xf4e8f0).Stained(0xe0a0e0, 0.4, 0.2).Bellied(0x88c8e8).Glowing(0.8)), density: Density);

    /// <summary>
    /// Only places where the noise is close to zero glow, which gives thin veins rather than blots;
    /// raising 0.14 widens them.
    /// </summary>
    public static Model Cannonball => Model.Of(
        root => root.Add(Ball(0.6), Iron).Paint(p => Math.Abs(Grain.At(p * 7)) < 0.14, Light(0xff7a2c)), density: Density);

    /// <param name="place">Moves each piece from the origin to where it belongs.</param>
    internal static void AddHarpoon(Part part, Func<Shape, Shape> place) => part
        .Add(place(Rod((0, 0, -0.85), (0, 0, 0.45), 0.032, sides: 4)), Wood(0xa07c4c))
        .Add(place(Rod((0, 0, 0.4), (0, 0, 0.8), 0.035, 0.018, sides: 4)), Iron)
        .Add(place(Extrude(0.03, (1.08, 0), (0.7, 0.13), (0.79, 0), (0.7, -0.13))), Steel.Shaded(1.25));

    /// <summary>
    /// The barrel is turned on its side before it is placed, so its axis lies along X like the
    /// rod's. The rod reaches 0.37 either way and stands 0.07 out of each end.
    /// </summary>
    internal static void AddDepthCharge(Part part, Func<Shape, Shape> place) => part
        .Add(place(Lathe(8, (0.2, -0.3), (0.26, -0.25), (0.26, 0.25), (0.2, 0.3)).Turned(0, 0, 90)),
            Metal(0x3a4046).Striped(0xd8a428, 0.16).Stained(0x86492a))
        .Add(place(Rod((-0.37, 0, 0), (0.37, 0, 0), 0.09)), Light(0xff3c28));

    /// <summary>
    /// Three crosses of four spikes make twelve rays. The turns of (0, 0), (60, 45) and (120, 90)
    /// keep the crosses from lying on top of one another.
    /// </summary>
    private static void Star(Part root, uint core, uint rays) => root
        .Add(Ball(0.3, sides: 6), Light(core))
        .Add(Many(3, i => Spike((0, 0, 0), (0.36, 0, 0), 0.08).Around(4).Turned(i * 60, i * 45)), Light(rays));

    /// <summary>
    /// Widest at z 0.04 and drawn out to nothing at -0.6, so the blunt end leads. The two loose
    /// drops sit behind the middle, as if shed in flight.
    /// </summary>
    private static void Gob(Part root, uint bright, uint dark) => root
        .Add(Hull(6, (-0.6, 0, 0), (-0.2, 0.16, 0.16), (0.04, 0.36, 0.34), (0.2, 0.16, 0.16)).Roughened(0.03),
            Light(bright).Stained(dark, 0.45, 0.1))
        .Add(Ball(0.1, sides: 4).At(0.14, 0.08, -0.35) + Ball(0.08, sides: 4).At(-0.1, -0.1, -0.55), Light(bright));
}
