using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vael.Engine;

/// <summary>Makes an asset on first use and shares it from then on, across threads.</summary>
public static class Memo
{
    /// <summary>The one value of the calling member: <c>public static Texture Brick => Memo.Of(static () => ...);</c></summary>
    public static T Of<T>(
        Func<T> make, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Store<T>.Values.GetOrAdd((member, file, line), static (_, make) => new Lazy<T>(make), make).Value;

    /// <summary>Like <see cref="Of{T}(Func{T}, string, string, int)"/>, for assets that are named after their member.</summary>
    public static T Named<T>(Func<string, T> make, [CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        Store<T>.Values.GetOrAdd((member, file, 0), static (key, make) => Defer(make, key.Member), make).Value;

    /// <summary>The names of the members that have been asked for a value of this type so far.</summary>
    public static HashSet<string> MembersInUse<T>() => [.. Store<T>.Values.Keys.Select(key => key.Member)];

    private static Lazy<T> Defer<T>(Func<string, T> make, string name) => new(() => make(name));

    private static class Store<T>
    {
        public static readonly ConcurrentDictionary<(string Member, string File, int Line), Lazy<T>> Values = new();
    }
}
