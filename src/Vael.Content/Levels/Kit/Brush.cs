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
        List<(Vector3 Normal, ulong Members)> found = new(points.Length);
        for (var a = 0; a < local.Length; a++)
        {
            for (var b = a + 1; b < local.Length; b++)
            {
                for (var c = b + 1; c < local.Length; c++)
                {
                    if (Support(local, a, b, c) is { } face)
                        Absorb(found, face);
                }
            }
        }

        var faces = new (Plane, Vector3[])[found.Count];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Rim(found[i].Normal, found[i].Members, points);
        return faces;
    }

    /// <summary>Adds a face unless it is part of one already found, in place of any that are part of it.</summary>
    private static void Absorb(List<(Vector3 Normal, ulong Members)> found, (Vector3 Normal, ulong Members) face)
    {
        foreach (var other in found)
        {
            if ((face.Members & ~other.Members) == 0)
                return;
        }

        for (var i = found.Count - 1; i >= 0; i--)
        {
            if ((found[i].Members & ~face.Members) == 0)
                found.RemoveAt(i);
        }

        found.Add(face);
    }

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

    private static (Plane, Vector3[]) Rim(Vector3 normal, ulong members, Vector3[] points)
    {
        Span<Vector3> rim = stackalloc Vector3[BitOperations.PopCount(members)];
        var middle = Vector3.Zero;
        for (var i = 0; members != 0; members &= members - 1)
            middle += rim[i++] = points[BitOperations.TrailingZeroCount(members)];
        middle /= rim.Length;
        SortAround(middle, normal, rim);

        for (var i = 0; i < rim.Length && rim.Length > 3; i++)
        {
            Vector3 before = rim[i] - rim[(i + rim.Length - 1) % rim.Length], after = rim[(i + 1) % rim.Length] - rim[i];
            if (Vector3.Dot(Vector3.Cross(before.Normalized, after.Normalized), normal) > 1e-4f)
                continue;
            rim[(i + 1)..].CopyTo(rim[i..]);
            rim = rim[..^1];
            i = -1;
        }

        return (new Plane(normal, -Vector3.Dot(normal, middle)), rim.ToArray());
    }

    private static void SortAround(Vector3 middle, Vector3 normal, Span<Vector3> points)
    {
        var farthest = points[0];
        foreach (var point in points)
            farthest = point.DistanceTo(middle) > farthest.DistanceTo(middle) ? point : farthest;

        Vector3 across = (farthest - middle).Normalized, up = Vector3.Cross(normal, across);
        Span<float> angles = stackalloc float[points.Length];
        for (var i = 0; i < points.Length; i++)
            angles[i] = MathF.Atan2(Vector3.Dot(points[i] - middle, up), Vector3.Dot(points[i] - middle, across));
        angles.Sort(points);
    }
}
