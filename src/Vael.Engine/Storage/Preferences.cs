/*
 * Keeps the key-tagged preferences file in memory, loaded whole by the first call that needs a
 * value. Set and Remove alter that copy and raise a flag; Save writes the entire copy through
 * SafeFile when the flag is up. A load that fails still yields an empty set, so callers get their
 * fallbacks, and decides whether this run may write the file at all.
 */
namespace Vael.Engine.Storage;

/// <summary>Small values that outlive the run. Changes reach the disk together, at the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences";
    public const string DamagedSuffix = DataFile.DamagedSuffix;

    private static OrderedDictionary<string, object>? values;
    private static bool changed, unreadable, writeFailed;

    static Preferences() => Runtime.OnReset(() => (values, changed, unreadable, writeFailed) = (null, false, false, false));

    private static string FilePath => Path.Combine(DataRoot.Folder, FileName);

    private static OrderedDictionary<string, object> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, TagValue value)
    {
        // A missing key compares with null and so counts as a change. So does a new type: a boxed
        // int 1 does not equal a float 1.
        changed |= !value.Content.Equals(Values.GetValueOrDefault(key));
        Values[key] = value.Content;
    }

    public static void Remove(string key) => changed |= Values.Remove(key);

    /// <summary>Writes the changes now, if there are any.</summary>
    public static void Save()
    {
        if (!changed)
            return;

        // Lowered first: a full disk is then reported once, not every frame.
        changed = false;
        // Values set in this run still answer look-ups, but never reach the disk.
        if (unreadable)
            return;

        try
        {
            SafeFile.Replace(FilePath, TagFormat.Encode(Values));
            writeFailed = false;
        }
        catch (Exception error) when (DataFile.IsUnreachable(error))
        {
            if (!writeFailed)
                Log.Warning($"Cannot write \"{FilePath}\", so this run's preferences will not be kept: {error.Message}");
            // Silences further warnings until a write succeeds. The unsaved values stay in memory
            // and go out with the write that the next change brings.
            writeFailed = true;
        }
    }

    /// <summary>
    /// Nothing is converted: a key stored as int 3 gives GetFloat its fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    // What cannot be read is still the player's: it is left alone, and not written over in this run.
    private static OrderedDictionary<string, object> Load()
    {
        try
        {
            return File.Exists(FilePath) ? TagFormat.Decode(TagFormat.ReadBytes(FilePath), FilePath) : [];
        }
        catch (Exception error) when (DataFile.IsUnreachable(error))
        {
            return LeaveAlone(error);
        }
        catch (InvalidDataException error)
        {
            // Once the damaged file is moved, saving may create a new one. If the move fails,
            // writing would destroy the damaged file, so it is treated as unreadable.
            try
            {
                Log.Warning($"{error.Message} It was set aside as \"{Path.GetFileName(DataFile.SetAside(FilePath))}\".");
                return [];
            }
            catch (Exception moving) when (DataFile.IsUnreachable(moving))
            {
                return LeaveAlone(moving);
            }
        }
    }

    private static OrderedDictionary<string, object> LeaveAlone(Exception error)
    {
        unreadable = true;
        Log.Warning($"The preferences in \"{FilePath}\" cannot be read, and are left as they are for this run: {error.Message}");
        // The empty set is kept as the loaded values, so the file is not tried again before a
        // reset.
        return [];
    }
}
