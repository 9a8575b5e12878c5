using System.Reflection;

namespace Vael.Content.Templates;

/// <summary>The templates that a load may have to make again: every one in a catalogue that keeps a place in the save.</summary>
public static class Spawnables
{
    public static IReadOnlyList<Entity> All => Memo.Of<IReadOnlyList<Entity>>(static () => [.. Made(Entries)]);

    private static PropertyInfo[] Entries => Memo.Of(static () =>
        typeof(Spawnables).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(typeof(Spawnables).Namespace!, StringComparison.Ordinal) == true)
            .SelectMany(catalogue => catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(entry => entry.PropertyType == typeof(Entity))
            .ToArray());

    /// <summary>Making them all is slow, so it looks first among those in use, as whatever a level can spawn already is.</summary>
    public static Entity? Named(string name)
    {
        var inUse = Memo.MembersInUse<Entity>();
        return Made(Entries.OrderByDescending(entry => inUse.Contains(entry.Name))).FirstOrDefault(template => template.Name == name);
    }

    private static IEnumerable<Entity> Made(IEnumerable<PropertyInfo> entries) => entries
        .Select(entry => (Entity)entry.GetValue(null)!)
        .Where(template => template.Has<SavePickupScript>() || template.Has<DestructibleObjectScript>());
}
