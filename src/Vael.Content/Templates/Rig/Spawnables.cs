using System.Reflection;
using Vael.Game.Core;
using Vael.Game.World;

namespace Vael.Content.Templates;

/// <summary>The templates that a load may have to make again: every one in a catalogue that keeps a place in the save.</summary>
public static class Spawnables
{
    public static IReadOnlyList<Entity> All => Memo.Of<IReadOnlyList<Entity>>(static () =>
    [
        .. typeof(Spawnables).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(typeof(Spawnables).Namespace!, StringComparison.Ordinal) == true)
            .SelectMany(catalogue => catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(entry => entry.PropertyType == typeof(Entity))
            .AsParallel()
            .AsOrdered()
            .Select(entry => (Entity)entry.GetValue(null)!)
            .Where(template => template.Has<SavePickupScript>() || template.Has<DestructibleObjectScript>()),
    ]);
}
