/*
 * Defines the sea charts of the three episodes as data: colours, a height function over chart
 * coordinates, scenery, and the places of the levels. In the height functions land comes out above
 * zero and water below, and y grows downwards. Episode pairs each chart with its episode.
 * MapScreen then walks Places in the order given, adds a list row for each level whose scene it
 * finds, and draws a line back to the place named in After.
 */
namespace Vael.Content.Screens.Campaign;

/// <summary>The three charts. A new level needs a place on one, listed after the level that leads to it.</summary>
public static class SeaCharts
{
    /// <summary>
    /// Has to stay above the charts: static initialisers run from top to bottom, so a chart built
    /// before this line would be given an unset colour.
    /// </summary>
    private static readonly Color RedInk = Palette.Red[0.42f];

    /// <summary>A bay, with the town round its head and the lighthouse on its western arm.</summary>
    public static SeaChart LowWater { get; } = new(nameof(LowWater),
        Land: new(0x6d7448, 0xa9a368, 0xd6c48c, 0xe8d9a8), Depths: new(0x587888, 0x86a5a6, 0xc4cdb4), Landmarks.Ink, RedInk,
        (x, y) => MathF.Max(
            MathF.Min((Distance(x, y, 168, 222, stretch: 0.8f) - 96) / 24, (178 + x * 0.04f - y) / 14), Hill(x, y, 46, 172, 30)),
        chart => chart
            .StandAll(Landmarks.Hill, (28, 44), (52, 34), (76, 30), (24, 76), (250, 30), (280, 38), (296, 62), (120, 28))
            .StandAll(Landmarks.Cottage, (62, 74), (108, 62), (148, 92), (130, 100), (186, 84), (62, 108))
            .StandAll(Landmarks.Smack, (128, 168), (206, 160), (108, 210))
            .Text("VAEL", 162, 116, Landmarks.Ink, scale: 2))
    {
        // The rose lies in open water. The bay is an ellipse round (168, 222), 96 to either side
        // and 120 up, since 120 * 0.8 = 96. Here the distance is about 22.8, which gives (22.8 -
        // 96) / 24, or about -3.05.
        Rose = (172, 194),
        Places =
        [
            new("E1M1", 44, 182, Landmarks.Lighthouse),
            new("E1M2", 88, 112, Landmarks.Row, After: "E1M1"),
            new("E1M3", 150, 104, Landmarks.Cannery, After: "E1M2"),
            new("E1M4", 206, 52, Landmarks.Ropewalk, After: "E1M3"),
            new("E1M5", 276, 50, Landmarks.SaintBrines, After: "E1M4"),
            new("E1M6", 226, 112, Landmarks.Slipway, After: "E1M5"),
            new("E1M7", 272, 98, Landmarks.Wheel, After: "E1M6"),
            new("E1M8", 280, 140, Landmarks.Gasholders, After: "E1M7"),
            new("E1M9", 200, 176, Landmarks.HarbourLight, After: "E1M8"),
            new("E1M10", 250, 184, Landmarks.CustomHouse, After: "E1M9"),
            new("E1MS", 150, 40, Landmarks.Bottle, After: "E1M2"),
        ],
    };

