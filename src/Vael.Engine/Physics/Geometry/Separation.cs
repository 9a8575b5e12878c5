namespace Vael.Engine.Physics.Geometry;

/// <summary>How two shapes stand to each other.</summary>
/// <param name="Gap">The distance between them; negative by the depth to which they overlap.</param>
/// <param name="Normal">The way to move the first shape to widen the gap.</param>
/// <param name="Point">Where on the second shape the gap is narrowest.</param>
internal readonly partial record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    /// <summary>Shapes no further apart than this bear on each other.</summary>
    public const float TouchingGap = 0.004f;

    private const float Coincident = 1e-5f;
    private const float SweepTolerance = 5e-4f;
    private const int SweepRefinements = 24;

    // A path that closes in more gently than this runs alongside.
    private const float Glancing = 5e-4f;

    /// <summary>The first shape is a capsule or a box.</summary>
    public static Separation Between(in Convex a, in Convex b) => (a.Kind, b.Kind) switch
    {
        (ConvexKind.Capsule, ConvexKind.Capsule) => OfCapsules(a, b),
        (ConvexKind.Capsule, ConvexKind.Box) => OfCapsuleAndBox(a, b),
        (ConvexKind.Capsule, _) => OfCapsuleAndTriangle(a, b.Triangle),
        (_, ConvexKind.Capsule) => OfCapsuleAndBox(b, a).Reversed,
        _ => OfFlatSided(a, b),
    };

    public Separation Reversed => new(Gap, -Normal, Point + Normal * Gap);

    /// <summary>Triangles have one side: whatever meets the back of one passes through.</summary>
    public bool IsBehind(in Convex second) => second.Kind == ConvexKind.Triangle && Vector3.Dot(Normal, second.Triangle.Normal) < -0.01f;

    /// <summary>
    /// Moves a shape along a unit direction until it touches another. Each advance goes up to the plane that parts the two,
    /// so it can never jump past. A shape that already touches is stopped at once if it is heading further in.
    /// </summary>
    public static bool Sweep(in Convex a, Vector3 direction, float range, in Convex b, out float distance, out Separation touch)
    {
        distance = 0;
        touch = Between(a, b);
        for (var i = 0; i < SweepRefinements; i++)
        {
            var approach = -Vector3.Dot(direction, touch.Normal);
            if (approach < Glancing)
                return false;
            if (touch.Gap < SweepTolerance)
                break;

            distance += touch.Gap / approach;
            if (distance > range)
                return false;
            touch = Between(a.Moved(direction * distance), b);
        }

        return !touch.IsBehind(b);
    }

    private static Separation OfPoints(Vector3 onFirst, Vector3 onSecond, float radius, Vector3 fallback)
    {
        var distance = onFirst.DistanceTo(onSecond);
        return new(distance - radius, distance > Coincident ? (onFirst - onSecond) / distance : fallback, onSecond);
    }

    private static Separation OfCapsules(in Convex a, in Convex b)
    {
        var (onFirst, onSecond) = Nearest.BetweenSegments(a.A, a.B, b.A, b.B);
        var cores = OfPoints(onFirst, onSecond, a.Radius + b.Radius, Vector3.Right);
        return cores with { Point = onSecond + cores.Normal * b.Radius };
    }

    private static Separation OfCapsuleAndBox(in Convex capsule, in Convex box)
    {
        Vector3 from = box.ToBoxSpace(capsule.A), to = box.ToBoxSpace(capsule.B), half = box.HalfSize;
        var core = Nearest.ToBox(from, to, half);
        var local = OfPoints(core, Vector3.ClampNative(core, -half, half), capsule.Radius, Vector3.Zero);
        if (local.Normal == Vector3.Zero)
        {
            // The capsule's core is inside: leave by the nearest face.
            var middle = (from + to) / 2;
            var depths = half + Vector3.Abs(to - from) / 2 - Vector3.Abs(middle);
            var axis = depths.Y <= depths.X && depths.Y <= depths.Z ? 1 : depths.X <= depths.Z ? 0 : 2;
            var side = MathF.CopySign(1, middle[axis]);
            local = new(-depths[axis] - capsule.Radius, Vector3.Zero.WithElement(axis, side), core.WithElement(axis, side * half[axis]));
        }

        return new(local.Gap, box.Rotation * local.Normal, box.FromBoxSpace(local.Point));
    }

    private static Separation OfCapsuleAndTriangle(in Convex capsule, in Triangle triangle)
    {
        // Work from whichever side the capsule's middle is on.
        var front = triangle.Normal;
        var normal = Vector3.Dot(capsule.Center - triangle.A, front) >= 0 ? front : -front;
        float heightA = Vector3.Dot(capsule.A - triangle.A, normal), heightB = Vector3.Dot(capsule.B - triangle.A, normal);
        var (low, lowHeight, high, highHeight) =
            heightA <= heightB ? (capsule.A, heightA, capsule.B, heightB) : (capsule.B, heightB, capsule.A, heightA);
        var foot = lowHeight >= 0 ? low - normal * lowHeight : Vector3.Lerp(low, high, lowHeight / (lowHeight - highHeight));
        if (front != Vector3.Zero && Nearest.IsOver(triangle, front, foot))
            return new(lowHeight - capsule.Radius, normal, foot);

        var best = new Separation(float.MaxValue, normal, foot);
        ReadOnlySpan<Vector3> corners = [triangle.A, triangle.B, triangle.C, triangle.A];
        for (var i = 0; i < 3; i++)
        {
            var (onCore, onEdge) = Nearest.BetweenSegments(low, high, corners[i], corners[i + 1]);
            if (onCore.DistanceTo(onEdge) - capsule.Radius < best.Gap)
                best = OfPoints(onCore, onEdge, capsule.Radius, normal);
        }

        return best;
    }
}
