namespace Vael.Engine.Scenes;

public sealed partial class Entity
{
    public const string CopySuffix = "(Clone)";

    private string? nameOfCopies, nameOfCopiesSource;

    /// <summary>A dormant duplicate under the same name, to be adjusted and placed. <see cref="Copier"/> says what it holds.</summary>
    public Entity Copy() => Copier.Copy(this);

    /// <summary>Puts a copy into the scene where this one stands. Its components have been created when this returns.</summary>
    public Entity Spawn() => Spawn(Position, Rotation);

    public Entity Spawn(Vector3 position) => Spawn(position, Rotation);

    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = NamedCopy();
        copy.SetLocalPose(parent?.ToLocal(position) ?? position, parent is null ? rotation : parent.Rotation.Inverted * rotation);
        return parent is null ? Scene.Add(copy) : parent.AddChild(copy);
    }

    /// <summary>Puts a copy under <paramref name="parent"/>, with this one's local pose.</summary>
    public Entity SpawnUnder(Entity parent) => parent.AddChild(NamedCopy());

    private Entity NamedCopy()
    {
        if (!ReferenceEquals(nameOfCopiesSource, Name))
            (nameOfCopiesSource, nameOfCopies) = (Name, Name + CopySuffix);

        var copy = Copy();
        copy.Name = nameOfCopies!;
        return copy;
    }
}
