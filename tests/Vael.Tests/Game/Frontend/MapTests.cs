/*
 * Drives the campaign map with pointer, keyboard and pad, and checks both what the chart shows and
 * the run that a chosen level starts. The constructor registers empty scenes for the first three
 * levels, writes one finished and one merely reached level to the scores, then loads the first
 * chart, which the tests share as their start. Choices go through the inherited clicking helpers,
 * and the outcome is read back from the labels, the current scene index and the persistent run.
 */
using Vael.Content.Levels;
using Vael.Content.Screens.Campaign;
using static Vael.Game.Frontend.MapNodeScript;

namespace Vael.Tests.Game.Frontend;

/// <summary>On the first chart, with its first level finished, its second only reached and its third not.</summary>
public sealed class MapTests : MenuTest
{
    public MapTests()
    {
        // The scene index runs two ahead of the level number, so 3, 4 and 5 become E1M1, E1M2 and
        // E1M3. Their builders do nothing, so starting a level needs no real content.
        foreach (var index in new[] { 3, 4, 5 })
            SceneLoader.Register(new(index, $"E1M{index - 2}", () => { }));
        // These numbers come back as text in the bests: 17 of 20 kills, 1 of 3 secrets, and 4
        // minutes 5.5 seconds as "04.05.50".
        LevelRecord.Add(3, "First", new(17, 20, 1, 3, new(4, 5.5f)), [Award.LowTech, Award.Pacifist]);
        // Level 4 gets the reached key without a record, hence its "N/A" bests; level 5 gets
        // neither and stays hidden.
        ScoresFile.Update(scores => scores.Write(ScoresFile.Tag(4, ScoresFile.ReachedKey), 4));
        game.Load(SceneIds.Map1);
    }

    private static string[] Bests => [.. new[] { NameText, KillsText, SecretsText, TimeText, AwardsText }.Select(TextOf)];

    private static bool IsAsking => Scene.First<MapScreenConfirmBoxScript>()!.IsVisible;

    private static PersistScript Run => PersistScript.Current!;

    [Fact]
    public void EveryShippedLevelHasAPlaceOnItsEpisodesChart() => Assert.DoesNotContain(
        LevelList.Campaign, level => Episode.Of(level.Index).Chart.Places.All(place => place.Level != level.Id));

    [Fact]
    public void OnlyReachedLevelsShowAndPointingAtOneTellsItsBests()
    {
        game.Input.PointAt(PointOn(Scene.Need("E1M1")));
        game.Frames(2);
        Assert.Equal(["E1M1: The Keeper's Stair", "17/20", "1/3", "04.05.50", "Pacifist \nLow Tech \n"], Bests);
        // The awards earned show at full strength and the two others at 0.4. The order follows the
        // award list, not the order in which the record was given them.
        Assert.Equal([1, 0.4f, 0.4f, 1], Award.All.Select(award => Scene.Need<UiGroup>(award.Key).Alpha));
        Assert.Same(ChartMarkers.ByAwards[2], Scene.Need<Image>("E1M1").Texture);

        game.Input.PointAt(PointOn(Scene.Need("E1M2Node")));
        game.Frames(2);
        Assert.Equal(["E1M2: Herring Row", "N/A", "N/A", "N/A", ""], Bests);
        Assert.NotEmpty(Scene.Need("ToE1M2").Children);

        Click("E1M3Node");
        Assert.False(IsAsking);
        // The coalesced lookup is null only if the name and the path are both absent, although the
        // node itself could be clicked.
        Assert.Null(Scene.Find("E1M3") ?? Scene.Find("ToE1M3"));
    }

    [Theory]
    [InlineData(SceneIds.Map1)]
    [InlineData(SceneIds.Map2)]
    [InlineData(SceneIds.Map3)]
    public void EveryNameOnAListKeepsToOneLineAndAllShareOneSize(int map)
    {
        // Unreached levels show no name, so every level is marked reached before the chart is
        // loaded.
        foreach (var level in LevelList.Campaign)
            ScoresFile.Update(scores => scores.Write(ScoresFile.Tag(level.Index, ScoresFile.ReachedKey), level.Index));
        game.Load(map);
        game.Frames(2);

        var names = Scene.All<MapNodeScript>().Select(node => node.Entity.Descendant("Text")!.Need<Label>()).ToList();
        names.ForEach(name => _ = name.TextSize); // as a drawn frame lays out every one of them
        Assert.Equal(Episode.Of(names[0].Entity.Parent!.Need<MapNodeScript>().mylevel).Chart.Places.Count, names.Count);
        Assert.Single(names.Select(name => name.TextSize.Y).Distinct());
        // A width within the label's own box means that the name did not outgrow its line; the
        // lower bound of 1 rules out an empty text.
        Assert.All(names, name => Assert.InRange(name.TextSize.X, 1, UiSpace.Of(name.Entity).Size.X));
    }

