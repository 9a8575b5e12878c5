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

    public static Canvas Gasholders()
    {
        var works = new Canvas(52, 42);
        foreach (var (left, width, crown) in new[] { (2, 26, 14), (30, 20, 26) })
        {
            works.Rect(left + 2, crown, width - 4, 40 - crown, Rust[0.55f]).Ellipse(left + width / 2f, crown, width / 2f - 2, 2, Rust.Light);
            for (var column = left; column <= left + width; column += width / 3)
                works.Line(column, 4 + crown / 3, column, 40, Iron.Dark);
            works.Line(left, 4 + crown / 3, left + width, 4 + crown / 3, Iron.Dark).Line(left, 22, left + width, 22, Iron.Mid);
        }

        return works.Rect(1, 39, 50, 2, Stone[0.5f]).Disc(2, 5, 1.5f, Red.Light);
    }
}