    /// <summary>From the old shore in the north-west, down the flats to the lip of the trench.</summary>
    public static SeaChart DrySea { get; } = new(nameof(DrySea),
        Land: new(0x6d7448, 0xa9a368, 0xc9bb84), Depths: new(0x6a5a58, 0xb89468, 0xdcc8a0, 0xf2ecd8), Landmarks.Ink, RedInk,
        (x, y) => (62 - x * 0.62f - y * 0.66f) / 58 - MathF.Max(0, x * 0.7f + y - 384) / 12 + MathF.Max(0, Hill(x, y, 96, 196, 34)) * 0.5f,
        chart => chart
            .StandAll(Landmarks.Cottage, (22, 32), (42, 26))
            .StandAll(Landmarks.Wreck, (96, 78), (30, 150), (180, 124), (150, 106))
            .StandAll(Landmarks.Crystals, (114, 30), (22, 196), (262, 40), (200, 104), (124, 226), (306, 56)))
    {
        // The ground falls evenly from about 1.07 at the top left corner, then twelve times faster
        // in the measure x * 0.7 + y once that passes 384. E2M10 at (276, 224) is 33.2 past it and
        // so loses a further 2.8. The mound at (96, 196) adds at most 1.06, too little to break
        // the surface.
        Rose = (60, 190),

        // The way runs east along the top of the chart and comes back west along the bottom, down to the lip of the trench.
        Places =
        [
            new("E2M1", 54, 94, Landmarks.Strand),
            new("E2M2", 124, 152, Landmarks.Warship, After: "E2M1"),
            new("E2M3", 178, 80, Landmarks.Kelp, After: "E2M2"),
            new("E2M4", 236, 56, Landmarks.Spire, After: "E2M3"),
            new("E2M5", 290, 104, Landmarks.CableDrum, After: "E2M4"),
            new("E2M6", 234, 136, Landmarks.CrystalTower, After: "E2M5"),
            new("E2M7", 168, 192, Landmarks.BalancedWreck, After: "E2M6"),
            new("E2M8", 212, 212, Landmarks.BeamEngine, After: "E2M7"),
            new("E2M9", 286, 170, Landmarks.ReefLight, After: "E2M8"),
            new("E2M10", 276, 224, Landmarks.Ribs, After: "E2M9"),
            new("E2MS", 104, 214, Landmarks.GreatTank, After: "E2M7"),
        ],
    };

    /// <summary>Drawn in section, there being nothing to see from above.</summary>
    public static SeaChart Trench { get; } = new(nameof(Trench),
        Land: new(0x1e1832, 0x3c3158, 0x62548a), Depths: new(0x0b0a1c, 0x122440, 0x1a525e), Palette.Teal[0.7f], Palette.Coral[0.9f],
        (x, y) => MathF.Max((MathF.Abs(x - 168 - 16 * MathF.Sin(y / 30f)) - 150 + y * 0.36f) / 20,
            MathF.Max((y - 214) / 9f, Hill(x, y, 30, 92, 48, 0.45f))),
        chart => chart
            .StandAll(Landmarks.Jelly, (146, 30), (84, 96), (170, 94))
            .StandAll(Landmarks.Coral, (30, 150), (56, 200), (284, 160), (268, 206), (300, 112)))
    {
        // The trench is 150 wide to either side of its middle at the top and narrows by 0.36 for
        // each step down, while the middle sways by 16 round x = 168. Its floor begins at y = 214.
        Rose = (290, 40),
        Places =
        [
            new("E3M1", 46, 62, Landmarks.Spires),
            new("E3M2", 112, 72, Landmarks.Orrery, After: "E3M1"),
            new("E3M3", 178, 62, Landmarks.Chimney, After: "E3M2"),
            new("E3M4", 240, 82, Landmarks.Lures, After: "E3M3"),
            new("E3M5", 268, 128, Landmarks.Minster, After: "E3M4"),
            new("E3M6", 200, 124, Landmarks.BoneStone, After: "E3M5"),
            new("E3M7", 136, 134, Landmarks.BrineLake, After: "E3M6"),
            new("E3M8", 92, 178, Landmarks.Flywheel, After: "E3M7"),
            new("E3M9", 228, 174, Landmarks.LensStack, After: "E3M8"),
            new("E3M10", 158, 204, Landmarks.Maw, After: "E3M9"),
            new("E3MS", 62, 146, Landmarks.Hanging, After: "E3M7"),
        ],
    };

    /// <summary>
    /// A stretch above 1 makes vertical steps count for more and so flattens the shape drawn from
    /// it; one below 1 makes the shape taller.
    /// </summary>
    private static float Distance(int x, int y, float fromX, float fromY, float stretch) =>
        new Vector2(x - fromX, (y - fromY) * stretch).Length();

    /// <summary>
    /// Zero at the rim, radius / 16 at the centre, and negative outside, so that MathF.Max can
    /// merge it with other ground. A flatness of 0.45 with radius 48 reaches 48 sideways but only
    /// 21.6 up and down. Flatness must not be zero, as it is divided by.
    /// </summary>
    private static float Hill(int x, int y, float atX, float atY, float radius, float flatness = 1) =>
        (radius - Distance(x, y, atX, atY, 1 / flatness)) / 16;
}
