using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vael.Content.Art.Shaping;

/// <summary>A coarse grid of where a model's surfaces are, to tell how hemmed in a point on one of them is.</summary>
internal sealed class Occlusion(Bounds bounds)
{
    private const int Cells = 56;
    private const int Steps = 4;

    /// <summary>With an empty border, where every step out of the model ends up.</summary>
    private const int Side = Cells + 2;

    // The eight ways that are looked along, side by side.
    private static readonly Vector256<float> LeanX = Vector256.Create(0f, -1, 1, 0, -1, 1, 0, 0);
    private static readonly Vector256<float> LeanY = Vector256.Create(1f, 1, 1, -1, 0, 0, 0, 0);
    private static readonly Vector256<float> LeanZ = Vector256.Create(0f, 0, 0, 0, 0, 0, 1, -1);

    private readonly byte[] filled = new byte[Side * Side * Side];
    private readonly float cellsPerUnit = (Cells - 1) / Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Fill(Vector3 position)
    {
        var cell = Vector3.ClampNative(CellOf(position), Vector3.One, new(Cells));
        filled[((int)cell.Z * Side + (int)cell.Y) * Side + (int)cell.X] = 1;
    }

    /// <summary>From 0 in the open to 1 at the bottom of a crack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 position, Vector3 normal)
    {
        var start = CellOf(position) + normal * 1.2f;
        var rise = Vector256.Create(0.8f) - (LeanX * normal.X + LeanY * normal.Y + LeanZ * normal.Z) * 0.9f;
        var (x, y, z) = (rise * normal.X + LeanX * 0.9f, rise * normal.Y + LeanY * 0.9f, rise * normal.Z + LeanZ * 0.9f);
        var (blockedWays, blocked) = (0u, 0f);
        for (int step = 1; step <= Steps; step++)
        {
            var cells = (Along(start.Z, z * step) * Side + Along(start.Y, y * step)) * Side + Along(start.X, x * step);
            var met = FilledAmong(cells.GetLower()) | FilledAmong(cells.GetUpper()) << 4;
            blocked += BitOperations.PopCount(met & ~blockedWays) * (1.1f - step * 0.1f);
            blockedWays |= met;
        }

        return blocked / Vector256<float>.Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Along(float start, Vector256<float> offsets) => Vector256.Clamp(
        Vector256.ConvertToInt32Native(Vector256.Create(start) + offsets), Vector256<int>.Zero, Vector256.Create(Side - 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint FilledAmong(Vector128<int> cells) =>
        (uint)(filled[cells[0]] | filled[cells[1]] << 1 | filled[cells[2]] << 2 | filled[cells[3]] << 3);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 CellOf(Vector3 position) => (position - bounds.Min) * cellsPerUnit + Vector3.One;
}
