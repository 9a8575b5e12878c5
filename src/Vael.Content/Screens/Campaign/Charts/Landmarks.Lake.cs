using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The lake on the trench floor, and the town that hangs above it.
internal static partial class Landmarks
{
    /// <summary>A flat lens of brine with a causeway across it, and the light on its far shore.</summary>
    public static Canvas BrineLake() => new Canvas(52, 30)
        .Ellipse(26, 21, 24, 7, Teal[0.35f]).Ellipse(26, 21, 19, 5, Teal[0.5f]).Line(10, 20, 42, 20, Teal[0.75f])
        .Line(26, 28, 26, 13, Stone.Mid, 2).Rect(23, 6, 6, 7, Stone[0.55f]).Rect(25, 2, 2, 4, Stone[0.7f])
        .Disc(26, 3, 2.5f, Teal.Light).Ring(26, 3, 5, 1, Teal[0.8f]);

    /// <summary>A lighthouse upside down, with roofs hanging round its foot.</summary>
    public static Canvas Hanging() => new Canvas(44, 40)
        .Rect(2, 1, 40, 3, Violet[0.7f]).Polygon(Violet[0.85f], (6, 4), (12, 4), (12, 10), (9, 13), (6, 10))
        .Polygon(Violet[0.85f], (30, 4), (38, 4), (38, 9), (34, 12), (30, 9)).Polygon(Stone.Light, (18, 4), (26, 4), (24, 28), (20, 28))
        .Rect(18, 28, 8, 5, Stone[0.6f]).Disc(22, 35, 3, Teal.Light).Ring(22, 35, 5, 1, Teal[0.7f]);
}
