namespace Vael.Content.Art.Shaping;

/// <summary>A piece of a shape's surface that lies on the skin in one piece: a grid of rows, or a flat polygon.</summary>
/// <param name="Columns">Points in a row of the grid; 0 for a polygon.</param>
internal sealed record Patch(Vector3[] Points, int[] Triangles, int Columns)
{
    /// <summary>Six times the volume between this patch and the origin; a closed shape sums to less than 0 when inside out.</summary>
    public float SignedVolume =>
        Triangles.Chunk(3).Sum(t => Vector3.Dot(Points[t[0]], Vector3.Cross(Points[t[1]], Points[t[2]])));

    public static Patch Grid(IReadOnlyList<Vector3[]> rows)
    {
        int columns = rows[0].Length;
        List<int> triangles = [];
        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int i = row * columns; i < (row + 1) * columns - 1; i++)
                triangles.AddRange([i, i + 1, i + columns + 1, i, i + columns + 1, i + columns]);
        }

        return new Patch([.. rows.SelectMany(row => row)], [.. triangles], columns);
    }

    /// <summary>Fills an outline, which may be concave, by clipping ears.</summary>
    public static Patch Polygon(Vector3[] outline)
    {
        var normal = NormalOf(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        List<int> triangles = [];
        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }

        return new Patch(outline, [.. triangles], 0);

        int Corner(int i) => left[(i + left.Count) % left.Count];

        float Side(int a, int b, int p) => Vector3.Dot(Vector3.Cross(outline[b] - outline[a], outline[p] - outline[a]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Corner(i - 1), Corner(i), Corner(i + 1));
            return Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }
    }

    public Patch Flipped() => this with { Triangles = [.. Enumerable.Reverse(Triangles)] };

    /// <summary>Where each point lies when the patch is pressed flat, in world units from (0, 0).</summary>
    public Vector2[] Unfolded() => Columns > 0 ? UnfoldedGrid() : UnfoldedPolygon();

    private static Vector3 NormalOf(Vector3[] outline)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < outline.Length; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);

        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    private Vector2[] UnfoldedGrid()
    {
        var flat = new Vector2[Points.Length];
        var across = new float[Columns];
        var along = new float[Points.Length / Columns];
        for (int i = 0; i < Points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            across[column] = column == 0 ? 0 : Math.Max(across[column], Points[i].DistanceTo(Points[i - 1]));
            along[row] = row == 0 ? 0 : Math.Max(along[row], Points[i].DistanceTo(Points[i - Columns]));
        }

        for (int i = 1; i < Points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            flat[i] = column > 0 ? flat[i - 1] + new Vector2(across[column], 0) : flat[i - Columns] + new Vector2(0, along[row]);
        }

        return flat;
    }

    private Vector2[] UnfoldedPolygon()
    {
        var normal = NormalOf(Points);
        var along = (Math.Abs(normal.Y) < 0.7f ? Vector3.Up : Vector3.Forward).OnPlane(normal).Normalized;
        var across = Vector3.Cross(normal, along);
        var flat = Array.ConvertAll(Points, p => new Vector2(Vector3.Dot(p, across), Vector3.Dot(p, along)));
        var corner = flat.Aggregate(Vector2.Min);
        return Array.ConvertAll(flat, p => p - corner);
    }
}
