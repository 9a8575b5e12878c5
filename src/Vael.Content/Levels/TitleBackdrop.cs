using Vael.Content.Levels.Kit.Building;
using Vael.Engine.Rendering.Effects;

namespace Vael.Content.Levels;

/// <summary>The view behind the title: from the quay, across the emptied harbour, to the lighthouse against the last of the day.</summary>
public static class TitleBackdrop
{
    private const float LampHeight = 29;

    private static readonly Vector3 Eye = new(4, 2.6f, 5), LighthouseFoot = new(-52, 2, -30);

    /// <summary>Made on first use, on any thread.</summary>
    public static BuiltLevel View => Memo.Of(static () =>
        LevelBuilder.Build(new(SceneIds.Menu, SceneIds.MenuName, "", 0, Describe), _ => { }));

    public static void AddToScene() => View.AddToScene();

    /// <summary>The turning beams, and their glare for someone at <paramref name="viewer"/>.</summary>
    public static void LightTheLamp(Level level, Vector3 viewer)
    {
        var beacon = level.Add(LighthouseBeam.At(LighthouseFoot + Vector3.Up * LampHeight, yaw: 110));
        level.Add(new Entity("Glare") { LocalPosition = beacon.Position.MoveTowards(viewer, 5) }.With(
            new Flare { Color = LighthouseBeam.Lamplight, Size = 7 }));
    }

    private static void Describe(Level level)
    {
        // The title is waited for, so its slowest pictures are made side by side.
        Parallel.Invoke(() => _ = Skies.Nightfall, () => _ = Dressing.Lighthouse, () => _ = Dressing.FishingSmack, () => _ = Themes.Quay);
        level.Outlook = Outlooks.Nightfall with { Skyline = Skyline.None, FogStart = 25, FogEnd = 230 };
        var quay = level.Outdoors("quay", (0, 0, 0), (14, 3, 14), Themes.Quay with { Features = Features.None, Clutter = [] })
            .Bound(Border.Parapet);
        quay.LampPost((-6.2, 1.9));

        // The lamp's shadow projector is off: the baked light already lays the post's shadow on the quay.
        quay.Add(new Entity("ShadowProjector") { LocalPosition = quay.At((-6.2, 1.9)) + Vector3.Up * 4 }.With(new ShadowProjectorScripts()));
        quay.Crate((-5.4, 0.2), 1.4f, yaw: 20);
        quay.Crate((-5.7, -1.4), 1, yaw: -10);

        Skerry(level);
        level.Prop(Dressing.FishingSmack, (-19, -3.6, -27), facing: 290, solid: false, onFloor: false, tilt: (-4, 17));
        level.Prop(Dressing.FishingSmack, (-22, -3.8, -75), facing: 100, solid: false, onFloor: false, tilt: (3, -24));
        LightTheLamp(level, Eye);
        level.Add(new Entity(Names.MainCamera) { LocalPosition = Eye, LocalAngles = new(-11, 220, 0) }.With(
            new Camera { Backdrop = Backdrop.Sky, FieldOfView = 52, FlaresHiddenBy = default },
            new SoundListener(),
            new RetroPixelFX(),
            new MainMenuFilterDisable(),

            // The player's colour settings, which reach the weapon camera only, so that they show behind the colour page.
            new ColorGrading(),
            new MirrorColorSettings()));
    }

    internal static void Skerry(Level level)
    {
        level.Prop(Dressing.Lighthouse, LighthouseFoot, facing: Eye, solid: false, onFloor: false);
        level.Light(LighthouseFoot + new Vector3(9, 3, 4), Lamps.Lantern.Color, range: 17, intensity: 1.4f);
        level.Scenery(Brush.Rock(LighthouseFoot - Vector3.Up * 5, (26, 13, 26), seed: 3), Textures.Cliff);
        for (var rock = 0; rock < 22; rock++)
        {
            var offset = Quaternion.Around(Vector3.Up, rock * 47) * Vector3.Forward * (9 + rock * 1.1f);
            var girth = 14 - rock * 0.5f;
            level.Scenery(
                Brush.Rock((LighthouseFoot + offset) with { Y = -4 }, (girth, girth * level.Roll(0.6f, 1), girth), rock), Textures.Cliff);
        }
    }
}
