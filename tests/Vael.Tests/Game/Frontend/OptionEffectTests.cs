/*
 * Checks each option from the widget to its effect in the game, to the settings file, and through
 * a restart. Two tables pair a page and widget with the key, the stored text and a test of the
 * effect; one is worked at the right end or by a single click, the other at the left end. The
 * constructor opens the settings page in a paused level, which the table test repeats after
 * restarting. The remaining tests cover the HUD list, the title camera's colours, resizing, and
 * stored values outside their range.
 */
using Vael.Engine.Audio;
using Vael.Engine.Rendering.Drawing;
using Vael.Engine.Rendering.Effects;

namespace Vael.Tests.Game.Frontend;

/// <summary>Works every option's real widget in a paused level, and looks for its effect there and for its key in the file.</summary>
public sealed class OptionEffectTests : MenuTest
{
    // Toggles are clicked once, from their defaults; sliders are clicked at the right end of their track.
    private static readonly (string Page, string Widget, string Key, string Stored, Func<bool> Effect)[] Options =
    [
        ("Game", "MainAudioSlider", "mastervolume", "1", () => Speakers.Volume == 1),
        ("Game", "MusicVolumeSlider", "musicvolume", "1", () => The<MusicPlayerScript>(Names.MusicPlayer).mastermusicvolume == 1),
        ("Game", "SubtitleToggleButton", "subtitles", "0", () => !SubtitleScript.Current!.SubtitlesOn),
        ("Display", "FullscreenToggleButton", "fullscreen", "1", () => Display.FullScreen),
        ("Display", "VsyncToggleButton", "vsync", "0", () => !Display.VerticalSync),
        ("Display", "WeaponSizeSlider", "weaponsize", "1.5", () => The<WeaponScaleScript>(Names.PlayerHand).size == 1.5f),
        ("Display", "FovSlider", "fov", "150", () => The<HorFovScript>().horfov == 150 && TextOf("FovText") == "Cynical"),
        ("Display", "UIToggleButton", "uitoggle", "0", () => !The<ToggleUIScript>().currentlyvisible),
        ("AdvDisplay", "PixelSlider", "pixel", "8", () => The<RetroPixelFX>() is { width: 160, height: 90 }),
        ("AdvDisplay", "ColorFilterButton", "colorfilter", "1", () => The<ColorRamp>().Enabled),
        ("AdvDisplay", "BFilterButton", "bfilter", "1", () => The<FilteringSwitcherScript>().state),
        ("AdvDisplay", "BloomButton", "bloom", "1", () => The<Bloom>().Enabled),
        ("AdvDisplay", "FlaresButton", "flares", "0", () => !The<Camera>(Names.MainCamera).ShowsFlares),
        ("AdvDisplay", "LowSpecButton", "lowspec", "1", () => The<LowSpecModeScript>().dolowspecmode && !The<AttackScript>().spawndust),
        ("Color", "BrightnessSlider", "brightness", "4", () => The<ColorGrading>().Brightness == 4),
        ("Color", "SaturationSlider", "saturation", "2", () => The<ColorGrading>().Saturation == 2),
        ("Color", "ContrastSlider", "contrast", "1", () => The<ColorGrading>().Contrast == 1),
        ("Color", "HueSlider", "hue", "360", () => The<ColorGrading>().Hue == 360),
        ("Crosshair", "CrosshairSlider", "crosshairstyle", "9", () => The<CrosshairStyleScript>().mystyle == 9),
        ("Crosshair", "CrosshairSizeSlider", "crosshairsize", "3", () => The<CrosshairSizeScript>().menusize == 3),
        ("Crosshair", "WeaponCrosshairToggleButton", "crossbasedonweapon", "1",
            () => The<CrosshairBasedOnWeaponScript>().crosshairbasedonweapon),
        ("Input", "SwayButton", "bob", "0", () => !The<MyMouseLook>().dobob && !The<Headbobber>().Enabled),
        ("Input", "BuckButton", "buck", "0", () => The<MyMouseLook>().disablebuck),
        ("Input", "AutoclimbToggleButton", "autoclimb", "1", () => The<PersistScript>().autoclimb),
        ("Input", "AutohopToggleButton", "autohop", "1", () => The<PersistScript>().autohop),
        ("Input", "WeaponWheelToggleButton", "enableweaponwheel", "0", () => !The<PersistScript>().enableWeaponWheel),
        ("Input", "FreeAxisButton", "unlockedaxis", "1", () => !The<MyMouseLook>().disablefreeaxis),
        ("Input", "6DGOFButton", "6dgofSwimming", "1", () => The<MyControllerScript>().SixDegreesOfFreedomSwimming),
        ("AdvInput", "MouseSensitivitySlider", "mousesensitivity", "3",
            () => The<MyMouseLook>().lookSensitivity == 3 && The<ZoomScript>(Names.MainCamera).normalsensitivity == 3),
        ("AdvInput", "MouseInvertButton", "inverty", "1", () => The<MyMouseLook>().inverted),
        ("AdvInput", "AutoaimSlider", "autoaim", "4", () => The<LockOnScript>() is { lockonamount: 2, lockondist: 10000 }),
        ("AdvInput", "RunToggleButton", "alwaysrun", "1", () => The<MyControllerScript>().runtoggle),
        ("AdvInput", "CrouchToggleButton", "crouchtoggle", "1", () => The<MyControllerScript>().crouchtoggle),
        ("AdvInput", "AutoswitchButton", "autoswitch", "0", () => !The<PlayerPickupScript>().doautoswitch),
        ("AdvInput", "360ToggleButton", "controllertoggle", "0", () => Controls.Pad is null),
        ("AdvInput", "ControllerVibrationToggleButton", "controllervibration", "0", () => !The<PersistScript>().controllerVibration),
        ("AdvInput", "MoveDeadzoneSlider", "movedeadzone", "0.9", () => The<PersistScript>().moveDeadzone == 0.9f),
        ("AdvInput", "MoveCurveSlider", "movecurve", "4", () => The<PersistScript>().moveCurve == 4),
        ("AdvInput", "LookDeadzoneSlider", "lookdeadzone", "0.9", () => The<PersistScript>().lookDeadzone == 0.9f),
        ("AdvInput", "LookCurveSlider", "lookcurve", "4", () => The<PersistScript>().lookCurve == 4),
        ("Controller", "PresetRight", "controllerpreset", "1", () => The<MyInputManager>().swapsticks),
    ];

