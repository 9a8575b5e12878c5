namespace Vael.Content.Levels.Kit.Building;

/// <summary>Finds things by where they are on the plan. It may offer some that are merely close.</summary>
internal sealed class PlanGrid<T>(float cellSize)
{
    private static readonly List<T> Nothing = [];

    private readonly Dictionary<(int X, int Z), List<T>> cells = [];

    public void Add(T item, Bounds bounds)
    {
        foreach (var cell in CellsUnder(bounds))
        {
            if (!cells.TryGetValue(cell, out var items))
                cells[cell] = items = [];
            items.Add(item);
        }
    }

    public List<T> At(Vector3 point) => cells.GetValueOrDefault(CellOf(point), Nothing);

    /// <summary>Something that spans several cells comes once for each.</summary>
    public IEnumerable<T> Near(Bounds bounds) => CellsUnder(bounds).SelectMany(cell => cells.GetValueOrDefault(cell, Nothing));

    private (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));

    private IEnumerable<(int X, int Z)> CellsUnder(Bounds bounds)
    {
        var (first, last) = (CellOf(bounds.Min), CellOf(bounds.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
                yield return (x, z);
        }
    }
}
