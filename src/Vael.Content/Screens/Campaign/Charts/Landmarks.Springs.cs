using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The hot springs on the trench wall, and the court below them lit by lures.
internal static partial class Landmarks
{
    /// <summary>The black chimney, taller than the two beside it, with its plume.</summary>
    public static Canvas Chimney()
    {
        var vents = new Canvas(34, 48)
            .Ellipse(19, 6, 6, 4, Violet[0.45f]).Ellipse(15, 11, 5, 3, Violet[0.35f]).Ellipse(21, 2, 4, 2, Violet[0.3f])
            .Polygon(Iron[0.12f], (11, 47), (15, 13), (21, 13), (25, 47))
            .Polygon(Iron[0.08f], (2, 47), (5, 31), (8, 31), (11, 47)).Polygon(Iron[0.1f], (25, 47), (28, 36), (31, 36), (33, 47));
        foreach (var (y, half) in new[] { (21, 3.6f), (30, 4.6f), (39, 5.6f) })
            vents.Line(18 - half, y, 18 + half, y - 1, Amber.Mid);
        return vents.Line(15, 13, 21, 13, Amber.Light, 1.5f).Line(5, 31, 8, 31, Amber.Mid).Line(28, 36, 31, 36, Amber.Mid)
            .Ellipse(18, 47, 16, 1.5f, Teal[0.6f]);
    }

    /// <summary>A ring of living lures, hanging over the dark of the court.</summary>
    public static Canvas Lures()
    {
        var court = new Canvas(44, 34).Ellipse(22, 26, 20, 6, Violet[0.35f]).Ellipse(22, 26, 14, 3.5f, Ink);
        for (var lure = 0; lure < 8; lure++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * lure / 8);
            var (x, y) = (22 + cos * 17, 16 + sin * 5);
            court.Line(x, y - 9 - sin * 2, x, y, Teal[0.5f]).Disc(x, y, 1.8f + sin * 0.4f, Amber[0.85f]).Disc(x, y, 0.8f, Amber[1]);
        }

        return court;
    }
}
