/*
 * Works on the skin facets in three passes, each relying on the one before. Close first snaps
 * nearly equal corners to one shared value, so that edges can be matched exactly. Rejoin then
 * merges neighbours of the same surface, normal and texture origin. Last, Stitched adds to each
 * edge the corners of other facets that lie along it.
 */
namespace Vael.Content.Levels.Kit.Building;

/// <summary>Tidies the skin of a level: rejoins what was cut up needlessly, and closes the pinholes where a corner meets an edge.</summary>
internal static class Seams
{
    private const float Weld = 0.006f;

    public static IEnumerable<Facet> Close(IEnumerable<Facet> skin)
    {
        var points = new PlanGrid<Vector3>(2);
        // Runs on one thread, because Shared adds to the grid as it goes. A facet left with fewer
        // than three distinct corners is dropped.
        var welded = skin
            .Select(facet => facet with { Corners = [.. facet.Corners.Select(corner => Shared(points, corner)).Distinct()] })
            .Where(facet => facet.Corners.Length >= 3)
            .GroupBy(facet => (facet.Surface, facet.Normal, Origin: facet.Mapping?.Invoke(Vector3.Zero)))
            .ToList();
        var joined = welded.AsParallel().AsOrdered().SelectMany(group => Rejoin([.. group])).ToList();

        var corners = new PlanGrid<Vector3>(4);
        // Gathered after merging, so that corners no facet uses any more aren't stitched in again.
        foreach (var corner in joined.SelectMany(facet => facet.Corners).Distinct())
            corners.Add(corner, new(corner, corner));
        return joined.AsParallel().AsOrdered().Select(facet => facet with { Corners = [.. Stitched(facet.Corners, corners)] });
    }

    private static Vector3 Shared(PlanGrid<Vector3> points, Vector3 corner)
    {
        foreach (var point in points.At(corner))
        {
            if (Vector3.DistanceSquared(point, corner) < Weld * Weld)
                return point;
        }

        // Listed in each cell within Weld of it, so that a close corner across a cell border still
        // finds it.
        points.Add(corner, new Bounds(corner, corner).Grown(Weld));
        return corner;
    }

    /// <summary>Merges facets that share a whole edge, for as long as the result stays convex.</summary>
    private static List<Facet> Rejoin(List<Facet> facets)
    {
        Dictionary<(Vector3 From, Vector3 To), Facet> owners = [];
        HashSet<Facet> merged = new(ReferenceEqualityComparer.Instance);
        // The list grows as it is walked: a union is appended and gets its own turn to merge
        // further.
        for (var i = 0; i < facets.Count; i++)
        {
            var (facet, corners) = (facets[i], facets[i].Corners);
            for (var edge = 0; edge < corners.Length; edge++)
            {
                Vector3 from = corners[edge], to = corners[(edge + 1) % corners.Length];
                owners[(from, to)] = facet;
                // A neighbour wound the same way holds the shared edge reversed. Entries of facets
                // already merged stay in owners, hence the check.
                if (!owners.TryGetValue((to, from), out var other) || merged.Contains(other)
                    || Union(facet, other, from, to) is not { } union)
                    continue;

                merged.UnionWith([facet, other]);
                facets.Add(facet with { Corners = union });
                break;
            }
        }

        return facets.FindAll(facet => !merged.Contains(facet));
    }

    private static Vector3[]? Union(Facet a, Facet b, Vector3 from, Vector3 to)
    {
        // Each shared corner is kept once: two squares joined along an edge give a loop of six.
        Vector3[] loop = [.. StartingAt(a.Corners, to).SkipLast(1), .. StartingAt(b.Corners, from).SkipLast(1)];
        var bulges = loop.Select((corner, i) =>
        {
            Vector3 before = loop[(i + loop.Length - 1) % loop.Length], after = loop[(i + 1) % loop.Length];
            return Vector3.Dot(Vector3.Cross(corner - before, (after - before).Normalized), a.Normal);
        }).ToArray();
        // A bulge is a corner's signed distance from the line between its neighbours. Two equal
        // squares side by side have two bulges of 0, which are dropped to leave four corners; a
        // clearly negative one means a dent, and no union.
        Vector3[] union = [.. loop.Where((_, i) => bulges[i] > Brush.Tolerance / 2)];
        return bulges.Min() < -Brush.Tolerance / 2 || union.Length < 3 ? null : union;

        static Vector3[] StartingAt(Vector3[] loop, Vector3 first) =>
            [.. loop[Array.IndexOf(loop, first)..], .. loop[..Array.IndexOf(loop, first)]];
    }

    private static IEnumerable<Vector3> Stitched(Vector3[] loop, PlanGrid<Vector3> corners) => loop.SelectMany((from, i) =>
    {
        // An edge from 0 to 4 with another facet's corner at 1 becomes 0, 1, 4. Sorting by
        // distance keeps the loop in order.
        var to = loop[(i + 1) % loop.Length];
        var (direction, reach) = ((to - from).Normalized, new Bounds(from, from).Including(to).Grown(Weld));
        return corners.Near(reach)
            .Where(point => reach.Contains(point) && (point - from).OnPlane(direction).Length() < Brush.Tolerance * 1.5f
            && !loop.Contains(point))
            .OrderBy(point => point.DistanceTo(from))
            .Prepend(from);
    }).Distinct();
}
