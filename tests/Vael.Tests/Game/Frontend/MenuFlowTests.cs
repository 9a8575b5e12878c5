/*
 * Follows the title and pause menus along whole routes: starting games, paging back, resuming, the
 * first-run popup, and moving by keys or pad alone. Most tests open a menu through the base class,
 * act by clicks or taps, then compare the open page, the selection, the time scale and the
 * persistent run. Where a route leaves the menu, the destination is first replaced with an empty
 * scene, so that only the menu's own decisions are examined.
 */
using Vael.Content;

namespace Vael.Tests.Game.Frontend;

public sealed class MenuFlowTests : MenuTest
{
    /// <summary>
    /// Each row gives the clicks, the level the run must remember, and the scene that must load
    /// next. Episodes pass through scene 18 and arenas through 16, while maps load directly, so
    /// both numbers are equal there.
    /// </summary>
    [Theory]
    [InlineData("ContinueButton CampaignButton Episode1Button", 3, 18)]
    [InlineData("ContinueButton CampaignButton Episode2Button", 22, 18)]
    [InlineData("ContinueButton CampaignButton Episode3Button", 37, 18)]
    [InlineData("ContinueButton MapButton Map1Button", 21, 21)]
    [InlineData("ContinueButton MapButton Map2Button", 33, 33)]
    [InlineData("ContinueButton MapButton Map3Button", 48, 48)]
    [InlineData("EndlessMenuButton Arena1Button", 15, 16)]
    [InlineData("EndlessMenuButton Arena2Button", 36, 16)]
    [InlineData("EndlessMenuButton Arena3Button", 49, 16)]
    [InlineData("EndlessMenuButton Arena4Button", 52, 16)]
    public void EachStartButtonTakesItsRoute(string clicks, int level, int nextScene)
    {
        // The route stops at the next scene and the level itself is not loaded, so its existence
        // is checked against the shipped list instead.
        Assert.Contains(SceneList.All, scene => scene.Index == level);
        StandIn(nextScene);
        OpenPauseMenu();
        // Difficulty buttons count from 1 and the stored difficulty from 0, so DifficultyButton2
        // must leave 1 in the run.
        Click([.. clicks.Split(' '), "DifficultyButton2"]);
        game.Frame();

        // A time scale of 1 shows that the pause was lifted on the way out; otherwise the next
        // scene would start frozen.
        Assert.Equal((nextScene, level, 1, 1f), (SceneLoader.CurrentIndex, Run.leveltoload, Run.dummydifficulty, Time.Scale));
    }

    [Fact]
    public void TheCreditsButtonLeavesThePauseBehind()
    {
        StandIn(SceneIds.Credits);
        OpenPauseMenu();
        Click("CreditsButton");
        game.Frame();
        Assert.Equal((SceneIds.Credits, 1f), (SceneLoader.CurrentIndex, Time.Scale));
    }

    [Fact]
    public void TheRunInProgressIsUntouchedUntilAHardGameIsConfirmed()
    {
        StandIn(SceneIds.Loading);
        OpenPauseMenu();
        (Run.playerhealth, Run.dummydifficulty) = (7, 1);

        // Declining must leave the 7 health and difficulty 1 set above. The hardcore label already
        // reads "On" while the run's flag is still false, because the choice reaches the run only
        // on confirmation.
        Click("EndlessMenuButton", "Arena1Button", "HardcoreButton", "DifficultyButton5", "no");
        Assert.Equal((7f, 1, false, "On"), (Run.playerhealth, Run.dummydifficulty, Run.hardcore, TextOf("HardcoreText")));

        Click("DifficultyButton4", "yes");
        Assert.Equal((100f, 3, true), (Run.playerhealth, Run.dummydifficulty, Run.hardcore));
    }

