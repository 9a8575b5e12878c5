namespace Vael.Engine.Storage;

/// <summary>
/// Key-tagged files. While a writer or reader is open on a file, the single-value operations go through it,
/// so a save writes its file once and a load parses it once. A damaged file throws, and is left as it is.
/// </summary>
public static class TagStore
{
    private static readonly Dictionary<string, TagReader> Open = [];
    private static (byte[] Bytes, OrderedDictionary<string, object> Values)? lastParsed;

    static TagStore() => Runtime.OnReset(() =>
    {
        Open.Clear();
        lastParsed = null;
    });

    public static bool Exists(string file) => Opened(file) is not null || File.Exists(file);

    public static bool Has(string file, string tag) => Exists(file) && View(file).Has(tag);

    public static IReadOnlyList<string> Tags(string file) => View(file).Tags;

    public static int LoadInt(string file, string tag) => View(file).ReadInt(tag);

    public static float LoadFloat(string file, string tag) => View(file).ReadFloat(tag);

    public static string LoadString(string file, string tag) => View(file).ReadString(tag);

    public static StoredTransform LoadTransform(string file, string tag) => View(file).ReadTransform(tag);

    /// <summary>Stores one tag and keeps the others. For several, open a writer: each of these waits for the disk.</summary>
    public static void Save(string file, string tag, TagValue value)
    {
        if (Opened(file) is TagWriter open)
        {
            open.Write(tag, value);
            return;
        }

        using var writer = OpenWriter(file);
        writer.Write(tag, value);
        writer.Commit();
    }

    public static void Delete(string file)
    {
        Open.Remove(Key(file));
        if (File.Exists(file))
            File.Delete(file);
    }

    /// <summary>A writer that keeps the tags already in the file.</summary>
    public static TagWriter OpenWriter(string file) => Track(new TagWriter(file, Exists(file) ? new(View(file).Values) : []));

    /// <summary>A writer that starts empty. Unlike deleting first, this leaves the old file whole until the new one is.</summary>
    public static TagWriter OpenReplacement(string file) => Track(new TagWriter(file, []));

    public static TagReader OpenReader(string file)
    {
        var reader = new TagReader(file, View(file).Values);
        return Opened(file) is TagWriter ? reader : Track(reader);
    }

    internal static void Close(TagReader reader)
    {
        if (Opened(reader.File) == reader)
            Open.Remove(Key(reader.File));
    }

    private static string Key(string file) => Path.GetFullPath(file);

    private static TagReader? Opened(string file) => Open.GetValueOrDefault(Key(file));

    private static T Track<T>(T reader) where T : TagReader
    {
        Open[Key(reader.File)] = reader;
        return reader;
    }

    private static TagReader View(string file) => Opened(file) ?? new(file, Parse(file));

    /// <summary>One file is often asked for many tags in a row. Comparing bytes is cheap, and unlike a time stamp never wrong.</summary>
    private static OrderedDictionary<string, object> Parse(string file)
    {
        var bytes = TagFormat.ReadBytes(file);
        if (lastParsed is not { } last || !last.Bytes.SequenceEqual(bytes))
            lastParsed = last = (bytes, TagFormat.Decode(bytes, file));
        return last.Values;
    }
}
