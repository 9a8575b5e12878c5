namespace Vael.Engine.Navigation;

/// <summary>An upright box that moves with its entity and that agents cannot walk into, like a sliding door. Paths ignore it.</summary>
public sealed class NavObstacle : Component
{
    // A door that has sunk this far into the floor is stepped over.
    private const float Sill = 0.3f;

    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Entity.WorldMatrix);

    /// <summary>The shortest move on the map that takes a standing body clear of the box.</summary>
    internal Vector3 PushOut(Vector3 feet, float radius, float height)
    {
        var bounds = WorldBounds;
        if (bounds.Max.Y < feet.Y + Sill || bounds.Min.Y > feet.Y + height)
            return Vector3.Zero;

        var offset = Entity.Rotation.Inverted * (feet - bounds.Center).Flat;
        var depth = Vector3.Abs(Size * Entity.Scale) / 2 + new Vector3(radius) - Vector3.Abs(offset);
        if (depth.X <= 0 || depth.Z <= 0)
            return Vector3.Zero;

        return depth.X < depth.Z
            ? Entity.Right.Flat * MathF.CopySign(depth.X, offset.X)
            : Entity.Forward.Flat * MathF.CopySign(depth.Z, offset.Z);
    }
}
