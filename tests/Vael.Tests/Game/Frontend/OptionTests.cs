/*
 * Covers how settings are read, typed, chosen and reset, mostly from the title menu. Values go in
 * through SaveConfig, the keyboard or a list, and come out through the loading methods, the labels
 * or the engine's state. Several tests restart the game to separate what was stored from what was
 * only shown.
 */
using System.Globalization;

namespace Vael.Tests.Game.Frontend;

public sealed class OptionTests : MenuTest
{
    /// <summary>
    /// Each row gives the stored text and what the integer and float readers make of it. 4294967296
    /// is 2 to the 32nd, too large for an int but not for a float; a comma counts as a decimal
    /// point, and a word reads as 0.
    /// </summary>
    [Theory]
    [InlineData(" -7 ", "-7", "-7")]
    [InlineData("90.5", "fails", "90.5")]
    [InlineData("4294967296", "fails", "4.2949673E+09")]
    [InlineData("0,35", "fails", "0.35")]
    [InlineData("loud", "fails", "0")]
    public void TheStoreReadsWholeNumbersStrictlyAndOthersLeniently(string stored, string asInt, string asFloat)
    {
        OpenTitleMenu();
        Buttons.SaveConfig("fov", stored);
        Assert.Equal((asInt, asFloat), (Read(() => Buttons.LoadConfigInt("fov")), Read(() => Buttons.LoadConfigFloat("fov"))));
        // The default is for a missing key only: "loud" still gives 0 here, not 7.
        Assert.Equal(asFloat, Read(() => Buttons.LoadConfigFloat("fov", def: 7)));
    }

    [Fact]
    public void AMissingSettingFailsUnlessItsReaderHasADefault()
    {
        OpenTitleMenu();
        Assert.Equal(
            ["fails", "fails", "3", "0.5"],
            new[]
            {
                Read(() => Buttons.LoadConfigInt("nosuchsetting")),
                Read(() => Buttons.LoadConfigFloat("nosuchsetting")),
                Read(() => Buttons.LoadConfigInt("nosuchsetting", 3)),
                Read(() => Buttons.LoadConfigFloat("nosuchsetting", 0.5f)),
            });
    }

    /// <summary>
    /// 0.2 is the value already in place, so a refused entry leaves it alone. 7 is accepted
    /// although the slider ends at 0.9, so typing is not held to the slider's range.
    /// </summary>
    [Theory]
    [InlineData("0.35", "0.35")]
    [InlineData("7", "7")]
    [InlineData("-1", "0.2")]
    [InlineData("1e1", "0.2")]
    [InlineData("0 5", "0.2")]
    public void OnlyAPlainTypedNumberIsStored(string typed, string stored)
    {
        Open("AdvInputButton");
        Click("MoveDeadzoneInput");
        game.Type(typed);
        game.Tap(InputKey.Return);
        Assert.Equal(stored, Buttons.LoadConfigString("movedeadzone"));
    }

    [Fact]
    public void KeysAloneStepASliderTypeANumberAndChooseFromAList()
    {
        OpenTitleMenu();
        game.Wait(1);
        // The first press selects the top entry and the next three lead down to the settings,
        // which Return opens.
        Tap(InputKey.Down, InputKey.Down, InputKey.Down, InputKey.Down, InputKey.Return);
        // Enters the first page, opens its difficulty list, moves two rows, chooses, and goes back
        // to the settings.
        Tap(InputKey.Return, InputKey.Return, InputKey.Down, InputKey.Down, InputKey.Return, InputKey.Escape);
        Assert.Equal(2, PersistScript.Current!.dummydifficulty);

        Tap(InputKey.Down, InputKey.Return, InputKey.Right, InputKey.Right);
        Assert.Equal("0.6", Buttons.LoadConfigString("mousesensitivity"));

        // Return on a slider's row enters its number field; the next Return stores the text and
        // gives the arrows back to the menu.
        Tap(InputKey.Return);
        game.Type("1.25");
        Tap(InputKey.Return, InputKey.Down, InputKey.Down, InputKey.Return);
        Assert.Equal(("1.25", "1"), (Buttons.LoadConfigString("mousesensitivity"), Buttons.LoadConfigString("inverty")));
    }

