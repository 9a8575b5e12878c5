/*
 * Builds the node array and the triangle order that the tree's queries walk. Build starts AddNode
 * on the whole run; AddNode cuts a run into at most four parts, stores their boxes and calls
 * itself for parts too long for a leaf. Partition reorders the shared order array in place, so a
 * part is just a start and a count, and later cuts stay inside their own part.
 */
using System.Runtime.CompilerServices;

namespace Vael.Engine.Physics.Geometry;

public sealed partial class TriangleTree
{
    /// <summary>Splits the triangles top-down, each time where the two halves' boxes are least likely to be entered.</summary>
    private sealed class Builder(Triangle[] triangles)
    {
        private const int LeafSize = 4;
        private const int Bins = 12;

        // Below this depth runs are simply halved, which keeps any tree within the traversal stack.
        private const int DeepestCostedSplit = 40;

        // Keeps rounding in the box test from losing a triangle that lies in the face of its box.
        private const float Padding = 1e-3f;

        private readonly Bounds[] boxes = Array.ConvertAll(triangles, triangle => triangle.Bounds);
        private readonly int[] order = [.. Enumerable.Range(0, triangles.Length)];
        private readonly List<Node> nodes = new(triangles.Length / 6 + 1);

        public (Node[] Nodes, int[] Order, Bounds Bounds) Build()
        {
            var all = new Branch(0, order.Length);
            AddNode(all, depth: 0);
            return ([.. nodes], order, BoundsOf(all));
        }

        private int AddNode(Branch run, int depth)
        {
            Span<Branch> parts = [run, default, default, default];
            var count = run.Count > 0 ? 1 : 0;
            // The longest part is cut until there are four or all fit in a leaf: 12 triangles that
            // are halved go 6 6, then 3 6 3, then 3 3 3 3.
            for (; count < parts.Length && Longest(parts) is var longest && parts[longest].Count > LeafSize; count++)
            {
                var (first, length) = parts[longest];
                var left = depth < DeepestCostedSplit ? Partition(parts[longest]) : length / 2;
                (parts[longest], parts[count]) = (new(first, left), new(first + left, length - left));
            }

            var index = nodes.Count;
            var node = new Node { UsedLanes = (1u << count) - 1 };
            // The place is taken before any child is added, so the root is node 0, where traversal
            // starts. Node is a struct, so the filled copy is written back after the loop.
            nodes.Add(node);
            for (var lane = 0; lane < count; lane++)
            {
                node.Boxes.Set(lane, BoundsOf(parts[lane]).Grown(Padding));
                // A count of 0 marks a node, so a leaf must not be empty: both ways of cutting
                // leave something on each side.
                node.Branches[lane] = parts[lane].Count > LeafSize ? new(AddNode(parts[lane], depth + 1), 0) : parts[lane];
            }

            nodes[index] = node;
            return index;
        }

        private static int Longest(Span<Branch> parts)
        {
            var longest = 0;
            for (var i = 1; i < parts.Length; i++)
                if (parts[i].Count > parts[longest].Count)
                    longest = i;
            return longest;
        }

        /// <summary>Sorts a run into two sides of a plane and says how many triangles went to the first.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private int Partition(Branch run)
        {
            var members = order.AsSpan(run.First, run.Count);
            var centers = Bounds.Empty;
            foreach (var index in members)
                centers = centers.Including(boxes[index].Center);

            var size = centers.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            var (start, scale) = (centers.Min[axis], Bins / MathF.Max(size[axis], 1e-9f));
            Span<(Bounds Box, int Count)> bins = stackalloc (Bounds, int)[Bins];
            bins.Fill((Bounds.Empty, 0));
            foreach (var index in members)
            {
                ref var bin = ref bins[BinOf(index)];
                bin = (bin.Box.Including(boxes[index]), bin.Count + 1);
            }

            var (cut, left) = (CheapestCut(bins), 0);
            for (var i = 0; i < members.Length; i++)
            {
                if (BinOf(members[i]) >= cut)
                    continue;
                (members[i], members[left]) = (members[left], members[i]);
                left++;
            }

            // Centers that all coincide share bin 0 and end up on one side. Halving still makes
            // both parts shorter, without which AddNode would not end.
            return left == 0 || left == run.Count ? run.Count / 2 : left;

            // With centers from 0 to 6 the scale is 2, so 2.5 falls in bin 5, while 6 gives 12 and
            // is clamped to 11.
            int BinOf(int index) => Math.Clamp((int)((boxes[index].Center[axis] - start) * scale), 0, Bins - 1);
        }

        private static int CheapestCut(Span<(Bounds Box, int Count)> bins)
        {
            Span<float> costs = stackalloc float[Bins];
            (Bounds Box, int Count) below = (Bounds.Empty, 0), above = below;
            // Sweeps from both ends at once, so that costs[i] sums bins 0 to i - 1 and bins i to
            // 11. At i = 3, below serves the cut at 3 and above, holding bins 9 to 11, the cut at
            // 9.
            for (var i = 1; i < Bins; i++)
            {
                below = (below.Box.Including(bins[i - 1].Box), below.Count + bins[i - 1].Count);
                above = (above.Box.Including(bins[^i].Box), above.Count + bins[^i].Count);
                costs[i] += Cost(below.Box.Size, below.Count);
                costs[^i] += Cost(above.Box.Size, above.Count);
            }

            var cut = 1;
            for (var i = 2; i < Bins; i++)
                if (costs[i] < costs[cut])
                    cut = i;
            return cut;
        }

        /// <summary>
        /// Half the box's surface times the count: a size of (1, 2, 3) gives 2 + 6 + 3 = 11 for
        /// each triangle. An empty side costs nothing, whatever size its box reports.
        /// </summary>
        private static float Cost(Vector3 size, int count) => count == 0 ? 0 : count * Vector3.Dot(size, new(size.Y, size.Z, size.X));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private Bounds BoundsOf(Branch run)
        {
            var bounds = Bounds.Empty;
            foreach (var index in order.AsSpan(run.First, run.Count))
                bounds = bounds.Including(boxes[index]);
            return bounds;
        }
    }
}
