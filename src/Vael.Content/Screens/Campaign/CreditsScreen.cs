/*
 * Builds the credits from two layers that must move as one: a roll of text on the canvas, and a
 * stage of 3D figures behind it. WriteRoll fills both from top to bottom, with the running height
 * in written deciding where the next line and the next figure go. LightTheStage sets the camera so
 * that canvas units and world units match on the plane of the figures. CreditsScript is given the
 * roll to scroll, and RisesWithBox ties the stage to it. Each showing uses a new CreditsScreen, so
 * that written starts from zero.
 */
using Vael.Content.Art.Shaping;
using Vael.Content.Screens.Kit;
using Vael.Content.Screens.Menus;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>"CreditsScene": the cast take their turns, in the flesh, beside their names.</summary>
public sealed class CreditsScreen
{
    private const float ScreenHeight = Stagehand.ScreenHeight, TurnHeight = 250, FigureSize = 290, FigureAside = 210;
    /// <summary>
    /// One canvas unit is a hundredth of a world unit. The camera's field of view, the figures'
    /// places and RisesWithBox all rely on this same ratio.
    /// </summary>
    private const float WorldPerCanvas = 0.01f, StageDistance = 20;

    /// <summary>
    /// Held as functions, so that the models are not asked for until the scene is prepared. The
    /// order is that of the roll, and each model's name in capitals must have a CREDITS_ text.
    /// </summary>
    private static readonly Func<Model>[] Cast =
    [
        () => Figures.Wrecker, () => Figures.Snapper, () => Figures.Harpooner, () => Figures.Netman, () => Figures.Tidewaiter,
        () => Figures.Lamprey, () => Figures.BellDiver, () => Figures.Mudgullet, () => Figures.Harbourmaster, () => Figures.Tusker,
        () => Figures.Barnacle, () => Figures.BroodClam, () => Figures.Orrin, () => Figures.Glassling, () => Figures.LanternJelly,
        () => Figures.Vovava,
    ];

    /// <summary>For those whose bounds say little about how large they look.</summary>
    private static readonly Dictionary<string, float> Billing =
        new() { [nameof(Figures.Barnacle)] = 0.65f, [nameof(Figures.Vovava)] = 1.6f };

    private static readonly string[] Libraries =
    [
        ".NET", "SDL and SDL3-CS", "Silk.NET", "Jitter Physics 2", "StbImageSharp", "StbImageWriteSharp", "StbTrueTypeSharp",
        "INI Parser", "GNU Unifont",
    ];

    /// <summary>
    /// Hangs by its top edge from the foot of the screen, so it starts out of sight. Once it has
    /// risen by its whole length, its last ScreenHeight, which holds the farewell, fills the
    /// screen.
    /// </summary>
    private readonly Entity roll =
        Area("Roll").At(Anchor.Bottom, 0, 0, 920, CreditsScript.RollLength).Adjust<UiBox>(box => box.Pivot = Anchor.Top);
    private readonly Entity stage = new("Cast");

    /// <summary>How much of the roll has been written, in canvas units.</summary>
    private float written;

    private CreditsScreen()
    {
    }

    /// <summary>
    /// The figures are called for in parallel beforehand, so building one must not depend on
    /// another having been built first.
    /// </summary>
    public static SceneDefinition Definition =>
        new(SceneIds.Credits, SceneIds.CreditsName, () => new CreditsScreen().Build(), _ => Parallel.ForEach(Cast, figure => figure()));

    /// <summary>
    /// Called twice, for the opening title and for the farewell at the end of the roll, as each has
    /// its own parent.
    /// </summary>
    private static Entity Masthead() =>
        Picture("Logo", Logo.Picture).At(Anchor.Center, 0, 40, 6 * Logo.Picture.Width, 6 * Logo.Picture.Height);

