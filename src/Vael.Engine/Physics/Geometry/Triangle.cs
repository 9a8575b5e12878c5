namespace Vael.Engine.Physics.Geometry;

/// <summary>Three corners. The front is the side that <c>Cross(B - A, C - A)</c> points to.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A) is var n && n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.Zero;

    public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public Triangle Transformed(in Matrix4x4 m) => new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));
}

/// <summary>Where a ray met a triangle: the point is <c>A + (B - A) * U + (C - A) * V</c>.</summary>
/// <param name="Index">Which triangle; its corners are indices <c>3 * Index</c> onward.</param>
/// <param name="Distance">In lengths of the ray's direction.</param>
public readonly record struct TriangleHit(int Index, float Distance, float U, float V, bool IsBackFace);
