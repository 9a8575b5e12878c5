/*
 * Puts pitched roofs over rooms as solid and air brushes. Raise hollows the room up into its roof,
 * then covers the outside: a rectangular room with a gabled roof goes to Gable, and other shapes
 * get a solid drawn in toward the top by Hull. Hull takes its silhouette from Profile for both the
 * hollow and the cover, so the two keep matching shapes.
 */
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit.Trimmings;

internal static class Roofs
{
    private const float Overhang = 0.55f;
    private const float Thickness = 0.4f;

    /// <summary>Two slopes and the attic under them, running back from the top of a gable wall.</summary>
    public static void Gable(Stretch eaves, float length, float rise, Coat walls, Surface roofing, Stage stage)
    {
        var (level, half) = (eaves.Level, eaves.Length / 2);
        Vector3 front = eaves.At(half), back = eaves.At(half, 0, -length), lip = eaves.Normal * Overhang;
        level.Add(Brush.Swept(front, back, [new(-half, 0), new(0, rise), new(half, 0)]), Matter.Solid, stage, walls);
        foreach (var side in new[] { -1, 1 })
        {
            // The edge stays on the line of the gable, carried past the wall: with half 4 and rise
            // 2 it lies 4.55 out and 0.275 below the eaves, so the slope rests flush on the attic.
            Vector2 ridge = new(0, rise), edge = new(side * (half + Overhang), -Overhang * rise / half), up = new(0, Thickness);
            var slope = Brush.Swept(front + lip, back - lip, [ridge, edge, edge + up, ridge + up]);
            level.Add(slope, Matter.Solid, stage, new Coat(Art.Textures.Beam, roofing));
        }
    }

    /// <summary>Opens a room up into its roof, and covers that outside.</summary>
    public static void Raise(Space room, Outline shell, Coat outside)
    {
        var (level, eaves) = (room.Level, room.Bounds.Max.Y);
        level.Add(Hull(room, room.Outline, eaves, room.RoofRise), Matter.Air, Stage.Indoors, room.Lining);
        // Scales the rise with the added wall thickness so that the outer slope keeps the inner
        // pitch over the shorter side. For walls 1 thick, a room 8 across with a rise of 2 gets
        // 2.5: 2 over 4 equals 2.5 over 5.
        var rise = room.RoofRise * (1 + 2 * SpaceWords.WallThickness / MathF.Min(room.Width, room.Depth));
        if (room.Roof == Roof.Gabled && IsSquare(room))
        {
            // The shortest edge carries the gable, so the ridge follows the longer dimension,
            // which is also the length handed over below.
            var (left, right) = shell.Edges.MinBy(edge => edge.From.DistanceTo(edge.To));
            var end = new Stretch(level, right with { Y = eaves + 0.6f }, left with { Y = eaves + 0.6f });
            Gable(end, MathF.Max(shell.Bounds.Size.X, shell.Bounds.Size.Z), rise, outside, room.Theme.Roofing, Stage.Shell);
        }
        else
        {
            level.Add(Hull(room, shell.Grown(0.3f), eaves + 0.5f, rise + 0.3f), Matter.Solid, Stage.Shell, outside);
        }
    }

    /// <summary>The line of a roof from the eaves to its crown: how far out (0 to 1) and how far up.</summary>
    public static Vector2[] Profile(Space room) => room.Roof == Roof.Gabled
        ? [new(1, 0), new(0, 1)]
        : [new(1, 0), new(0.8f, 0.6f), new(0.42f, 0.91f), new(0, 1)];

    /// <summary>
    /// True for any rectangle along the axes, not just equal sides: every corner must sit on a
    /// corner of the bounds, within 0.01. In a 6 by 10 room (3, 5) passes, while a cut corner at
    /// (3, 4) is off by 1.
    /// </summary>
    public static bool IsSquare(Space room) => room.Outline.Corners.All(corner =>
        MathF.Abs(MathF.Abs(corner.X - room.Bounds.Center.X) - room.Width / 2)
            + MathF.Abs(MathF.Abs(corner.Z - room.Bounds.Center.Z) - room.Depth / 2) < 0.01f);

    /// <summary>
    /// Makes one ring of corners per profile point. With all axes closing, a corner 4 out moves to
    /// 3.2, 1.68 and 0 on the curved profile, ending in a point; with one axis closing, the top
    /// ring flattens into a ridge.
    /// </summary>
    private static Brush Hull(Space room, Outline outline, float eaves, float rise)
    {
        // A square roof draws in only from its long sides.
        var closing = !IsSquare(room) ? Vector3.One : room.Width < room.Depth ? Vector3.Right : Vector3.Forward;
        var middle = IsSquare(room) ? outline.Bounds.Center : outline.Corners.Aggregate(Vector3.Add) / outline.Corners.Length;
        return new(
            from point in Profile(room)
            from corner in outline.Corners
            select (middle + (corner - middle) * (Vector3.One - closing * (1 - point.X))) with { Y = eaves + rise * point.Y });
    }
}
