namespace Vael.Content.Art.Shaping;

/// <summary>A patch with its shading worked out and a rectangle of its own on the skin.</summary>
internal sealed class Island(Sketch limb, Piece piece, Facet[] facets)
{
    /// <summary>Pixels painted beyond the patch on every side, so that sampling never picks up a neighbour.</summary>
    public const int Margin = 1;

    private readonly Vector2 extent = facets.SelectMany(f => f.Corners).Aggregate(Vector2.Zero, (max, c) => Vector2.Max(max, c.Flat));

    public Sketch Limb { get; } = limb;

    public Piece Piece { get; } = piece;

    public Facet[] Facets { get; } = facets;

    public float Area => extent.X * extent.Y * Limb.Detail * Limb.Detail;

    /// <summary>Pixels to the unit.</summary>
    public float Density { get; set; }

    public int Left { get; set; }

    public int Top { get; set; }

    public int Width => (int)MathF.Ceiling(extent.X * Density) + 2 * Margin;

    public int Height => (int)MathF.Ceiling(extent.Y * Density) + 2 * Margin;

    public static IEnumerable<Island> Of(Sketch limb, Piece piece) =>
        Facet.Of(piece.Shape).Where(facets => facets.Length > 0).Select(facets => new Island(limb, piece, facets));

    /// <summary>Lays the islands out in shelves, tallest first, and gives the size of the skin that holds them.</summary>
    public static (int Width, int Height) Pack(IReadOnlyList<Island> islands)
    {
        int width = Math.Max((int)MathF.Sqrt(islands.Sum(i => i.Width * i.Height) * 1.2f), islands.Max(i => i.Width));
        var (x, y, shelf) = (0, 0, 0);
        foreach (var island in islands.OrderByDescending(i => i.Height))
        {
            if (x + island.Width > width)
                (x, y, shelf) = (0, y + shelf, 0);

            (island.Left, island.Top) = (x, y);
            x += island.Width;
            shelf = Math.Max(shelf, island.Height);
        }

        return (width, y + shelf);
    }

    public Vector2 PixelOf(Corner corner) => new Vector2(Left + Margin, Top + Margin) + corner.Flat * Density;
}
