/*
 * Turns loose triangles into stacks of solid stretches, one stack for each cell of the map. The
 * constructor sizes the grid, then AddTriangle cuts each triangle into rows along Z and each row
 * into cells along X, and Fill merges the height range of every piece into its column. The
 * stretches of all columns share one list and are linked by index: a reader starts at LowestIn and
 * follows Above until None. Nothing changes after construction.
 */
using System.Runtime.InteropServices;

namespace Vael.Engine.Navigation;

/// <summary>A level seen from above as a grid, each cell holding the stretches of height that triangles fill, lowest first.</summary>
internal sealed class SolidColumns
{
    public const float CellSize = 0.5f;
    public const int None = -1;

    /// <summary>
    /// An edge adds at most two corners to a slice, so a triangle gives up to 6 in a row, and those
    /// up to 12 in a cell.
    /// </summary>
    private const int MaxCorners = 12;

    // A wall that lies exactly on a cell border belongs to the cell behind it.
    private const float Inset = 0.01f;

    /// <summary>
    /// Merging can leave entries here that no column links to, so go through the links, not the
    /// list.
    /// </summary>
    private readonly List<Solid> solids = [];
    private readonly int[] lowest;

    public SolidColumns(ReadOnlySpan<Vector3> corners, float maxSlope)
    {
        // Bounds.Empty has its minimum above its maximum and cannot size a grid; the default gives
        // 5 by 5 empty cells.
        var bounds = corners.IsEmpty ? default : Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(corner);

        // The margin of at least one unit keeps shifted triangles inside the array and their
        // coordinates positive, as the casts to int need. X from 0.2 to 3.7 gives an origin of -1
        // and 12 columns. Y stays 0, so heights remain those of the world.
        Origin = new(MathF.Floor(bounds.Min.X) - 1, 0, MathF.Floor(bounds.Min.Z) - 1);
        Width = (int)((bounds.Max.X + 1 - Origin.X) / CellSize) + 1;
        Depth = (int)((bounds.Max.Z + 1 - Origin.Z) / CellSize) + 1;
        lowest = new int[Width * Depth];
        Array.Fill(lowest, None);

        var flatEnough = MathF.Cos(maxSlope * Scalar.ToRadians);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var normal = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]).Normalized;
            // A wall at 2 on the grid that faces east moves to 1.99, in cell 3. Unmoved, it would
            // get the range 4 to 3 from CellsUnder and be lost.
            var shift = Origin + normal.Flat * Inset;
            if (normal != Vector3.Zero)
                AddTriangle(corners[i] - shift, corners[i + 1] - shift, corners[i + 2] - shift, walkable: normal.Y >= flatEnough);
        }
    }

    public Vector3 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public Solid this[int index] => solids[index];

    public int LowestIn(int column) => lowest[column];

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c, bool walkable)
    {
        ReadOnlySpan<Vector3> triangle = [a, b, c];
        Span<Vector3> row = stackalloc Vector3[MaxCorners];
        Span<Vector3> cell = stackalloc Vector3[MaxCorners];

        var (firstZ, lastZ) = CellsUnder(triangle, axis: 2);
        for (var z = firstZ; z <= lastZ; z++)
        {
            var strip = row[..Slice(triangle, axis: 2, z, row)];
            var (firstX, lastX) = CellsUnder(strip, axis: 0);
            var isLevel = a.Y == b.Y && b.Y == c.Y;
            for (var x = firstX; x <= lastX; x++)
            {
                // A level triangle keeps its exact height, free of the rounding in Slice. For an
                // empty slice, bottom exceeds top.
                var (bottom, top) = isLevel ? (a.Y, a.Y) : Extent(cell[..Slice(strip, axis: 0, x, cell)], axis: 1);
                if (bottom <= top)
                    Fill(z * Width + x, new(bottom, top, walkable ? (bottom + top) / 2 : float.MinValue));
            }
        }
    }

    /// <summary>
    /// Keeps a column's stretches apart and in ascending order; those that touch become one. Adding
    /// 0.5 to 2 where 0 to 1 and 2 to 3 exist first grows to 0 to 2, then meets the second and ends
    /// as 0 to 3, stored in the second's slot.
    /// </summary>
    private void Fill(int column, Solid added)
    {
        var all = CollectionsMarshal.AsSpan(solids);
        var (below, next, spare) = (None, lowest[column], None);
        while (next != None && all[next].Bottom <= added.Top)
        {
            var met = all[next];
            if (met.Top < added.Bottom)
                below = next;
            else
                (added, spare) = (added.JoinedWith(met), next);
            next = met.Above;
        }

        if (spare == None)
        {
            spare = solids.Count;
            solids.Add(default);
        }

        // Add may have moved the list to a new array, so from here on the span is no longer used.
        solids[spare] = added with { Above = next };
        if (below == None)
            lowest[column] = spare;
        else
            solids[below] = solids[below] with { Above = spare };
    }

    private static (int First, int Last) CellsUnder(ReadOnlySpan<Vector3> polygon, int axis)
    {
        // Ignores cells that a polygon barely touches. It must stay smaller than Inset, or walls
        // would slip back over the border.
        const float Graze = Inset / 4;
        var (min, max) = Extent(polygon, axis);
        return min > max ? (0, -1) : ((int)((min + Graze) / CellSize), (int)((max - Graze) / CellSize));
    }

    private static (float Min, float Max) Extent(ReadOnlySpan<Vector3> polygon, int axis)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in polygon)
            bounds = new(Vector3.MinNative(bounds.Min, corner), Vector3.MaxNative(bounds.Max, corner));
        return (bounds.Min[axis], bounds.Max[axis]);
    }

    /// <summary>Writes the part of a polygon that lies in one row or column of cells, and returns its number of corners.</summary>
    private static int Slice(ReadOnlySpan<Vector3> polygon, int axis, int cell, Span<Vector3> result)
    {
        var (low, high, count) = (cell * CellSize, (cell + 1) * CellSize, 0);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[i + 1 == polygon.Length ? 0 : i + 1]);
            var (start, end) = (from[axis], to[axis]);
            if ((start < low && end < low) || (start > high && end > high))
                continue;

            // For the row from 0.5 to 1, an edge from 0 to 2 gives two points, at 0.25 and 0.5 of
            // its length. An end inside the row is left for the next edge to add. Edges with equal
            // ends are never interpolated, so nothing divides by zero.
            var (entry, exit) = (Math.Clamp(start, low, high), Math.Clamp(end, low, high));
            result[count++] = entry == start ? from : Vector3.Lerp(from, to, (entry - start) / (end - start));
            if (exit != end)
                result[count++] = Vector3.Lerp(from, to, (exit - start) / (end - start));
        }

        return count;
    }

    /// <summary><paramref name="Floor"/> is the height of the highest walkable face in the stretch.</summary>
    public readonly record struct Solid(float Bottom, float Top, float Floor, int Above = None)
    {
        /// <summary>
        /// Steep faces carry float.MinValue and lose to any walkable one: a floor at 0 joined with
        /// a wall up to 3 keeps Floor 0 under Top 3. Above is reset, and Fill sets it afterwards.
        /// </summary>
        public Solid JoinedWith(Solid other) =>
            new(MathF.Min(Bottom, other.Bottom), MathF.Max(Top, other.Top), MathF.Max(Floor, other.Floor));
    }
}
