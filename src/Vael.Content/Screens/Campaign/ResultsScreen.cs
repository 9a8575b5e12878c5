/*
 * Builds the results scene shown after a level: a camera with the episode's still behind it, a
 * panel of four timed figures, a row of four medals and the last frame of the level on top. Build
 * makes the LevelWinStuffScript first, and Awards then hands it the medal entities it is to
 * reveal. Medals, their row and the fade on the last frame begin hidden or disabled, so the page
 * starts mostly bare. The music and the script's own entity join the scene last, when the widgets
 * and fields they work with are in place.
 */
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;
using static Vael.Game.Frontend.LevelWinStuffScript;

namespace Vael.Content.Screens.Campaign;

/// <summary>"WinLevelScene": a page of the keeper's log.</summary>
public static class ResultsScreen
{
    /// <summary>
    /// Figures and Awards share this width. Four lines of 60 take 240 of the 288 units left inside
    /// the panel (340 less 26 above and below), which leaves 48 for the 40-high par and best times
    /// at its foot. A fifth line would run into them.
    /// </summary>
    private const float Width = 800, LineHeight = 60;

    public static void Build()
    {
        // The source does not start by itself; the script receives it as backgroundmusic and has
        // it in hand from the start.
        var music = Stagehand.Tune(Music.Results, plays: false);
        // The level had the mouse; the log page is read, not pointed at.
        var results = new Entity("Results").With(new UnlockMouseScript());
        // The four moments rise by half a second, in the order of the lines in Figures. Keep both
        // in the same order, or the figures will not come in from top to bottom.
        var script = results.Add(new LevelWinStuffScript
        {
            timetime = 0.9f,
            totaltimetime = 1.4f,
            killstime = 1.9f,
            secretstime = 2.4f,
            backgroundmusic = music.Need<SoundSource>(),
            impactsound = results.Effect("Impact", Sounds.LevelEnd),
            gunsound = results.Effect("Gun", Sounds.ResultsStamp),
        });

        var camera = Stagehand.Camera().With(new RetroPixelFXDitherMobile { width = 640, height = 360 });
        // With no PersistScript at hand the episode is looked up for 0, so the page can still be
        // built.
        Scene.Add(camera.Hang(Episode.Of(PersistScript.Current?.markthiscomplete ?? 0), brightness: 0.55f));
        Scene.Add(Screen().Holding(
            Text(LevelNameText, size: TextSize.Title).Tinted(Ink.Lamp).At(Anchor.Top, 0, -28, 920, 64),
            Text(DifficultyText).At(Anchor.Top, 0, -92, 920, 32),
            Figures().At(Anchor.Top, 0, -140, Width, 340),
            Awards(script).At(Anchor.Top, 0, -496, Width, 148),
            Caption("LOADING_CONTINUE").Tinted(Ink.Bright).At(Anchor.Bottom, 0, 22, 920, 36).Pulsing(),
            LastFrame()));
        Scene.Add(music);
        Scene.Add(results);
    }

    private static Entity Figures() => Panel("Figures", Area("Lines",
        Line(0, "HUD_TIME", TimeNumbers),
        Line(1, "RESULTS_TOTAL_TIME", TotalTimeNumbers),
        Line(2, "HUD_KILLS", KillNumbers),
        Line(3, "HUD_SECRETS", SecretsNumbers),
        Text(ParText).Tinted(Ink.Faint).Aligned(Anchor.Left).At(Anchor.BottomLeft, 0, 0, 340, 40),
        Text(BestTimeText).Tinted(Ink.Faint).Aligned(Anchor.Right).At(Anchor.BottomRight, 0, 0, 340, 40)).Inset(48, 26, 48, 26));

    /// <summary>
    /// Rows are stacked downwards from the top: row 2 lies at -120. The caption stops 320 short of
    /// the right edge, which is the width the number takes, so a long caption and a long time do
    /// not overlap.
    /// </summary>
    private static Entity Line(int row, string key, string numbers) => Area(key,
            Caption(key, TextSize.Large).Aligned(Anchor.Left).Inset(right: 320),
            Text(numbers, size: TextSize.Title).Tinted(Ink.Bright).Aligned(Anchor.Right).Along(Anchor.Right, 0, 320),
            Patch("Rule", Ink.Faint.WithAlpha(0.2f)).Across(Anchor.Bottom, 0, 2))
        .Across(Anchor.Top, -row * LineHeight, LineHeight);

    private static Entity Awards(LevelWinStuffScript script)
    {
        // The medals are handed out by position, so Award.All must begin with pacifist, ninja,
        // completionist and low tech, in that order. With fewer than four entries the indexing
        // throws.
        var plaques = Award.All.Select(Plaque).ToArray();
        (script.pacifistaward, script.ninjaaward, script.completionistaward, script.lowtechaward) =
            (plaques[0], plaques[1], plaques[2], plaques[3]);

        // A dark socket stands for each medal that was not won.
        var sockets = Award.All.Select((award, slot) => InSlot(Area("Socket", Medal(award).Tinted(Ink.Night.WithAlpha(0.55f))), slot));
        // Sockets come before plaques so that a won medal covers its socket. The row is hidden as
        // a whole and each plaque is hidden by itself as well: showing the row reveals only the
        // sockets until a plaque is shown too.
        return script.awards = Area("Awards", [.. sockets, .. plaques]).Hidden();
    }

    private static Entity Plaque(Award award, int slot) =>
        InSlot(Area(award.Key, Medal(award), Caption(award.NameKey).Tinted(Ink.Lamp).Across(Anchor.Bottom, 0, 52, margin: 4)), slot)
            .Hidden();

    private static Entity Medal(Award award) => Sprite.Icon("Medal", Badges.Of(award), Anchor.Top, 0, 0, scale: 3);

    /// <summary>
    /// A quarter of the row for each slot: slot 2 starts at 400 and is 200 wide. Sockets and
    /// plaques both go through here, which keeps them aligned.
    /// </summary>
    private static Entity InSlot(Entity widget, int slot) => widget.Along(Anchor.Left, slot * Width / 4, Width / 4);

    /// <summary>
    /// The picture starts without a texture and its fade starts disabled, so the fade does nothing
    /// until something enables it.
    /// </summary>
    private static Entity LastFrame() => Picture(ScreenshotImageScript.EntityName, null).With(
        new ScreenshotImageScript
        {
            startdelay = 0.3f,
            speed = 1.6f,
            rotatespeed = 14,
            bloomamount = 4,
            bloomspeed = 0.7f,
            brightmat = new() { Blending = Blending.Additive, Unlit = true },
        },
        new ImageFadeScript { fadespeed = 1.5f, Enabled = false },

        // Whatever the fade has left of it is gone once the figures are all in.
        new SetImageAlphaZeroAfterTime { mytime = 4 });
}
