namespace Vael.Tests.Game.Frontend;

public sealed class OptionTests : MenuTest
{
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
        Tap(InputKey.Down, InputKey.Down, InputKey.Down, InputKey.Down, InputKey.Return);
        Tap(InputKey.Return, InputKey.Return, InputKey.Down, InputKey.Down, InputKey.Return, InputKey.Escape);
        Assert.Equal(2, PersistScript.Current!.dummydifficulty);

        Tap(InputKey.Down, InputKey.Return, InputKey.Right, InputKey.Right);
        Assert.Equal("0.6", Buttons.LoadConfigString("mousesensitivity"));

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
        for (var row = 0; row < GameMenuButtonsScript.ColorPresetCount; row++)
            game.Tap(InputKey.Down);
        var list = Scene.Need(Dropdown.ListName).GetInChildren<ScrollView>()!;
        Assert.Same(list.Content.Entity.Children[^1], UiEvents.Selected);
        Assert.True(list.Need<UiBox>().Contains(PointOn(UiEvents.Selected!)));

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
        Assert.Equal(0, Scene.Need<Dropdown>("ColorDropdown").Value);
    }

    [Fact]
    public void AnotherLanguageTurnsSubtitlesOnAndSurvivesARestartUntilTheReset()
    {
        Open("GameButton");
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
        Assert.Equal(1280, Display.Width);

        Click("ResolutionApplyButton");
        Assert.Equal(offered, $"{Display.Width}x{Display.Height}");

        Click("ResolutionButtonRight");
        game.Restart();
        game.Load(SceneIds.Menu);
        Assert.Equal(offered, $"{Display.Width}x{Display.Height}");
    }

    [Fact]
    public void AHandheldHasNoWindowOptionsAndRunsAtSixty()
    {
        App.Platform = PlatformKind.Android;
        Open("DisplayButton");
        Assert.Equal("WeaponSizeSlider", Control.FirstIn(Scene.Need("DISPLAYSETTINGSMENU"))?.Entity.Name);
        Assert.Equal(("Auto", 60), (TextOf("FramerateText"), App.FrameCap));
    }

    private void Open(string page)
    {
        OpenTitleMenu();
        Click("SettingsButton", page);
    }

    private void Tap(params InputKey[] keys) => Array.ForEach(keys, game.Tap);
}