    private void Build()
    {
        WriteRoll();
        var title = Masthead();
        var music = Stagehand.Tune(Music.Credits);
        // Whatever is left to chance in the credits comes out the same at every showing.
        var credits = new Entity("Credits").With(new SetRandomSeed());
        credits.Add(new CreditsScript
        {
            title = title,
            scrollingcredits = roll.Hidden(),
            bpm = (int)Music.CreditsBeatsPerMinute,
            beatstitlevisible = 4,
            scrollspeed = 88,
            maxscroll = CreditsScript.RollLength,
            creditsmusic = music.Need<SoundSource>(),
            vosound = credits.Effect("LastWord", Sounds.PlayerMutter),
        });

        LightTheStage();
        Scene.Add(Screen().Holding(title, roll, Stagehand.Curtain(1)));
        Scene.Add(music);
        Scene.Add(credits);
        Scene.Add(stage.With(new RisesWithBox { box = roll.Need<UiBox>(), worldUnitsPerCanvasUnit = WorldPerCanvas }));
    }

    // The camera sees just one screen's height of the stage, whose origin is at the foot of the screen.
    private static void LightTheStage()
    {
        const float HalfHeight = ScreenHeight / 2 * WorldPerCanvas;
        // The cast in the same coarse pixels as in the levels.
        var camera = Stagehand.Camera().With(new RetroPixelFXMobile { width = 640, height = 360 });
        camera.LocalPosition = new(0, HalfHeight, -StageDistance);
        // At StageDistance the view is exactly ScreenHeight * WorldPerCanvas high, which is what
        // keeps the figures level with their names.
        camera.Need<Camera>().FieldOfView = 2 * MathF.Atan(HalfHeight / StageDistance) / Scalar.ToRadians;
        Scene.Add(camera.Hang(Episode.All[^1], brightness: 0.3f));
        Scene.Add(new Entity("Lamp") { LocalAngles = new(25, 30, 0) }.With(
            new Light { Kind = LightKind.Sun, Color = Ink.Bright, Intensity = 0.8f }));
        Atmosphere.Ambient = new(0.6f, 0.62f, 0.75f);
    }

    private void WriteRoll()
    {
        Write(Caption("CREDITS_CAST", TextSize.Title).Tinted(Ink.Lamp), 130);
        foreach (var (turn, figure) in Cast.Index())
            Present(figure(), side: turn % 2 == 0 ? -1 : 1);
        Write(Caption("CREDITS_KEEPER", TextSize.Large).Tinted(Ink.Bright), 300);

        Write(Caption("CREDITS_LIBRARIES", TextSize.Title).Tinted(Ink.Lamp), 100);
        foreach (var library in Libraries)
            Write(Text("Library", library, TextSize.Large), 48);
        Write(Caption("CREDITS_HERRING").Tinted(Ink.Faint), 200);

        // What is left on the screen when the roll stops.
        roll.AddChild(Area("Farewell", Masthead(), Caption("CREDITS_THANKS", TextSize.Large).At(Anchor.Center, 0, -170, 920, 96)))
            .Across(Anchor.Bottom, 0, ScreenHeight);
    }

    private void Write(Entity line, float height)
    {
        roll.AddChild(line.Across(Anchor.Top, -written, height));
        written += height;
    }

    /// <summary>
    /// Reads written before Write moves it on, so the figure must be placed first. The first one,
    /// after the 130 of the heading, stands at -(130 + 125) * 0.01 = -2.55.
    /// </summary>
    private void Present(Model figure, int side)
    {
        var bounds = figure.Bounds;
        // Fits the greater of the height and three quarters of the flat diagonal to 2.9 world
        // units. A model 2 high and 1 across is scaled by 1.45, before any factor from Billing.
        var scale = FigureSize * WorldPerCanvas / MathF.Max(bounds.Size.Y, bounds.Size.Flat.Length() * 0.75f)
            * Billing.GetValueOrDefault(figure.Name, 1);
        var turntable = stage.AddChild(figure.Name, new Vector3(side * FigureAside, -written - TurnHeight / 2, 0) * WorldPerCanvas);
        (turntable.LocalScale, turntable.LocalAngles) = (new(scale), new(0, 180 + side * 30, 0));
        // Moved back by its own centre, so that it turns and scales about its middle and not about
        // its feet.
        figure.AddTo(turntable, -bounds.Center);

        var name = Caption($"CREDITS_{figure.Name.ToUpperInvariant()}", TextSize.Large).Along(Anchor.Center, -side * FigureAside, 400);
        Write(Area(figure.Name, name), TurnHeight);
    }
}