    // These start at their right end, so they are clicked at the left.
    private static readonly (string Page, string Widget, string Key, string Stored, Func<bool> Effect)[] LoweredOptions =
    [
        ("Display", "FramerateSlider", "framelock", "24", () => App.FrameCap == 24),
        ("Color", "RSlider", "rtint", "0", () => The<ColorGrading>().Tint.R == 0),
        ("Color", "GSlider", "gtint", "0", () => The<ColorGrading>().Tint.G == 0),
        ("Color", "BSlider", "btint", "0", () => The<ColorGrading>().Tint.B == 0),
        ("Crosshair", "CRSlider", "crtint", "0", () => The<CrosshairColorScript>().mycolor.R == 0),
        ("Crosshair", "CGSlider", "cgtint", "0", () => The<CrosshairColorScript>().mycolor.G == 0),
        ("Crosshair", "CBSlider", "cbtint", "0", () => The<CrosshairColorScript>().mycolor.B == 0),
        ("Crosshair", "CASlider", "catint", "0", () => The<CrosshairColorScript>().mycolor.A == 0),
    ];

    /// <summary>
    /// Leaves every test on the settings page of a paused level; those about the title load it
    /// afterwards from there.
    /// </summary>
    public OptionEffectTests() => OpenSettingsInALevel();

    [Fact]
    public void EveryOptionTakesEffectAtOnceIsStoredAndSurvivesARestart()
    {
        // Pairs each table with the place to click on a slider's track: 1 is its right end, 0 its
        // left. Toggles ignore the number.
        foreach (var (options, across) in new[] { (Options, 1f), (LoweredOptions, 0f) })
        {
            foreach (var (page, widget, key, stored, effect) in options)
            {
                // The table's page names are the buttons' names without their ending, so
                // "AdvDisplay" clicks AdvDisplayButton.
                Click(page + "Button");
                // An effect that already holds would prove nothing about the click. Rows run one
                // after another in the same level, so a new row must not have its effect brought
                // about by an earlier one.
                Assert.False(effect(), $"{widget} had its effect beforehand.");
                // Only sliders have a "Track" child, so its presence decides between a click along
                // the track and one in the widget's middle.
                game.Click(Scene.Need(widget).Child("Track") is { } track ? PointOn(track, across) : PointOn(Scene.Need(widget)));
                // Checked straight after the click, before leaving the page, because options must
                // act at once. The pixel slider at 8, for instance, must turn a 1280x720 window
                // into 160x90.
                Assert.True(effect(), $"{widget} had no effect.");
                // The file is read anew for each row, so the value must already be written. The
                // key stands on both sides only to name the option if the comparison fails.
                Assert.Equal((key, stored), (key, IniDocument.Load(Buttons.filename).Get("SETTINGS", key)));
                // Returns to the settings page, where the next row's page button is found.
                Click("BackButton");
            }
        }

        game.Restart();
        OpenSettingsInALevel();
        // Nothing is clicked on the options this time, so an effect that holds can only come from
        // the stored settings. The pages are still opened because some effects are read from their
        // labels, such as the "Cynical" of the field of view.
        foreach (var (page, widget, _, _, effect) in Options.Concat(LoweredOptions))
        {
            Click(page + "Button");
            Assert.True(effect(), $"{widget} lost its effect in a restart.");
            Click("BackButton");
        }
    }

    [Fact]
    public void ChoosingAHudRebuildsIt()
    {
        Click("DisplayButton");
        // The enum's value serves as the row number in the list.
        Choose("HudDropdown", (int)ActiveHud.ClassicE2);
        Assert.IsType<ClassicHud>(HudBase.Current);
        // The choice is stored as a number, so reordering the HUD entries would change what
        // existing settings mean.
        Assert.Equal(4, Buttons.LoadConfigInt("hud"));
    }

