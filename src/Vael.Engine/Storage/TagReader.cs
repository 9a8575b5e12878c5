namespace Vael.Engine.Storage;

/// <summary>The tags of one file. Asking for a tag that is missing, or of another type, throws.</summary>
public class TagReader : IDisposable
{
    internal TagReader(string file, OrderedDictionary<string, object> values) => (File, Values) = (file, values);

    public string File { get; }

    /// <summary>In the order they were first written.</summary>
    public IReadOnlyList<string> Tags => Values.Keys;

    internal OrderedDictionary<string, object> Values { get; }

    public bool Has(string tag) => Values.ContainsKey(tag);

    /// <summary>An int, float, string or <see cref="StoredTransform"/>, whichever the tag holds.</summary>
    public object ValueOf(string tag) => Values.GetValueOrDefault(tag) ?? throw new KeyNotFoundException($"\"{File}\" has no tag \"{tag}\".");

    public int ReadInt(string tag) => Read<int>(tag);

    public float ReadFloat(string tag) => Read<float>(tag);

    public string ReadString(string tag) => Read<string>(tag);

    public StoredTransform ReadTransform(string tag) => Read<StoredTransform>(tag);

    public void Dispose() => TagStore.Close(this);

    private T Read<T>(string tag) => Values.GetValueOrDefault(tag) switch
    {
        T value => value,
        null => throw new KeyNotFoundException($"\"{File}\" has no tag \"{tag}\"."),
        var other => throw new InvalidDataException($"Tag \"{tag}\" of \"{File}\" holds {other.GetType().Name}, not {typeof(T).Name}."),
    };
}
