using System.Globalization;

namespace Vael.Game.Core;

/// <summary>Opens the player's settings so that no damage to the file can take the menus down with it.</summary>
public static class SettingsDocument
{
    public const string Section = "SETTINGS", ControlsSection = "CONTROLS";

    // Their readers know what to do without them.
    private static readonly string[] Optional =
    [
        "controllervibration", "hud", "autoclimb", "autohop", "enableweaponwheel",
        "movedeadzone", "movecurve", "lookdeadzone", "lookcurve",
    ];

    // Every other setting must be a whole number.
    private static readonly string[] Fractional =
    [
        "crosshairsize", "crtint", "cgtint", "cbtint", "catint", "weaponsize",
        "mousesensitivity", "movedeadzone", "movecurve", "lookdeadzone", "lookcurve", "autoaim",
        "pixel", "brightness", "saturation", "contrast", "hue", "rtint", "gtint", "btint", "mastervolume", "musicvolume",
    ];

    /// <returns>
    /// The settings, and whether they may be written back. A file that cannot be read at all is still the player's: the defaults
    /// apply for this run, and it is left as it is. One that was read and makes no sense is set aside.
    /// </returns>
    public static (IniDocument Settings, bool Writable) Open(string path)
    {
        IniDocument? settings;
        try
        {
            settings = IniDocument.Load(path) is var read && read.HasSection(Section) ? read : null;
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault) && (File.Exists(path) || Directory.Exists(path)))
        {
            StorageNotice.Report(StorageNotice.SettingsNotRead,
                $"The settings in \"{path}\" cannot be read, so the defaults apply for this run and the file is left alone: {fault.Message}");
            return (Defaults(), false);
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault) || fault is InvalidDataException)
        {
            settings = null;
        }

        if (settings is null)
            return (StartOver(path), true);

        var defaults = Defaults();
        foreach (var (key, value) in defaults.Entries(Section))
            if (NeedsDefault(key, settings.Get(Section, key)))
                settings.Set(Section, key, value);
        FillMissingBindings(settings, defaults, path);
        return (settings, true);
    }

    /// <summary>The installed defaults, completed from the packaged ones.</summary>
    public static IniDocument Defaults()
    {
        // The installed copy can be as damaged as the settings are, or older than this version of the game.
        var packaged = IniDocument.Parse(Resources.FindText(VaelGameData.PackagePrefix + VaelGameData.DefaultSettingsFile) ?? "");
        if (TryRead(VaelGameData.GetPath(VaelGameData.DefaultSettingsFile)) is not { } installed)
            return packaged;

        foreach (var (key, value) in packaged.Entries(Section))
            if (NeedsDefault(key, installed.Get(Section, key)))
                installed.Set(Section, key, value);
        FillMissingBindings(installed, packaged, path: null);
        return installed;
    }

    /// <summary>With a point or a comma; what is no finite number counts as 0.</summary>
    public static float ParseFloat(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    private static bool NeedsDefault(string key, string? stored) =>
        stored is null ? !Optional.Contains(key) : !Fractional.Contains(key) && !int.TryParse(stored, CultureInfo.InvariantCulture, out _);

    private static void FillMissingBindings(IniDocument settings, IniDocument defaults, string? path)
    {
        var missing = defaults.Entries(ControlsSection)
            .Where(binding => settings.Get(ControlsSection, binding.Key) is null)
            .ToList();
        foreach (var (action, key) in missing)
            settings.Set(ControlsSection, action, key);
        if (missing.Count > 0 && path is not null)
            Log.Warning($"The settings in \"{path}\" have no key for {string.Join(", ", missing.Select(binding => binding.Key))}, "
                + "so those take their default keys.");
    }

    private static IniDocument StartOver(string path)
    {
        var defaults = Defaults();
        try
        {
            if (File.Exists(path))
            {
                var aside = DataFile.SetAside(path);
                Log.Warning($"The settings in \"{path}\" are damaged. "
                    + $"They are kept as \"{Path.GetFileName(aside)}\" and the defaults apply.");
            }
            defaults.Save(path);
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault))
        {
            Log.Warning($"The settings in \"{path}\" could not be read or replaced, so the defaults apply: {fault.Message}");
        }
        return defaults;
    }

    private static IniDocument? TryRead(string path)
    {
        try
        {
            return IniDocument.Load(path) is var read && read.HasSection(Section) ? read : null;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return null;
        }
    }
}
