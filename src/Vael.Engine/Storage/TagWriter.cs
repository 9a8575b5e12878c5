namespace Vael.Engine.Storage;

/// <summary>Collects tags in memory. The file changes only on <see cref="Commit"/>; disposing drops whatever came after that.</summary>
public sealed class TagWriter : TagReader
{
    internal TagWriter(string file, OrderedDictionary<string, object> values) : base(file, values)
    {
    }

    public void Write(string tag, TagValue value) => Values[tag] = value.Content;

    public void Commit() => SafeFile.Replace(File, TagFormat.Encode(Values));
}
