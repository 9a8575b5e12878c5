/*
 * Builds the settings page, whose links lead on to the other option pages, and the pages for
 * sound, language, display, effects, colour and crosshair. AddOptionPages makes the first three
 * itself and calls a method for the rest. Each page is one AddBoard call, and its rows bind
 * methods of menu as handlers, so menu must be set first. Two fields or properties of menu are
 * filled on the way: LanguageDropdownDefinitions and crosshairslider.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

// The settings page, and the options for sound and picture.
public sealed partial class GameMenu
{
    /// <summary>
    /// Passed as the key step where the slider's own step is 1, so 0 to 255 takes 51 key steps. The
    /// hue uses it too and takes 72.
    /// </summary>
    private const float ByteKeyStep = 5;

    /// <summary>
    /// Least, greatest and step, in the order Gauge reads them. Volume has 20 steps.
    /// </summary>
    private static readonly (float, float, float) Byte = (0, 255, 1), Volume = (0, 1, 0.05f);

    // Each in its own script, so that a player lost in the wrong language finds the way back.
    private static readonly string[] LanguageNames =
    [
        "English", "简体中文", "Português (Brasil)", "Deutsch", "Español", "Français", "Italiano",
        "日本語", "한국어", "Polski", "Русский", "Türkçe", "Українська", "繁體中文",
    ];

    private void AddOptionPages()
    {
        // Ten links of 34 and the reset row of 56 make a body of 396. The reset button sits inside
        // an Area, so the row itself has no Control and AddBoard draws no rule in it.
        AddBoard(MenuPage.Settings, "SETTINGSMENU", "MENU_SETTINGS", NarrowBoardWidth,
            Link("InputButton", "MENU_GAMEPLAY", menu.PressInputButton),
            Link("AdvInputButton", "MENU_AIMING", menu.PressAdvInputButton),
            Link("BindingsButton", "MENU_BINDINGS", menu.PressBindingsButton),
            Link("ControllerButton", "MENU_CONTROLLER", menu.PressControllerMenuButton),
            Link("DisplayButton", "MENU_DISPLAY", menu.PressDisplayButton),
            Link("AdvDisplayButton", "MENU_EFFECTS", menu.PressAdvDisplayButton),
            Link("ColorButton", "MENU_COLOUR", menu.PressColorButton),
            Link("CrosshairButton", "MENU_CROSSHAIR", menu.PressCrosshairButton),
            Link("GameButton", "MENU_SOUND", menu.PressGameButton),
            Link("LanguageButton", "MENU_LANGUAGE", menu.GotoLanguageMenu),
            // Off to the side, where a double click on the main page cannot land on it.
            Area("Reset", PlateButton("DefaultsButton", "MENU_DEFAULTS", menu.SetDefaultsForReal).With(Tip("MENU_DEFAULTS"))
                .At(Anchor.BottomRight, -RowPadding, 0, 280, 40)).Across(Anchor.Top, 0, 56));

        AddBoard(MenuPage.Game, "GAMESETTINGSMENU", "MENU_SOUND", NarrowBoardWidth,
            Gauge("MainAudio", "MENU_MASTER_VOLUME", menu.AdjustMasterAudio, Volume),
            Gauge("MusicVolume", "MENU_MUSIC_VOLUME", menu.AdjustMusic, Volume),
            Toggle("SubtitleToggle", "MENU_SUBTITLES", menu.ToggleSubs));

        // Each entry maps to itself: fourteen names give 0 to 13. The length follows
        // LanguageNames, so a name put in the middle shifts the number of those after it.
        menu.LanguageDropdownDefinitions = [.. Enumerable.Range(0, LanguageNames.Length)];
        // The names themselves are passed where Choice otherwise gets language keys.
        AddBoard(MenuPage.Language, "LANGUAGEMENU", "MENU_LANGUAGE", NarrowBoardWidth,
            Choice("LanguageDropdown", "MENU_LANGUAGE", menu.ChangeLanguage, LanguageNames));

        AddDisplayPages();
        AddColourPage();
        AddCrosshairPage();
    }

    private void AddDisplayPages()
    {
        const float Wide = 150;
        // The HUD keys are built from the enum's names, so a new member calls for a new text.
        // ToUpperInvariant keeps them the same under a Turkish culture, where ToUpper turns i into
        // a dotted capital. GetNames sorts by value, so a place in the list equals the value only
        // while values run from 0 without gaps.
        AddBoard(MenuPage.Display, "DISPLAYSETTINGSMENU", "MENU_DISPLAY", BoardWidth,
            ResolutionRow(),
            Toggle("FullscreenToggle", "MENU_FULLSCREEN", menu.PressFullscreenButton),
            Toggle("VsyncToggle", "MENU_VSYNC", menu.PressVsyncButton),
            Gauge("WeaponSize", "MENU_WEAPON_SIZE", menu.AdjustWeaponSize, (0, 1.5f, 0.05f), valueWidth: Wide),
            Gauge("Fov", "MENU_FOV", menu.AdjustFov, (60, 150, 1), keyStep: 5, valueWidth: Wide),
            Gauge("Framerate", "MENU_FRAME_RATE", menu.AdjustFramerate,
                (GameMenuButtonsScript.LowestFrameRate, GameMenuButtonsScript.UncappedOnSlider, 1), valueWidth: Wide),
            Choice("HudDropdown", "MENU_HUD", menu.ActiveHudDropdown,
                    Enum.GetNames<ActiveHud>().Select(hud => $"MENU_HUD_{hud.ToUpperInvariant()}"))
                .With(new ActiveHudDropdown()),
            Toggle("UIToggle", "MENU_SHOW_UI", menu.PressUIToggle));

        // The pixel size has a value column as wide as a toggle's, so its track starts 278 from
        // the right and its caption stops at 532.
        AddBoard(MenuPage.AdvancedDisplay, "ADVDISPLAYSETTINGSMENU", "MENU_EFFECTS", BoardWidth,
            Gauge("Pixel", "MENU_PIXEL_SIZE", menu.AdjustPixel, (1, 8, 1), valueWidth: ValueWidth),
            Toggle("ColorFilter", "MENU_COLOUR_FILTER", menu.PressFilterButton),
            Toggle("BFilter", "MENU_FILTERING", menu.PressBFilterButton),
            Toggle("Bloom", "MENU_BLOOM", menu.PressBloomButton),
            Toggle("Flares", "MENU_FLARES", menu.PressFlaresButton),
            Toggle("LowSpec", "MENU_LOW_SPEC", menu.PressSpecButton));
    }

    /// <summary>
    /// Places count from the right end: apply button 8 to 158, right arrow 170 to 206, text to 386,
    /// left arrow to 422, caption from 440 on. Widening one means moving those to its left. Without
    /// a Control of its own, the row gets no rule from AddBoard.
    /// </summary>
    private Entity ResolutionRow() => Area("ResolutionLabel",
        Caption("MENU_RESOLUTION").Aligned(Anchor.Left).Inset(left: RowPadding, right: 440),
        Arrow("ResolutionButtonLeft", "◄", menu.PressResolutionButtonLeft).At(Anchor.Right, -386, 0, 36, RowHeight),
        Text("ResolutionDisplayText").Tinted(Ink.Bright).Along(Anchor.Right, -206, 180),
        Arrow("ResolutionButtonRight", "►", menu.PressResolutionButtonRight).At(Anchor.Right, -170, 0, 36, RowHeight),
        PlateButton("ResolutionApplyButton", "MENU_APPLY", menu.PressResolutionButton).With(Tip("MENU_APPLY"))
            .At(Anchor.Right, -8, 0, 150, RowHeight))
        .Across(Anchor.Top, 0, RowHeight + 4);

    /// <summary>
    /// There is one key more than ColorPresetCount, as the numbers start at 0: a count of 3 would
    /// give MENU_PRESET_0 to MENU_PRESET_3.
    /// </summary>
    private void AddColourPage() => AddBoard(MenuPage.Colour, "COLORSETTINGSMENU", "MENU_COLOUR", NarrowBoardWidth,
        Choice("ColorDropdown", "MENU_PRESET", menu.ColorDropdown,
            Enumerable.Range(0, GameMenuButtonsScript.ColorPresetCount + 1).Select(preset => $"MENU_PRESET_{preset}")),
        Gauge("Brightness", "MENU_BRIGHTNESS", menu.AdjustBrightness, (-0.5f, 4, 0.05f)),
        Gauge("Saturation", "MENU_SATURATION", menu.AdjustSaturation, (-1, 2, 0.05f)),
        Gauge("Contrast", "MENU_CONTRAST", menu.AdjustContrast, (-0.5f, 1, 0.05f)),
        Gauge("Hue", "MENU_HUE", menu.AdjustHue, (0, 360, 1), ByteKeyStep),
        Gauge("R", "MENU_RED", menu.AdjustR, Byte, ByteKeyStep),
        Gauge("G", "MENU_GREEN", menu.AdjustG, Byte, ByteKeyStep),
        Gauge("B", "MENU_BLUE", menu.AdjustB, Byte, ByteKeyStep));

    /// <summary>
    /// The preview's image starts without a texture, and UiClip cuts it off at the well's edge. The
    /// style slider is made with the range 0 to 1 and handed to menu as crosshairslider, which must
    /// stay a field to be passed by out.
    /// </summary>
    private void AddCrosshairPage() => AddBoard(MenuPage.Crosshair, "CROSSHAIRSETTINGSMENU", "MENU_CROSSHAIR", NarrowBoardWidth,
        Area("Preview",
            Well("Ground").With(new UiClip()).Inset(RowPadding, Gap, RowPadding).Holding(
                Picture("Wall", Skin.Beam).Tinted(Palette.Slate.Mid).Inset(2, 2, 2, 2),
                Picture("CrosshairImage", null).At(Anchor.Center, 0, 0, Crosshairs.Size, Crosshairs.Size)))
            .Across(Anchor.Top, 0, 130),
        Gauge("Crosshair", "MENU_STYLE", menu.AdjustCrosshair, (0, 1, 1)).As(out menu.crosshairslider),
        Gauge("CrosshairSize", "MENU_SIZE", menu.AdjustCrosshairSize, (0.25f, 3, 0.25f)),
        Gauge("CR", "MENU_RED", menu.AdjustCR, Byte, ByteKeyStep),
        Gauge("CG", "MENU_GREEN", menu.AdjustCG, Byte, ByteKeyStep),
        Gauge("CB", "MENU_BLUE", menu.AdjustCB, Byte, ByteKeyStep),
        Gauge("CA", "MENU_OPACITY", menu.AdjustCA, Byte, ByteKeyStep),
        Toggle("WeaponCrosshairToggle", "MENU_PER_WEAPON", menu.PressCrossWeaponToggle));
}
