using System.Runtime.CompilerServices;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>
/// Coarser stand-ins for a mesh, made on first use by merging the corners within each cell of a grid. A figure across the square
/// has far more triangles than pixels, and a software renderer pays for every one.
/// </summary>
internal sealed class MeshDetail(Mesh full)
{
    private const float FinestCell = 1 / 32f;
    private const int Levels = 5;
    private const int FewestTrianglesWorthReducing = 24;

    private static readonly ConditionalWeakTable<Mesh, MeshDetail> Known = [];

    private readonly Mesh?[] reduced = new Mesh?[Levels];

    /// <param name="tolerance">How far a corner may move unnoticed, in the mesh's own units.</param>
    public static Mesh Within(float tolerance, Mesh mesh)
    {
        if (!(tolerance >= FinestCell) || mesh.Indices.Length < 3 * FewestTrianglesWorthReducing)
            return mesh;
        return Known.GetValue(mesh, static key => new(key)).At(Math.Min(MathF.ILogB(tolerance / FinestCell), Levels - 1));
    }

    private Mesh At(int level) => reduced[level] ??= Reduce(FinestCell * (1 << level));

    private Mesh Reduce(float cellSize)
    {
        // Never a single cell across, or a harpoon would vanish while it could still be seen.
        var cell = Vector3.Clamp(full.Bounds.Size * 0.51f, new(1e-4f), new(cellSize));
        var cells = Array.ConvertAll(full.Vertices, vertex => Vector3.Truncate((vertex.Position - full.Bounds.Min) / cell));
        var centres = full.Vertices.Select((vertex, index) => (vertex.Position, Cell: cells[index]))
            .GroupBy(corner => corner.Cell, corner => corner.Position)
            .ToDictionary(merged => merged.Key, merged => merged.Aggregate(Vector3.Add) / merged.Count());

        var kept = full.Indices.Chunk(3)
            .Where(corners => corners.DistinctBy(corner => cells[corner]).Count() == 3)
            .SelectMany(corners => corners)
            .ToArray();
        var used = kept.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new(
            Array.ConvertAll(used, index => full.Vertices[index] with { Position = centres[cells[index]] }),
            Array.ConvertAll(kept, index => renumbered[index]));
    }
}
