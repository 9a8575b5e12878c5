namespace Vael.Game.Core;

/// <summary>The note that one scene leaves the next: "load this save".</summary>
public static class HandOverRecord
{
    private const string PendingTag = "doload", FileTag = "f1l3";

    // Only this run's own note counts. One that a crash left behind must not be applied to whatever starts next.
    private static string? leftByThisRun;

    static HandOverRecord() => Runtime.OnReset(() => leftByThisRun = null);

    public static bool IsPending => leftByThisRun is not null;

    private static string Path => VaelGameData.GetPath("savebin");

    public static void Leave(string save)
    {
        leftByThisRun = save;
        Write(pending: true, save);
    }

    /// <summary>Clears the record.</summary>
    /// <returns>The save to load, if this run asked for one.</returns>
    public static string? Take()
    {
        var save = leftByThisRun;
        leftByThisRun = null;
        if (save is not null || IsLeftOver())
            Write(pending: false, save ?? "");
        return save;
    }

    private static bool IsLeftOver()
    {
        try
        {
            return TagStore.Exists(Path) && TagStore.LoadInt(Path, PendingTag) != 0;
        }
        catch (Exception fault) when (SaveManagerScript.IsStorageFault(fault))
        {
            Log.Warning($"The hand-over record is damaged and will be cleared: {fault.Message}");
            return true;
        }
    }

    // A full or read-only disk must not keep anybody from loading.
    private static void Write(bool pending, string save)
    {
        try
        {
            using var record = TagStore.OpenReplacement(Path);
            record.Write(PendingTag, SaveManagerScript.boolToInt(pending));
            record.Write(FileTag, save);
            record.Commit();
        }
        catch (Exception fault) when (SaveManagerScript.IsStorageFault(fault))
        {
            Log.Warning($"The hand-over record could not be written: {fault.Message}");
        }
    }
}
