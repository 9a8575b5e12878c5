/*
 * Closes the first-run popup when its button is clicked, and records that in the settings so that
 * later scenes do not show it again.
 */
namespace Vael.Game.Frontend;

/// <summary>The button that dismisses the first-run popup for good.</summary>
public sealed class LookAtOptionsPopup : Component
{
    public void Hide()
    {
        var menu = Scene.Need<GameMenuButtonsScript>(Names.Menu);
        // introdelaything counts down only while the menu is open, so early clicks are ignored.
        if (!menu.intro || menu.introdelaything > 0)
            return;

        menu.SaveConfig("firstrun", 1);
        // SaveConfig changes memory only, and the next scene reads the file anew, so the flag has
        // to be written at once.
        menu.WriteConfig();
        menu.intro = menu.lookatoptions.Active = Entity.Active = false;
    }

    protected override void OnCreated() => Need<Button>().Clicked += Hide;
}