    [Fact]
    public void ALevelStartsAFreshRunWithTheChosenLoadout()
    {
        (Run.playerhealth, Run.weaponinventory[8]) = (3, true);
        // The 3 health and the weapon in slot 8 set above are leftovers that must be gone once the
        // level is confirmed.
        Click("LoadoutButton");
        ClickIn("WEAPON_DUAL_PISTOLS", LoadoutStuffScript.FirstRowName);
        ClickIn("WEAPON_PISTOL", "Minus", "Plus");
        ClickIn("WEAPON_SUPER_SHOTGUN", "Max", "Plus", "Minus");
        Click("CloseButton", "E1M2", "yes");
        game.Frame();

        Assert.Equal((SceneIds.Loading, 4, 100f), (SceneLoader.CurrentIndex, Run.leveltoload, Run.playerhealth));
        Assert.Equal([true, true, false, true, false, false, false, false, false, true], Run.weaponinventory);
        // Slot 2 holds 45 rounds although its weapon is not owned, so ammunition and possession
        // have to be checked separately.
        Assert.Equal([1, 10, 45, 45, 0, 0, 0, 0, 0, 1], Run.ammoinventory);
        Assert.Equal((true, true, false, false), (Run.havedualpistols, Run.permduals, Run.havedualshotguns, Run.havedaikatana));
    }

    [Fact]
    public void ALevelChosenWithoutOpeningTheLoadoutStartsWithTheBladesAndTheCigarAlone()
    {
        (Run.weaponinventory[3], Run.ammoinventory[3], Run.havedaikatana) = (true, 30, true);
        // The loadout page is never opened here, so the weapon, ammunition and daikatana given
        // above must be cleared by the confirmation alone.
        Click("E1M2", "yes");
        game.Frame();

        Assert.Equal((SceneIds.Loading, Weapon.Sickles), (SceneLoader.CurrentIndex, Run.selectedweapon));
        Assert.Equal([true, false, false, false, false, false, false, false, false, true], Run.weaponinventory);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 1], Run.ammoinventory);
        Assert.False(Run.havedaikatana || Run.havedualpistols || Run.havedualshotguns);
    }

    [Fact]
    public void DroppingAGunDropsItsPair()
    {
        Click("LoadoutButton", "AllButton");
        ClickIn("WEAPON_SHOTGUN", LoadoutStuffScript.FirstRowName);
        Click("CloseButton", "E1M1Node", "yes");
        // Only slot 2, the shotgun, may be missing after everything was granted; its pair goes
        // with it while the dual pistols stay.
        Assert.Equal([2], Enumerable.Range(0, 10).Where(slot => !Run.weaponinventory[slot]));
        Assert.Equal((true, false, true), (Run.havedualpistols, Run.havedualshotguns, Run.havedaikatana));
    }

    [Fact]
    public void APadWorksTheWholeMapAndBacksOutOneStepAtATime()
    {
        game.Tap(PadButton.Down);
        Assert.Equal(("E1M1Node", "17/20", true), (UiEvents.Selected?.Name, TextOf(KillsText), Display.CursorLocked));
        game.Tap(PadButton.South);
        // The box opens with "no" selected, so a second press of the same button would not start
        // the level.
        Assert.Equal(("no", true), (UiEvents.Selected?.Name, IsAsking));
        game.Tap(PadButton.East);
        Assert.Equal((SceneIds.Map1, false), (SceneLoader.CurrentIndex, IsAsking));

        foreach (var button in new[] { PadButton.Down, PadButton.Down, PadButton.South })
            game.Tap(button);
        Assert.Equal(LoadoutStuffScript.FirstRowName, UiEvents.Selected?.Name);
        game.Tap(PadButton.East);
        // Moving the mouse hands control back to the pointer: the selection is dropped and the
        // cursor freed.
        game.MoveMouse(5, 0);
        Assert.Equal((null, null, false), (Scene.Find("Loadout"), UiEvents.Selected, Display.CursorLocked));

        game.Tap(InputKey.Escape);
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);
    }

    /// <summary>
    /// Rows repeat the same button names, so each button is looked up inside its own row and not
    /// across the scene.
    /// </summary>
    private void ClickIn(string row, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Click(PointOn(Scene.Need(row).Child(button)!));
    }
}
