/*
 * Builds the save and load page and hands its parts to menu and saves. The order in AddSavePage
 * matters: the name field comes before the highlight that refers to it, the load button before the
 * entry row that leads to it, and AddBoard before the prompt, which finds the page in menu.menus.
 */
using Vael.Content.Screens.Kit;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

// The save and load page: the list on the left, and the chosen save with what can be done to it on the right.
public sealed partial class GameMenu
{
    /// <summary>
    /// A board's body is 840 wide: 440 for the list and 384 + 4 for the details leave 12 between
    /// them.
    /// </summary>
    private const float SaveListWidth = 440, PreviewWidth = 384, PreviewHeight = 216;

    /// <summary>
    /// Rounding makes the wave a whole number, so that the test for 0 can be met; the lines lie 8
    /// apart and waver by one pixel.
    /// </summary>
    private static Texture NoPreview => Memo.Of(static () => Skin.Finish(new Canvas(96, 54)
        .Paint((_, y) => Palette.Slate[0.02f + y / 400f])
        .Paint((x, y) => (y - 30 + MathF.Round(1.4f * MathF.Sin(x * 0.4f + y / 8))) % 8 == 0 && y > 26 ? Palette.Slate[0.3f] : Color.Clear)
        .Disc(70, 14, 6, Palette.Slate[0.35f])));

    private void AddSavePage()
    {
        var field = Field("FileNameInput", maxLength: 40).At(Anchor.BottomLeft, 0, 0, SaveListWidth, 40).As(out menu.filenameobject);
        var list = ScrollList("SaveList", out saves.filecontent).As(out saves.scrollbar).At(Anchor.TopLeft, 0, 0, SaveListWidth, 372);
        var marker = Picture("SaveFileHighlight", Skin.Beam).Tinted(Ink.Faint.WithAlpha(0.35f)).Across(Anchor.Top, 0, RowHeight);
        // The highlight goes beside the rows in the viewport, not among them, where the column's
        // stack would line it up as an entry.
        saves.filecontent.Parent!.AddChild(marker.With(new SaveFileHighlightSCript { filenametext = menu.filenameobject }))
            .SiblingIndex = 0;

        var body = Area("Saves", list, field, Area("Details",
            Well("Frame").Across(Anchor.Top, 0, PreviewHeight + 4).Holding(
                Picture("FilePreviewImage", NoPreview).Adjust<Image>(image => image.KeepsAspect = true).Inset(2, 2, 2, 2)),
            Text("SaveInfo").Aligned(Anchor.TopLeft).Across(Anchor.Top, -PreviewHeight - 12, 84, margin: 4).As(out menu.saveinfo),
            Caption("MENU_OTHER_VERSION", TextSize.Small, "WarningText").Tinted(Ink.Warning).Aligned(Anchor.Left)
                .Across(Anchor.Bottom, 52, 48, margin: 4),
            Action("SaveButton", "MENU_SAVE", menu.opensavedialog, Anchor.BottomLeft),
            Action("LoadButton", "MENU_LOAD", menu.loadgame, Anchor.Bottom).As<Button>(out var load),
            Action("DeleteButton", "MENU_DELETE", menu.opendeletedialog, Anchor.BottomRight))
            .Along(Anchor.Right, 0, PreviewWidth + 4));

        // A pattern for the entries, not put on the page here. With rich text and wrapping off,
        // markup in a name is not applied and the name keeps to one line.
        var entry = Row("Entry", new Button { Right = load }, Text("Name").As<Label>(out var name));
        (name.IsRich, name.Wraps, entry.Tag) = (false, false, "FileButtonTag");
        saves.mybutton = entry.With(new FileButtonScript { mytext = name });
        (saves.noimagespr, saves.newsavetext) = (NoPreview, "MENU_NEW_SAVE");

        // The list's 372, the field's 40 and a gap of 10 make the 422.
        AddBoard(MenuPage.SaveLoad, "SAVELOADMENU", "MENU_SAVE_LOAD", BoardWidth, 422, body);
        menu.menus[MenuPage.SaveLoad]!.AddChild(Caption("MENU_SAVE_PAD_PROMPT", TextSize.Small, "PadPrompt")
            .With(new ControllerPromptToggle())
            .Tinted(Ink.Faint).Aligned(Anchor.Right).At(Anchor.TopRight, -BoardPadding, -28, 480, 30));

        static Entity Action(string name, string key, Action press, Vector2 place) =>
            PlateButton(name, key, press).With(Tip(key)).At(place, 0, 0, 124, 40);
    }
}
