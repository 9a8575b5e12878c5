using System.Globalization;

namespace Vael.Game.Frontend;

// The settings store. Reads and changes go to a copy in memory, which each scene takes from the file anew.
public sealed partial class GameMenuButtonsScript
{
    public string filename { get; private set; } = "";

    public IniDocument data { get; private set; } = null!;

    // False while the file on disk could not be read: it is still the player's, and is not written over.
    private bool writable;

    public static bool intToBool(int value) => value != 0;

    public static int boolToInt(bool value) => value ? 1 : 0;

    public static string intToString(int value) => Texts.Get(value != 0 ? "MENU_ON" : "MENU_OFF");

    public string? LoadConfigString(string key) => data.Get(SettingsDocument.Section, key);

    public int LoadConfigInt(string key) => int.Parse(Required(key), CultureInfo.InvariantCulture);

    public int LoadConfigInt(string key, int def) => LoadConfigString(key) is null ? def : LoadConfigInt(key);

    public float LoadConfigFloat(string key) => SettingsDocument.ParseFloat(Required(key));

    public float LoadConfigFloat(string key, float def) => LoadConfigString(key) is null ? def : LoadConfigFloat(key);

    /// <summary>Whether a 0/1 setting is on.</summary>
    public bool IsOn(string key) => intToBool(LoadConfigInt(key));

    /// <summary>In memory only, until <see cref="WriteConfig"/>.</summary>
    public void SaveConfig<T>(string key, T value) where T : IConvertible =>
        data.Set(SettingsDocument.Section, key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A disk that refuses is reported once, and the settings stay as they are in memory.</summary>
    public void WriteConfig()
    {
        if (!writable)
            return;

        try
        {
            data.Save(filename);
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault))
        {
            StorageNotice.Report(StorageNotice.SettingsNotWritten, $"The settings could not be written to \"{filename}\": {fault.Message}");
        }
    }

    /// <summary>Puts the defaults in place of the player's settings, without applying them.</summary>
    public void RestoreDefaultConfig()
    {
        try
        {
            if (writable)
                SafeFile.Copy(VaelGameData.GetPath(VaelGameData.DefaultSettingsFile), filename);
            ReadConfig();
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault) || fault is InvalidDataException)
        {
            StorageNotice.Report(StorageNotice.SettingsNotWritten, $"The settings could not be reset in \"{filename}\": {fault.Message}");
            data = SettingsDocument.Defaults();
        }
    }

    private void ReadConfig()
    {
        filename = VaelGameData.GetPath(VaelGameData.SettingsFile);
        (data, writable) = SettingsDocument.Open(filename);
    }

    private string Required(string key) => LoadConfigString(key) ?? throw new KeyNotFoundException($"The settings have no \"{key}\".");
}
