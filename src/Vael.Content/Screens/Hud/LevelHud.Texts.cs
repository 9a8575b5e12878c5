/*
 * Builds the texts laid over a level as widget trees: messages, the name at the crosshair,
 * statistics, the arena score and the death screen. LevelHud.Create hangs the results in its own
 * tree, and attached scripts handle the timing. A shadow is a second text holding a reference to
 * the one it copies, so the copied text has to be built first but listed after its shadow, which
 * puts it on top.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Hud;

public static partial class LevelHud
{
    /// <summary>
    /// Line hands this to ClearMessageAfterTime. The level title and the subtitle are made with
    /// Text instead, so they carry no such timer.
    /// </summary>
    private const float MessageSeconds = 3;

    /// <summary>Over the pause menu, from which games are saved.</summary>
    public static Entity Notice() =>
        Line(Names.MessageText, Ink.Bright).Aligned(Anchor.Left).At(Anchor.TopLeft, Margin, -4, 660, 30)
            .With(new UiCanvas { Depth = Menus.GameMenu.Depth + 1 });

    private static Entity Messages()
    {
        var subtitle = Text(Names.SubtitleText).Tinted(Color.White).Aligned(Anchor.Bottom).At(Anchor.Bottom, 0, AboveHud, 620, 90);

        // It says what the subtitle line says, a little down and to the right, so that the line stands out over a bright view.
        var shadow = Text("SubtitleShadow").Tinted(Ink.Night.WithAlpha(0.8f)).Aligned(Anchor.Bottom)
            .At(Anchor.Bottom, 2, AboveHud - 2, 620, 90).With(new InheritText2 { inheritfrom = subtitle });
        // The boxes are stacked by hand. The title spans 110 to 174 units below the top and the
        // wave line starts at 180; the subtitle spans 112 to 202 above the bottom and the tutorial
        // line starts at 208. Both pairs stay 6 units apart.
        return Area("Messages",
            Text("LevelTitle", size: TextSize.Title).Tinted(Ink.Lamp.WithAlpha(0)).At(Anchor.Top, 0, -110, 900, 64)
                .With(new LevelNameScript { initialdelay = 0.6f, solidtime = 2.5f }),
            Line(Names.WaveText, Ink.Lamp, TextSize.Title).At(Anchor.Top, 0, -180, 900, 64),
            Line(Names.SecretText, Palette.Teal[0.85f], TextSize.Large).At(Anchor.Center, 0, 90, 900, 48),
            Line(Names.TutorialMessageText, Ink.Lamp).Aligned(Anchor.Bottom).At(Anchor.Bottom, 0, AboveHud + 96, 620, 70),
            shadow,
            subtitle);
    }

    private static Entity Line(string name, Color colour, float size = TextSize.Body) =>
        Text(name, size: size).Tinted(colour).With(new ClearMessageAfterTime { defaulttime = MessageSeconds });

    // It takes the crosshair's place while the player looks at something that has a name.
    private static Entity NameLabel()
    {
        var label = Text(Names.NameLabel).Tinted(Ink.Bright);
        // Opposite margins of 2 and -2 keep the shadow's size and move it 2 units right and 2
        // down.
        var shadow = Text(Names.NameLabelShadow).Tinted(Ink.Night).Inset(2, -2, -2, 2).With(new InheritText { inheritfrom = label });
        return Area("NameLabel", shadow, label).At(Anchor.Center, 0, 0, 600, 32);
    }

    // Below the title of the level, which reaches this far across a 4:3 screen in some languages.
    private static Entity Statistics() => Column("Statistics", 0,
            Statistic("SmallLevelName", Ink.Lamp),
            Statistic("SmallDifficultyLabel", Ink.Text, TextSize.Small),
            Statistic("LevelTime", Ink.Bright),
            Statistic("KillLabel", Ink.Bright),
            Statistic("SecretsLabel", Ink.Bright),
            Statistic("SavedTime", Ink.Text, TextSize.Small, lines: 5))
        .At(Anchor.TopRight, -Margin, -180, 380, 0);

    /// <summary>
    /// One Body line takes 24 + 4 = 28 units, and the five Small lines of SavedTime take 5 * (18 +
    /// 4) = 110. Alpha starts at zero, so a statistic is unseen until something raises it.
    /// </summary>
    private static Entity Statistic(string name, Color colour, float size = TextSize.Body, int lines = 1) =>
        Text(name, size: size).Tinted(colour.WithAlpha(0)).Aligned(Anchor.TopRight).Across(Anchor.Top, 0, lines * (size + 4));

    private static Entity ArenaScore() => Area("ArenaScore",
        Text("InGameScore", size: TextSize.Large).Tinted(Ink.Bright).At(Anchor.Top, 0, -36, 260, 40),
        Text("MultiplierText", size: TextSize.Large).Tinted(Ink.Lamp).At(Anchor.Top, 0, -74, 260, 40));

    /// <summary>
    /// The tint reaches just the picture's own graphic; the texts are its children and set their
    /// own colours.
    /// </summary>
    private static Entity DeathScreen() => Picture(Names.DeadText, HudArt.Murk).Tinted(Palette.Red[0].WithAlpha(0.8f)).Holding(
        Caption("DEATH_HEADLINE", TextSize.Huge).Tinted(Palette.Red[0.7f]).At(Anchor.Center, 0, 150, 900, 90),
        Text(Names.DeathTally).Adjust<Label>(label => label.LineSpacing = 1.25f).At(Anchor.Center, 0, 30, 900, 120),
        Text(Names.DeathScore, size: TextSize.Title).Tinted(Ink.Bright).At(Anchor.Center, 0, -50, 900, 60),
        Caption("DEATH_RESTART").Tinted(Ink.Lamp).At(Anchor.Center, 0, -120, 900, 32));
}
