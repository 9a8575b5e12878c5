/*
 * Joins the cells of a floor grid into rectangular patches, links these by portals and gathers
 * them into islands. Cut does so in three passes whose order matters: the first gives each fitting
 * cell an owner, the second looks up the owners beyond a patch's sides to make its portals, and
 * the third follows the portals from patch to patch. The owners array carries the first pass over
 * to the second and is not reset, so a second call to Cut would find no free corner and return no
 * patches.
 */
namespace Vael.Engine.Navigation;

/// <summary>Covers a floor grid with rectangles and finds the portals between them, so that a search has few places to visit.</summary>
internal sealed class PatchCutter(FloorGrid grid)
{
    // Larger patches make searches quicker, but their cost estimates cruder.
    private const int MaxSide = 32;

    private readonly Patch?[] owners = new Patch?[grid.Cells.Length];

    public Patch[] Cut()
    {
        var cut = new List<(Patch Patch, List<int> Cells, int Columns)>();
        for (var corner = 0; corner < owners.Length; corner++)
        {
            if (!grid.Cells[corner].Fits || !IsFree(corner))
                continue;

            var cells = GrowFrom(corner, out var columns);
            var patch = new Patch(cut.Count, CornerOf(corner), columns, [.. cells.Select(cell => grid.Cells[cell].Floor)]);
            foreach (var cell in cells)
                owners[cell] = patch;
            cut.Add((patch, cells, columns));
        }

        foreach (var (patch, cells, columns) in cut)
        {
            // Cells lie row by row, west to east and south to north. With 3 columns and 6 cells,
            // the south-east cell is cells[2] and the north-west one cells[3].
            var rows = cells.Count / columns;
            patch.Portals =
            [
                .. PortalsAlong(FloorGrid.East, cells[columns - 1], rows),
                .. PortalsAlong(FloorGrid.North, cells[^columns], columns),
                .. PortalsAlong(FloorGrid.West, cells[0], rows),
                .. PortalsAlong(FloorGrid.South, cells[0], columns),
            ];
        }

        Patch[] patches = [.. cut.Select(entry => entry.Patch)];
        // Where tests a patch only when the loop gets to it, so patches that an earlier call has
        // put on an island are passed over.
        foreach (var patch in patches.Where(patch => patch.Island is null))
            GatherIsland(patch);
        return patches;
    }

    private bool IsFree(int cell) => cell != FloorGrid.None && owners[cell] is null;

    private Vector2 CornerOf(int cell) => grid.Origin + new Vector2(grid.Cells[cell].X, grid.Cells[cell].Z) * SolidColumns.CellSize;

    private List<int> GrowFrom(int corner, out int columns)
    {
        var cells = new List<int>();
        for (var cell = corner; IsFree(cell) && cells.Count < MaxSide; cell = grid.Beside(cell, FloorGrid.East))
            cells.Add(cell);

        columns = cells.Count;
        var rows = 1;
        while (rows < MaxSide && TryAddRow(cells, columns))
            rows++;
        return cells;
    }

    private bool TryAddRow(List<int> cells, int columns)
    {
        for (var x = 0; x < columns; x++)
        {
            // The list grows with each cell added, so cells[^columns] is the one due south of the
            // cell sought.
            var cell = grid.Beside(cells[^columns], FloorGrid.North);
            // The new cell must also be linked to its western neighbour, or a patch could hold a
            // break that a straight walk cannot cross.
            if (!IsFree(cell) || (x > 0 && grid.Beside(cells[^1], FloorGrid.East) != cell))
            {
                // Takes back the unfinished row, so that the list stays a full rectangle.
                cells.RemoveRange(cells.Count - x, x);
                return false;
            }

            cells.Add(cell);
        }

        return true;
    }

    private List<Portal> PortalsAlong(int side, int cell, int length)
    {
        var runsNorth = side is FloorGrid.East or FloorGrid.West;
        var step = (runsNorth ? Vector2.UnitY : Vector2.UnitX) * SolidColumns.CellSize;
        var edge = new Vector2(side == FloorGrid.East ? 1 : 0, side == FloorGrid.North ? 1 : 0) * SolidColumns.CellSize;
        var portals = new List<Portal>();
        for (var i = 0; i < length; i++, cell = grid.Beside(cell, runsNorth ? FloorGrid.North : FloorGrid.East))
        {
            if (grid.Beside(cell, side) is not (var beyond and not FloorGrid.None))
                continue;

            var start = CornerOf(cell) + edge;
            // If cells 0, 1 and 3 open into the same patch and cell 2 does not, the last portal
            // ends short of cell 3, and a second one starts there.
            if (portals is [.., var last] && last.To == owners[beyond] && last.Max == start)
                portals[^1] = last with { Max = start + step };
            else
                portals.Add(new(owners[beyond]!, side, start, start + step));
        }

        return portals;
    }

    private static void GatherIsland(Patch first)
    {
        var island = first.Island = [first];
        // The list grows while it is walked, which an index allows and foreach would not.
        for (var i = 0; i < island.Count; i++)
        {
            foreach (var portal in island[i].Portals.Where(portal => portal.To.Island is null))
            {
                portal.To.Island = island;
                island.Add(portal.To);
            }
        }
    }
}
