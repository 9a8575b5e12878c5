namespace Vael.Content.Levels.Kit;

/// <summary>Laying things out around the middle of a round space. Bearings are degrees from north towards east.</summary>
public static class RingWords
{
    /// <summary>As many as a large round space has.</summary>
    public const int RingSides = 16;

    public static Vector3 Polar(this Site site, float bearing, float radius, float height = 0) =>
        site.Origin + Quaternion.Around(Vector3.Up, bearing) * new Vector3(0, height, radius);

    /// <summary>Evenly spaced all the way round.</summary>
    public static IEnumerable<float> Bearings(int count, float first = 0) =>
        Enumerable.Range(0, count).Select(step => first + step * 360f / count);

    /// <summary>A circular gallery or band, with its top at <paramref name="height"/>; the radii are measured to its flats.</summary>
    public static void Ring(this Site site, float inner, float outer, float height, float thickness, Coat coat)
    {
        const float HalfSide = 180f / RingSides;
        var toCorner = 1 / MathF.Cos(HalfSide * Scalar.ToRadians);
        foreach (var bearing in Bearings(RingSides))
        {
            var corners = from end in new[] { bearing - HalfSide, bearing + HalfSide }
                          from radius in new[] { inner, outer }
                          from y in new[] { height - thickness, height }
                          select site.Polar(end, radius * toCorner, y);
            site.Level.Solid(new(corners), coat);
        }
    }
}
