/*
 * Builds the harbour at high water as a level without play, for use as scenery. Build wraps
 * Describe in a level description and hands it to LevelBuilder; Describe lays the quay, the
 * skerry, the waterfront, the sea and the moored boats. The sea and boats are named by public
 * constants, so that code outside can find them.
 */
using Vael.Content.Levels;
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Screens.Campaign;

/// <summary>The harbour with the sea in it, as it is before the story and after. It is to be seen from the north-east.</summary>
public static class HarbourSet
{
    public const string SeaName = "Sea", BoatName = "Boat";
    /// <summary>
    /// The bed is also the ground level, passed on as a drop of 4, so the water stands 3.5 deep.
    /// </summary>
    public const float SeaLevel = -0.5f, BedLevel = -4;

    private static readonly (float X, float Z, float Yaw)[] Moorings = [(-20, -22, 290), (-16, -62, 100), (-52, 14, 320), (2, 40, 140)];

    public static BuiltLevel Build(Outlook outlook, Color water, Action<Level>? dress = null)
    {
        // Given a delegate type so that dress can be joined to it. A null dress leaves it as it
        // is; otherwise dress runs second and finds the harbour already laid out.
        Action<Level> describe = level => Describe(level, outlook, water);
        return LevelBuilder.Build(new(0, "Harbour", "", 0, describe + dress), _ => { });
    }

    private static void Describe(Level level, Outlook outlook, Color water)
    {
        level.Outlook = outlook with { Skyline = Skyline.None, Ground = Textures.Mud, GroundDrop = -BedLevel };
        level.Outdoors("quay", (70, 0, 70), (8, 3, 8), Themes.Quay with { Features = Features.None, Clutter = [] }).Bound(Border.Parapet);
        TitleBackdrop.Skerry(level);
        Waterfront(level);
        level.Add(Sea(water));
        foreach (var (x, z, yaw) in Moorings)
        {
            var boat = level.Add(Dressing.FishingSmack.CreateRigid());
            (boat.Name, boat.LocalPosition, boat.LocalAngles) = (BoatName, new(x, SeaLevel - 0.9f, z), new(0, yaw, 0));
        }
    }

    private static void Waterfront(Level level)
    {
        level.Scenery(Brush.Box(new(-118, BedLevel, 0), (60, 6.5, 90)), new Coat(Textures.SeaWall, Textures.Setts));
        for (var house = 0; house < 14; house++)
        {
            // Odd houses form a back row, 14 further from the water and 6 taller, so that their
            // roofs show above the front row.
            var row = house % 2;
            level.House((-98 - row * 14, 2.5, -38 + house * 6), (9, level.Roll(7, 11) + row * 6, 10), yaw: 90);
        }

        for (var hill = 0; hill < 5; hill++)
            level.Scenery(Brush.Rock(new(-160, 0, -50 + hill * 32), (70, level.Roll(50, 85), 70), hill), Textures.Cliff);
    }

    // In strips of uneven length, so that it leaves a ragged shore when it is drawn back.
    private static Entity Sea(Color tint)
    {
        const int Strips = 384;
        const float Reach = 384, TextureSize = 10;
        // Each of the 384 strips is 2 units wide and has six vertices of its own. Both ends are
        // shifted by the same noise, taken from x alone, so neighbouring strips agree along their
        // common edge and no gap opens.
        var vertices = (
            from strip in Enumerable.Range(0, Strips)
            from corner in new Vector2[] { new(0, -1), new(0, 1), new(1, 1), new(0, -1), new(1, 1), new(1, -1) }
            let x = ((strip + corner.X) * 2 / Strips - 1) * Reach
            let z = corner.Y * Reach + Noise.Fractal((x + Reach) / 30, 0, seed: 5, octaves: 3) * 26
            select new Vertex(new(x, 0, z), Vector3.Up, new Vector2(x, z) / TextureSize, Color.White)).ToArray();
        // The mesh and the scroller must share this one material, or the scrolling would not show
        // on the water.
        var water = new Material(Textures.Water) { Unlit = true, Tint = tint };
        return new Entity(SeaName) { LocalPosition = new(0, SeaLevel, 0) }.With(
            new MeshRenderer(new(vertices, [.. Enumerable.Range(0, vertices.Length)]), water),
            new WaterScrollerScript { watermat = water, waterspeed = 0.08f });
    }
}
