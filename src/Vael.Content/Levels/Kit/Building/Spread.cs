namespace Vael.Content.Levels.Kit.Building;

internal static class Spread
{
    /// <summary>The middles of an even grid of cells of about the given size, laid over the floor of a box.</summary>
    public static IEnumerable<Vector3> Over(Bounds box, float spacing)
    {
        int across = Math.Max(1, (int)MathF.Round(box.Size.X / spacing)), deep = Math.Max(1, (int)MathF.Round(box.Size.Z / spacing));
        return from x in Enumerable.Range(0, across)
               from z in Enumerable.Range(0, deep)
               select box.Min + box.Size * new Vector3((x + 0.5f) / across, 0, (z + 0.5f) / deep);
    }
}
