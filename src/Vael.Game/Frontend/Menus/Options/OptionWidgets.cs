/*
 * Ties setting keys to the widgets of the option pages and turns stored values into the text shown
 * there. Switches pairs each 0/1 setting with a label and two language keys. Numbers pairs each
 * numeric setting with a widget name and a function that describes its value, built from the small
 * formatters below. Keys must match those that the menu's handlers store, and names must match the
 * objects in the scene.
 */
using System.Globalization;

namespace Vael.Game.Frontend;

/// <summary>A 0/1 setting, the label that shows it, and the language keys of its two states.</summary>
public sealed record SwitchOption(string Key, string Label, string Off = "MENU_OFF", string On = "MENU_ON");

/// <summary>A numeric setting, shown by the widgets <paramref name="Name"/> + "Slider" and + "Text" or "Input".</summary>
/// <param name="Default">For a key that the settings may lack.</param>
public sealed record NumberOption(string Key, string Name, Func<float, string> Describe, float Default = 0);

/// <summary>Which widget of the option pages shows which setting, and how.</summary>
public static class OptionWidgets
{
    /// <summary>
    /// A field of view from this number up is shown as a word: 149 reads "149", 150 reads
    /// "Cynical".
    /// </summary>
    private const int CynicalFov = 150;

    /// <summary>
    /// The label comes from Off for 0 and from On for 1. Most rows use the plain on/off texts; an
    /// option that chooses between two modes names its own pair.
    /// </summary>
    public static readonly SwitchOption[] Switches =
    [
        new("colorfilter", "ColorFilterText"),
        new("lowspec", "LowSpecText"),
        new("bfilter", "BFilterText"),
        new("bloom", "BloomText"),
        new("flares", "FlaresText"),
        new("buck", "BuckText"),
        new("6dgofSwimming", "6DGOFText", Off: "MENU_STANDARD", On: "6DOF"),
        new("unlockedaxis", "FreeAxisText", Off: "MENU_DISABLED", On: "MENU_ENABLED"),
        new("bob", "SwayText"),
        new("autoclimb", "AutoclimbToggleText"),
        new("autohop", "AutohopToggleText"),
        new("enableweaponwheel", "WeaponWheelToggleText"),
        new("alwaysrun", "RunToggleText"),
        new("crouchtoggle", "CrouchToggleText"),
        new("inverty", "MouseInvertText"),
        new("controllertoggle", "360ToggleText"),
        new("autoswitch", "AutoswitchText"),
        new("controllervibration", "ControllerVibrationToggleText"),
        new("crossbasedonweapon", "WeaponCrosshairToggleText"),
        new("subtitles", "SubtitleToggleText"),
        new("uitoggle", "UIToggleText"),
        new("fullscreen", "FullscreenToggleText"),
        new("vsync", "VsyncToggleText"),
    ];

    /// <summary>
    /// Default stands in for a missing key and is 0 unless given. The 0.5 for mouse sensitivity is
    /// also the initial default in FloatSettingSetter, so the two should change together, or
    /// slider, field and label could disagree.
    /// </summary>
    public static readonly NumberOption[] Numbers =
    [
        new("brightness", "Brightness", Hundredths),
        new("saturation", "Saturation", Hundredths),
        new("contrast", "Contrast", Hundredths),
        new("hue", "Hue", Padded),
        new("rtint", "R", Padded),
        new("gtint", "G", Padded),
        new("btint", "B", Padded),
        new("weaponsize", "WeaponSize", size => size == 0 ? "Off" : Hundredths(size)),
        new("fov", "Fov", fov => fov >= CynicalFov ? "Cynical" : Padded(fov)),
        new("framelock", "Framerate", FrameRate),
        new("pixel", "Pixel", size => Named(size, PixelNames, first: 1)),
        new("autoaim", "Autoaim", level => Named(level, AutoaimNames, first: 0)),
        new("mousesensitivity", "MouseSensitivity", value => Format(value, null), Default: 0.5f),
        new("movedeadzone", "MoveDeadzone", Hundredths, Default: 0.2f),
        new("movecurve", "MoveCurve", Tenths, Default: 1),
        new("lookdeadzone", "LookDeadzone", Hundredths, Default: 0.2f),
        new("lookcurve", "LookCurve", Tenths, Default: 1),
        new("crosshairstyle", "Crosshair", style => Format(style + 1, "0")),
        new("crosshairsize", "CrosshairSize", Hundredths),
        new("crtint", "CR", Padded),
        new("cgtint", "CG", Padded),
        new("cbtint", "CB", Padded),
        new("catint", "CA", Padded),
        new("mastervolume", "MainAudio", Percent),
        new("musicvolume", "MusicVolume", Percent),
    ];

    /// <summary>
    /// Sizes count from 1, so Named subtracts 1: size 4 takes index 3, "Nostalgic (4x)". Size 0 or
    /// 9 falls outside the list and reads "x0" or "x9", as does any size in a language other than
    /// English, where 4 reads "x4".
    /// </summary>
    private static string[] PixelNames =>
    [
        "Off (1x)", "A Lil Bit (2x)", "Kinda Jaggy (3x)", "Nostalgic (4x)",
        "Summer of '94 (5x)", "Rather Chunky (6x)", "Grandpa's 386 (7x)", "VaelBoy Color (8x)",
    ];

    /// <summary>
    /// Levels count from 0 and index the list directly: 2 reads "Console Gamer" in English and "x2"
    /// elsewhere. The order is therefore tied to the stored numbers.
    /// </summary>
    private static string[] AutoaimNames => ["Off", "Just a Bit", "Console Gamer", "Keyboard Look", "Shameful"];

    /// <summary>
    /// The invariant culture keeps the decimal mark a point, which is the only one StoreTyped
    /// accepts when the text is typed back. A null format gives the number's plain form, such as
    /// "0.5".
    /// </summary>
    internal static string Format(float value, string? format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static string Tenths(float value) => Format(value, "0.0");

    private static string Hundredths(float value) => Format(value, "0.00");

    /// <summary>
    /// Rounds to a whole number and fills up to three digits, so 7 reads "007" and 90 reads "090".
    /// </summary>
    private static string Padded(float value) => Format(value, "000");

    /// <summary>
    /// Volumes are stored as shares of 1: 0.75 becomes 75 and reads "075".
    /// </summary>
    private static string Percent(float share) => Padded(share * 100);

    /// <summary>
    /// Expects the slider's scale, where 241 means no cap, rather than App.Uncapped. Only exactly
    /// 241 and 24 get words; 60 reads "060".
    /// </summary>
    private static string FrameRate(float cap) => cap switch
    {
        GameMenuButtonsScript.UncappedOnSlider => GameMenuButtonsScript.AndroidDisplay ? "Auto" : Texts.Get("MENU_UNCAPPED"),
        GameMenuButtonsScript.LowestFrameRate => Texts.Get("MENU_LOWEST"),
        _ => Padded(cap),
    };

    // The jokes are told in English only.
    private static string Named(float value, string[] names, int first) =>
        Texts.Language == SubtitleLanguage.English && float.IsInteger(value) && names.ElementAtOrDefault((int)value - first) is { } name
            ? name
            : "x" + Format(value, "0");
}
