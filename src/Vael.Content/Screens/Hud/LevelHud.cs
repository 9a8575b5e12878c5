/*
 * Assembles the tree of widgets that covers a level, with Create as the entry point and the
 * private builders supplying its branches. The order of children decides what covers what, from
 * the full-screen washes at the bottom to the black fades on top. Many pieces start invisible, by
 * zero alpha, a disabled image or an empty fill, and wait for game code to find them by name.
 * Attached scripts then fade or drain them again.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Hud;

/// <summary>Everything that is laid over a level while it is played. The rules find these pieces by their names.</summary>
public static partial class LevelHud
{
    /// <summary>
    /// Pieces on the right use it negated, since X offsets grow to the right.
    /// </summary>
    private const float Margin = 16;

    /// <summary>Whatever stands along the bottom keeps above this, clear of the tallest HUD.</summary>
    internal const float AboveHud = 112;

    /// <summary>"HUDObjects", to be hung on the level's canvas. Later pieces are drawn over earlier ones.</summary>
    public static Entity Create()
    {
        // These three are kept in variables because they serve twice, as children of the HUD and
        // as the list that ToggleUIScript hides. Messages, statistics and the death screen are
        // outside that list.
        var picker = Area("HudPicker").With(new HudPicker());
        var crosshair = Crosshairs.Create();
        var readouts = Area("Readouts", HitMarker(), NameLabel(), PowerUpBars(), FlashlightSign(), BossBar(), ArenaScore(), Notice())
            .With(new UiGroup());

        // The death screen comes after the readouts and messages so that it covers them, and the
        // fades come last so that a black screen covers the death screen too.
        return Area(Names.Hud, Washes(), crosshair, readouts, picker, Messages(), Statistics(), QuickSaveGauge(), DeathScreen(), Fades())
            .With(new ToggleUIScript { objectstohide = [picker, crosshair, readouts] }, new UiGroup(), new HiddenBehindMenu());
    }

    /// <summary>
    /// The pictures wait in different ways. Water has zero alpha, while the enhance rim has its
    /// alpha ready at 0.3 but its image disabled, so enabling the image is enough to show it. For
    /// the flashes, a rate of 1.2 clears full alpha in about 0.83 seconds and 0.8 takes 1.25.
    /// </summary>
    private static Entity Washes() => Area("Washes",
        Picture(Names.WaterOverlay, HudArt.Murk).Tinted(Palette.Sea[0.5f].WithAlpha(0)),
        Picture(Names.EnhanceOverlay, HudArt.Rim).Tinted(Palette.Teal[0.7f].WithAlpha(0.3f)).Adjust<Image>(image => image.Enabled = false),
        Picture(Names.LowHealthOverlay, HudArt.Rim).Tinted(Palette.Red[0.3f].WithAlpha(0.55f)),
        Flash(Names.WeaponFlashOverlay, HudArt.Flash, Palette.Blue[0.8f], fadesPerSecond: 1.2f),
        Flash(Names.HealthFlashOverlay, HudArt.Flash, Palette.Teal[0.8f], fadesPerSecond: 1.2f),
        Flash(Names.PowerFlashOverlay, HudArt.Flash, Palette.Yellow[0.75f], fadesPerSecond: 1.2f),
        Flash(Names.DamageOverlay, HudArt.Flash, Palette.Red[0.55f], fadesPerSecond: 0.8f));

    private static Entity Fades() => Area("Fades",
        Flash(Names.SleepFade, null, Color.Black, fadesPerSecond: 1),
        Patch(Names.ScreenFade, Color.Black).With(new UIFadeScript { changespeed = 2.5f }));

    /// <summary>A picture that waits unseen until somebody raises its alpha, and then dies away.</summary>
    private static Entity Flash(string name, Texture? picture, Color colour, float fadesPerSecond) =>
        Picture(name, picture).Tinted(colour.WithAlpha(0)).With(new DecreaseUIAlphaOverTime { decreasespeed = fadesPerSecond });

    /// <summary>
    /// Sized like the crosshair and centred with it, so the two line up. At 3.5 a second a full
    /// marker is gone in about 0.29 seconds.
    /// </summary>
    private static Entity HitMarker() =>
        Flash(Names.HitMarker, HudArt.HitMarker, Palette.Red[0.8f], fadesPerSecond: 3.5f)
            .At(Anchor.Center, 0, 0, Crosshairs.Size, Crosshairs.Size);

    private static Entity FlashlightSign() =>
        Sprite.Icon(Names.FlashlightIndicator, HudIcons.Flashlight, Anchor.BottomRight, -Margin, AboveHud);

    private static Entity PowerUpBars() => Area("PowerUps",
        PowerUpBar(Names.FastFireBar, row: 0, Palette.Amber[0.65f]),
        PowerUpBar(Names.ClimbBar, row: 1, Palette.Teal[0.75f]),
        PowerUpBar(Names.SlowTimeBar, row: 2, Palette.Blue[0.9f]),
        PowerUpBar(Names.LavaSuitBar, row: 3, Palette.Fire[0.6f]));

    /// <summary>
    /// The row picks both the icon and the height, so it must be a valid index into
    /// HudIcons.PowerUps. Row 0 sits 48 units below the top and row 3 sits 168 below.
    /// </summary>
    private static Entity PowerUpBar(string name, int row, Color colour)
    {
        var gauge = Sprite.Icon("Gauge", HudArt.Gauge(HudIcons.PowerUps[row]), Anchor.TopLeft, Margin, -48 - row * 40);
        // The trough is measured in pixels of the gauge art, so its place and width are multiplied
        // by Sprite.Scale to get canvas units.
        var bar = Bar(name, colour).At(Anchor.Left, HudArt.TroughLeft * Sprite.Scale, 0, HudArt.TroughWidth * Sprite.Scale, 10);
        // The gauge's image starts disabled and the bar starts with no fill, so neither shows at
        // first. The script sits on the bar but refers back to the gauge around it.
        return gauge.Adjust<Image>(image => image.Enabled = false).Holding(bar.With(new DecreaseBarOverTime { setCanvasInactive = gauge }));
    }

    // The name is the root, because the whole bar is switched off through it.
    private static Entity BossBar() =>
        Text(Names.BossBar).Tinted(Ink.Bright).At(Anchor.Top, 0, -44, 440, 30).Holding(
            Trough("Frame").Across(Anchor.Bottom, -30, 30).Holding(
                Bar(Names.BossBarImage, Palette.Red[0.65f]).Inset(6, 6, 6, 6),
                Text(Names.BossHealth, size: TextSize.Small).Tinted(Ink.Bright)));

    /// <summary>
    /// The arguments of Area run before With, so both variables are filled by the time the timer
    /// takes them.
    /// </summary>
    private static Entity QuickSaveGauge() => Area("QuickSaveTimer",
            Text("Action").Across(Anchor.Top, 0, 30).As<Label>(out var action),
            Bar("Progress", Ink.Lamp).Across(Anchor.Bottom, 0, 10).As<Image>(out var progress))
        .At(Anchor.Center, 0, -110, 200, 42)
        .With(new QuickSaveTimer { text = action, img = progress });

    private static Entity Trough(string name) => Area(name).With(new Image { Texture = HudArt.Trough, Border = 3 });

    /// <summary>
    /// Fill starts at zero, so a bar looks empty until something sets it.
    /// </summary>
    private static Entity Bar(string name, Color colour) =>
        Area(name).With(new Image { Texture = HudArt.Liquid, Color = colour, Fill = 0 });
}
