using Vael.Engine.Physics.Geometry;

namespace Vael.Content.Levels.Kit.Building;

/// <summary>A model built into a level, wherever <paramref name="Stand"/> ends up.</summary>
internal sealed record Prop(Mesh Mesh, Material Material, Entity Stand, bool IsSolid)
{
    private const float LargestBoxed = 3.5f;
    private const float SmallestLightmapped = 12;

    public Lighting Lighting => Span > SmallestLightmapped ? Lighting.Lightmapped : Lighting.AtCorners;

    private float Span => Mesh.Bounds.Size.Length() * Stand.LocalScale.X;

    public IEnumerable<Vertex> Corners => Mesh.Indices.Select(index => Mesh.Vertices[index]).Select(vertex =>
        vertex with { Position = Stand.ToWorld(vertex.Position), Normal = Stand.Rotation * vertex.Normal });

    /// <summary>Triangles to bump into: a small prop is a plain box, so that nobody catches on it.</summary>
    public IEnumerable<Vector3> Hull
    {
        get
        {
            if (!IsSolid)
                return [];
            if (Span > LargestBoxed)
                return TriangleTree.TrianglesOf(Mesh).SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
                    .Select(Stand.ToWorld);
            return Brush.Box(Mesh.Bounds).Faces.SelectMany(face => Facet.Coated(face.Corners, face.Plane.Normal, null).Triangles)
                .Select(Stand.ToWorld);
        }
    }
}
