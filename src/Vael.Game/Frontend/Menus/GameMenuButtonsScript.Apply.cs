/*
 * Reads the stored settings and writes them into the window, the persistent object, the crosshair
 * and, through the steps for a level, the rest of the scene. UpdateSettings runs all the steps,
 * and each reads its values afresh, so a handler has to save a change before it calls this. The
 * first-run flags are separate from the settings and live in the preferences.
 */
namespace Vael.Game.Frontend;

// Pushing the settings into the live scene. It keeps no state, so it may run any number of times.
public sealed partial class GameMenuButtonsScript
{
    private const int HandheldFrameRate = 60;
    private const string SettingsExistFlag = "settingsexist6_2", PresetFlag = "didpreset";

    public static void SetDefaults() => Preferences.Set(SettingsExistFlag, 1);

    public static void SetBasedOnPreset() => Preferences.Set(PresetFlag, 1);

    public void UpdateSettings()
    {
        ApplyToWindow();
        ApplyToPersistentObjects();
        ApplyToCrosshair();
        ResFix();
        ApplyToHud();
        ApplyToView();
        ApplyToDetail();
        ApplyToPlayer();
        ApplyToWeapons();
    }

    /// <summary>
    /// A flag that is already there is left alone, so calling this again changes nothing.
    /// </summary>
    private static void WriteFirstRunPreferences()
    {
        if (!Preferences.Has(SettingsExistFlag))
            SetDefaults();
        if (!Preferences.Has(PresetFlag))
            SetBasedOnPreset();
    }

    /// <summary>
    /// Channels are stored from 0 to 255 and scaled down here: 255, 179, 76 becomes about 1, 0.7,
    /// 0.3. Alpha goes in on the same scale.
    /// </summary>
    private Color LoadTint(string red, string green, string blue, float alpha = 255) =>
        new Color(LoadConfigFloat(red), LoadConfigFloat(green), LoadConfigFloat(blue), alpha) * (1 / 255f);

    private void ApplyToWindow()
    {
        var cap = LoadConfigInt("framelock");
        // On a handheld only the uncapped setting is replaced, by 60; a cap of 30 stays 30. The
        // desktop takes the setting as it is.
        App.FrameCap = AndroidDisplay && cap == App.Uncapped ? HandheldFrameRate : cap;
        if (!AndroidDisplay)
            (Display.FullScreen, Display.VerticalSync) = (IsOn("fullscreen"), IsOn("vsync"));
    }

    private void ApplyToPersistentObjects()
    {
        var persist = PersistScript.FindOrCreate();
        // One reading goes to both the persistent object and the input manager, so the two cannot
        // disagree after this step.
        persist.enablecontroller = Need<MyInputManager>().enablecontroller = IsOn("controllertoggle");
        persist.activehud = LoadConfigInt("hud", 0);
        persist.autoclimb = SwitchIsOn("autoclimb");
        persist.autohop = SwitchIsOn("autohop");
        persist.enableWeaponWheel = SwitchIsOn("enableweaponwheel");
        persist.controllerVibration = SwitchIsOn("controllervibration");
        (persist.moveDeadzone, persist.moveCurve) = (LoadConfigFloat("movedeadzone", 0.2f), LoadConfigFloat("movecurve", 1));
        (persist.lookDeadzone, persist.lookCurve) = (LoadConfigFloat("lookdeadzone", 0.2f), LoadConfigFloat("lookcurve", 1));
        (persist.mavolume, persist.muvolume) = (LoadConfigFloat("mastervolume"), LoadConfigFloat("musicvolume"));

        Speakers.Volume = persist.mavolume;
        Scene.Find<MusicPlayerScript>(Names.MusicPlayer)?.mastermusicvolume = persist.muvolume;
        // With no current subtitle script the assignment is skipped, and its right side is not
        // evaluated.
        SubtitleScript.Current?.Language = (SubtitleLanguage)LoadConfigInt("language");
        SubtitleScript.Current?.SubtitlesOn = IsOn("subtitles");
    }

    private void ApplyToCrosshair()
    {
        // Style and colour are required parts, which the crosshair page's preview reads back; the
        // two below are optional.
        crosshair.Need<CrosshairStyleScript>().mystyle = LoadConfigInt("crosshairstyle");
        crosshair.Need<CrosshairColorScript>().mycolor = LoadTint("crtint", "cgtint", "cbtint", LoadConfigFloat("catint"));
        crosshair.Get<CrosshairBasedOnWeaponScript>()?.crosshairbasedonweapon = IsOn("crossbasedonweapon");
        crosshair.Get<CrosshairSizeScript>()?.menusize = LoadConfigFloat("crosshairsize");
    }
}
