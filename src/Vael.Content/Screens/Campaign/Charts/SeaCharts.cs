namespace Vael.Content.Screens.Campaign;

/// <summary>The three charts. A new level needs a place on one, listed after the level that leads to it.</summary>
public static class SeaCharts
{
    private static readonly Color RedInk = Palette.Red[0.42f];

    /// <summary>A bay, with the town round its head and the lighthouse on its western arm.</summary>
    public static SeaChart LowWater { get; } = new(nameof(LowWater),
        Land: new(0x6d7448, 0xa9a368, 0xd6c48c, 0xe8d9a8), Depths: new(0x587888, 0x86a5a6, 0xc4cdb4), Landmarks.Ink, RedInk,
        (x, y) => MathF.Max(
            MathF.Min((Distance(x, y, 168, 222, stretch: 0.8f) - 96) / 24, (178 + x * 0.04f - y) / 14), Hill(x, y, 46, 172, 30)),
        chart => chart
            .StandAll(Landmarks.Hill, (28, 44), (52, 34), (76, 30), (24, 76), (250, 30), (280, 38), (296, 62), (120, 28))
            .StandAll(Landmarks.Cottage, (62, 74), (108, 62), (148, 92), (130, 100), (174, 90), (246, 92), (290, 108), (62, 108))
            .StandAll(Landmarks.Smack, (128, 168), (206, 160), (108, 210))
            .Text("VAEL", 162, 116, Landmarks.Ink, scale: 2))
    {
        Rose = (172, 194),
        Places =
        [
            new("E1M1", 46, 178, Landmarks.Lighthouse),
            new("E1M2", 96, 106, Landmarks.Row, After: "E1M1"),
            new("E1M3", 214, 100, Landmarks.Cannery, After: "E1M2"),
            new("E1M10", 272, 164, Landmarks.CustomHouse, After: "E1M3"),
            new("E1MS", 166, 48, Landmarks.Bottle, After: "E1M2"),
        ],
    };

    /// <summary>From the old shore in the north-west, down the flats to the lip of the trench.</summary>
    public static SeaChart DrySea { get; } = new(nameof(DrySea),
        Land: new(0x6d7448, 0xa9a368, 0xc9bb84), Depths: new(0x6a5a58, 0xb89468, 0xdcc8a0, 0xf2ecd8), Landmarks.Ink, RedInk,
        (x, y) => (62 - x * 0.62f - y * 0.66f) / 58 - MathF.Max(0, x * 0.7f + y - 384) / 12 + MathF.Max(0, Hill(x, y, 96, 196, 34)) * 0.5f,
        chart => chart
            .StandAll(Landmarks.Cottage, (22, 32), (42, 26))
            .StandAll(Landmarks.Wreck, (140, 52), (34, 152), (206, 206), (192, 74))
            .StandAll(Landmarks.Crystals, (110, 40), (116, 186), (92, 206), (70, 192), (296, 112), (218, 36), (160, 212)))
    {
        Rose = (270, 48),
        Places =
        [
            new("E2M1", 68, 92, Landmarks.Strand),
            new("E2M2", 152, 152, Landmarks.Warship, After: "E2M1"),
            new("E2M10", 256, 164, Landmarks.Ribs, After: "E2M2"),
        ],
    };

    /// <summary>Drawn in section, there being nothing to see from above.</summary>
    public static SeaChart Trench { get; } = new(nameof(Trench),
        Land: new(0x1e1832, 0x3c3158, 0x62548a), Depths: new(0x0b0a1c, 0x122440, 0x1a525e), Palette.Teal[0.7f], Palette.Coral[0.9f],
        (x, y) => MathF.Max((MathF.Abs(x - 168 - 16 * MathF.Sin(y / 30f)) - 150 + y * 0.36f) / 20,
            MathF.Max((y - 214) / 9f, Hill(x, y, 30, 92, 48, 0.45f))),
        chart => chart
            .StandAll(Landmarks.Jelly, (150, 48), (120, 124), (184, 66), (134, 96))
            .StandAll(Landmarks.Coral, (30, 150), (56, 200), (284, 160), (268, 206), (300, 112)))
    {
        Rose = (254, 44),
        Places =
        [
            new("E3M1", 70, 72, Landmarks.Spires),
            new("E3M2", 222, 122, Landmarks.Orrery, After: "E3M1"),
            new("E3M7", 84, 168, Landmarks.BrineLake, After: "E3M2"),
            new("E3M10", 152, 196, Landmarks.Maw, After: "E3M7"),
            new("E3MS", 270, 48, Landmarks.Hanging, After: "E3M7"),
        ],
    };

    private static float Distance(int x, int y, float fromX, float fromY, float stretch) =>
        new Vector2(x - fromX, (y - fromY) * stretch).Length();

    private static float Hill(int x, int y, float atX, float atY, float radius, float flatness = 1) =>
        (radius - Distance(x, y, atX, atY, 1 / flatness)) / 16;
}
