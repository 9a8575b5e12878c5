using System.Globalization;

namespace Vael.Game.Core;

/// <summary>Opens the player's settings so that no damage to the file can take the menus down with it.</summary>
public static class SettingsDocument
{
    public const string Section = "SETTINGS", ControlsSection = "CONTROLS";

    private const string DamagedSuffix = ".damaged";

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

    public static IniDocument Open(string path)
    {
        if (TryRead(path) is not { } settings)
            return StartOver(path);

        var defaults = ReadDefaults();
        foreach (var (key, value) in defaults.Entries(Section))
            if (NeedsDefault(key, settings.Get(Section, key)))
                settings.Set(Section, key, value);
        return settings;
    }

    /// <summary>With a point or a comma; what is no finite number counts as 0.</summary>
    public static float ParseFloat(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    private static bool NeedsDefault(string key, string? stored) =>
        stored is null ? !Optional.Contains(key) : !Fractional.Contains(key) && !int.TryParse(stored, CultureInfo.InvariantCulture, out _);

    private static IniDocument StartOver(string path)
    {
        var defaults = ReadDefaults();
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, path + DamagedSuffix, overwrite: true);
                Log.Warning($"The settings in \"{path}\" could not be read. "
                    + $"They are kept as \"{path}{DamagedSuffix}\" and the defaults apply.");
            }
            defaults.Save(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings in \"{path}\" could not be read or replaced, so the defaults apply: {fault.Message}");
        }
        return defaults;
    }

    // The installed copy can be as damaged as the settings are, or older than this version of the game.
    private static IniDocument ReadDefaults()
    {
        var packaged = IniDocument.Parse(Resources.FindText(VaelGameData.PackagePrefix + VaelGameData.DefaultSettingsFile) ?? "");
        if (TryRead(VaelGameData.GetPath(VaelGameData.DefaultSettingsFile)) is not { } installed)
            return packaged;

        foreach (var (key, value) in packaged.Entries(Section))
            if (NeedsDefault(key, installed.Get(Section, key)))
                installed.Set(Section, key, value);
        return installed;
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
