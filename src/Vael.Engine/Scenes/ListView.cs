using System.Collections;

namespace Vael.Engine.Scenes;

/// <summary>
/// A live, read-only view of one of the scene's lists that can be walked without allocating.
/// Take <c>ToArray()</c> first if the loop adds to, hides, re-tags or at once destroys what it walks.
/// </summary>
public readonly struct ListView<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
