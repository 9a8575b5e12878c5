using System.Runtime.InteropServices;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. Each layer keeps its colliders' boxes in a flat array that is scanned four at a time:
/// with a few thousand colliders that is as quick as a tree, and moving one, or all of them, costs next to nothing.
/// </summary>
internal static class BroadPhase
{
    private const float Padding = 1e-3f;

    private static readonly Shelf[] Shelves = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new Shelf())];
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Found = [];
    private static readonly List<Piece> Pieces = [];

    static BroadPhase() => Runtime.OnReset(() =>
    {
        Stale.Clear();
        Changed.Clear();
    });

    /// <summary>The colliders that have appeared, moved or been altered since the last step.</summary>
    public static List<Collider> Changed { get; } = [];

    public static void Invalidate(Collider collider)
    {
        if (collider.IsStale || !collider.IsRunning)
            return;

        collider.IsStale = true;
        Stale.Add(collider);
    }

    public static void MarkChanged(Collider collider)
    {
        if (!collider.HasChanged)
            Changed.Add(collider);
        collider.HasChanged = true;
    }

    public static void Remove(Collider collider)
    {
        if (collider.Slot is var (layer, index))
            Shelves[layer].RemoveAt(index);
        collider.Slot = null;
    }

    public static void Refresh()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (!collider.IsRunning)
                continue;

            var layer = collider.Entity.Layer;
            if (collider.Slot?.Layer != layer)
                Remove(collider);
            collider.Slot ??= (layer, Shelves[layer].Add(collider));
            collider.Refresh();
            Shelves[layer].Update(collider.Slot.Value.Index);
            MarkChanged(collider);
        }

        Stale.Clear();
    }

    /// <summary>The colliders whose bounds a box touches on its way. The list holds until the next search.</summary>
    public static List<Collider> Near(Bounds box, Vector3 motion, LayerMask layers)
    {
        Refresh();
        Found.Clear();
        var probe = new BoxProbe(box.Center, motion, box.Size / 2);
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
            Shelves[BitOperations.TrailingZeroCount(bits)].Search(probe, Found);
        return Found;
    }

    /// <summary>The pieces of one collider that a box may touch on its way. The list holds until the next call.</summary>
    public static ReadOnlySpan<Piece> PiecesOf(Collider collider, Bounds box, Vector3 motion)
    {
        Pieces.Clear();
        collider.Gather(box, motion, Pieces);
        return CollectionsMarshal.AsSpan(Pieces);
    }

    private sealed class Shelf
    {
        private readonly List<Collider> colliders = [];
        private FourBoxes[] boxes = new FourBoxes[4];

        public int Add(Collider collider)
        {
            colliders.Add(collider);
            if (colliders.Count > boxes.Length * 4)
                Array.Resize(ref boxes, boxes.Length * 2);
            return colliders.Count - 1;
        }

        public void Update(int index) => boxes[index / 4].Set(index % 4, colliders[index].WorldBounds.Grown(Padding));

        public void RemoveAt(int index)
        {
            var last = colliders[^1];
            last.Slot = colliders[index].Slot;
            colliders[index] = last;
            Update(index);
            colliders.RemoveAt(colliders.Count - 1);
        }

        public void Search(in BoxProbe probe, List<Collider> found)
        {
            var used = boxes.AsSpan(0, (colliders.Count + 3) / 4);
            for (var group = 0; group < used.Length; group++)
            {
                for (var lanes = probe.Enters(used[group], 1, out _); lanes != 0; lanes &= lanes - 1)
                    if (group * 4 + BitOperations.TrailingZeroCount(lanes) is var index && index < colliders.Count)
                        found.Add(colliders[index]);
            }
        }
    }
}
