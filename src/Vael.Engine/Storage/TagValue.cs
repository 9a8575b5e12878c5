namespace Vael.Engine.Storage;

/// <summary>What a tag can hold. Each of the four types converts to this by itself, so nothing else compiles.</summary>
public readonly struct TagValue
{
    private TagValue(object content) => Content = content;

    internal object Content { get; }

    public static implicit operator TagValue(int value) => new(value);

    public static implicit operator TagValue(float value) => new(value);

    public static implicit operator TagValue(string value) => new(value);

    public static implicit operator TagValue(StoredTransform value) => new(value);
}
