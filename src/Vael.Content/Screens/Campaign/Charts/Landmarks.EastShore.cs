using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// Round the east side of the bay, from the creek to the harbour wall.
internal static partial class Landmarks
{
    public static Canvas Wheel()
    {
        var mill = new Canvas(48, 40)
            .House(22, 39, 24, 20, Brick[0.62f], Slate.Mid).Rect(30, 30, 6, 9, Ink)
            .Ring(14, 22, 12, 2, Wood.Mid).Ring(14, 22, 4, 1.5f, Wood.Dark);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            var angle = spoke * MathF.PI / 4;
            mill.Line(14, 22, 14 + 11 * MathF.Cos(angle), 22 + 11 * MathF.Sin(angle), Wood.Dark);
        }

        return mill.Ellipse(14, 37, 13, 2.5f, Sea[0.8f]);
    }
}
