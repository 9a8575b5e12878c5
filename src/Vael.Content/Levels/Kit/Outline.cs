namespace Vael.Content.Levels.Kit;

/// <summary>
/// A floor plan: a closed line that does not cross itself. Its corners lie at height 0 and run clockwise seen from above.
/// </summary>
public sealed class Outline
{
    private const int MostCornersInAPiece = 24;

    public Outline(IEnumerable<Vector3> corners)
    {
        Corners = [.. corners.Select(corner => corner.Flat).Distinct()];
        if (Edges.Sum(edge => Vector3.Cross(edge.From, edge.To).Y) < 0)
            Array.Reverse(Corners);
        Bounds = Corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));
    }

    public Vector3[] Corners { get; }

    public Bounds Bounds { get; }

    public IEnumerable<(Vector3 From, Vector3 To)> Edges => Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

    public bool IsConvex => AllTurnRight(Corners);

    public bool CrossesItself => Edges.Any(edge => Crossings(edge.From, edge.To - edge.From).Any(t => t is > 0.001f and < 0.999f));

    public static Outline Rectangle(float width, float depth) =>
        new(new[] { (1, 1), (1, -1), (-1, -1), (-1, 1) }.Select(((int X, int Z) c) => new Vector3(c.X * width / 2, 0, c.Z * depth / 2)));

    /// <summary>A circle or oval with a flat side to each point of the compass.</summary>
    public static Outline Round(float width, float depth, int sides = 12) =>
        new(Brush.Ring(Vector3.Zero, Vector3.Up, 0.5f, sides).Select(corner => corner * new Vector3(width, 0, depth)));

    /// <summary>A rectangle with its corners eaten away unevenly; the middle of each side is left where it was.</summary>
    public static Outline Ragged(float width, float depth, int seed) => new(Round(1, 1, 16).Corners.Select((corner, i) =>
    {
        var reach = MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Z));
        var swell = reach > 0.49f ? 1 : 1 + Noise.Hash(i, 0, seed) * 0.17f;
        return corner * swell * new Vector3(width, 0, depth);
    }));

    /// <summary>The way into the outline from an edge.</summary>
    public static Vector3 Inward(Vector3 from, Vector3 to) => Vector3.Cross(Vector3.Up, to - from).Normalized;

    public Outline Moved(Vector3 offset) => new(Corners.Select(corner => corner + offset));

    public Outline Grown(float margin) => new(Corners.Select((corner, i) => corner - Mitre(i) * margin));

    /// <summary>The move of a corner that takes both its edges one unit inwards, held short at sharp corners.</summary>
    public Vector3 Mitre(int corner)
    {
        var before = Inward(Corners[(corner + Corners.Length - 1) % Corners.Length], Corners[corner]);
        var after = Inward(Corners[corner], Corners[(corner + 1) % Corners.Length]);
        return (before + after) / MathF.Max(1 + Vector3.Dot(before, after), 0.4f);
    }

    public bool Contains(Vector3 point) =>
        Edges.Count(e => e.From.Z > point.Z != e.To.Z > point.Z
            && point.X < float.Lerp(e.From.X, e.To.X, (point.Z - e.From.Z) / (e.To.Z - e.From.Z))) % 2 == 1;

    /// <summary>Where a line meets the outline, in lengths of its direction, nearest first; some may lie behind its origin.</summary>
    public IEnumerable<float> Crossings(Vector3 origin, Vector3 direction) =>
        from edge in Edges
        let run = edge.To - edge.From
        let slant = Vector3.Cross(direction, run).Y
        where MathF.Abs(slant) > 1e-4f && Vector3.Cross(edge.From - origin, direction).Y / slant is >= -1e-4f and <= 1.0001f
        let distance = Vector3.Cross(edge.From - origin, run).Y / slant
        orderby distance
        select distance;

    /// <summary>The upright brushes that together fill the outline between two heights.</summary>
    public IEnumerable<Brush> Prisms(float bottom, float top) =>
        ConvexPieces()
            .Select(piece => new Brush(piece.SelectMany(corner => new[] { corner with { Y = bottom }, corner with { Y = top } })));

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - b).Y;

    private static bool AllTurnRight(IList<Vector3> loop) =>
        Enumerable.Range(0, loop.Count).All(i => Turn(loop[i], loop[(i + 1) % loop.Count], loop[(i + 2) % loop.Count]) > -1e-3f);

    // Again and again, cuts off the longest run of corners that is convex and holds no other corner.
    private IEnumerable<Vector3[]> ConvexPieces()
    {
        var left = Corners.ToList();
        while (left.Count >= 3)
        {
            var piece = (
                from count in Enumerable.Range(3, Math.Min(left.Count, MostCornersInAPiece) - 2).Reverse()
                from start in Enumerable.Range(0, left.Count)
                let run = Enumerable.Range(start, count).Select(i => left[i % left.Count]).ToArray()
                where AllTurnRight(run) && !left.Except(run).Any(corner => Holds(run, corner))
                select run).FirstOrDefault();
            if (piece is null)
                yield break;

            left.RemoveAll(piece[1..^1].Contains);
            if (piece.Any(corner => Turn(piece[0], piece[1], corner) > 1e-3f))
                yield return piece;
        }

        static bool Holds(Vector3[] loop, Vector3 point) =>
            Enumerable.Range(0, loop.Length).All(i => Turn(loop[i], loop[(i + 1) % loop.Length], point) > -1e-3f);
    }
}
