using System.Runtime.CompilerServices;

namespace Vael.Engine.Navigation;

/// <summary>Every cell that a walker can stand in, storey above storey, each linked to the four it can step to.</summary>
internal sealed class FloorGrid
{
    public const int None = -1;
    public const int East = 0, North = 1, West = 2, South = 3;

    private readonly Walker walker;
    private readonly int[] firstInColumn;

    public FloorGrid(SolidColumns solids, Walker walker)
    {
        this.walker = walker;
        Origin = new(solids.Origin.X, solids.Origin.Z);
        firstInColumn = new int[solids.Width * solids.Depth + 1];
        Cells = FindStandingRoom(solids);
        LinkNeighbours(solids.Width);
        for (var cleared = 0f; cleared < walker.Radius; cleared += SolidColumns.CellSize)
            DropRim();
    }

    public Vector2 Origin { get; }

    /// <summary>In rows from the south-west corner.</summary>
    public Cell[] Cells { get; }

    /// <summary>The cell one step to a side, if a walker fits there.</summary>
    public int Beside(int cell, int side) =>
        cell != None && Cells[cell].Links[side] is var next and not None && Cells[next].Fits ? next : None;

    private Cell[] FindStandingRoom(SolidColumns solids)
    {
        var found = new List<Cell>(firstInColumn.Length);
        for (var column = 0; column < firstInColumn.Length - 1; column++)
        {
            var (z, x) = Math.DivRem(column, solids.Width);
            for (var i = solids.LowestIn(column); i != SolidColumns.None; i = solids[i].Above)
            {
                var solid = solids[i];
                var ceiling = solid.Above == SolidColumns.None ? float.MaxValue : solids[solid.Above].Bottom;
                if (solid.Top - solid.Floor <= walker.StepHeight && ceiling - solid.Floor >= walker.Height)
                    found.Add(new() { X = x, Z = z, Floor = solid.Floor, Ceiling = ceiling, Fits = true });
            }

            firstInColumn[column + 1] = found.Count;
        }

        return [.. found];
    }

    // The grid has an empty border, so every cell has a column on each side.
    private void LinkNeighbours(int width)
    {
        ReadOnlySpan<int> steps = [1, width, -1, -width];
        foreach (ref var cell in Cells.AsSpan())
        {
            for (var side = 0; side < steps.Length; side++)
                cell.Links[side] = StepInto(cell.Z * width + cell.X + steps[side], cell);
        }
    }

    private int StepInto(int column, in Cell from)
    {
        for (var i = firstInColumn[column]; i < firstInColumn[column + 1]; i++)
        {
            var headroom = MathF.Min(from.Ceiling, Cells[i].Ceiling) - MathF.Max(from.Floor, Cells[i].Floor);
            if (MathF.Abs(Cells[i].Floor - from.Floor) <= walker.StepHeight && headroom >= walker.Height)
                return i;
        }

        return None;
    }

    /// <summary>Gives up every cell that touches a wall or a drop, even at a corner.</summary>
    private void DropRim()
    {
        var rim = new List<int>();
        for (var i = 0; i < Cells.Length; i++)
        {
            for (var side = 0; side < 4; side++)
            {
                if (Beside(Beside(i, side), (side + 1) % 4) == None)
                    rim.Add(i);
            }
        }

        foreach (var i in rim)
            Cells[i].Fits = false;
    }

    public struct Cell
    {
        public int X, Z;
        public float Floor, Ceiling;
        public bool Fits;
        public Sides Links;
    }

    [InlineArray(4)]
    public struct Sides
    {
        private int first;
    }
}
