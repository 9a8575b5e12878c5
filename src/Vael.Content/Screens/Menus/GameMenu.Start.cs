/*
 * Builds the title page and the lists that lead from it into a game, and ties each button to a
 * handler on the shared menu script. A button gets only a name, a text key and a handler, so the
 * path from page to page lies in the handlers and cannot be read off here. The lists leave their
 * layout to AddList, while AddMainPage sets out its own rows.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

// The main page, and the way from it into a game.
public sealed partial class GameMenu
{
    /// <summary>
    /// Build calls this before it assigns menu.back and the dialogs, so the handlers may be bound
    /// here but not run.
    /// </summary>
    private void AddStartPages()
    {
        AddMainPage(
            MenuButton("ContinueButton", "MENU_NEW_GAME", menu.PressNewGameButton),
            MenuButton("EndlessMenuButton", "MENU_ENDLESS", menu.PressEndlessMenuButton),
            MenuButton("SaveLoadButton", "MENU_SAVE_LOAD", menu.PressSaveLoadButton),
            MenuButton("SettingsButton", "MENU_SETTINGS", menu.PressSettingsButton),
            MenuButton("CreditsButton", "MENU_CREDITS", menu.gotocredits),
            MenuButton("QuitButton", "MENU_QUIT", menu.exitpress));

        AddList(MenuPage.NewGame, "NEWGAMEMENU", "MENU_NEW_GAME",
            BigLink("CampaignButton", "MENU_CAMPAIGN", menu.PressCampaignButton),
            BigLink("MapButton", "MENU_MAP", menu.mappress));

        AddList(MenuPage.Campaign, "CAMPAIGNMENU", "MENU_CAMPAIGN",
            BigLink("Episode1Button", "MENU_EPISODE_1", menu.continuepress),
            BigLink("Episode2Button", "MENU_EPISODE_2", menu.ep2press),
            BigLink("Episode3Button", "MENU_EPISODE_3", menu.ep3press));

        // These links share their text keys with the campaign list but not their handlers: a
        // changed episode text shows on both pages, while a changed handler affects one.
        AddList(MenuPage.Map, "MAPMENU", "MENU_MAP",
            BigLink("Map1Button", "MENU_EPISODE_1", menu.levelep1press),
            BigLink("Map2Button", "MENU_EPISODE_2", menu.levelep2press),
            BigLink("Map3Button", "MENU_EPISODE_3", menu.levelep3press));

        AddList(MenuPage.Endless, "ENDLESSMENU", "MENU_ENDLESS",
            BigLink("Arena1Button", "LEVEL_EndlessArena1", menu.endlesspress),
            BigLink("Arena2Button", "LEVEL_EndlessArena2", menu.endlesspress2),
            BigLink("Arena3Button", "LEVEL_EndlessArena3", menu.endlesspress3),
            BigLink("Arena4Button", "LEVEL_EndlessArena4", menu.endlesspress4));

        // The order is the level: the position in this array picks the entry of Difficulty.All
        // that names the button. DifficultyButton3 stands at index 2 and so takes the name of
        // Difficulty.All[2]. A sixth handler needs a sixth entry there, or the lookup fails while
        // the menu is being built.
        Action[] difficulties =
            [menu.DifficultyButton1, menu.DifficultyButton2, menu.DifficultyButton3, menu.DifficultyButton4, menu.DifficultyButton5];
        AddList(MenuPage.Difficulty, "DIFFICULTYMENU", "MENU_DIFFICULTY",
        [
            .. difficulties.Select((start, level) => BigLink($"DifficultyButton{level + 1}", Difficulty.All[level].NameKey, start)),
            Toggle("Hardcore", "MENU_HARDCORE", menu.HardcoreButton),
        ]);
    }

    // Placed by hand, with the top row left free for the pause menu to put "RESUME" in.
    private void AddMainPage(params Entity[] buttons)
    {
        // One step is both the distance between rows and the height of a row, so the buttons touch
        // without gaps. The first button starts one step below ListTop and the sixth starts six
        // steps below it.
        const float Step = ListRowHeight + 4;
        var page = AddPage(MenuPage.Main, Area("MAINMENU", buttons).Along(Anchor.Left, Margin, ListWidth));
        foreach (var (row, button) in page.Children.Index())
            button.Across(Anchor.Top, -ListTop - (row + 1) * Step, Step);
    }
}
