/*
 * Adds a resume button to the pause menu by copying a button that the page already has. Open calls
 * AddPauseButtons on each pause in a level, so it must do nothing once the button exists. The new
 * button takes over the first button's place in the child order and in up/down navigation, and a
 * click closes the menu through togglemenu.
 */
namespace Vael.Game.Frontend;

public sealed partial class InGameMenuScript
{
    private const string ResumeButton = "ResumeButton";

    /// <summary>A copy of a menu button beside it, with another title and nothing but <paramref name="onClick"/> to do.</summary>
    public static Button CloneMenuButton(Entity source, string name, string title, Action onClick)
    {
        var copy = source.Copy();
        (copy.Name, copy.Active) = (name, true);
        if (copy.GetInChildren<Label>(includeHidden: true) is { } label)
        {
            // The title goes to the localisation component as well, so that it does not keep the
            // key of the button copied from.
            label.Text = title;
            label.Get<UILocalizationScript>()?.MySubtitle = title;
        }

        var button = source.Parent!.AddChild(copy).Need<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Puts "RESUME" one row above the main page's first button, once.</summary>
    public void AddPauseButtons()
    {
        var page = Buttons.menus[mainmenu]!;
        // Two existing buttons are needed: the first as the template, the second to measure the
        // height of a row. A page without either is left alone.
        if (page.Child(ResumeButton) is not null || page.Child("ContinueButton") is not { } first
            || page.Child("EndlessMenuButton") is not { } second)
            return;

        var resume = CloneMenuButton(first, ResumeButton, "RESUME", Resume);
        resume.Entity.SiblingIndex = first.SiblingIndex;
        // The copy starts at the first button's offset, and the gap between the two rows moves it
        // one row further. With rows at 100 and 60 it lands at 140; the sum works whichever way
        // the axis points.
        resume.Need<UiBox>().Offset += first.Need<UiBox>().Offset - second.Need<UiBox>().Offset;

        var below = first.Need<Button>();
        // If navigation wraps round, the button that leads down to the old first one must now lead
        // to the new one. This has to come before below.Up is overwritten, as that link is how the
        // button is found.
        if (below.Up?.Down == below)
            below.Up.Down = resume;
        (resume.Down, below.Up) = (below, resume);
    }

    private void Resume()
    {
        // togglemenu flips the state, so without this check a click while the menu is closed would
        // open it.
        if (isPaused)
            togglemenu();
    }
}
