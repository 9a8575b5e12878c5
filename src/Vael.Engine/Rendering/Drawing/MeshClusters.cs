using System.Runtime.CompilerServices;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>A stretch of a mesh's indices.</summary>
public readonly record struct IndexRange(int First, int Count);

/// <summary>
/// A piece of level with its triangles sorted into small neighbourhoods. One piece may hold every lamp post of a district,
/// and this way only those in sight are drawn.
/// </summary>
internal sealed class MeshClusters
{
    private const int MostTriangles = 48;

    private static readonly ConditionalWeakTable<Mesh, MeshClusters> Known = [];

    private readonly List<(IndexRange Range, Bounds Bounds)> clusters = [];

    private MeshClusters(Mesh source)
    {
        var boxes = Array.ConvertAll(TriangleTree.TrianglesOf(source), triangle => triangle.Bounds);
        var order = Enumerable.Range(0, boxes.Length).ToArray();
        Split(order, first: 0, boxes);

        var indices = new int[source.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = source.Indices[3 * order[i / 3] + i % 3];
        Mesh = new(source.Vertices, indices);
    }

    /// <summary>The same triangles, cluster by cluster.</summary>
    public Mesh Mesh { get; }

    public static MeshClusters Of(Mesh mesh) => Known.GetValue(mesh, static key => new(key));

    /// <summary>Adds the stretches that can be seen, joining neighbours, and returns the box around them.</summary>
    public Bounds FindVisible(in Matrix4x4 world, View view, OcclusionBuffer occlusion, List<IndexRange> found)
    {
        var seen = Bounds.Empty;
        foreach (var (range, local) in clusters)
        {
            var box = local.Transformed(world);
            if (!view.Sees(box) || occlusion.Hides(box))
                continue;

            seen = seen.Including(box);
            if (found is [.., var last] && last.First + last.Count == range.First)
                found[^1] = last with { Count = last.Count + range.Count };
            else
                found.Add(range);
        }

        return seen;
    }

    /// <summary>Cuts across the middle of the longest side, which tends to fall between objects and not through them.</summary>
    private void Split(Span<int> triangles, int first, Bounds[] boxes)
    {
        var (whole, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (var triangle in triangles)
            (whole, centres) = (whole.Including(boxes[triangle]), centres.Including(boxes[triangle].Center));

        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var (middle, below) = (centres.Center[axis], 0);
        for (var i = 0; i < triangles.Length && triangles.Length > MostTriangles; i++)
            if (boxes[triangles[i]].Center[axis] < middle)
                (triangles[i], triangles[below], below) = (triangles[below], triangles[i], below + 1);

        if (below == 0)
        {
            clusters.Add((new(3 * first, 3 * triangles.Length), whole));
            return;
        }

        Split(triangles[..below], first, boxes);
        Split(triangles[below..], first + below, boxes);
    }
}
