/*
 * Builds the three opening films, each a set, a camera path and, for two of them, an action that
 * moves things as the film runs. The sea floor and the trench go through Set, which makes bare
 * ground and then calls back to dress it; the harbour is built by HarbourSet. Ebb and Walk look up
 * what they move in the current Scene, so the set has to be in place there before they run. Ebb
 * works its poses out from progress, while Walk adds a step at each call.
 */
using Vael.Content.Art;
using Vael.Content.Art.Models;
using Vael.Content.Art.Painting;
using Vael.Content.Art.Shaping;
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Content.Screens.Campaign;
using Vael.Engine.Rendering;

namespace Vael.Playtest.Films;

/// <summary>The films that open the episodes, in their order.</summary>
public static class Openings
{
    public static IReadOnlyList<Film> All { get; } =
    [
        new(Harbour, From: new(new(16, 3, 22), new(-52, 14, -22)), To: new(new(6, 7, 10), new(-52, 11, -24)), StillAt: 1, Ebb),
        new(SeaFloor, From: new(new(-4, 1.6f, -14), new(6, 5, 40)), To: new(new(0, 7, 6), new(14, 4, 70)), StillAt: 0.45f, _ => Walk()),
        new(Trench, From: new(new(0, 74, -30), new(0, 84, 30)), To: new(new(0, 12, 2), new(0, 14, 60)), StillAt: 0.6f),
    ];

    private static BuiltLevel Harbour() =>
        HarbourSet.Build(Outlooks.Nightfall with { FogStart = 40, FogEnd = 280 }, water: new(0.8f, 0.62f, 0.85f),
            level => TitleBackdrop.LightTheLamp(level, new(10, 5, 15)));

    // The boats go down with the sea until they touch, and then lie over.
    private static void Ebb(float progress)
    {
        var sea = Scene.Need(HarbourSet.SeaName);
        // The lerp ends 0.1 above the bed, so the water's surface and the ground do not share a
        // plane.
        var level = float.Lerp(HarbourSet.SeaLevel, HarbourSet.BedLevel + 0.1f, Scalar.SmoothStep(Scalar.Progress(0.1f, 0.6f, progress)));
        // The power makes the sea draw off slowly at first: halfway through this stretch it has
        // gone 0.35 * 230, about 81, and at the end the full 230, which puts it at z -530.
        var retreat = MathF.Pow(Scalar.Progress(0.45f, 1, progress), 1.5f) * 230;
        sea.Position = new(0, level, -300 - retreat);
        var boats = Scene.All<MeshRenderer>().Select(shape => shape.Entity).Where(thing => thing.Name == HarbourSet.BoatName);
        // The index sets a boat's rhythm and the side it falls to, so the boats must come in the
        // same order at each call.
        foreach (var (index, boat) in boats.Index())
        {
            var aground = Scalar.SmoothStep(Scalar.Progress(0.45f, 0.8f, progress));
            // Afloat, a boat sways up to 3 degrees either way; as aground nears 1 this fades into
            // a fixed lean, 22 for even boats and -26 for odd ones.
            var roll = float.Lerp(3 * MathF.Sin(progress * 12 + index), index % 2 == 0 ? 22 : -26, aground);
            // A boat rides 0.9 below the sea's level and stops at 0.2 above the bed, which happens
            // once the level is under BedLevel + 1.1. The roll is set outright, so it does not
            // build up from frame to frame.
            boat.SetPose(boat.Position with { Y = MathF.Max(level - 0.9f, HarbourSet.BedLevel + 0.2f) },
                Quaternion.FromAngles(0, boat.Angles.Y, roll));
        }
    }

    private static void Walk()
    {
        // Progress plays no part: two seconds of Time.Delta carry a walker 3.4 forward, so this
        // has to run once a frame.
        foreach (var walker in Scene.All<Engine.Animation.Animator>())
            walker.Entity.Position += walker.Entity.Forward * 1.7f * Time.Delta;
    }

    private static BuiltLevel SeaFloor() => Set(Outlooks.WhiteDawn with { FogStart = 30, FogEnd = 220 }, Themes.SaltFlat, level =>
    {
        level.Stand(Dressing.Wreck, (-20, -1, 34), yaw: 50, scale: 1.5f, roll: 20);
        level.Stand(Dressing.Wreck, (10, -1, 120), yaw: 250, scale: 2, roll: -24);
        level.Stand(Dressing.FishingSmack, (-34, 0, 84), yaw: 120, scale: 1.3f, roll: 28);
        level.Stand(Dressing.Anchor, (-7, 0, -3), yaw: 30, scale: 1.3f, roll: 25);
        level.Stand(Dressing.Buoy, (6, -0.3, 3), yaw: 0, scale: 1.3f, roll: 50);
        level.Stand(Dressing.Funnel, (-48, -2, 60), yaw: 10, scale: 2, roll: -20);
        level.Stand(Dressing.WhaleSkull, (25, 0, 24), yaw: 215, scale: 1.2f);
        for (var rib = 0; rib < 7; rib++)
        {
            // Ribs shrink as they recede, and the gap between a pair shrinks with them: the first
            // pair stands at x 21.2 and 38.8, the last, at scale 1.12, at about 38.8 and 51.2.
            var (scale, x, z) = (1.6f - rib * 0.08f, 30 + rib * 2.5f, 38 + rib * 7);
            level.Stand(Dressing.WhaleRib, (x - 5.5f * scale, 0, z), yaw: 180, scale);
            level.Stand(Dressing.WhaleRib, (x + 5.5f * scale, 0, z), yaw: 0, scale);
        }

        level.Strew(70, 50, Dressing.SaltCrystals, Dressing.Wrack, Dressing.Boulder, Dressing.Starfish, Dressing.Wrack);
        for (var crag = 0; crag < 12; crag++)
            level.Scenery(
                Brush.Rock(new(-150 + crag * 30, 0, level.Roll(130, 170)), (34, level.Roll(20, 56), 30), crag), Textures.Sandstone);
        // The Wrecker is listed twice so that half of the 22 walkers are Wreckers.
        Model[] townsfolk = [Figures.Wrecker, Figures.Harpooner, Figures.Wrecker, Figures.Tidewaiter];
        for (var place = 0; place < 22; place++)
        {
            var walker = level.Add(townsfolk[place % townsfolk.Length].Create());
            // The column shifts 0.5 sideways for each 3.6 forward, a slope of about 8 degrees. The
            // turn of 8 matches it, so the walkers keep to their own line.
            walker.SetLocalPose(new(place * 0.5f + level.Roll(-2.5f, 2.5f), 0, place * 3.6f - 2), Quaternion.Around(Vector3.Up, 8));
        }
    });

