using System.Runtime.CompilerServices;
using Vael.Engine.Rendering;

namespace Vael.Engine.Physics.Geometry;

/// <summary>
/// A four-way bounding-box tree over triangles that never change. Any thread may build or query one; queries allocate nothing,
/// and no ray slips between triangles that share an edge or a corner.
/// </summary>
public sealed partial class TriangleTree
{
    private const int StackSize = 256;

    private static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> Shared = [];

    private readonly Triangle[] triangles;
    private readonly int[] order;
    private readonly Node[] nodes;

    public TriangleTree(Triangle[] triangles)
    {
        this.triangles = triangles;
        (nodes, order, Bounds) = new Builder(triangles).Build();
    }

    public Bounds Bounds { get; }

    public int Count => triangles.Length;

    public ref readonly Triangle this[int index] => ref triangles[index];

    /// <summary>The mesh's one tree, built when first asked for. Ask while a level is being prepared to keep that off the frame.</summary>
    public static TriangleTree Of(Mesh mesh) => Shared.GetValue(mesh, static key => new(() => new(TrianglesOf(key)))).Value;

    public static Triangle[] TrianglesOf(Mesh mesh)
    {
        var triangles = new Triangle[mesh.Indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        return triangles;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>Finds the nearest triangle on a ray. Backs are passed through unless <paramref name="backFaces"/> is set.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float range, out TriangleHit hit, bool backFaces = false) =>
        Trace(origin, direction, range, backFaces, stopAtFirst: false, out hit);

    /// <summary>Whether any triangle lies on a ray; quicker than finding the nearest.</summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float range, bool backFaces = true) =>
        Trace(origin, direction, range, backFaces, stopAtFirst: true, out _);

    /// <summary>Adds to <paramref name="found"/> the index of each triangle whose bounds overlap <paramref name="box"/>.</summary>
    public void Query(Bounds box, List<int> found) => Query(box, Vector3.Zero, found);

    /// <summary>The same for a box that travels by <paramref name="motion"/>.</summary>
    [SkipLocalsInit]
    public void Query(Bounds box, Vector3 motion, List<int> found)
    {
        var probe = new BoxProbe(box.Center, motion, box.Size / 2);
        var swept = box.Including(new Bounds(box.Min + motion, box.Max + motion));
        Span<Branch> stack = stackalloc Branch[StackSize];
        stack[0] = default;
        for (var depth = 1; depth > 0;)
        {
            var branch = stack[--depth];
            if (branch.Count == 0)
            {
                ref readonly var node = ref nodes[branch.First];
                for (var lanes = probe.Enters(node.Boxes, 1, out _) & node.UsedLanes; lanes != 0; lanes &= lanes - 1)
                    stack[depth++] = node.Branches[BitOperations.TrailingZeroCount(lanes)];
            }

            foreach (var index in order.AsSpan(branch.Count == 0 ? 0 : branch.First, branch.Count))
                if (triangles[index].Bounds.Overlaps(swept))
                    found.Add(index);
        }
    }

    [SkipLocalsInit]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Trace(Vector3 origin, Vector3 direction, float range, bool backFaces, bool stopAtFirst, out TriangleHit hit)
    {
        hit = default;
        if (!(range > 0) || !origin.AllFinite || !direction.AllFinite || direction.LengthSquared() == 0)
            return false;

        var found = false;
        var ray = new WatertightRay(origin, direction);
        var probe = new BoxProbe(origin, direction, Vector3.Zero);
        Span<(Branch Branch, float Entry)> stack = stackalloc (Branch, float)[StackSize];
        stack[0] = default;
        for (var depth = 1; depth > 0;)
        {
            var (branch, entry) = stack[--depth];
            if (entry > range)
                continue;

            if (branch.Count == 0)
            {
                depth = PushNearestLast(nodes[branch.First], probe, range, stack, depth);
                continue;
            }

            foreach (var index in order.AsSpan(branch.First, branch.Count))
            {
                if (!ray.Meets(triangles[index], index, range, backFaces, ref hit))
                    continue;
                if (stopAtFirst)
                    return true;
                (found, range) = (true, hit.Distance);
            }
        }

        return found;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int PushNearestLast(in Node node, in BoxProbe probe, float range, Span<(Branch, float Entry)> stack, int depth)
    {
        var floor = depth;
        for (var lanes = probe.Enters(node.Boxes, range, out var entries) & node.UsedLanes; lanes != 0; lanes &= lanes - 1)
        {
            var lane = BitOperations.TrailingZeroCount(lanes);
            var slot = depth++;
            for (; slot > floor && stack[slot - 1].Entry < entries[lane]; slot--)
                stack[slot] = stack[slot - 1];
            stack[slot] = (node.Branches[lane], entries[lane]);
        }

        return depth;
    }

    /// <summary>A run of <paramref name="Count"/> triangles in the tree's order or, with a count of 0, a node.</summary>
    private readonly record struct Branch(int First, int Count);

    private struct Node
    {
        public FourBoxes Boxes;
        public InlineArray4<Branch> Branches;
        public uint UsedLanes;
    }
}
