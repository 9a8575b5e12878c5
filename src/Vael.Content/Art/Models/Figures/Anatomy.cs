using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>Body parts that sea creatures share.</summary>
internal static class Anatomy
{
    /// <summary>A bending body or tentacle: one limb, name + "1", "2"..., for each stretch of the path, hung one from another.</summary>
    public static Part[] Chain(this Part parent, string name, Finish finish, int sides,
        params (double X, double Y, double Z, double Radius)[] path)
    {
        var links = new Part[path.Length - 1];
        for (int i = 0; i < links.Length; i++)
        {
            var (from, to) = (path[i], path[i + 1]);
            Point start = (from.X, from.Y, from.Z);
            var span = ((Point)(to.X, to.Y, to.Z)).Vector - start.Vector;

            // Each link starts with a knuckle inside the one before, so that a bend opens no gap.
            var knuckle = start.Vector - span.Normalized * (float)from.Radius * 0.7f;
            parent = links[i] = parent.Limb($"{name}{i + 1}", start)
                .Add(Sweep(sides, (knuckle.X, knuckle.Y, knuckle.Z, from.Radius * 0.7), from, to), finish);
        }

        return links;
    }

    /// <summary>Sends a wave down a <see cref="Chain"/>, turning each link by up to <paramref name="swing"/>.</summary>
    public static Pose Ripple(this Pose pose, string chain, int links, double phase, Point swing, string side = "")
    {
        for (int i = 1; i <= links; i++)
        {
            var turn = swing.Vector * (float)Acting.Wave(phase - i * 0.2);
            pose = pose.Turn($"{chain}{i}{side}", turn.X, turn.Y, turn.Z);
        }

        return pose;
    }

    /// <summary>A ring of teeth around the Z axis, pointing inward and forward.</summary>
    public static Shape ToothRing(int count, double radius, double length) =>
        Rod((radius, 0, 0), (radius - length * 0.7, length * 0.7, 0), length * 0.24, 0, sides: 3).Around(count).Turned(90);

    /// <summary>Uneven upright teeth along the front half of an oval jaw. A negative <paramref name="length"/> hangs them down.</summary>
    public static Shape Fangs(int count, double halfWidth, double reach, double length) => Many(count, i =>
    {
        var (sin, cos) = double.SinCosPi((i + 0.5) / count);
        double size = length * (0.6 + 0.7 * Grain.Hash(Math.Min(i, count - 1 - i), count));
        return Rod((0, 0, 0), (0, size, 0), Math.Abs(length) * 0.2, 0, sides: 3).At(cos * halfWidth, 0, sin * reach);
    });

    /// <summary>A ragged fin standing on the Z axis, from the origin back to -<paramref name="length"/>.</summary>
    public static Shape Fin(double length, double height, int spines = 3) => Extrude(height * 0.06,
    [
        (0, -height * 0.3),
        .. Enumerable.Range(0, spines * 2).Select(i => (-length * (i + 1.0) / (spines * 2), i % 2 == 0 ? height : height * 0.45)),
        (-length, -height * 0.3),
    ]);
}
