using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vael.Game.Core;

// Who is who in a save, and the objects that were made during play and have to be made again.
public sealed partial class SaveManagerScript
{
    /// <summary>Marks an enemy of a wave, whose death must still count for the arena after a load.</summary>
    internal const string OfArenaTag = "ofarena";

    private const string SpawnedPrefix = "spawnedObjs";

    private readonly ConditionalWeakTable<Entity, string> identities = [];
    private readonly List<Entity> spawnedObjs = [];

    // The catalogue is searched from end to end for a name it lacks, and a level can leave dozens of corpses by one name.
    private readonly HashSet<string> notCatalogued = [];
    private int copiesNamed;

    /// <summary>Has a boss that was made during play saved with its health.</summary>
    public void AddSpawnedObj(Entity boss)
    {
        if (!spawnedObjs.Contains(boss))
            spawnedObjs.Add(boss);
    }

    public void RemoveSpawnedObj(Entity boss) => spawnedObjs.Remove(boss);

    public int findprefab(string name)
    {
        var index = Array.FindIndex(spawnableitems, template => template.Exists() && template.Name == name);
        if (index >= 0 || notCatalogued.Contains(name))
            return index;
        if (Catalogue?.Invoke(name) is not { } made)
        {
            notCatalogued.Add(name);
            return index;
        }

        spawnableitems = [.. spawnableitems, made];
        return spawnableitems.Length - 1;
    }

    /// <summary>Fixed by the first saver of the object that asks, so that all of them agree.</summary>
    internal string IdentityOf(Entity entity)
    {
        if (identities.TryGetValue(entity, out var identity))
            return identity;

        // A spawner's copies all start on the same spot, and need a number to tell them apart.
        identity = entity.Name.Contains(Entity.CopySuffix) ? $"{NameAndPlace(entity)}#{++copiesNamed}" : NameAndPlace(entity);
        identities.Add(entity, identity);
        return identity;
    }

    private static string NameAndPlace(Entity entity)
    {
        var at = entity.Position;
        return string.Create(CultureInfo.InvariantCulture, $"{entity.Name}({at.X:F1}, {at.Y:F1}, {at.Z:F1})");
    }

    private void SaveSpawnedObjs()
    {
        foreach (var (tag, body) in SpawnedBodies())
        {
            opensavefile!.Write(tag + "orighealth", body.orighealth);
            opensavefile.Write(tag + "health", body.myhealth);
        }
    }

    private void spawnprefabs()
    {
        spawnedObjs.Clear();
        foreach (var tag in openloadfile!.Tags)
        {
            var nameLength = tag.IndexOf(Entity.CopySuffix, StringComparison.Ordinal);
            if (nameLength < 0 || !tag.EndsWith(SaveSlot.TransformTag, StringComparison.Ordinal))
                continue;
            if (findprefab(tag[..nameLength]) is not (>= 0 and var item))
                continue;

            var saved = openloadfile.ReadTransform(tag);
            var copy = spawnableitems[item].Spawn(saved.Position, saved.Rotation);
            saved.ApplyTo(copy);
            copy.Get<DestructibleObjectScript>()?.seriousenemy = openloadfile.Has(tag[..^SaveSlot.TransformTag.Length] + OfArenaTag);
            if (copy.Get<BasicAIScript>() is { isboss: true })
                spawnedObjs.Add(copy);
        }
    }

    private void LoadSpawnedObjs()
    {
        foreach (var (tag, body) in SpawnedBodies().Where(spawned => openloadfile!.Has(spawned.Tag + "health")))
        {
            body.ignorestarthealth = true;
            body.myhealth = openloadfile!.ReadFloat(tag + "health");
            body.orighealth = openloadfile.ReadFloat(tag + "orighealth");
        }
    }

    private IEnumerable<(string Tag, DestructibleObjectScript Body)> SpawnedBodies() =>
        from boss in spawnedObjs
        where boss.Exists() && boss.Has<DestructibleObjectScript>()
        select (SpawnedPrefix + NameAndPlace(boss), boss.Need<DestructibleObjectScript>());
}