    [Fact]
    public void AListScrollsToTheRowThatKeysReachAndIsGoneWithItsPage()
    {
        OpenTitleMenu();
        Click("SettingsButton", "ColorButton", "ColorDropdown");
        // Row 0 is the prompt, so one press per preset ends exactly on the last preset.
        for (var row = 0; row < GameMenuButtonsScript.ColorPresetCount; row++)
            game.Tap(InputKey.Down);
        var list = Scene.Need(Dropdown.ListName).GetInChildren<ScrollView>()!;
        Assert.Same(list.Content.Entity.Children[^1], UiEvents.Selected);
        // Being selected is not enough: the row's middle must lie inside the list's visible box.
        Assert.True(list.Need<UiBox>().Contains(PointOn(UiEvents.Selected!)));

        // Leaves the page while the list is still open; reopening the page must not bring the list
        // back.
        Buttons.PressBackSettingsButton();
        Click("ColorButton");
        Assert.Null(Scene.Find(Dropdown.ListName));
    }

    [Fact]
    public void AColourPresetSetsTheSlidersAndTheDropdownReturnsToItsPrompt()
    {
        Open("ColorButton");
        Choose("ColorDropdown", 13);
        Assert.Equal(("1.30", "2.40", "020"), (TextOf("SaturationText"), TextOf("BrightnessText"), TextOf("HueText")));
        // Row 0 is only a prompt, and returning to it lets the same preset be chosen again.
        Assert.Equal(0, Scene.Need<Dropdown>("ColorDropdown").Value);
    }

    [Fact]
    public void AnotherLanguageTurnsSubtitlesOnAndSurvivesARestartUntilTheReset()
    {
        Open("GameButton");
        // Switches subtitles off first, so that finding them on later can only be the work of the
        // language change.
        Click("SubtitleToggleButton", "BackButton", "LanguageButton");
        Choose("LanguageDropdown", 12);

        game.Restart();
        OpenTitleMenu();
        Assert.Equal((SubtitleLanguage.Ukrainian, true), (Texts.Language, SubtitleScript.Current!.SubtitlesOn));

        Click("SettingsButton", "DefaultsButton");
        Assert.Equal(SubtitleLanguage.English, Texts.Language);
    }

    [Fact]
    public void AResolutionChangesOnlyWhenAppliedAndThenSurvivesARestart()
    {
        Open("DisplayButton");
        Click("ResolutionButtonRight");
        var offered = TextOf("ResolutionDisplayText");
        Assert.NotEqual("1280x720", offered);
        // Browsing changes the text only; the window keeps its size until the choice is applied.
        Assert.Equal(1280, Display.Width);

        Click("ResolutionApplyButton");
        Assert.Equal(offered, $"{Display.Width}x{Display.Height}");

        // Offers another size without applying it, so the restart must bring back the applied one
        // and not the one last shown.
        Click("ResolutionButtonRight");
        game.Restart();
        game.Load(SceneIds.Menu);
        Assert.Equal(offered, $"{Display.Width}x{Display.Height}");
    }

    [Fact]
    public void AHandheldHasNoWindowOptionsAndRunsAtSixty()
    {
        // Set before the menu opens, since the page's contents depend on the platform.
        App.Platform = PlatformKind.Android;
        Open("DisplayButton");
        // The first control being the weapon size shows that the window options above it are
        // absent.
        Assert.Equal("WeaponSizeSlider", Control.FirstIn(Scene.Need("DISPLAYSETTINGSMENU"))?.Entity.Name);
        Assert.Equal(("Auto", 60), (TextOf("FramerateText"), App.FrameCap));
    }

    private void Open(string page)
    {
        OpenTitleMenu();
        Click("SettingsButton", page);
    }

    private void Tap(params InputKey[] keys) => Array.ForEach(keys, game.Tap);

    /// <summary>
    /// Turns a value or a failure into text, so both fit in one comparison. Integers are widened to
    /// float, and only the three listed exceptions count as "fails"; anything else still breaks the
    /// test.
    /// </summary>
    private static string Read(Func<float> read)
    {
        try
        {
            return read().ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or KeyNotFoundException)
        {
            return "fails";
        }
    }
}
