/*
 * Lays out the menu's two kinds of page and makes the rows they hold. Link, Toggle, Gauge and
 * Choice start from a row with a caption, and the last three keep the caption clear of the value
 * at the right. AddList and AddBoard put a title, the rows and one shared tip strip on a page,
 * which AddPage hides and registers in menu.menus. Rows must have their tips before they reach
 * either method.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

// The two kinds of page, and the rows that go on them. All keep to the left and fit a 4:3 screen, so wider ones show the scene beside them.
public sealed partial class GameMenu
{
    private const float ListTop = 236, ListWidth = 520, ListRowHeight = 46;
    private const float BoardWidth = 896, NarrowBoardWidth = 680, BoardPadding = 28;
    private const float HeadlineHeight = 48, TipHeight = 52, Gap = 10;

    /// <summary>From the right end of a row: a value's text, and before it a slider's track.</summary>
    private const float ValueWidth = 250, ShortValueWidth = 110, TrackWidth = 240;

    private static Entity Link(string name, string key, Action open, float size = TextSize.Body) =>
        MenuButton(name, key, open, size).With(Tip(key));

    private static Entity BigLink(string name, string key, Action open) =>
        Link(name, key, open, TextSize.Large).Across(Anchor.Top, 0, ListRowHeight);

    /// <summary>
    /// The tip's key comes from the row's: "MENU_SWAY" gives "MENU_SWAY_TIP", so a new row's key
    /// calls for a second text.
    /// </summary>
    private static ToolTipScript Tip(string key) => new() { MySub = key + "_TIP", IsDocked = true };

    private static Entity Value(string name, float width = ValueWidth) =>
        Text(name).Tinted(Ink.Bright).Aligned(Anchor.Right).Along(Anchor.Right, -RowPadding, width);

    private static Entity Toggle(string name, string key, Action flip) =>
        Link(name + "Button", key, flip).Holding(Value(name + "Text")).CaptionEndsAt(ValueWidth);

    private static Entity Gauge(string name, string key, Action<float> adjust, (float Min, float Max, float Step) range, float keyStep = 0,
        float valueWidth = ShortValueWidth, Entity? value = null)
    {
        var slider = new Slider { Min = range.Min, Max = range.Max, Step = range.Step };
        // Hooked after the limits are set, so setting them does not call adjust.
        slider.Changed += adjust;
        // From the right end come the value, 28 of padding and the track. With a value 110 wide
        // the track runs from 138 to 378, and the caption stops at 392.
        var track = Track(slider).Along(Anchor.Right, -valueWidth - 2 * RowPadding, TrackWidth);
        var row = Row(name + "Slider", slider, Caption(key)).With(Tip(key)).Holding(track, value ?? Value(name + "Text", valueWidth));
        if (keyStep > 0)
            row.Add(new SliderIncrementScript { mystep = keyStep });
        return row.CaptionEndsAt(valueWidth + TrackWidth + 2 * RowPadding);
    }

    private static Entity Choice(string name, string key, Action<int> choose, IEnumerable<string> optionKeys)
    {
        // The face ends 7 from the row's right end and so begins at 347; the caption stops at 354.
        const float Width = 340;
        var dropdown = new Dropdown();
        dropdown.Changed += choose;
        return Row(name, dropdown, Caption(key))
            .With(Tip(key), new LocalizeDropdownScript { MyTags = [.. optionKeys] }, new DestroyDropdownListOnDisable())
            .Holding(Chooser(dropdown).At(Anchor.Right, -RowPadding / 2, 0, Width, RowHeight - 2))
            .CaptionEndsAt(Width);
    }

    private static Entity Arrow(string name, string sign, Action step) => PlateButton(name, sign, step);

    /// <summary>Gives every tooltip of a page the same strip to show in.</summary>
    private static Entity TipStrip(Entity page)
    {
        var strip = Text("Tip", size: TextSize.Small).Tinted(Ink.Faint).Aligned(Anchor.Left).Hidden();
        // Only tips already below the page are found, so this must run after the rows are in.
        foreach (var tip in page.GetAllInChildren<ToolTipScript>())
        {
            tip.tipback = tip.tiptext = strip;
            // The row of a TypedGauge already has a trigger with a handler on it, which is kept.
            if (!tip.Entity.Has<UiTrigger>())
                tip.Entity.Add(new UiTrigger());
        }

        return strip;
    }

    /// <summary>
    /// An id holds one page: a second with the same id would take the slot in menus and leave the
    /// first on the screen, hidden and out of reach by id.
    /// </summary>
    private Entity AddPage(int id, Entity page) => menu.menus[id] = screen.AddChild(page.Hidden());

    /// <summary>A few large choices under the logo.</summary>
    private void AddList(int id, string name, string titleKey, params Entity[] rows)
    {
        var page = AddPage(id, Area(name).Along(Anchor.Left, Margin, ListWidth));
        // The rows join the page before TipStrip searches it, as the second AddChild's argument is
        // evaluated after the first call. The strip goes into the column, so it follows the last
        // row.
        page.AddChild(Column("Rows", 0, [Headline(titleKey).Across(Anchor.Top, 0, HeadlineHeight, RowPadding), Spacer(), .. rows]))
            .Across(Anchor.Top, -ListTop, 0)
            .AddChild(TipStrip(page).Across(Anchor.Top, 0, TipHeight, RowPadding));

        static Entity Spacer() => Area("Spacer").Across(Anchor.Top, 0, Gap);
    }

    /// <summary>A board that covers the logo, with a column of rows.</summary>
    private void AddBoard(int id, string name, string titleKey, float width, params Entity[] rows)
    {
        // A faint rule leads the eye from each caption to its value.
        foreach (var row in rows.Where(row => row.Has<Control>()))
            row.AddChild(Patch("Rule", Ink.Faint.WithAlpha(0.07f)).Across(Anchor.Bottom, 0, 2, RowPadding)).SiblingIndex = 0;
        // The board's height comes from its rows, so each must have its own height set by now, as
        // Row and Across do.
        AddBoard(id, name, titleKey, width, rows.Sum(row => row.Need<UiBox>().Size.Y), Column("Rows", 0, rows));
    }

    private void AddBoard(int id, string name, string titleKey, float width, float bodyHeight, Entity body)
    {
        // The body starts 78 below the board's top and ends 72 above its bottom. A body of one
        // row, 34, is raised to 102, which makes a board of 252.
        const float Top = 20, BodyTop = Top + HeadlineHeight + Gap, BodyBottom = Top + TipHeight;
        AddPage(id, Panel(name,
            Headline(titleKey).Across(Anchor.Top, -Top, HeadlineHeight, BoardPadding + RowPadding),
            Area("Body", body).Inset(BoardPadding, BodyBottom, BoardPadding, BodyTop),
            TipStrip(body).Across(Anchor.Bottom, Top, TipHeight, BoardPadding + RowPadding))
            .At(Anchor.TopLeft, Margin, -Margin, width, BodyTop + MathF.Max(bodyHeight, 3 * RowHeight) + BodyBottom));
    }
}