    [Fact]
    public void TheTitleCameraKeepsItsOwnLookWhateverThePlayerChose()
    {
        OpenTitleMenu();
        // Written straight to the settings, bypassing the widgets, so nothing takes effect until
        // UpdateSettings is called.
        foreach (var (key, value) in (ReadOnlySpan<(string, string)>)[("pixel", "8"), ("colorfilter", "1"), ("bloom", "1"), ("brightness", "4")])
            Buttons.SaveConfig(key, value);
        Buttons.UpdateSettings();
        game.Frame();

        // Only the colours follow the player's settings there, copied from the weapon camera, which holds nothing else.
        var camera = Scene.Need(Names.MainCamera);
        // The stored pixel size of 8 must not reach the title, so the filter stays off.
        Assert.False(PersistScript.Current!.pixelfilter);
        Assert.All(camera.Components.OfType<ScreenEffect>().Where(effect => effect is not ColorGrading),
            effect => Assert.False(effect.Enabled, effect.GetType().Name));
        Assert.Equal(4, camera.Need<ColorGrading>().Brightness);
    }

    [Fact]
    public void TheTitleShowsTheColourSettingsBehindTheirPageAsTheyChange()
    {
        OpenTitleMenu();
        Click("SettingsButton", "ColorButton");
        // The sliders change the weapon camera's grading, and the main camera, which draws the
        // title, has to follow it.
        var (holder, camera) = (Scene.Need<ColorGrading>(Names.WeaponCam), Scene.Need<ColorGrading>(Names.MainCamera));
        // Both start neutral, so the equality checked later cannot come from values left over.
        Assert.Equal((0, 0), (holder.Brightness, camera.Brightness));

        game.Click(PointOn(Scene.Need("BrightnessSlider").Child("Track")!, 1));
        game.Click(PointOn(Scene.Need("HueSlider").Child("Track")!, 0.25f));
        game.Click(PointOn(Scene.Need("RSlider").Child("Track")!, 0));
        // A click lands on a whole place along the track, so hue may miss 90 by a little; rounding
        // to the nearest ten absorbs that, turning 88 or 92 into 90.
        Assert.Equal((4, 90, 0), (holder.Brightness, MathF.Round(holder.Hue / 10) * 10, holder.Tint.R));
        var stack = new CameraStack();
        stack.Gather();
        Assert.Equal(
            (holder.Saturation, holder.Brightness, holder.Contrast, holder.Hue, holder.Tint),
            (camera.Saturation, camera.Brightness, camera.Contrast, camera.Hue, camera.Tint));
        // The title camera must come last in the stack, and the combined grading must differ from
        // the identity, or the copied numbers would not show in the picture.
        Assert.Same(camera.Entity, stack.Cameras[^1].Entity);
        Assert.NotEqual(Matrix4x4.Identity, stack.Recipe.Grading);
    }

    [Fact]
    public void ThePixelSizeHoldsWhenTheWindowIsResized()
    {
        Display.Resize(1920, 1080);
        game.Frame();
        // The pixel size is not set here, so its default applies: 1920 by 1080 becomes 960 by 540,
        // blocks of 2. The buffer must be worked out again from the new window size.
        Assert.Equal((960, 540), (The<RetroPixelFX>().width, The<RetroPixelFX>().height));
    }

    /// <summary>
    /// The last number is the index of the crosshair expected, with -1 standing for the last one. A
    /// style of -3 thus gives the first, and 99 the last.
    /// </summary>
    [Theory]
    [InlineData("0", "-3", 0)]
    [InlineData("0.4", "0", 0)]
    [InlineData("-2", "99", -1)]
    public void AStoredPixelOrCrosshairBeyondItsRangeCountsAsTheNearestOne(string pixel, string style, int shown)
    {
        Buttons.SaveConfig("pixel", pixel);
        Buttons.SaveConfig("crosshairstyle", style);
        Buttons.UpdateSettings();
        game.Frame();

        var crosshair = The<CrosshairStyleScript>();
        var nearest = crosshair.crosshairarray[shown < 0 ? ^1 : shown];
        // Every pixel size in the rows is below 1 and counts as 1, which means full resolution
        // with the filter off.
        Assert.Equal((Display.Size, false), (new Vector2(The<RetroPixelFX>().width, The<RetroPixelFX>().height), PersistScript.Current!.pixelfilter));
        Assert.Same(nearest, Scene.Need<Image>(Names.Crosshair).Texture);
    }

    private void OpenSettingsInALevel()
    {
        // The rig supplies the player's components that the effects are read from, so it must be
        // in the scene before the settings open.
        PauseIn(() => new LevelRig().AddToScene(new Entity("Floor").With(new BoxCollider { Size = new(50, 0.1f, 50) })));
        Click("SettingsButton");
    }

    /// <summary>
    /// With a name, the component is taken from that entity; without one, the first in the scene is
    /// used. An unnamed component that is missing comes back as null, so a property pattern on it
    /// is simply false while a direct member access throws.
    /// </summary>
    private static T The<T>(string? on = null)
        where T : Component => on is null ? Scene.First<T>()! : Scene.Need<T>(on);
}
