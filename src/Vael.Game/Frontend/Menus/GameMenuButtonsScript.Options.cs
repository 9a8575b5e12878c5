/*
 * Handles the dropdowns and redraws the option widgets from the stored values. A typical handler
 * saves its value and calls ApplyAndRefresh, which pushes the settings into the scene and then has
 * UpdateText show them. ShowPage calls UpdateText too, so a page is filled in as it opens. Number
 * widgets are found by the option's name plus a suffix such as Slider, Text or Input.
 */
namespace Vael.Game.Frontend;

// The dropdowns' handlers, and showing the settings on whichever option page is open.
public sealed partial class GameMenuButtonsScript
{
    /// <summary>The language number of each row of the language dropdown.</summary>
    public int[] LanguageDropdownDefinitions = [];

    public void DifficultyDropdown(int difficulty)
    {
        // The difficulty is kept on the persistent object and not in the settings, and UpdateText
        // reads it back from there.
        PersistScript.FindOrCreate().dummydifficulty = difficulty;
        ApplyAndRefresh();
    }

    public void ColorDropdown(int preset)
    {
        SetColorPresets(preset);
        ApplyAndRefresh();
    }

    public void ActiveHudDropdown(int hud)
    {
        // Storing also updates activehud on the persistent object, so the picker is told only
        // afterwards.
        Store("hud", hud);
        HudPicker.Instance?.UpdateHud();
    }

    public void ChangeLanguage(int row)
    {
        // The row must exist in the definitions. Any language but English also turns the subtitles
        // on; a return to English leaves them as they are.
        var language = LanguageDropdownDefinitions[row];
        if (language != (int)SubtitleLanguage.English)
            SaveConfig("subtitles", 1);
        PlaySound();
        Store("language", language);
    }

    /// <summary>
    /// With definitions 0, 3, 5, language 3 gives row 1. An unlisted language gives -1 from the
    /// search and so row 0.
    /// </summary>
    public int FindDropdownIndex(int language) => Math.Max(0, Array.IndexOf(LanguageDropdownDefinitions, language));

    public void SetDefaultsForReal()
    {
        RestoreDefaultConfig();
        ChooseLanguageIfUnset();
        // The input manager holds its own list of keys, which has to be read again after the
        // restore. Applying comes last, so that it sees the restored values and the language.
        Get<BindControlsScript>()?.loadbindings();
        ApplyAndRefresh();
    }

    /// <summary>Look-ups find only what is shown, so the widgets of closed pages are passed over. No change event is raised.</summary>
    public void UpdateText()
    {
        if (menus[MenuPage.SaveLoad] is { IsActive: true })
            SaveList.updatebuttons();

        ShowText("HardcoreText", intToString(boolToInt(temphardcore)));
        foreach (var option in OptionWidgets.Switches)
            ShowText(option.Label, Texts.Get(SwitchIsOn(option.Key) ? option.On : option.Off));
        foreach (var option in OptionWidgets.Numbers)
            ShowNumber(option);

        Scene.Find<Dropdown>("DifficultyDropdown")?.Show(PersistScript.FindOrCreate().dummydifficulty);
        Scene.Find<Dropdown>("LanguageDropdown")?.Show(FindDropdownIndex((int)Texts.Language));
        ShowResolution();
        ShowCrosshair();
    }

    private static void ShowText(string name, string text) => Scene.Find<Label>(name)?.Text = text;

    private void Store(string key, float value)
    {
        SaveConfig(key, value);
        ApplyAndRefresh();
    }

    private void ApplyAndRefresh()
    {
        // The order matters: the crosshair preview shows the picture and colour that
        // UpdateSettings has just set.
        UpdateSettings();
        UpdateText();
    }

    private void ShowNumber(NumberOption option)
    {
        // The slider decides for the whole option: without it the text and the input field are not
        // updated either.
        if (Scene.Find<Slider>(option.Name + "Slider") is not { } slider)
            return;

        var value = LoadConfigFloat(option.Key, option.Default);
        // The replaced value also goes to Describe, so the slider and both texts agree.
        if (option.Key == "framelock" && value == App.Uncapped)
            value = UncappedOnSlider;

        slider.Show(value);
        ShowText(option.Name + "Text", option.Describe(value));
        Scene.Find<TextField>(option.Name + "Input")?.Text = option.Describe(value);
    }

    private void ShowCrosshair()
    {
        if (Scene.Find<Image>("CrosshairImage") is not { } preview)
            return;

        preview.Texture = crosshair.Need<CrosshairStyleScript>().Picture;
        preview.Color = crosshair.Need<CrosshairColorScript>().mycolor;
        // Without a player the factor is 1. A view size of 1.5 and a crosshair size of 2 give a
        // scale of 3.
        var viewSize = Scene.Find<ScreenSizeScript>(Names.Player)?.currentsize ?? 1;
        preview.Entity.LocalScale = new Vector3(viewSize * LoadConfigFloat("crosshairsize"));
    }
}
