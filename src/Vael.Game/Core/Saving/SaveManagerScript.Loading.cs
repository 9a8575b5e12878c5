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
        if (!SettleFileName() || SavedLevel(filename) is not { } level)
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
            Log.Warning($"\"{file}\" is not loaded: this game has no level {level}.");
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Log.Warning($"\"{file}\" is not loaded: {fault.Message}");
        }
        return null;
    }

    private void LoadQuickSave()
    {
        filename = SaveFiles.QuickSave;
        quickload(loadingscreen: true);
    }

    private void ReceiveLoad()
    {
        if (HandOverRecord.Take() is not { } save || SavedLevel(save) != SceneLoader.CurrentIndex)
            return;

        filename = save;
        openloadfile = TagStore.OpenReader(save);
        spawnprefabs();
        LoadSpawnedObjs();
    }
}