    private static BuiltLevel Trench() => Set(Outlooks.Abyss with { FogStart = 20, FogEnd = 135 }, Themes.Shelf, level =>
    {
        Model[] growths = [Dressing.LampPolyp, Dressing.Coral, Dressing.FanCoral, Dressing.TubeWorms, Dressing.Anemone];
        for (var crag = 0; crag < 64; crag++)
        {
            // Eight crags make a row: two sides by four heights, with rows 14 apart. Crag 13 gives
            // side 1, a height of 44 plus the roll, and z 0.
            var side = crag % 2 * 2 - 1;
            var ledge = new Vector3(side * level.Roll(16, 24), crag / 2 % 4 * 22 + level.Roll(0, 12), crag / 8 * 14 - 14);
            level.Scenery(Brush.Rock(ledge + new Vector3(side * 16, 0, 0), (24, 60, 28), crag), Textures.TrenchRock);
            level.Scenery(Brush.Rock(ledge + new Vector3(side * 3, -2, 0), (16, 5, 11), crag), Textures.GlowRock);
            level.Stand(growths[crag % growths.Length], ledge, yaw: crag * 50, scale: 1.8f);
            var glow = crag % 3 == 0 ? Palette.Coral : Palette.Teal;
            // Minus side moves the lamp off the ledge towards the middle of the trench, where it
            // can light the rock face.
            level.Light(ledge + new Vector3(-side * 3, 5, -3), glow[0.7f], range: 20, intensity: 1.5f);
        }

        for (var jelly = 0; jelly < 16; jelly++)
        {
            var drifter = level.Add(Figures.LanternJelly.Create());
            // Higher jellies stand nearer the start of the shot, along the camera's descent: the
            // first is at height 12 and z 14 to 34, the last at 81 and z -10 to 10.
            drifter.LocalPosition = new((jelly % 2 * 2 - 1) * level.Roll(4, 13), 12 + jelly * 4.6f, level.Roll(14, 34) - jelly * 1.6f);
            drifter.Add(new Flare { Color = Palette.Teal.Light.WithAlpha(0.5f), Size = 3 });
        }

        level.Strew(40, 16, growths);
        level.Stand(Dressing.Lighthouse, (-11, -4, 52), yaw: 170, scale: 0.8f, roll: -14);
        level.Add(Figures.Vovava.Create()).SetLocalPose(new(4, 0, 84), Quaternion.Around(Vector3.Up, 185));
        level.Light((2, 6, 66), Palette.Coral[0.7f], range: 34, intensity: 1.8f);
    });

    /// <summary>Open ground at height 0. The one space that the kit needs stands behind the camera.</summary>
    private static BuiltLevel Set(Outlook outlook, Theme theme, Action<Level> dress) => new LevelDefinition(0, "Set", "", 0, level =>
    {
        level.Outlook = outlook with { Skyline = Skyline.None, GroundDrop = 1 };
        level.Outdoors("wings", (0, 1, -44), (8, 3, 8), theme with { Features = Features.None, Clutter = [] }).Bound(Border.Parapet);
        dress(level);
    }).Prepare();

    /// <summary>
    /// With onFloor off, heights below 0 can sink wrecks into the ground.
    /// </summary>
    private static void Stand(this Level level, Model model, Spot at, float yaw, float scale, float roll = 0) =>
        level.Prop(model, at, yaw, scale, solid: false, onFloor: false, tilt: (0, roll));

    // Either side of the way that the camera looks.
    private static void Strew(this Level level, int count, float halfWidth, params Model[] models)
    {
        for (var i = 0; i < count; i++)
        {
            var z = level.Roll(-6, 70);
            // The middle line slants by 0.14, about the slope of the walkers' column, and at least
            // 5 on either side stays free. At z 50 the line is at x 7, so props stand below 2 or
            // above 12.
            level.Stand(level.Pick(models), (z * 0.14f + (i % 2 * 2 - 1) * level.Roll(5, halfWidth), 0, z), level.Roll(0, 360),
                level.Roll(0.8f, 1.7f));
        }
    }
}
