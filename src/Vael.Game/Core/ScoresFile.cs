namespace Vael.Game.Core;

/// <summary>The best results per level. A tag is the level's scene index followed by a key.</summary>
public static class ScoresFile
{
    public const string ReachedKey = "levelbeaten";

    // A disk that refuses is said once, not at every node of a map.
    private static bool reported;

    static ScoresFile() => Runtime.OnReset(() => reported = false);

    public static string Path => VaelGameData.GetPath("config/scores");

    public static string Tag(int level, string key) => $"{level}{key}";

    /// <summary>For reading, and for writing with a commit. A damaged file is set aside, and the scores start afresh.</summary>
    public static TagWriter Open()
    {
        try
        {
            return TagStore.OpenWriter(Path);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"{fault.Message} It is kept as \"{DataFile.SetAside(Path)}\".");
            return TagStore.OpenReplacement(Path);
        }
    }

    /// <summary>As <see cref="Open"/>, but none when the file cannot be read: it is then left as it is.</summary>
    public static TagWriter? TryOpen()
    {
        try
        {
            return Open();
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault))
        {
            Report($"The scores in \"{Path}\" cannot be read, and are left as they are: {fault.Message}");
            return null;
        }
    }

    /// <summary>Changes the file in one step. A disk that refuses is logged, and play goes on.</summary>
    public static void Update(Action<TagWriter> change)
    {
        try
        {
            using var scores = Open();
            change(scores);
            scores.Commit();
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault))
        {
            Report($"The scores could not be written: {fault.Message}");
        }
    }

    private static void Report(string line)
    {
        if (!reported)
            Log.Warning(line);
        reported = true;
    }
}
