using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The unit direction in which it is long, in the entity's own space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.Up;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Entity.Scale);
        var across = Vector3.One - Axis * Axis;
        var radius = Radius * Vector3.Dot(scale, across) / Vector3.Sum(across);
        var reach = Entity.Rotation * Axis * MathF.Max(Height * (Axis * scale).Length() / 2 - radius, 0);
        var center = Entity.ToWorld(Center);
        return Convex.Capsule(center - reach, center + reach, radius);
    }
}
