namespace Vael.Content.Screens.Kit;

public static partial class Widgets
{
    public const float RowHeight = 34;

    /// <summary>How far a row's text is from its ends.</summary>
    public const float RowPadding = 14;

    private const float ListHeight = 10 * RowHeight + 2 * ListPadding;
    private const float ListPadding = 4;
    private const float ScrollBarWidth = 20;
    private const int CursorSize = 96;

    public static MenuCursorScript Cursor() => new() { yourCursor = Skin.Cursor, cursorSizeX = CursorSize, cursorSizeY = CursorSize };

    /// <summary>A line of a menu, which a beam of lamplight picks out.</summary>
    public static Entity MenuButton(string name, string key, Action? onClick = null, float size = TextSize.Large) =>
        Row(name, NewButton(onClick), Caption(key, size));

    /// <summary>A raised button, as in dialogs.</summary>
    public static Entity PlateButton(string name, string key, Action? onClick = null)
    {
        var button = NewButton(onClick);
        var plate = Framed(name, Skin.Plate, Skin.PlateBorder).Solid().With(button).Holding(
            Patch("Glow", Ink.Lamp.WithAlpha(0.22f)).Inset(2, 2, 2, 2).As<Image>(out var glow),
            Caption(key).Tinted(Color.White).Inset(6, 4, 6, 4).As<Label>(out var caption));
        (button.Target, button.Colours, button.Highlight) = (caption, Ink.Lettering, glow);
        return plate;
    }

    /// <summary>Any control as a full-width row with a text at its left.</summary>
    public static Entity Row(string name, Control control, Entity text)
    {
        var row = Patch(name, Color.Clear).Solid().Across(Anchor.Top, 0, RowHeight).With(control).Holding(
            Picture("Beam", Skin.Beam).Tinted(Ink.Lamp.WithAlpha(0.26f)).As<Image>(out var beam),
            text.Tinted(Color.White).Aligned(Anchor.Left).Inset(left: RowPadding, right: RowPadding).As<Label>(out var label));
        (control.Target, control.Colours, control.Highlight) = (label, Ink.Lettering, beam);
        return row;
    }

    /// <summary>Keeps a row's text clear of so much at its right end.</summary>
    public static Entity CaptionEndsAt(this Entity row, float fromRight)
    {
        row.Need<Control>().Target!.Entity.Inset(left: RowPadding, right: RowPadding + fromRight);
        return row;
    }

    public static Button NewButton(Action? onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The track, bar and knob of a slider that sits on this object or above it.</summary>
    public static Entity Track(Slider slider)
    {
        var track = Area("Track",
            Well("Groove").Across(Anchor.Center, 0, 12, margin: -4),
            Patch("Bar", Ink.Lamp.Shaded(0.7f)).Across(Anchor.Center, 0, 4).As<Image>(out var bar),
            Framed("Knob", Skin.Knob, Skin.PlateBorder).At(Anchor.Center, 0, 0, 14, 24).As<UiBox>(out var knob));
        (slider.Track, slider.Bar, slider.Handle) = (track.Need<UiBox>(), bar, knob);
        return track;
    }

    /// <summary>The closed face and the list of a dropdown that sits on this object or above it.</summary>
    public static Entity Chooser(Dropdown dropdown)
    {
        var list = ScrollList("Template", out var rows).Across(Anchor.Bottom, 0, ListHeight).Hidden();
        list.Need<UiBox>().Pivot = Anchor.Top;
        rows.AddChild(Row("Option", new Button(), Text("Text")));

        var face = Well("Face").Holding(
            Text("Choice").Tinted(Ink.Bright).Aligned(Anchor.Left).Inset(left: RowPadding, right: 32).As<Label>(out var choice),
            Text("Arrow", "▼").Tinted(Ink.Lamp).Along(Anchor.Right, -4, 28),
            list);
        (dropdown.Caption, dropdown.ListTemplate) = (choice, list);
        return face;
    }

    public static Entity Field(string name, int maxLength)
    {
        var text = Text("Text").Tinted(Ink.Bright).Aligned(Anchor.Left).Inset(left: 8, right: 8).As<Label>(out var label);
        (label.Wraps, label.IsRich) = (false, false);
        var caret = text.AddChild(Patch("Caret", Ink.Lamp).At(Anchor.Left, 0, 0, 2, 22)).Need<Image>();
        return Well(name).Solid().With(new TextField { Display = label, Caret = caret, MaxLength = maxLength }).Holding(text);
    }

    /// <summary>A well in which a column of <paramref name="rows"/> scrolls, and keeps the selected one in view.</summary>
    public static Entity ScrollList(string name, out Entity rows)
    {
        var slider = new Slider { IsVertical = true, Navigation = NavigationMode.Off };
        var track = Area("Track", Framed("Knob", Skin.Knob, Skin.PlateBorder).At(Anchor.Center, 0, 0, 16, 40).As<UiBox>(out var knob));
        (slider.Track, slider.Handle) = (track.Inset(bottom: 24, top: 24).Need<UiBox>(), knob);

        rows = Column("Content", 0);
        var view = new ScrollView { Content = rows.Need<UiBox>(), Bar = slider };
        return Well(name).Solid().With(view, new DropdownScroller { scrollRect = view }).Holding(
            Area("Viewport", rows).With(new UiClip()).Inset(ListPadding, ListPadding, ListPadding + ScrollBarWidth, ListPadding),
            Patch("Scrollbar", Ink.Faint.WithAlpha(0.12f)).Solid().With(slider).Holding(track).Along(Anchor.Right, -2, ScrollBarWidth));
    }
}
