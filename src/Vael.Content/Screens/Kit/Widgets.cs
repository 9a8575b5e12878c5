using Vael.Content.Art.Lettering;

namespace Vael.Content.Screens.Kit;

/// <summary>The pieces of a screen in the game's style. Each fills its parent until <see cref="Placing"/> says otherwise.</summary>
public static partial class Widgets
{
    private static readonly Color LetterFoot = new(0.78f, 0.72f, 0.68f);

    /// <summary>The root of a screen.</summary>
    public static Entity Screen(string name = Names.Canvas, int depth = 0) =>
        new Entity(name).With(new UiCanvas { Depth = depth }, new UiGroup());

    public static Entity Area(string name, params ReadOnlySpan<Entity> children) => new Entity(name).With(new UiBox()).Holding(children);

    /// <summary>Lines up rows from the top. Give each its height with <see cref="Placing.Across"/>.</summary>
    public static Entity Column(string name, float spacing, params ReadOnlySpan<Entity> rows) =>
        Area(name, rows).With(new UiStack { Spacing = spacing }).Across(Anchor.Top, 0, 0);

    public static Entity Patch(string name, Color colour) => Area(name).With(new Image { Color = colour });

    public static Entity Picture(string name, Texture? texture) => Area(name).With(new Image { Texture = texture });

    public static Entity Panel(string name, params ReadOnlySpan<Entity> children) =>
        Framed(name, Skin.Panel, Skin.PanelBorder).Solid().Holding(children);

    public static Entity Well(string name) => Framed(name, Skin.Well, Skin.PlateBorder);

    /// <summary>Outlined text, shown as it is given. It shrinks rather than leave its box.</summary>
    public static Entity Text(string name, string text = "", float size = TextSize.Body) => Area(name).With(new Label
    {
        Text = text,
        Font = Fonts.Keeper,
        Size = size,
        Color = Ink.Text,
        Outline = Ink.Night,
        Shadow = size > TextSize.Body ? Ink.Night : Color.Clear,
        FootTint = LetterFoot,
        ShrinksToFit = true,
    });

    /// <summary>The text of a language key, which follows the language.</summary>
    public static Entity Caption(string key, float size = TextSize.Body, string name = "Caption") =>
        Text(name, key, size).With(new UILocalizationScript { MySubtitle = key, ChangeText = true });

    /// <summary>A caption over a brass rule.</summary>
    public static Entity Headline(string key) => Area("Headline",
        Caption(key, TextSize.Large).Tinted(Ink.Lamp).Aligned(Anchor.Left).Inset(bottom: 4),
        Picture("Rule", Skin.Beam).Tinted(Ink.Lamp.Shaded(0.7f)).Across(Anchor.Bottom, 0, 2));

    /// <summary>A hidden panel in the middle of the screen that shuts out everything behind it. It lines up its buttons itself.</summary>
    public static Entity Dialog(string name, string questionKey, params ReadOnlySpan<Entity> buttons)
    {
        const float ButtonWidth = 220, ButtonStep = 240, ButtonRoom = 84, Padding = 30;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].At(Anchor.Center, (i - (buttons.Length - 1) / 2f) * ButtonStep, -68, ButtonWidth, 44);

        var question = Caption(questionKey).Inset(Padding, buttons.IsEmpty ? Padding : ButtonRoom, Padding, Padding);
        return Patch(name, Ink.Night.WithAlpha(0.7f)).Solid().Hidden()
            .With(new UiGroup { KeepsFocus = true })
            .Holding([Panel("Panel", question).At(Anchor.Center, 0, 0, 640, 240), .. buttons]);
    }

    private static Entity Framed(string name, Texture frame, int border) => Area(name).With(new Image { Texture = frame, Border = border });
}
