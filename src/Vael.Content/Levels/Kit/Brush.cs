namespace Vael.Content.Levels.Kit;

/// <summary>A convex lump of space, made by wrapping some points. Levels are carved and built from these.</summary>
public sealed partial class Brush
{
    /// <summary>Points nearer than this to a plane lie in it.</summary>
    internal const float Tolerance = 0.002f;

    private const int MostPoints = 64;

    /// <param name="points">Up to 64, in any order; those that fall inside are ignored.</param>
    public Brush(params IEnumerable<Vector3> points)
    {
        Points = [.. points.Distinct()];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Points.Length, MostPoints, nameof(points));
        Bounds = Points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
    }

    public Vector3[] Points { get; }

    public Bounds Bounds { get; }

    /// <summary>Whether its points enclose nothing.</summary>
    public bool IsFlat => Faces.Length < 4;

    /// <summary>Their planes face outwards, and their corners run as a mesh's do. Most are first asked for in parallel.</summary>
    internal (Plane Plane, Vector3[] Corners)[] Faces => field ??= Wrap(Points, Bounds.Center);

    public bool Contains(Vector3 point)
    {
        if (!Bounds.Contains(point) || IsFlat)
            return false;

        foreach (var (plane, _) in Faces)
        {
            if (Plane.DotCoordinate(plane, point) > Tolerance / 4)
                return false;
        }

        return true;
    }

    public Brush Moved(Vector3 offset) => new(Points.Select(point => point + offset));

    /// <summary>Turned about its own middle.</summary>
    public Brush Turned(float yaw, float pitch = 0, float roll = 0) =>
        new(Points.Select(point => Bounds.Center + Quaternion.FromAngles(pitch, yaw, roll) * (point - Bounds.Center)));

    /// <summary>Stretched until its bounds are larger by a margin all round.</summary>
    public Brush Swollen(float margin) =>
        new(Points.Select(point => Bounds.Center + (point - Bounds.Center) * Bounds.Grown(margin).Size / Bounds.Size));

    // With so few points it is simplest to try the plane through every three of them.
    private static (Plane, Vector3[])[] Wrap(Vector3[] points, Vector3 middle)
    {
        var local = Array.ConvertAll(points, point => point - middle);
        List<(Vector3 Normal, ulong Members)> found = [];
        for (var a = 0; a < local.Length; a++)
        {
            for (var b = a + 1; b < local.Length; b++)
            {
                for (var c = b + 1; c < local.Length; c++)
                {
                    if (Support(local, a, b, c) is not { } face || Absorbs(found, face.Members))
                        continue;
                    found.RemoveAll(other => (other.Members & ~face.Members) == 0);
                    found.Add(face);
                }
            }
        }

        return [.. found.Select(face => Rim(face.Normal, [.. points.Where((_, index) => (face.Members >> index & 1) != 0)]))];
    }

    private static bool Absorbs(List<(Vector3 Normal, ulong Members)> faces, ulong members) =>
        faces.Exists(face => (members & ~face.Members) == 0);

    /// <summary>The plane through three points and the points in it, provided that all the others lie to one side.</summary>
    private static (Vector3 Normal, ulong Members)? Support(Vector3[] points, int a, int b, int c)
    {
        Vector3 first = points[b] - points[a], second = points[c] - points[a], normal = Vector3.Cross(first, second);
        if (normal.LengthSquared() <= 1e-6f * first.LengthSquared() * second.LengthSquared())
            return null;

        normal = Vector3.Normalize(normal);
        var (above, below, members) = (false, false, 0ul);
        for (var i = 0; i < points.Length && !(above && below); i++)
        {
            var height = Vector3.Dot(points[i] - points[a], normal);
            above |= height > Tolerance / 4;
            below |= height < -Tolerance / 4;
            members |= MathF.Abs(height) <= Tolerance / 4 ? 1ul << i : 0;
        }

        return above == below ? null : (above ? -normal : normal, members);
    }

    private static (Plane, Vector3[]) Rim(Vector3 normal, Vector3[] points)
    {
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        Vector3 across = (points.MaxBy(point => point.DistanceTo(middle)) - middle).Normalized, up = Vector3.Cross(normal, across);
        var rim = points.OrderBy(point => MathF.Atan2(Vector3.Dot(point - middle, up), Vector3.Dot(point - middle, across))).ToList();
        for (var i = 0; i < rim.Count && rim.Count > 3; i++)
        {
            Vector3 before = rim[i] - rim[(i + rim.Count - 1) % rim.Count], after = rim[(i + 1) % rim.Count] - rim[i];
            if (Vector3.Dot(Vector3.Cross(before.Normalized, after.Normalized), normal) > 1e-4f)
                continue;
            rim.RemoveAt(i);
            i = -1;
        }

        return (new Plane(normal, -Vector3.Dot(normal, middle)), [.. rim]);
    }
}
