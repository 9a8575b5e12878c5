namespace Vael.Engine.Storage;

/// <summary>An entity's place relative to its parent, and its tag.</summary>
public readonly record struct StoredTransform(Vector3 Position, Quaternion Rotation, Vector3 Scale, string Tag)
{
    public static StoredTransform Of(Entity entity) => new(entity.LocalPosition, entity.LocalRotation, entity.LocalScale, entity.Tag);

    public void ApplyTo(Entity entity) => (entity.LocalPosition, entity.LocalRotation, entity.LocalScale, entity.Tag) = this;
}