    [Fact]
    public void WhileTheHudShowsUnderTheMenuBackRisesOffItAndTheMastheadStandsAside()
    {
        OpenPauseMenu(() => Scene.Add(new Entity("Hud").With(new UiBox(), new HudPicker())));
        var (back, masthead) = (Scene.Need("BackButton"), Scene.Need<UiGroup>("Masthead"));
        // Taken before any page opens, as the reference for both the raised and the restored
        // position.
        var resting = UiSpace.Of(back).ScreenRect;

        Click("SettingsButton", "DisplayButton");
        game.Frame();
        // Y grows upwards here, so the button's lower edge must clear its old upper edge by more
        // than one button height.
        Assert.True(UiSpace.Of(back).ScreenRect.Min.Y > resting.Max.Y + resting.Height);
        Assert.Equal(0, masthead.Alpha);

        game.Tap(InputKey.Escape);
        game.Frame();
        Assert.Equal((resting, 1f), (UiSpace.Of(back).ScreenRect, masthead.Alpha));
    }

    [Fact]
    public void EscapeGoesBackPageByPageAndThenResumes()
    {
        // One of the two components is disabled before the pause. Resuming has to enable the first
        // again but leave the second off, so the menu must tell what it stopped from what was
        // already stopped.
        OpenPauseMenu(() => Scene.Add(new Entity(Names.MainCamera).With(new Stoppable(), new Stoppable { Enabled = false })));
        var parts = Scene.Need(Names.MainCamera).Components;
        Click("SettingsButton", "DisplayButton");
        Assert.Equal((0f, false, false), (Time.Scale, parts[0].Enabled, Display.CursorLocked));

        // The closing null stands for no open page, which is the resumed game.
        foreach (var page in new[] { "SETTINGSMENU", "MAINMENU", null })
        {
            game.Tap(InputKey.Escape);
            Assert.Equal(page, OpenPage);
        }

        Assert.Equal((1f, true, false, true), (Time.Scale, parts[0].Enabled, parts[1].Enabled, Display.CursorLocked));

        game.Tap(InputKey.Escape);
        // Opening the menu a second time must not add another resume button.
        Assert.Single(Scene.Need("MAINMENU").Children, child => child.Name == "ResumeButton");
        Click("ResumeButton");
        Assert.False(Menu.isPaused);
    }

    [Theory]
    [InlineData("InputButton", "DifficultyDropdown", "INPUTSETTINGSMENU")]
    [InlineData("DisplayButton", "HudDropdown", "DISPLAYSETTINGSMENU")]
    [InlineData("LanguageButton", "LanguageDropdown", "LANGUAGEMENU")]
    public void EscapeOnAnOpenListOnlyClosesItAndTheNextOneGoesBack(string button, string dropdown, string page)
    {
        OpenPauseMenu();
        Click("SettingsButton", button, dropdown);
        var chosen = Scene.Need<Dropdown>(dropdown).Value;
        // Moves the highlight off the chosen row, so that Escape can be seen to discard the move
        // and keep the old value.
        game.Tap(InputKey.Down);

        game.Tap(InputKey.Escape);
        Assert.Equal((false, page, chosen, true), (Scene.Need<Dropdown>(dropdown).IsOpen, OpenPage, Scene.Need<Dropdown>(dropdown).Value, Menu.isPaused));

        game.Tap(InputKey.Escape);
        Assert.Equal("SETTINGSMENU", OpenPage);
    }

    [Fact]
    public void TheFirstRunPopupIgnoresItsFirstSecondAndNeverComesBack()
    {
        game.Load(SceneIds.Menu);
        // Both taps fall within the popup's first second, so a player hurrying through the title
        // cannot dismiss it unread.
        game.Tap(InputKey.Space);
        game.Tap(InputKey.Return);
        Assert.True(Buttons.lookatoptions.IsActive);

        game.Wait(1);
        game.Tap(InputKey.Return);
        Assert.False(Buttons.lookatoptions.IsActive);

        // The restart shows that the dismissal was stored, since the menu now opens straight onto
        // its main page.
        game.Restart();
        game.Load(SceneIds.Menu);
        game.Tap(InputKey.Space);
        Assert.Equal((false, "MAINMENU"), (Buttons.lookatoptions.IsActive, OpenPage));
    }

    [Theory]
    [InlineData(PadButton.Start)]
    [InlineData(PadButton.East)]
    public void OnePressOpensOrClosesTheTitleMenuOnce(PadButton button)
    {
        game.Load(SceneIds.Menu);
        game.Wait(2.1f);
        game.Tap(button);
        Assert.True(Menu.isPaused);
        // The same button opens and closes, so a press handled twice would cancel itself and leave
        // the state as it was.
        game.Tap(button);
        Assert.False(Menu.isPaused);
    }

