/*
 * Turns a box set in its entity's own space into a world-space convex shape.
 */
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public static BoxCollider Around(Bounds local) => new() { Center = local.Center, Size = local.Size };

    /// <summary>
    /// Abs keeps mirrored scales from making half sizes negative: size 2 at scale -3 gives 3.
    /// </summary>
    internal override Convex Measure() => Convex.Box(Entity.ToWorld(Center), Vector3.Abs(Size * Entity.Scale) / 2, Entity.Rotation);
}
