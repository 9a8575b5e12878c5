namespace Vael.Content.Levels.Kit;

public sealed partial class Brush
{
    /// <summary>Standing on <paramref name="foot"/>, the middle of its underside.</summary>
    public static Brush Box(Vector3 foot, Extent size, float yaw = 0)
    {
        var along = Quaternion.Around(Vector3.Up, yaw) * Vector3.Forward * size.Depth / 2;
        return Strip(foot - along, foot + along, size.Width, 0, size.Height);
    }

    public static Brush Box(Bounds bounds) => Box(bounds.Center with { Y = bounds.Min.Y }, bounds.Size);

    /// <summary>A band with upright sides and ends that follows a line, between two heights measured from that line.</summary>
    public static Brush Strip(Vector3 from, Vector3 to, float width, float bottom, float top) =>
        Swept(from, to, [new(-width / 2, bottom), new(width / 2, bottom), new(width / 2, top), new(-width / 2, top)]);

    /// <summary>An upright cross-section (X to the right, Y up) carried along a line.</summary>
    public static Brush Swept(Vector3 from, Vector3 to, IEnumerable<Vector2> section)
    {
        var right = Vector3.Cross(Vector3.Up, to - from).Normalized;
        return new(section.Select(point => right * point.X + Vector3.Up * point.Y)
            .SelectMany(offset => new[] { from + offset, to + offset }));
    }

    /// <summary>A squared timber between any two points.</summary>
    public static Brush Beam(Vector3 from, Vector3 to, float thickness) => Rod(from, to, thickness / 2, thickness / 2, 4);

    /// <summary>A column, cone or pipe; the radii are measured to its flats.</summary>
    public static Brush Rod(Vector3 from, Vector3 to, float radius, float endRadius, int sides = 8) =>
        new(Ring(from, to - from, radius, sides).Concat(Ring(to, to - from, endRadius, sides)));

    /// <summary>A boulder that fills about the given size, different for every seed.</summary>
    public static Brush Rock(Vector3 middle, Extent size, int seed)
    {
        const int Corners = 14;
        const float GoldenAngle = 2.399963f;
        return new(Enumerable.Range(0, Corners).Select(i =>
        {
            var y = 0.9f - 1.8f * i / (Corners - 1);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + Noise.Hash(i, 0, seed) + seed % 7);
            var girth = MathF.Sqrt(1 - y * y * 0.8f);
            return middle + new Vector3(cos * girth, y, sin * girth) * (0.45f + Noise.Hash(i, 1, seed) * 0.14f) * (Vector3)size;
        }));
    }

    internal static IEnumerable<Vector3> Ring(Vector3 middle, Vector3 axis, float radius, int sides)
    {
        var turn = Quaternion.Facing(axis);
        return Enumerable.Range(0, sides).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            return middle + turn * new Vector3(cos, sin, 0) * (radius / MathF.Cos(MathF.PI / sides));
        });
    }
}
