namespace Vael.Engine.Navigation;

/// <summary>A rectangle of floor, seen from above, inside which a walker can go straight from anywhere to anywhere.</summary>
internal sealed class Patch(int index, Vector2 min, int columns, float[] heights)
{
    public int Index { get; } = index;

    public Vector2 Min { get; } = min;

    public Vector2 Max { get; } = min + new Vector2(columns, heights.Length / columns) * SolidColumns.CellSize;

    public Portal[] Portals { get; set; } = [];

    /// <summary>The patches that can be reached from this one, itself included.</summary>
    public List<Patch>? Island { get; set; }

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, Min, Max);

    /// <summary>The point of the floor here that is nearest to <paramref name="point"/> on the map.</summary>
    public NavPoint PointAt(Vector2 point)
    {
        point = Clamp(point);
        var last = new Vector2(columns - 1, heights.Length / columns - 1);
        var cell = Vector2.ClampNative((point - Min) / SolidColumns.CellSize - new Vector2(0.5f), Vector2.Zero, last);
        var (x, z) = ((int)cell.X, (int)cell.Y);
        var (at, east, north) = (z * columns + x, x < last.X ? 1 : 0, z < last.Y ? columns : 0);
        var near = Scalar.Blend(heights[at], heights[at + east], cell.X - x);
        var far = Scalar.Blend(heights[at + north], heights[at + north + east], cell.X - x);
        return new(new(point.X, Scalar.Blend(near, far, cell.Y - z), point.Y), this);
    }
}

/// <summary>The stretch of a patch's side that opens into another patch.</summary>
internal readonly record struct Portal(Patch To, int Side, Vector2 Min, Vector2 Max)
{
    // Paths keep this far from a portal's ends, so that rounding never takes a walker round the wrong side of a corner.
    private const float Margin = 0.15f;

    /// <summary>The two ends as someone walking through sees them.</summary>
    public (Vector2 Left, Vector2 Right) Ends
    {
        get
        {
            var margin = (Side is FloorGrid.East or FloorGrid.West ? Vector2.UnitY : Vector2.UnitX) * Margin;
            return Side is FloorGrid.North or FloorGrid.West ? (Min + margin, Max - margin) : (Max - margin, Min + margin);
        }
    }

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, Min, Max);
}
