using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>
/// A piece of level or a model with its triangles sorted into small neighbourhoods. One piece may hold every lamp post of a
/// district, and this way only those in sight are drawn.
/// </summary>
public sealed class MeshClusters
{
    private const int MostTriangles = 32;

    /// <summary>In square units. Smaller triangles hide too little to count as walls.</summary>
    private const float SmallestWall = 1.5f;

    /// <summary>A neighbourhood at most this many pixels across has each of its triangles checked for covering a pixel at all.</summary>
    private const float SpeckPixels = 24;

    /// <summary>A renderer puts corners on a grid finer than a pixel, which may move an edge across a centre.</summary>
    private const float PixelSlack = 1 / 64f;

    private static readonly ConditionalWeakTable<Mesh, MeshClusters> Known = [];

    private readonly List<Cluster> clusters = [];
    private readonly Face[] faces;
    private readonly Vertex[] vertices;

    private MeshClusters(Mesh mesh)
    {
        var triangles = TriangleTree.TrianglesOf(mesh);
        var order = Enumerable.Range(0, triangles.Length).ToArray();
        Split(order, first: 0, Array.ConvertAll(triangles, triangle => triangle.Bounds));
        vertices = mesh.Vertices;
        faces = Array.ConvertAll(order, index =>
        {
            var (a, b, c) = triangles[index];
            var normal = Vector3.Cross(b - a, c - a);
            var corners = mesh.Indices.AsSpan(3 * index);
            return new Face(new(normal, -Vector3.Dot(normal, a)), corners[0], corners[1], corners[2]);
        });
        foreach (ref var cluster in CollectionsMarshal.AsSpan(clusters))
            cluster = cluster with { HasWalls = Array.FindIndex(faces, cluster.First, cluster.Count, face => face.IsWall) >= 0 };
    }

    /// <summary>Made when first asked for. Ask while a level is being prepared to keep that off the frame.</summary>
    public static MeshClusters Of(Mesh mesh) => Known.GetValue(mesh, static key => new(key));

    /// <summary>Has its large triangles hide what is behind them, where they are not hidden themselves.</summary>
    internal void AddWalls(in Matrix4x4 world, View view, OcclusionBuffer occlusion)
    {
        var (eye, toPixels) = (EyeIn(world, view), occlusion.PixelsFrom(world));
        foreach (var cluster in clusters)
        {
            if (!cluster.HasWalls || !IsInSight(cluster.Bounds.Transformed(world), view, occlusion))
                continue;

            foreach (ref readonly var face in faces.AsSpan(cluster.First, cluster.Count))
                if (face.IsWall && face.IsTurnedTo(eye))
                    occlusion.Add(TriangleOf(face).Transformed(toPixels));
        }
    }

    /// <summary>
    /// Adds the corners of the triangles that can be seen, and returns the box around them. Leaving out backs, what the walls
    /// hide and specks that fall between pixels is far cheaper here than having a software renderer do it.
    /// </summary>
    internal Bounds FindVisible(in Matrix4x4 world, bool twoSided, View view, OcclusionBuffer occlusion, List<int> found)
    {
        var (seen, eye, toPixels) = (Bounds.Empty, EyeIn(world, view), view.PixelsFrom(world));
        foreach (var cluster in clusters)
        {
            var box = cluster.Bounds.Transformed(world);
            if (!IsInSight(box, view, occlusion))
                continue;

            seen = seen.Including(box);
            var isSpeck = box.Size.Length() < SpeckPixels * view.PixelSizeAt(box.ClosestPoint(view.Eye));
            var mayBeHidden = occlusion.HidesSomeOf(box);
            var count = found.Count;
            CollectionsMarshal.SetCount(found, count + 3 * cluster.Count);
            var corners = CollectionsMarshal.AsSpan(found);
            foreach (ref readonly var face in faces.AsSpan(cluster.First, cluster.Count))
            {
                (corners[count], corners[count + 1], corners[count + 2]) = (face.A, face.B, face.C);
                var isShown = (twoSided | face.IsTurnedTo(eye))
                    && (!(isSpeck | mayBeHidden) || MayColourAPixel(face, toPixels, isSpeck, mayBeHidden ? occlusion : null));
                count += isShown ? 3 : 0;
            }

            CollectionsMarshal.SetCount(found, count);
        }

        return seen;
    }

    /// <summary>
    /// Whether the walls leave some of a triangle's box on the picture open and, for a speck, whether that box holds the centre
    /// of a pixel, as only a pixel whose centre a triangle covers is coloured. One that passes the eye is taken to.
    /// </summary>
    private bool MayColourAPixel(in Face face, in Matrix4x4 toPixels, bool isSpeck, OcclusionBuffer? occlusion)
    {
        var (a, b, c) = (ToPixels(face.A, toPixels), ToPixels(face.B, toPixels), ToPixels(face.C, toPixels));
        var nearest = MathF.Min(a.W, MathF.Min(b.W, c.W));
        if (!(nearest > 0))
            return true;

        var (pa, pb, pc) = (a.AsVector2() / a.W, b.AsVector2() / b.W, c.AsVector2() / c.W);
        var (min, max) = (Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));
        if (isSpeck && !(HoldsACentre(min.X - PixelSlack, max.X + PixelSlack) && HoldsACentre(min.Y - PixelSlack, max.Y + PixelSlack)))
            return false;
        return occlusion is null || !occlusion.Hides(min, max, nearest);
    }

    private static bool HoldsACentre(float from, float to) => MathF.Ceiling(from - 0.5f) <= MathF.Floor(to - 0.5f);

    private Vector4 ToPixels(int corner, in Matrix4x4 toPixels) => Vector4.Transform(vertices[corner].Position, toPixels);

    private Triangle TriangleOf(in Face face) => new(vertices[face.A].Position, vertices[face.B].Position, vertices[face.C].Position);

    private static bool IsInSight(in Bounds box, View view, OcclusionBuffer occlusion) => view.Sees(box) && !occlusion.Hides(box);

    private static Vector3 EyeIn(in Matrix4x4 world, View view) =>
        Matrix4x4.Invert(world, out var toLocal) ? Vector3.Transform(view.Eye, toLocal) : default;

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
            clusters.Add(new(first, triangles.Length, whole));
            return;
        }

        Split(triangles[..below], first, boxes);
        Split(triangles[below..], first + below, boxes);
    }

    private readonly record struct Cluster(int First, int Count, Bounds Bounds, bool HasWalls = false);

    /// <param name="Plane">Its normal is as long as twice the triangle's area.</param>
    private readonly record struct Face(Plane Plane, int A, int B, int C)
    {
        public bool IsWall => Plane.Normal.LengthSquared() >= 4 * SmallestWall * SmallestWall;

        public bool IsTurnedTo(Vector3 eye) => Plane.DotCoordinate(Plane, eye) > 0;
    }
}
