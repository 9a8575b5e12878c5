namespace Vael.Engine.Rendering.Baking;

/// <summary>
/// A flat patch of surface and its rectangle of the atlas. The outermost samples lie on the patch's very edges,
/// so filtering never reaches a neighbour in the atlas and charts need no padding.
/// </summary>
internal sealed class Chart
{
    public const int LongestSide = 1024;

    private readonly Vector2 corner;
    private readonly Vector2 size;
    private Vector2 texelsPerUnit;

    public Chart(Face[] faces)
    {
        Faces = faces;
        var largest = faces.MaxBy(face => face.Area).Triangle;
        Normal = largest.Normal;

        // Half a rectangle's shortest edge is a side of that rectangle, so slanted beams get tight charts too.
        Vector3[] edges = [largest.B - largest.A, largest.C - largest.B, largest.A - largest.C];
        Across = Vector3.Normalize(edges.MinBy(edge => edge.LengthSquared()));
        Down = Vector3.Cross(Normal, Across);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var face in faces)
        {
            Area += face.Area;
            Bounds = Bounds.Including(face.Triangle.Bounds);
            for (var i = 0; i < 3; i++)
            {
                var flat = Flatten(face.Corner(i).Position);
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }
        }

        (corner, size) = (min, max - min);
    }

    public Face[] Faces { get; }

    public Vector3 Normal { get; }

    public Vector3 Across { get; }

    public Vector3 Down { get; }

    public float Area { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int TexelCount => Width * Height;

    /// <summary>The distance between neighbouring samples, at most.</summary>
    public float Spacing { get; private set; }

    public (int X, int Y) AtlasCorner { get; set; }

    public void SpaceSamples(float spacing)
    {
        (Width, Height) = (SamplesAlong(size.X), SamplesAlong(size.Y));
        texelsPerUnit = new Vector2(Width - 1, Height - 1) / Vector2.Max(size, new(1e-6f));
        Spacing = MathF.Max(spacing * 1.25f, MathF.Max(size.X, size.Y) / (LongestSide - 1));

        int SamplesAlong(float length) => length < spacing ? 1 : Math.Min((int)(length / spacing + 0.8f) + 1, LongestSide);
    }

    /// <summary>A point's place in the chart's plane, in units.</summary>
    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Down));

    /// <summary>Where a texel's sample lies in the chart's plane.</summary>
    public Vector2 SampleAt(int x, int y) =>
        corner + size * new Vector2(Width == 1 ? 0.5f : x / (Width - 1f), Height == 1 ? 0.5f : y / (Height - 1f));

    public Vector2 TexelAt(Vector2 flat) => Vector2.Clamp((flat - corner) * texelsPerUnit, Vector2.Zero, new(Width - 1, Height - 1));

    public Vector2 AtlasPosition(Vector3 point) => TexelAt(Flatten(point)) + new Vector2(AtlasCorner.X + 0.5f, AtlasCorner.Y + 0.5f);
}
