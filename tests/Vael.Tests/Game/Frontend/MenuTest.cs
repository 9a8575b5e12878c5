/*
 * Gives menu tests a player's hands: finding widgets by name, clicking them at their place on the
 * screen, and opening the title or pause menu ready for use. Both openings end by dismissing the
 * first-run popup, which would otherwise stand in the way of the first click.
 */
using Vael.Content.Screens;
using Vael.Content.Screens.Kit;
using Vael.Content.Screens.Menus;

namespace Vael.Tests.Game.Frontend;

/// <summary>Works the shipped menu as a player does: by pointing at its widgets.</summary>
public abstract class MenuTest(GameOptions? options = null) : GameTest(options)
{
    protected static GameMenuButtonsScript Buttons => Scene.Need<GameMenuButtonsScript>(Names.Menu);

    protected static InGameMenuScript Menu => Scene.Need<InGameMenuScript>(Names.Menu);

    /// <summary>
    /// Null when no page is active; two active pages at once make the lookup throw.
    /// </summary>
    protected static string? OpenPage => Buttons.menus.SingleOrDefault(page => page is { IsActive: true })?.Name;

    protected static string TextOf(string name) => Scene.Need<Label>(name).Text;

    /// <summary>
    /// Across runs from 0 at the left edge to 1 at the right, always at mid-height, so a slider can
    /// be set by where it is clicked.
    /// </summary>
    protected static Vector2 PointOn(Entity widget, float across = 0.5f)
    {
        var area = UiSpace.Of(widget).ScreenRect;
        return area.Min + area.Size * new Vector2(across, 0.5f);
    }

    protected void OpenTitleMenu()
    {
        game.Load(SceneIds.Menu);
        game.Tap(InputKey.Space);
        DismissPopup();
    }

    /// <summary>Pauses in a scene that has just enough of a level.</summary>
    protected void OpenPauseMenu(Action? addMore = null) => PauseIn(() =>
    {
        var canvas = Widgets.Screen();
        Scene.Add(new Entity(Names.SaveManager).With(new SaveManagerScript()));
        Scene.Add(GameMenu.Create(canvas, canvas.AddChild(Crosshairs.Create())));
        Scene.Add(canvas);
        Scene.Add(new Entity(Names.Player));
        addMore?.Invoke();
    });

    protected void PauseIn(Action buildLevel)
    {
        game.Stage(PersistentObjects.Add);
        game.Stage(buildLevel);
        game.Wait(2.1f);
        game.Tap(InputKey.Escape);
        DismissPopup();
    }

    protected void Click(params string[] widgets)
    {
        foreach (var name in widgets)
        {
            // Lets the page opened by the previous click appear before the next widget is sought.
            game.Frame();
            game.Click(PointOn(Scene.Need(name)));
        }
    }

    protected void Choose(string dropdown, int row)
    {
        Click(dropdown);
        game.Frame();
        var list = Scene.Need(Dropdown.ListName).GetInChildren<ScrollView>()!;
        // A row outside the visible part cannot be clicked, so it is scrolled into view first.
        list.Reveal(list.Content.Entity.Children[row]);
        game.Click(PointOn(list.Content.Entity.Children[row]));
    }

    private void DismissPopup()
    {
        // Outlasts the second in which the popup ignores input.
        game.Wait(1.1f);
        if (Buttons.intro)
            Click("LookAtOptions");
    }
}
