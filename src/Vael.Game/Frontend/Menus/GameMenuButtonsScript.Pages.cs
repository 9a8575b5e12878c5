/*
 * Shows one menu page at a time and keeps the trail for going back. OpenPage records the page and
 * shows it; ShowPage alone leaves the trail untouched. The two history arrays share
 * currentmenuindex: a slot holds a page and what was selected there when it was left. Going back
 * lowers the index, shows that slot's page, restores the selection and writes the settings out.
 */
namespace Vael.Game.Frontend;

// Switching pages, and the history that going back follows.
public sealed partial class GameMenuButtonsScript
{
    private const int HistoryLength = 100;

    /// <summary>By <see cref="MenuPage"/>; some positions are empty.</summary>
    public Entity?[] menus = new Entity?[MenuPage.Count];

    /// <summary>Slot 0 is never written, so the way back always ends on the main page.</summary>
    public int[] menuhistory = new int[HistoryLength];

    public int currentmenuindex;

    // What was selected on each page when it was left, for a player without a mouse to find again.
    private readonly Entity?[] selectionHistory = new Entity?[HistoryLength];

    public void PressSettingsButton() => OpenPage(MenuPage.Settings);

    public void PressGameButton() => OpenPage(MenuPage.Game);

    public void PressNewGameButton() => OpenPage(MenuPage.NewGame);

    public void PressBindingsButton() => OpenPage(MenuPage.Bindings);

    public void PressColorButton() => OpenPage(MenuPage.Colour);

    public void PressDisplayButton() => OpenPage(MenuPage.Display);

    public void PressInputButton() => OpenPage(MenuPage.Input);

    public void PressCrosshairButton() => OpenPage(MenuPage.Crosshair);

    public void PressCampaignButton() => OpenPage(MenuPage.Campaign);

    public void PressEndlessMenuButton() => OpenPage(MenuPage.Endless);

    public void mappress() => OpenPage(MenuPage.Map);

    public void PressAdvDisplayButton() => OpenPage(MenuPage.AdvancedDisplay);

    public void PressAdvInputButton() => OpenPage(MenuPage.AdvancedInput);

    public void PressControllerMenuButton() => OpenPage(MenuPage.Controller);

    public void GotoLanguageMenu() => OpenPage(MenuPage.Language);

    public void PressBackMainButton() => ShowPage(MenuPage.Main);

    public void PressBackNewGameButton() => ShowPage(MenuPage.Bindings);

    public void PressBackSettingsButton() => ShowPage(MenuPage.Settings);

    public void PressBackGameButton() => ShowPage(MenuPage.NewGame);

    public void PressBackVideoButton()
    {
        FindCurrentResolution();
        ShowPage(MenuPage.Game);
    }

    public void storemenuhistory(int page)
    {
        // Stored before the index moves, because it belongs to the page being left. For the same
        // reason this must run before ShowPage, which changes the selection.
        selectionHistory[currentmenuindex] = UiEvents.Selected;
        // From 98 the index goes to 99 and then stays there, so deeper pages overwrite the last
        // slot instead of running off the array.
        currentmenuindex = Math.Min(currentmenuindex + 1, HistoryLength - 1);
        menuhistory[currentmenuindex] = page;
    }

    public void newimprovedbackbutton()
    {
        // At 0 the index stays put, and the main page is shown again.
        currentmenuindex = Math.Max(0, currentmenuindex - 1);
        // Returns the offered resolution to the window's real size, so one that was browsed but
        // not applied is dropped.
        FindCurrentResolution();
        ShowPage(menuhistory[currentmenuindex]);
        // Has to follow ShowPage, which makes the page active and selects its first control. The
        // remembered opener replaces that only if it is still active.
        if (Menu.IsSteeredWithoutMouse && selectionHistory[currentmenuindex] is { IsActive: true } opener)
            UiEvents.Selected = opener;
        WriteConfig();
    }

    public void SetAllInactive()
    {
        foreach (var page in menus)
            page?.Active = false;
        // The dialogs are held in their own fields and not in the menus array, so the loop does
        // not reach them.
        difficultyconfirm.Active = savedialog.Active = deletedialog.Active = false;
    }

    private void OpenPage(int page)
    {
        storemenuhistory(page);
        ShowPage(page);
    }

    /// <summary>
    /// The id must belong to a filled position of the array. The page is activated before
    /// UpdateText, which finds only widgets that are shown.
    /// </summary>
    private void ShowPage(int id)
    {
        SetAllInactive();
        PlaySound();
        var page = menus[id]!;
        page.Active = true;
        UiEvents.Selected = Menu.IsSteeredWithoutMouse ? Control.FirstIn(page)?.Entity : null;
        UpdateText();
    }
}
