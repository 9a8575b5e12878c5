using System.Runtime.CompilerServices;
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>Things that say what a place was for. Each stands on its origin and faces +Z, unless its summary says otherwise.</summary>
public static partial class Dressing
{
    private static Finish Driftwood { get; } = Wood(0x86786a);

    private static Finish DarkOak { get; } = Wood(0x5a3c26);

    private static Finish Sailcloth { get; } = Cloth(0xc4b898);

    private static Finish Granite { get; } = Stone(0x787c84);

    private static Finish Lamplight { get; } = Light(0xffcf70);

    private static Finish WarshipGrey { get; } = Metal(0x6c787c).Shiny(0.3).Stained(0x8a4a28, 0.36, 0.9);

    /// <summary>A fish 0.6 long, nose toward +Z.</summary>
    internal static Shape FishShape =>
        Hull(4, (-0.2, 0.02, 0.04), (-0.02, 0.1, 0.19), (0.18, 0.1, 0.19), (0.3, 0.01, 0.04)).Smooth()
        + Extrude(0.01, (-0.16, 0), (-0.33, 0.1), (-0.26, 0), (-0.33, -0.1)).Smooth();

    internal static Finish FishSkin { get; } = Metal(0x58707c).Bellied(0xd8dcd8);

    /// <summary>Crown at the origin, 2.5 tall, flat toward +Z.</summary>
    internal static Shape AnchorShape =>
        Rod((0, 0.1, 0), (0, 2.2, 0), 0.11, 0.08)
        + (Sweep(5, (0, 0.1, 0, 0.13), (0.45, 0.2, 0, 0.11), (0.8, 0.55, 0, 0.07)) + Plate(0.08, (0.55, 0.6), (0.98, 1), (0.95, 0.4)))
            .Paired()
        + Rod((-0.6, 1.9, 0), (0.6, 1.9, 0), 0.07)
        + Hoop(0.17, 0.07, 8).Turned(90).At(0, 2.33, 0);

    /// <summary>Trunnions at the origin, muzzle 1.55 along +Z.</summary>
    internal static Shape CannonShape =>
        Lathe(8, (0.08, -1.05), (0.1, -0.85), (0.3, -0.75), (0.3, -0.2), (0.25, -0.16), (0.19, 1.3), (0.26, 1.42), (0.24, 1.55),
            (0.14, 1.55), (0.13, 1.3)).Turned(90)
        + Rod((-0.42, 0, 0), (0.42, 0, 0), 0.09);

    /// <summary>A spoked wheel about the Z axis.</summary>
    internal static Shape Wheel(double radius, double rim, int spokes, double spokeLength = 1) =>
        (Hoop(radius, rim, 12) + Rod((0, 0, 0), (radius * spokeLength, 0, 0), rim * 0.34, sides: 4).Around(spokes)
            + Rod((0, -rim, 0), (0, rim, 0), rim))
        .Turned(90);

    /// <summary>A copy at each corner of a rectangle around the origin.</summary>
    internal static Shape AtCorners(this Shape shape, double x, double z) => (shape.At(x, 0, z) + shape.At(x, 0, -z)).Paired();

    /// <summary>A stem that forks <paramref name="depth"/> times over, about 1.6 tall: coral, antlers.</summary>
    internal static Shape Branching(int depth, int seed)
    {
        var stem = Rod((0, -0.05, 0), (0, 0.7, 0), 0.13, depth > 1 ? 0.1 : 0.04, sides: 4);
        return depth <= 1 ? stem : stem + Many(2, fork => Branching(depth - 1, seed * 3 + fork)
            .Scaled(0.66 + Grain.Hash(seed, fork) * 0.25)
            .Turned(0, 40 + Grain.Hash(seed, fork, 1) * 60)
            .Turned(0, 0, (fork * 2 - 1) * (20 + Grain.Hash(seed, fork, 2) * 25))
            .At(0, 0.64, 0));
    }

    /// <summary>A piece that has stood out in the weather, named after the calling member.</summary>
    private static Model Old(Action<Part> describe, double density = 32, [CallerMemberName] string member = "") =>
        Model.Of(root => describe(root.Weathered(0.8)), null, density, member);
}
