namespace Vael.Engine.Rendering;

/// <summary>
/// Triangles that never change once made. A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to,
/// from which its corners are seen clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}

/// <summary>One corner of a triangle. <paramref name="Tint"/> multiplies the texture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Tint, Vector2 LightmapUv = default);
