using System.Runtime.CompilerServices;

namespace Vael.Engine.Physics.Geometry;

/// <summary>
/// A ray that tests triangles as flat shapes seen down its length. Neighbours project a shared corner to the very same point,
/// and the side-of-edge products are exact in double precision, so the ray is always inside one of them.
/// </summary>
internal readonly struct WatertightRay
{
    // Also closes the hairline left where a corner sits in the middle of a neighbour's edge.
    private const double Overhang = 1e-5;

    private readonly Vector3 origin, across, up, along;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public WatertightRay(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        across = MathF.Abs(direction.X) > MathF.Abs(direction.Z) ? new(-direction.Y, direction.X, 0) : new(0, -direction.Z, direction.Y);
        up = Vector3.Cross(direction, across);
        along = direction / direction.LengthSquared();
    }

    /// <summary>Replaces <paramref name="hit"/> if the triangle is met within range.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(in Triangle triangle, int index, float range, bool backFaces, ref TriangleHit hit)
    {
        Vector3 a = triangle.A - origin, b = triangle.B - origin, c = triangle.C - origin;
        double ax = Vector3.Dot(a, across), bx = Vector3.Dot(b, across), cx = Vector3.Dot(c, across);
        double ay = Vector3.Dot(a, up), by = Vector3.Dot(b, up), cy = Vector3.Dot(c, up);
        double weightA = cx * by - cy * bx, weightB = ax * cy - ay * cx, weightC = bx * ay - by * ax;
        var area = weightA + weightB + weightC;
        if (area == 0 || (area < 0 && !backFaces))
            return false;

        // Most triangles are missed, so that is settled with one branch and no division.
        if (double.MinNative(weightA * area, double.MinNative(weightB * area, weightC * area)) < -Overhang * area * area)
            return false;

        var scale = 1 / area;
        (weightA, weightB, weightC) = (weightA * scale, weightB * scale, weightC * scale);
        var distance = (float)(weightA * Vector3.Dot(a, along) + weightB * Vector3.Dot(b, along) + weightC * Vector3.Dot(c, along));
        if (!(distance >= 0 && distance <= range))
            return false;

        hit = new(index, distance, (float)weightB, (float)weightC, area < 0);
        return true;
    }
}
