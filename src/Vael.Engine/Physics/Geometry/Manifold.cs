/*
 * Turns the single touch between two shapes into several points, each with its own gap and its
 * place on the second shape. Build sends a box against a box or triangle to OfFaces, where
 * FaceToward picks a face of each and Trim cuts one to the other's outline, edge by edge. Pairs
 * with a capsule keep the touch and add the capsule's ends, tested as spheres.
 */
namespace Vael.Engine.Physics.Geometry;

/// <summary>Spreads the touch between two shapes over several points, so that what lies flat stays flat.</summary>
internal static class Manifold
{
    /// <summary>
    /// Four corners cut by four edges gain at most one each, hence eight. The caller's span must
    /// hold as many.
    /// </summary>
    public const int Capacity = 8;

    /// <summary>Fills <paramref name="points"/> and says how many there are; some may have a gap.</summary>
    public static int Build(in Convex a, in Convex b, in Separation touch, Span<Separation> points)
    {
        if (a.Kind == ConvexKind.Box && b.Kind != ConvexKind.Capsule)
            return OfFaces(a, b, touch, points);

        points[0] = touch;
        var (capsule, other) = a.Kind == ConvexKind.Capsule ? (a, b) : (b, a);
        if (capsule.A == capsule.B)
            return 1;

        var count = 1;
        foreach (var end in (ReadOnlySpan<Vector3>)[capsule.A, capsule.B])
        {
            var point = Separation.Between(Convex.Sphere(end, capsule.Radius), other);
            // The end was measured as the first shape. If a is the box, reversing makes the normal
            // move a and puts the point on b.
            point = a.Kind == ConvexKind.Capsule ? point : point.Reversed;
            // An end counts only if it is pushed within about 8 degrees of the touch and lies
            // clear of it.
            if (Vector3.Dot(point.Normal, touch.Normal) > 0.99f && point.Point.DistanceTo(touch.Point) > 0.02f)
                points[count++] = point;
        }

        return count;
    }

    /// <summary>Takes the face that lies squarest to the touch as the base, and trims the facing one to its outline.</summary>
    private static int OfFaces(in Convex a, in Convex b, in Separation touch, Span<Separation> points)
    {
        Span<Vector3> faceA = stackalloc Vector3[Capacity], faceB = stackalloc Vector3[Capacity];
        var (countA, normalA) = FaceToward(a, -touch.Normal, faceA);
        var (countB, normalB) = FaceToward(b, touch.Normal, faceB);
        // A near tie goes to b, so rounding does not switch the base.
        var baseIsB = Vector3.Dot(normalB, touch.Normal) > -Vector3.Dot(normalA, touch.Normal) - 1e-3f;
        var outline = baseIsB ? faceB[..countB] : faceA[..countA];
        var trimmed = baseIsB ? faceA : faceB;
        var (count, normal) = baseIsB ? (countA, normalB) : (countB, normalA);
        for (var i = 0; i < outline.Length; i++)
        {
            var inward = Vector3.Cross(normal, outline[(i + 1) % outline.Length] - outline[i]);
            // Corners may run either way round, so the next corner, which lies inside this edge,
            // settles the sign.
            inward *= MathF.CopySign(1, Vector3.Dot(inward, outline[(i + 2) % outline.Length] - outline[i]));
            count = Trim(trimmed, count, outline[i], inward);
        }

        for (var i = 0; i < count; i++)
        {
            // Height above the base face, negative when sunk in, but never deeper than the touch
            // itself.
            var gap = MathF.Max(Vector3.Dot(trimmed[i] - outline[0], normal), touch.Gap);
            points[i] = new(gap, touch.Normal, baseIsB ? trimmed[i] - touch.Normal * gap : trimmed[i]);
        }

        return count;
    }

    private static (int Count, Vector3 Normal) FaceToward(in Convex shape, Vector3 direction, Span<Vector3> corners)
    {
        if (shape.Kind == ConvexKind.Triangle)
        {
            (corners[0], corners[1], corners[2]) = (shape.A, shape.B, shape.C);
            return (3, shape.Triangle.Normal);
        }

        var local = shape.Rotation.Inverted * direction;
        var size = Vector3.Abs(local);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var normal = Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis]));
        for (var i = 0; i < 4; i++)
        {
            // Runs (+,-), (+,+), (-,+), (-,-), so that neighbours in the list share an edge, as
            // the trimming needs.
            var corner = normal.WithElement((axis + 1) % 3, i < 2 ? 1 : -1).WithElement((axis + 2) % 3, i is 1 or 2 ? 1 : -1);
            corners[i] = shape.FromBoxSpace(corner * shape.HalfSize);
        }

        return (4, shape.Rotation * normal);
    }

    private static int Trim(Span<Vector3> polygon, int count, Vector3 onPlane, Vector3 inward)
    {
        Span<Vector3> kept = stackalloc Vector3[2 * Capacity];
        var length = 0;
        for (var i = 0; i < count; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % count];
            float fromSide = Vector3.Dot(from - onPlane, inward), toSide = Vector3.Dot(to - onPlane, inward);
            if (fromSide >= 0)
                kept[length++] = from;
            // Sides of 3 and -1 cross 3/4 of the way along. A corner exactly on the plane gives
            // zero here, so it is kept only once.
            if (fromSide * toSide < 0)
                kept[length++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        length = Math.Min(length, Capacity);
        kept[..length].CopyTo(polygon);
        return length;
    }
}
