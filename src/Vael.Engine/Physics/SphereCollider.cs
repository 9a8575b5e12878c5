using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>A ball, which stays round however its entity is scaled.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Entity.Scale);
        return Convex.Sphere(Entity.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
