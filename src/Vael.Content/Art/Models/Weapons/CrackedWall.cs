using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>Masonry so badly split that anyone with a mortar will want to try it.</summary>
public static class CrackedWall
{
    private const double Course = 0.5, Block = 1;

    public static Model Of(Vector3 size) => new("CrackedWall", root => root
        .Add(Box(size.X, size.Y, size.Z), Stone(0x847c70))
        .Paint(IsJoint, Stone(0x4c4844))
        .Paint(p => IsCrack(p, size.Y * 0.55), Hollow), density: 24);

    private static bool IsJoint(Vector3 p)
    {
        var course = Math.Floor(p.Y / Course);
        return p.Y - course * Course < 0.05 || Scalar.Wrap((float)((p.X + p.Z) / Block + course / 2), 1) < 0.05;
    }

    /// <summary>Jagged rays from the middle, which thin out to nothing at that distance.</summary>
    private static bool IsCrack(Vector3 p, double reach)
    {
        var (across, distance) = (p.X + p.Z, p.Length());
        var ray = Math.Atan2(p.Y, across) * 3.5 + Grain.At(p * 3) * 0.9;
        return Math.Abs(Math.Sin(ray)) * distance < 0.34 * (1 - distance / reach);
    }
}
