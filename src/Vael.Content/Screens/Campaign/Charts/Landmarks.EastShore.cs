/*
 * Paints the landmarks of this shore, each on a new canvas and from the back forwards. The mill
 * borrows the House helper that the other parts of the class share.
 */
using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// Round the east side of the bay, from the creek to the harbour wall.
internal static partial class Landmarks
{
    public static Canvas Wheel()
    {
        // The wheel reaches x 26 and the house starts at 22, so the wheel is painted second to
        // stand in front.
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

    public static Canvas Gasholders()
    {
        var works = new Canvas(52, 42);
        // A larger crown means a lower tank, since y runs downwards: the tops are at 14 and 26,
        // and both tanks end at 40.
        foreach (var (left, width, crown) in new[] { (2, 26, 14), (30, 20, 26) })
        {
            works.Rect(left + 2, crown, width - 4, 40 - crown, Rust[0.55f]).Ellipse(left + width / 2f, crown, width / 2f - 2, 2, Rust.Light);
            // The step is a whole-number division: a width of 26 gives 8 and columns at 2, 10, 18
            // and 26. A width under 3 would give a step of 0 and the loop would not end.
            for (var column = left; column <= left + width; column += width / 3)
                works.Line(column, 4 + crown / 3, column, 40, Iron.Dark);
            works.Line(left, 4 + crown / 3, left + width, 4 + crown / 3, Iron.Dark).Line(left, 22, left + width, 22, Iron.Mid);
        }

        return works.Rect(1, 39, 50, 2, Stone[0.5f]).Disc(2, 5, 1.5f, Red.Light);
    }

    /// <summary>
    /// The beam goes first so that the lantern covers its point at (44, 7).
    /// </summary>
    public static Canvas HarbourLight() => new Canvas(56, 40)
        .Polygon(Amber.Light, (44, 7), (55, 2), (55, 12)).Polygon(Stone[0.55f], (1, 39), (4, 31), (40, 28), (42, 39))
        .Line(4, 31, 40, 28, Stone.Light).Polygon(Salt.Light, (41, 11), (47, 11), (49, 36), (39, 36))
        .Rect(39, 20, 10, 3, Red.Mid).Rect(41, 5, 6, 5, Ink).Rect(42, 6, 4, 4, Amber[1]).Polygon(Iron.Mid, (40, 5), (44, 1), (48, 5))
        .Ellipse(24, 38, 22, 2, Sea[0.8f]);
}
