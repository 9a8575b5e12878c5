using System.Text.RegularExpressions;

namespace Vael.Game.Core;

public sealed partial class SaveManagerScript
{
    private const float LockedUntilSceneChange = 100;

    /// <summary>Begins loading <see cref="filename"/>. A save that cannot be loaded is refused before anything has changed.</summary>
    /// <param name="loadingscreen">Go by the loading screen if the save is of another level.</param>
    /// <returns>Whether the load has begun.</returns>
    public bool quickload(bool loadingscreen)
    {
        if (!File.Exists(filename) || dosave || loadlock > 0)
            return false;
        if (!SettleFileName() || SavedLevel(filename) is not { } level || !IsLoadable(filename, level))
            return doquickloadoncesuperhotdone = false;

        loadlock = LockedUntilSceneChange;
        ResumeNormalTime();
        HandOverRecord.Leave(filename);
        if (loadingscreen)
        {
            PersistScript.FindOrCreate().leveltoload = level;
            RememberSave(filename);
        }

        SceneLoader.Load(loadingscreen && level != SceneLoader.CurrentIndex ? SceneIds.Loading : level);
        return true;
    }

    private static int? SavedLevel(string file)
    {
        try
        {
            var level = TagStore.LoadInt(file, SaveFiles.SceneTag);
            if (SceneIds.IsCampaignLevel(level))
                return level;
            Refuse(file, $"this game has no level {level}");
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Refuse(file, fault.Message);
        }
        return null;
    }

    /// <summary>
    /// Checks the whole save: whatever can be told from the file, and, in its own level, whether it is of this level's objects.
    /// A save of another level is matched against that level's objects once they are there, before anything is read.
    /// </summary>
    private bool IsLoadable(string file, int level)
    {
        try
        {
            using var save = TagStore.OpenReader(file);
            var why = SaveCheck.Problem(save) ?? OtherLevelsProblem(save, level);
            if (why is null && level == SceneLoader.CurrentIndex)
                why = ObjectsProblem(save);
            if (why is null)
                return true;

            Refuse(file, why);
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Refuse(file, fault.Message);
        }
        return false;
    }

    private static void Refuse(string file, string why)
    {
        Log.Warning($"\"{file}\" is not loaded: {why}.");
        StorageNotice.Show(StorageNotice.LoadRefused);
    }

    private static string? OtherLevelsProblem(TagReader save, int level) =>
        SceneLoader.Find(level)?.Name is { } id && LevelIdPattern().IsMatch(id) && save.ReadString(SaveFiles.LevelIdTag) != id
            ? $"it says it is of {SaveCheck.Shortened(save.ReadString(SaveFiles.LevelIdTag))}, but level {level} is {id}"
            : null;

    // Whatever the level made during play is made again by the load, and needs no match. Objects that woke late, after they
    // had moved, are named by a place that no object of the new level is at; a save of another level shares few places.
    private string? ObjectsProblem(TagReader save)
    {
        var known = new HashSet<string>(identities.Select(entry => entry.Value));
        foreach (var root in Scene.Roots)
        {
            if (AddPlaces(root, known, save) is { } missing)
                return $"it has no \"{SaveCheck.Shortened(missing)}\", which this level reads";
        }

        var objects = save.Tags.Select(SaveCheck.Split).OfType<(string Identity, string Suffix)>()
            .Select(tag => tag.Identity)
            .Where(identity => !identity.Contains(Entity.CopySuffix, StringComparison.Ordinal)
                && !identity.StartsWith(SpawnedPrefix, StringComparison.Ordinal))
            .ToHashSet();
        var strangers = objects.Count(identity => !known.Contains(identity));
        if (strangers * 2 > objects.Count)
            return $"{strangers} of its {objects.Count} objects are not in this level";

        return Scene.Find<PlayerSaveScript>(Names.Player) is { } player && !save.Has(IdentityOf(player.Entity) + "h34Lth")
            ? "it holds no record of this player"
            : null;
    }

    /// <returns>A tag that a saver of this level will read and the save lacks.</returns>
    private string? AddPlaces(Entity entity, HashSet<string> known, TagReader save)
    {
        var identity = identities.TryGetValue(entity, out var fixedOne) ? fixedOne : NameAndPlace(entity);
        known.Add(NameAndPlace(entity));
        if (SaveCheck.MissingFor(entity, identity, save) is { } missing)
            return missing;

        foreach (var child in entity.Children)
        {
            if (AddPlaces(child, known, save) is { } inChild)
                return inChild;
        }
        return null;
    }

    [GeneratedRegex(@"^E\dM")]
    private static partial Regex LevelIdPattern();

    private void LoadQuickSave()
    {
        filename = SaveFiles.QuickSave;
        quickload(loadingscreen: true);
    }

    private void ReceiveLoad()
    {
        if (HandOverRecord.Take() is not { } save || SavedLevel(save) is not { } level || level != SceneLoader.CurrentIndex
            || !IsLoadable(save, level))
            return;

        filename = save;
        openloadfile = TagStore.OpenReader(save);
        spawnprefabs();
        LoadSpawnedObjs();
    }
}
