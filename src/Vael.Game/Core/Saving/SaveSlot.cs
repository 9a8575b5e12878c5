namespace Vael.Game.Core;

/// <summary>
/// An object's place in the save. Take it in the first run, then each frame write while <see cref="Saving"/> and read while
/// <see cref="Loading"/>. Tags are given as suffixes; the object's identity goes in front. In a scene without a save manager it is inert.
/// </summary>
public readonly struct SaveSlot
{
    public const string TransformTag = "tr4n5orm";

    private readonly SaveManagerScript? manager;
    private readonly Entity entity;

    private SaveSlot(SaveManagerScript? manager, Entity entity, string identity) =>
        (this.manager, this.entity, Identity) = (manager, entity, identity);

    /// <summary>The object's name and where it started.</summary>
    public string Identity { get; }

    public bool Saving => manager is { dosave: true };

    public bool Loading => manager is { doload: true };

    /// <summary>False for an object that was gone when the game was saved.</summary>
    public bool HasTransform => Has(TransformTag);

    private TagReader Reader => manager!.openloadfile!;

    public static SaveSlot For(Entity entity) =>
        SaveManagerScript.Current is { } manager ? new(manager, entity, manager.IdentityOf(entity)) : new(null, entity, entity.Name);

    public void Write(string suffix, TagValue value) => manager!.opensavefile!.Write(Identity + suffix, value);

    public void Write(string suffix, bool value) => Write(suffix, SaveManagerScript.boolToInt(value));

    public void WriteTransform() => Write(TransformTag, StoredTransform.Of(entity));

    public bool Has(string suffix) => Reader.Has(Identity + suffix);

    public int ReadInt(string suffix) => Reader.ReadInt(Identity + suffix);

    public float ReadFloat(string suffix) => Reader.ReadFloat(Identity + suffix);

    public string ReadString(string suffix) => Reader.ReadString(Identity + suffix);

    public bool ReadBool(string suffix) => SaveManagerScript.intToBool(ReadInt(suffix));

    public void ReadTransform() => Reader.ReadTransform(Identity + TransformTag).ApplyTo(entity);

    /// <summary>The whole job of a saver that only remembers where its object is, and whether it still is.</summary>
    public void KeepTransform()
    {
        if (Saving)
            WriteTransform();
        else if (Loading && HasTransform)
            ReadTransform();
        else if (Loading)
            entity.Destroy();
    }
}
