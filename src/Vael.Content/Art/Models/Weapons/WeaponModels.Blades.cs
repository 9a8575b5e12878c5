/*
 * Shapes a hooked blade, a straight one and a cigar by adding finished solids to a part the caller
 * passes in. Blade outlines are (Z, Y) pairs, with the blade rising along Y from the grip. Paint
 * comes straight after the blade it is meant for, because a test looks only at position: the
 * cutlass's edge test would also match points on its guard.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class WeaponModels
{
    /// <summary>A kelp cutter's hook, black with tar but for its edge, and with some of the harvest still on it.</summary>
    internal static void ShapeSickle(Part tool)
    {
        const double Height = 0.225, Ahead = 0.075;
        // Gives (Z, Y) on the hook. Along runs from 0 at the handle, 232 degrees round, to 1 at
        // the point, at 8 degrees. Inward 0 is the back, at radius 0.118, and 1 the cutting edge,
        // up to 0.05 nearer the centre. The sine term narrows the blade from about 0.025 at the
        // handle end to 0.002 at the point.
        static (double, double) OnArc(double along, double inward)
        {
            var (sin, cos) = double.SinCos(double.DegreesToRadians(double.Lerp(232, 8, along)));
            var radius = 0.118 - inward * 0.05 * Math.Pow(Math.Sin(Math.PI * double.Lerp(0.14, 0.995, along)), 0.8);
            return (Ahead + radius * cos * 1.1, Height + radius * sin);
        }

        // Thirteen values from 0 to 1. The back takes them in order and the edge in reverse
        // without the first, so the point is a single corner and the outline has 25.
        var steps = Enumerable.Range(0, 13).Select(i => i / 12.0).ToArray();
        tool.Add(Bevelled(0.008, 0.003, [.. steps.Select(t => OnArc(t, 0)), .. steps.Reverse().Skip(1).Select(t => OnArc(t, 1))]),
                Metal(0x485058).Stained(0x64442c, 0.22, 0.02))
            .Paint(p => double.Hypot((p.Z - Ahead - 0.008) / 1.1, p.Y - Height + 0.012) < 0.097, Metal(0xdce4e8))
            .Add(Rod((0, 0.08, 0), (0, 0.145, 0.002), 0.009), Iron)
            .Add(Lathe(8, (0.012, -0.095), (0.024, -0.08), (0.017, -0.06), (0.02, 0), (0.016, 0.085)), Teak)
            .Add(Lathe(8, (0.02, 0.05), (0.02, 0.08)), Twine)
            .Add(Lathe(8, (0.02, 0.08), (0.021, 0.1), (0.013, 0.11)), Gilt)
            .Add(Sweep(4, (0.012, 0.13, 0.004, 0.004), (0, 0.135, -0.014, 0.008), (-0.016, 0.12, 0.004, 0.008), (-0.024, 0.09, 0.03, 0.009),
                (-0.022, 0.06, 0.045, 0)), Oilskin(0x4c5c2c));
    }

    /// <summary>A boarding cutlass that has lain in the trench long enough to shine.</summary>
    internal static void ShapeSword(Part tool) => tool
        .Add(Bevelled(0.012, 0.006, (-0.018, 0.07), (-0.02, 0.4), (-0.04, 0.64), (-0.052, 0.7), (-0.055, 0.82), (0.005, 0.72), (0.03, 0.58),
            (0.034, 0.38), (0.026, 0.07)), Metal(0x98a4b0).Stained(0x68787c, 0.2, 0.04))
        .Paint(p => p.Z > 0.02 - Math.Pow(Math.Max(p.Y - 0.4, 0), 2) * 0.42, Metal(0xe4ecf0))
        .Paint(p => p.Y is > 0.13f and < 0.56f && Math.Abs(p.Z - Math.Sin(p.Y * 110) * 0.005) < 0.003, SeaGlow)
        .Add(Box(0.018, 0.04, 0.052, bevel: 0.004).At(0, 0.09, 0.004), Gilt)
        .Add(Lathe(8, (0.016, -0.06), (0.02, 0), (0.016, 0.06)), Oilskin(0x2c2420).Ribbed(0.012))
        .Add(Lathe(10, (0.058, 0.056), (0.06, 0.062), (0.035, 0.074), (0.012, 0.078)).Scaled(0.85, 1, 1.15).At(0, 0, 0.01), Gilt)
        .Add(Many(3, i => Pipe(0.006, (0, 0.06, 0.062), (0, 0.02, 0.078), (0, -0.04, 0.066), (0, -0.075, 0.01)).Turned(0, i * 32 - 10)),
            Gilt)
        .Add(Pipe(0.006, (0, 0.06, -0.05), (0, 0.07, -0.075), (0, 0.09, -0.08)) + Ball(0.02).At(0, 0.095, -0.078), Gilt)
        .Add(Ball(0.042).At(0, -0.074, 0), Gilt);

    /// <summary>
    /// The pieces meet end to end along Z: leaf to 0.075, ember to 0.084, ash to 0.099. Each one
    /// goes through place, so a caller can move the whole cigar without the joints opening.
    /// </summary>
    internal static void ShapeCigar(Part cigar, Func<Shape, Shape> place) => cigar
        .Add(place(Turning(0, (0.005, -0.06), (0.0105, -0.045), (0.012, 0.02), (0.011, 0.075))), Hide(0x644028))
        .Add(place(Tube(0, 0.0128, 0.012, 0.03)), Cloth(0xb82820).Striped(0xe0b848, 0.006))
        .Add(place(Tube(0, 0.0114, 0.075, 0.084)), Light(0xff6a20))
        .Add(place(Turning(0, (0.0108, 0.084), (0.01, 0.094), (0.005, 0.099))), Stone(0xb0aca4));
}
