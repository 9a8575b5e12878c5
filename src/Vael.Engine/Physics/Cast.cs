using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>What a cast met. The normal points out of the surface.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;

    public Body? Body => Collider.Body;
}

/// <summary>
/// Looks along a line for the nearest collider on some layers, triggers included. The direction may have any length.
/// A cast passes out of whatever it starts inside; one with no length, or with a number that is not finite, hits nothing.
/// </summary>
public static class Cast
{
    public static bool Ray(Vector3 origin, Vector3 direction, float range, LayerMask layers) =>
        Ray(origin, direction, range, layers, out _);

    public static bool Ray(Vector3 origin, Vector3 direction, float range, LayerMask layers, out Hit hit)
    {
        hit = default;
        if (!IsSound(origin, ref direction, range))
            return false;

        foreach (var collider in BroadPhase.Near(new(origin, origin), direction * range, layers))
            if (collider.Raycast(origin, direction, range, out var distance, out var normal))
                (hit, range) = (new(collider, origin + direction * distance, normal, distance), distance);
        return hit.Collider is not null;
    }

    public static bool Line(Vector3 from, Vector3 to, LayerMask layers) => Line(from, to, layers, out _);

    public static bool Line(Vector3 from, Vector3 to, LayerMask layers, out Hit hit) =>
        Ray(from, to - from, from.DistanceTo(to), layers, out hit);

    /// <summary>The hit's distance is how far the sphere's middle got; its point is where the sphere touches.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, float range, LayerMask layers, out Hit hit)
    {
        const float Thinnest = 0.005f;
        if (radius < Thinnest)
            return Ray(origin, direction, range, layers, out hit);

        hit = default;
        return IsSound(origin, ref direction, range) && float.IsFinite(radius)
            && Sweep(Convex.Sphere(origin, radius), direction, range, layers, mover: null, out hit);
    }

    /// <summary>
    /// Sweeps a shape along a unit direction. With a <paramref name="mover"/> it finds only what would stop that collider,
    /// which includes what it already touches and is heading further into.
    /// </summary>
    internal static bool Sweep(in Convex shape, Vector3 direction, float range, LayerMask layers, Collider? mover, out Hit hit)
    {
        hit = default;
        var bounds = shape.Bounds;
        foreach (var collider in BroadPhase.Near(bounds, direction * range, layers))
        {
            if (mover is not null && (collider.IsTrigger || mover.Ignores(collider)))
                continue;

            foreach (ref readonly var piece in BroadPhase.PiecesOf(collider, bounds, direction * range))
            {
                if (Separation.Sweep(shape, direction, range, piece.Shape, out var distance, out var touch)
                    && (mover is not null || distance > 0 || touch.Gap >= 0))
                    (hit, range) = (new(collider, touch.Point, touch.Normal, distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    private static bool IsSound(Vector3 origin, ref Vector3 direction, float range)
    {
        direction /= direction.Length();
        return range > 0 && (origin + direction * range).AllFinite;
    }
}
