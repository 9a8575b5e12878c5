namespace Vael.Engine.Physics.Geometry;

internal enum ConvexKind
{
    Capsule,
    Box,
    Triangle,
}

/// <summary>One of the three shapes that everything solid is made of, in world space. A sphere is a capsule of no length.</summary>
internal readonly record struct Convex(ConvexKind Kind, Vector3 A, Vector3 B, Vector3 C, Quaternion Rotation, float Radius)
{
    private const float RaySlack = 1e-5f, RaySlackPerUnit = 1e-6f;

    public Vector3 HalfSize => B;

    public Triangle Triangle => new(A, B, C);

    public Vector3 Center => Kind switch
    {
        ConvexKind.Capsule => (A + B) / 2,
        ConvexKind.Box => A,
        _ => (A + B + C) / 3,
    };

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Kind == ConvexKind.Box ? MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) : Radius;

    public Bounds Bounds => Kind switch
    {
        ConvexKind.Capsule => new Bounds(Vector3.MinNative(A, B), Vector3.MaxNative(A, B)).Grown(Radius),
        ConvexKind.Box => new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = A }),
        _ => Triangle.Bounds,
    };

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) => new(ConvexKind.Capsule, from, to, default, default, radius);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion turn) => new(ConvexKind.Box, center, halfSize, default, turn, 0);

    public static Convex From(in Triangle triangle) => new(ConvexKind.Triangle, triangle.A, triangle.B, triangle.C, default, 0);

    public Convex Moved(Vector3 by) => Kind == ConvexKind.Box ? this with { A = A + by } : this with { A = A + by, B = B + by, C = C + by };

    public Vector3 ToBoxSpace(Vector3 point) => Rotation.Inverted * (point - A);

    public Vector3 FromBoxSpace(Vector3 point) => A + Rotation * point;

    /// <summary>How far along a ray with a unit direction this box or capsule is entered. A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float range, out float distance, out Vector3 normal) =>
        (Kind == ConvexKind.Box ? RaycastBox(origin, direction, out distance, out normal)
            : RaycastCapsule(origin, direction, out distance, out normal))
        && distance >= 0 && distance <= range;

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 start = ToBoxSpace(origin), heading = Rotation.Inverted * direction;
        (distance, normal) = (float.MinValue, default);
        var (latestEntry, exit) = (float.MinValue, float.MaxValue);

        // Turning the ray into a turned box rounds it, and a ray down the seam of boxes laid side by side would slip between
        // them. Whether it hits is asked of a box grown by a hair; where it hits is that of the box itself.
        var overhang = RaySlack + start.Length() * RaySlackPerUnit;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis] + overhang)
                    return false;
                continue;
            }

            var side = MathF.CopySign(1, heading[axis]);
            var (entry, grace) = ((-side * HalfSize[axis] - start[axis]) / heading[axis], overhang / MathF.Abs(heading[axis]));
            exit = MathF.Min(exit, (side * HalfSize[axis] - start[axis]) / heading[axis] + grace);
            latestEntry = MathF.Max(latestEntry, entry - grace);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -side));
        }

        normal = Rotation * normal;
        return latestEntry <= exit;
    }

    private bool RaycastCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var axis = (B - A).Normalized;
        distance = MathF.Min(EnterBall(origin - A, direction), EnterBall(origin - B, direction));
        var shaft = EnterBall((origin - A).OnPlane(axis), direction.OnPlane(axis));
        if (shaft < distance && Vector3.Dot(origin + direction * shaft - A, axis) is var along && along > 0 && along < A.DistanceTo(B))
            distance = shaft;

        var point = origin + direction * distance;
        normal = (point - Nearest.OnSegment(A, B, point)).Normalized;
        return distance < float.MaxValue && origin.DistanceTo(Nearest.OnSegment(A, B, origin)) >= Radius;
    }

    /// <summary>When a point that moves from <paramref name="offset"/> comes within the radius of zero, if that lies ahead.</summary>
    private float EnterBall(Vector3 offset, Vector3 velocity)
    {
        var pace = velocity.LengthSquared();
        var closest = -Vector3.Dot(offset, velocity) / pace;
        var spare = Radius * Radius - (offset + velocity * closest).LengthSquared();
        return pace > 1e-12f && spare >= 0 && closest > 0 ? closest - MathF.Sqrt(spare / pace) : float.MaxValue;
    }
}
