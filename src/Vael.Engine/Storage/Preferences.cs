namespace Vael.Engine.Storage;

/// <summary>Small values that outlive the run. Changes reach the disk together, at the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences";
    public const string DamagedSuffix = ".damaged";

    private static OrderedDictionary<string, object>? values;
    private static bool changed;

    static Preferences() => Runtime.OnReset(() => (values, changed) = (null, false));

    private static string FilePath => Path.Combine(DataRoot.Folder, FileName);

    private static OrderedDictionary<string, object> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, TagValue value)
    {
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
        try
        {
            SafeFile.Replace(FilePath, TagFormat.Encode(Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write \"{FilePath}\": {error.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static OrderedDictionary<string, object> Load()
    {
        try
        {
            return File.Exists(FilePath) ? TagFormat.Decode(TagFormat.ReadBytes(FilePath), FilePath) : [];
        }
        catch (InvalidDataException error)
        {
            File.Move(FilePath, FilePath + DamagedSuffix, overwrite: true);
            Log.Warning($"{error.Message} It was set aside as \"{FileName}{DamagedSuffix}\".");
            return [];
        }
    }
}
