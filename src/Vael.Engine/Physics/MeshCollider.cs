/*
 * Answers collision and ray tests from a triangle tree kept in the mesh's own space. Measure
 * fetches the tree and works out the matrices; Gather and Raycast use these to take their
 * questions into mesh space and bring triangles back through InWorld, so Measure must have run
 * since the last change of mesh or pose.
 */
using Vael.Engine.Physics.Geometry;
using Vael.Engine.Rendering;

namespace Vael.Engine.Physics;

/// <summary>A shell of one-sided triangles. On a body that tumbles freely, the box around them stands in for it.</summary>
public sealed class MeshCollider : Collider
{
    private static readonly List<int> Found = [];

    private TriangleTree? tree;
    private Matrix4x4 toWorld, toLocal;
    private bool isMirrored;

    public Mesh? Mesh
    {
        get;
        set
        {
            tree = null;
            Reshape(ref field, value);
        }
    }

    internal override bool IsConcave => !IsDynamic;

    /// <summary>From bare triangles, three corners each.</summary>
    public static MeshCollider Of(IReadOnlyCollection<Vector3> corners) =>
        new() { Mesh = new([.. corners.Select(corner => new Vertex { Position = corner })], [.. Enumerable.Range(0, corners.Count)]) };

    internal override Convex Measure()
    {
        tree ??= Mesh is null ? null : TriangleTree.Of(Mesh);
        toWorld = Entity.WorldMatrix with { Translation = Entity.ToWorld(Center) };
        isMirrored = toWorld.GetDeterminant() < 0;
        Matrix4x4.Invert(toWorld, out toLocal);
        var local = tree is { Count: > 0 } ? tree.Bounds : default;
        return Convex.Box(Vector3.Transform(local.Center, toWorld), Vector3.Abs(local.Size * Entity.Scale) / 2, Entity.Rotation);
    }

    internal override void Gather(Bounds box, Vector3 motion, List<Piece> pieces)
    {
        if (!IsConcave)
        {
            base.Gather(box, motion, pieces);
            return;
        }

        // Mesh colliders share this one list and Query only appends, so it is emptied first, and
        // two gathers must not overlap.
        Found.Clear();
        tree?.Query(box.Transformed(toLocal), Vector3.TransformNormal(motion, toLocal), Found);
        foreach (var index in Found)
            pieces.Add(new(this, index, Convex.From(InWorld(index))));
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float range, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        // The heading is not normalized, so distances need no conversion: at scale 2 a direction
        // of length 1 becomes 0.5, and a triangle 6 away is 3 away here, which is again 6
        // headings.
        var (start, heading) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        if (tree is null || !tree.Raycast(start, heading, range, out var hit))
            return false;

        (distance, normal) = (hit.Distance, InWorld(hit.Index).Normal);
        return true;
    }

    private Triangle InWorld(int index)
    {
        var triangle = tree![index].Transformed(toWorld);
        // Mirroring reverses the winding; swapping two corners keeps the normal on the front.
        return isMirrored ? new(triangle.A, triangle.C, triangle.B) : triangle;
    }
}
