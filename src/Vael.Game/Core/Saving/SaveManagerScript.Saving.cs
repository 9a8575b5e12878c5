/*
 * Runs a save from its opening to its commit. quicksave opens a replacement file and writes the
 * bosses and the header; while that file is open, dosave is true and each saver adds its own tags.
 * The next OnFrame calls FinishSave to commit, then closes the file.
 */
namespace Vael.Game.Core;

public sealed partial class SaveManagerScript
{
    private const float FreezeSeconds = 0.25f;

    /// <summary>
    /// Set only at the end of OnFrame, so a save begun elsewhere finds it false and is started over
    /// instead of committed.
    /// </summary>
    private bool saveBegunInStep;

    /// <summary>Begins a save into <see cref="filename"/>. The old file stays as it is until the new one is complete.</summary>
    public void quicksave()
    {
        var isDead = Scene.Find<PlayerHealthManagement>(Names.Player) is { iamdead: true };
        // The pattern also fails on null, so a scene without a StatScript refuses to save.
        if (disallowloading || doload || isDead || StatScript.Current is not { endlessarena: false } stat)
            return;
        if (!SettleFileName())
        {
            // Left set, this would make OnFrame try the same unusable name again.
            menusave = false;
            MessageLine.Notice.Show(Texts.Get("SAVE_FAILED"));
            return;
        }

        loadlock = LoadLockSeconds;
        Player?.resetmovement();
        Player?.freezetimer = FreezeSeconds;

        opensavefile?.Dispose();
        opensavefile = TagStore.OpenReplacement(filename);
        saveBegunInStep = false;
        MessageLine.Notice.Show("Saving...");
        SaveSpawnedObjs();
        WriteHeader(opensavefile, stat);
    }

    private static void WriteHeader(TagWriter save, StatScript stat)
    {
        save.Write(SaveFiles.SceneTag, SceneLoader.CurrentIndex);
        save.Write(SaveFiles.DifficultyTag, stat.difficulty);
        save.Write(SaveFiles.LevelIdTag, stat.episodeandlevel);
        save.Write(SaveFiles.LevelNameTag, stat.levelname);
        save.Write(SaveFiles.DateTag, $"{DateTime.Now:yyyy/MM/dd HH:mm:ss}");
        save.Write(SaveFiles.VersionTag, Scene.Find<Label>(Names.Version)?.Text ?? "");
    }

    private void FinishSave()
    {
        var file = opensavefile!.File;
        try
        {
            opensavefile.Commit();
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Log.Error($"The game could not be saved to \"{file}\": {fault.Message}");
            MessageLine.Notice.Show(Texts.Get("SAVE_FAILED"));
            // Leaving here keeps the run's last save pointing at an earlier file, not at this
            // failed one.
            return;
        }

        MessageLine.Notice.Show("Game Saved");
        RememberSave(file);
        Run(savescreenshot(Path.GetFileName(file)));
    }

    private static void RememberSave(string file)
    {
        var run = PersistScript.FindOrCreate();
        (run.lastfilename, run.savedthislevel) = (file, true);
    }
}
