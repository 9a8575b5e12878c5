/*
 * Reads a triangle's corners through its mesh's index array at each call, so a face holds no
 * positions or normals of its own.
 */
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Baking;

/// <summary>One triangle of one of the meshes being baked.</summary>
internal readonly record struct Face(Mesh Mesh, int MeshIndex, int Index)
{
    public Triangle Triangle => new(Corner(0).Position, Corner(1).Position, Corner(2).Position);

    public float Area => Vector3.Cross(Corner(1).Position - Corner(0).Position, Corner(2).Position - Corner(0).Position).Length() / 2;

    /// <summary>
    /// Index counts triangles, not indices: corner 2 of triangle 5 reads Indices[17].
    /// </summary>
    public ref readonly Vertex Corner(int corner) => ref Mesh.Vertices[Mesh.Indices[3 * Index + corner]];

    public Vector3 SmoothNormal(Vector3 weights) =>
        (Corner(0).Normal * weights.X + Corner(1).Normal * weights.Y + Corner(2).Normal * weights.Z).Normalized;
}
