namespace Vael.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards one's own.</param>
/// <param name="Speed">How fast the two were closing, before any bounce.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The entity that was struck.</summary>
    public Entity Entity => Other.Entity;

    /// <summary>The body that was struck, if it was one.</summary>
    public Body? Body => Other.Body;

    internal Contact Reversed => new(Other, Own, Point, -Normal, Speed);
}
