namespace Vael.Content.Levels.Kit.Building;

/// <summary>A flat, convex bit of the finished level.</summary>
/// <param name="Surface">None for an unseen barrier.</param>
/// <param name="Mapping">The texture coordinates of a point.</param>
internal sealed record Facet(Vector3[] Corners, Vector3 Normal, Surface? Surface, Func<Vector3, Vector2>? Mapping)
{
    public bool Collides { get; init; }

    /// <summary>Seen only from afar, so lit by the sky alone instead of by the lightmap.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Part of the sealed skin of the level, where a crack would show the sky.</summary>
    public bool IsSkin { get; init; }

    /// <summary>For each corner, where the facet is part of something rounded.</summary>
    public Vector3[]? Normals { get; init; }

    public Vector3 Middle => Corners.Aggregate(Vector3.Add) / Corners.Length;

    /// <summary>Three corners to each.</summary>
    public IEnumerable<Vector3> Triangles => Triangulate().Select(corner => Corners[corner]);

    public static Facet Coated(Vector3[] corners, Vector3 normal, Coat? coat) =>
        new(corners, normal, coat?.Facing(normal), coat?.Mapping(normal));

    /// <summary>Triples of corner numbers. Corners that lie along an edge are all used, and no triangle is left without area.</summary>
    public int[] Triangulate()
    {
        var left = Enumerable.Range(0, Corners.Length).ToList();
        var (triples, count) = (new int[3 * Math.Max(Corners.Length - 2, 0)], 0);
        while (left.Count >= 3)
        {
            var (ear, shortest) = (-1, float.MaxValue);
            for (var i = 0; i < left.Count; i++)
            {
                Vector3 before = Corner(i - 1), after = Corner(i + 1);
                var leavesArea = left.Count == 3 || Bulges(after, Corner(i + 2), before) && Bulges(after, Corner(i - 2), before);
                var cost = before.DistanceTo(after) + (leavesArea ? 0 : 1e6f);
                if (cost < shortest && Bulges(before, Corner(i), after))
                    (ear, shortest) = (i, cost);
            }

            if (ear < 0)
                return triples[..count];

            for (var i = ear - 1; i <= ear + 1; i++)
                triples[count++] = left[(i + left.Count) % left.Count];
            left.RemoveAt(ear);
        }

        return triples;

        Vector3 Corner(int i) => Corners[left[(i + left.Count) % left.Count]];
    }

    private bool Bulges(Vector3 from, Vector3 tip, Vector3 to) =>
        Vector3.Dot(Vector3.Cross(tip - from, to - from), Normal) > Brush.Tolerance / 2 * from.DistanceTo(to);
}
