namespace Vael.Content.Levels.Kit.Building;

/// <summary>How a polygon lies against a brush.</summary>
internal enum Contact
{
    Apart,
    Within,

    /// <summary>In one of its faces, looking the same way.</summary>
    Flush,

    /// <summary>In one of its faces, looking into it.</summary>
    Against,
}

/// <summary>Cuts convex polygons with brushes.</summary>
internal static class Cutter
{
    /// <summary>
    /// Finds the part of a polygon that is in or on a brush; unless they are apart, the other parts are left in <paramref name="rest"/>.
    /// </summary>
    public static Contact Cut(Vector3[] polygon, Vector3 normal, Brush brush, out Vector3[] inside, List<Vector3[]> rest)
    {
        rest.Clear();
        inside = polygon;
        foreach (var (plane, _) in brush.Faces)
        {
            if (Reach(polygon, plane) is ( >= -Brush.Tolerance, > Brush.Tolerance))
                return Contact.Apart;
        }

        var contact = Contact.Within;
        foreach (var (plane, _) in brush.Faces)
        {
            var (lowest, highest) = Reach(inside, plane);
            if (lowest >= -Brush.Tolerance)
            {
                var alignment = Vector3.Dot(normal, plane.Normal);
                if (highest > Brush.Tolerance || MathF.Abs(alignment) < 0.99f)
                    return Contact.Apart;
                contact = alignment > 0 ? Contact.Flush : Contact.Against;
            }
            else if (highest > Brush.Tolerance)
            {
                rest.Add(Half(inside, plane, 1));
                inside = Half(inside, plane, -1);
            }
        }

        return contact;
    }

    private static (float Lowest, float Highest) Reach(Vector3[] polygon, Plane plane)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon)
        {
            var height = Plane.DotCoordinate(plane, corner);
            (lowest, highest) = (float.MinNative(lowest, height), float.MaxNative(highest, height));
        }

        return (lowest, highest);
    }

    private static Vector3[] Half(Vector3[] polygon, Plane plane, int side)
    {
        Span<Vector3> kept = stackalloc Vector3[polygon.Length * 2];
        var count = 0;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            float before = Plane.DotCoordinate(plane, previous) * side, now = Plane.DotCoordinate(plane, corner) * side;
            if (MathF.Min(before, now) < -Brush.Tolerance && MathF.Max(before, now) > Brush.Tolerance)
                kept[count++] = Vector3.Lerp(previous, corner, before / (before - now));
            if (now >= -Brush.Tolerance)
                kept[count++] = corner;
            previous = corner;
        }

        return kept[..count].ToArray();
    }
}
