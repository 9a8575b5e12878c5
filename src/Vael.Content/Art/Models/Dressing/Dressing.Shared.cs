using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>Things that say what a place was for. Each stands on its origin and faces +Z, unless its summary says otherwise.</summary>
public static partial class Dressing
{
    /// <summary>Crown at the origin, 2.5 tall, flat toward +Z.</summary>
    internal static Shape AnchorShape =>
        Rod((0, 0.1, 0), (0, 2.2, 0), 0.11, 0.08)
        + (Sweep(5, (0, 0.1, 0, 0.13), (0.45, 0.2, 0, 0.11), (0.8, 0.55, 0, 0.07)) + Plate(0.08, (0.55, 0.6), (0.98, 1), (0.95, 0.4))).Paired()
        + Rod((-0.6, 1.9, 0), (0.6, 1.9, 0), 0.07)
        + Hoop(0.17, 0.07, 8).Turned(90).At(0, 2.33, 0);

    /// <summary>Trunnions at the origin, muzzle 1.55 along +Z.</summary>
    internal static Shape CannonShape =>
        Lathe(8, (0.08, -1.05), (0.1, -0.85), (0.3, -0.75), (0.3, -0.2), (0.25, -0.16), (0.19, 1.3), (0.26, 1.42), (0.24, 1.55), (0.14, 1.55), (0.13, 1.3)).Turned(90)
        + Rod((-0.42, 0, 0), (0.42, 0, 0), 0.09);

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
}
