using System.Collections.Concurrent;
using System.Reflection;

namespace Vael.Engine.Storage;

/// <summary>What ships inside the game, by path. Nothing is kept here: every look-up asks the resource's maker again.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Func<object>> Makers = [];

    static Resources() => Runtime.OnReset(Makers.Clear);

    public static IEnumerable<string> Paths => Makers.Keys.Order(StringComparer.Ordinal);

    /// <summary>Replaces whatever was at that path. A file's content is registered as a byte array.</summary>
    public static void Register(string path, Func<object> make) => Makers[path] = make;

    /// <summary>Registers every file embedded in the assembly under its logical name.</summary>
    public static void RegisterEmbedded(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
            Register(name.Replace('\\', '/'), () => ReadEmbedded(assembly, name));
    }

    public static void Remove(string path) => Makers.TryRemove(path, out _);

    public static bool Exists(string path) => Makers.ContainsKey(path);

    /// <returns>Null when there is nothing of that type at the path.</returns>
    public static T? Find<T>(string path) where T : class => Makers.TryGetValue(path, out var make) ? make() as T : null;

    public static string? FindText(string path) =>
        Find<byte[]>(path) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    private static byte[] ReadEmbedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
