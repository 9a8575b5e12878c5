using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The minster in the trench.
internal static partial class Landmarks
{
    /// <summary>Two towers and a nave between them, with the rose window glowing in the west front.</summary>
    public static Canvas Minster() => new Canvas(48, 44)
        .Polygon(Violet[0.6f], (3, 43), (3, 12), (7, 4), (11, 12), (11, 43))
        .Polygon(Violet[0.6f], (37, 43), (37, 12), (41, 4), (45, 12), (45, 43))
        .Polygon(Violet[0.75f], (11, 43), (11, 18), (24, 8), (37, 18), (37, 43))
        .Line(7, 4, 7, 1, Violet.Light).Line(41, 4, 41, 1, Violet.Light)
        .Disc(24, 24, 7, Palette.Coral[0.55f]).Ring(24, 24, 7, 1.2f, Ink).Disc(24, 24, 2.5f, Teal.Light)
        .Line(17, 24, 31, 24, Ink).Line(24, 17, 24, 31, Ink)
        .Polygon(Ink, (20, 43), (20, 36), (24, 33), (28, 36), (28, 43))
        .Ellipse(24, 42, 22, 2, Teal[0.75f]);
}