    [Fact]
    public void APadAloneStartsAGame()
    {
        StandIn(SceneIds.Loading);
        OpenTitleMenu();
        game.Wait(1);
        game.Tap(PadButton.Down);
        Assert.Equal("ContinueButton", UiEvents.Selected?.Name);

        // The stick is held down for 0.2 seconds and released, which must count as a single step;
        // a repeat would put the later presses on other entries and end in another arena.
        game.Input.Push(PadAxis.LeftY, -1);
        game.Wait(0.2f);
        game.Input.Push(PadAxis.LeftY, 0);
        foreach (var button in new[] { PadButton.South, PadButton.Down, PadButton.South, PadButton.Down, PadButton.Down, PadButton.South })
            game.Tap(button);

        Assert.Equal((SceneIds.Loading, SceneIds.Arena2, 2), (SceneLoader.CurrentIndex, Run.leveltoload, Run.dummydifficulty));
    }

    [Fact]
    public void OnlyKeysAndPadTickAsTheyMoveButNotTheFirstTime()
    {
        OpenTitleMenu();
        var tick = Scene.First<MenuNavigationSoundMaker>()!.selectionChange;
        // Marks this entry as silent, which is why the last step of the loop expects no tick.
        Scene.Need("SettingsButton").Add(new MenuSoundException());
        game.Tap(InputKey.Down);
        foreach (var (entry, ticks) in new[] { ("EndlessMenuButton", false), ("SaveLoadButton", true), ("SettingsButton", false) })
        {
            // Silences the previous step's sound, so that a playing tick can only come from the
            // move that follows.
            tick.Stop();
            game.Tap(InputKey.Down);
            Assert.Equal((entry, ticks), (UiEvents.Selected?.Name, tick.IsPlaying));
        }

        Click("EndlessMenuButton");
        Assert.False(tick.IsPlaying);
    }

    [Fact]
    public void MovesReachEveryControlOfEveryPage()
    {
        OpenTitleMenu();
        foreach (var page in Buttons.menus.OfType<Entity>())
        {
            // Pages are shown one at a time, so that no neighbour can be found on another page.
            Buttons.SetAllInactive();
            page.Active = true;
            game.Frames(2);

            List<Control> reached = [Control.FirstIn(page)!];
            // The list grows while it is walked: each control adds the neighbours not yet reached,
            // until no new ones turn up. The array is built before anything is added, because the
            // query reads the same list that is being extended.
            for (var i = 0; i < reached.Count; i++)
                reached.AddRange(Enum.GetValues<Heading>().Select(reached[i].Neighbour).OfType<Control>().Except(reached).ToArray());

            // A typed number's field is entered by submitting its row.
            var controls = page.GetAllInChildren<Control>().Where(control => control.Navigation == NavigationMode.Automatic);
            Assert.Empty(controls.Except(reached).Select(control => $"{control.Entity}"));
        }
    }

    [Fact]
    public void EveryCaptionAndTooltipHasAText()
    {
        OpenTitleMenu();
        var canvas = Scene.Need(Names.Canvas);
        string[] keys =
        [
            .. canvas.GetAllInChildren<UILocalizationScript>(includeHidden: true).Select(caption => caption.MySubtitle),
            .. canvas.GetAllInChildren<ToolTipScript>(includeHidden: true).Select(tip => tip.MySub),
            .. canvas.GetAllInChildren<LocalizeDropdownScript>(includeHidden: true).SelectMany(dropdown => dropdown.MyTags),
            .. canvas.GetAllInChildren<BindButtonScript>(includeHidden: true).Select(row => $"INPUT_{row.myname.ToUpperInvariant()}"),
        ];
        // A lookup that returns the key itself means a missing text. Keys without an underscore
        // are left out, as they may be plain words.
        Assert.DoesNotContain(keys, key => key.Contains('_') && Texts.Get(key) == key);
    }

    private static PersistScript Run => PersistScript.Current!;

    /// <summary>Empties a shipped scene, which has to be there.</summary>
    private static void StandIn(int index) =>
        SceneLoader.Register(new(index, SceneList.All.Single(scene => scene.Index == index).Name, () => { }));

    internal sealed class Stoppable : Component, IStoppedByPause;
}
