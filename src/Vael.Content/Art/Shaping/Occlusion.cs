using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Shaping;

/// <summary>A coarse grid of where a model's surfaces are, to tell how hemmed in a point on one of them is.</summary>
internal sealed class Occlusion(Bounds bounds)
{
    private const int Cells = 56;
    private const int Steps = 4;

    private static readonly Vector3[] Spread =
        [Vector3.Up, Vector3.Up + Vector3.Left, Vector3.Up + Vector3.Right, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward,
            Vector3.Back];

    private readonly bool[] filled = new bool[Cells * Cells * Cells];
    private readonly float cellsPerUnit = (Cells - 1) / Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));

    public void Fill(Vector3 position)
    {
        if (IndexOf((position - bounds.Min) * cellsPerUnit) is >= 0 and var index)
            filled[index] = true;
    }

    /// <summary>From 0 in the open to 1 at the bottom of a crack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 position, Vector3 normal)
    {
        var start = (position - bounds.Min) * cellsPerUnit + normal * 1.2f;
        float blocked = 0;
        foreach (var lean in Spread)
        {
            var step = normal * (0.8f - Vector3.Dot(lean, normal) * 0.9f) + lean * 0.9f;
            for (int i = 1; i <= Steps; i++)
            {
                if (IndexOf(start + step * i) is >= 0 and var index && filled[index])
                {
                    blocked += 1.1f - i * 0.1f;
                    break;
                }
            }
        }

        return blocked / Spread.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int IndexOf(Vector3 cell) =>
        Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) && Vector3.LessThanAll(cell, new Vector3(Cells))
            ? ((int)cell.Z * Cells + (int)cell.Y) * Cells + (int)cell.X
            : -1;
}
