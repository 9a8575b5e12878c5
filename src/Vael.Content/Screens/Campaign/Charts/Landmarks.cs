/*
 * Holds what the landmark pictures share, along with the commoner pictures themselves. A picture
 * method returns a fresh canvas; Stand rings it with ink and stamps it on a chart, and StandAll
 * repeats that over a list of spots. House and Windows draw onto a canvas they are given and
 * return it, so they fit into a chain.
 */
using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

/// <summary>The little pictures on the charts. Each keeps a pixel clear all round for its outline.</summary>
internal static partial class Landmarks
{
    /// <summary>
    /// SeaChart draws its border in this colour too, so a change here shows there.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2b1d18);

    /// <summary>Outlines a picture and stands it with the middle of its foot on a spot.</summary>
    public static Canvas Stand(this Canvas chart, Canvas picture, int x, int y)
    {
        // A pixel is inked if one of its four direct neighbours has any alpha; diagonals don't
        // count. The picture stamped on top then hides the ink inside it. The edge pixels look one
        // step outside the picture, so the indexer must accept -1 and the width or height.
        var outlined = new Canvas(picture.Width, picture.Height).Paint((across, down) =>
            picture[across - 1, down].A + picture[across + 1, down].A + picture[across, down - 1].A + picture[across, down + 1].A > 0
                ? Ink
                : Color.Clear);
        // The foot is the row above y: a 14 by 14 cottage stood at (100, 50) covers x 93 to 106
        // and y 36 to 49.
        return chart.Stamp(outlined.Stamp(picture), x - picture.Width / 2, y - picture.Height);
    }

    /// <summary>
    /// The picture is painted anew for each spot, and later spots cover earlier ones, so list the
    /// farthest first. With no spots the chart comes back untouched.
    /// </summary>
    public static Canvas StandAll(this Canvas chart, Func<Canvas> picture, params (int X, int Y)[] spots) =>
        spots.Aggregate(chart, (_, spot) => chart.Stand(picture(), spot.X, spot.Y));

    /// <summary>
    /// The second polygon reuses the summit's points to darken the right slope, so the two must be
    /// changed together.
    /// </summary>
    public static Canvas Hill() => new Canvas(26, 13)
        .Polygon(Weed[0.9f], (1, 12), (11, 1), (16, 6), (18, 4), (25, 12))
        .Polygon(Weed[0.62f], (11, 1), (16, 6), (18, 4), (25, 12), (13, 12));

    public static Canvas Cottage() => new Canvas(14, 14).House(2, 13, 10, 6, Plaster.Light, Brick.Mid);

    public static Canvas Row() => new Canvas(44, 30)
        .House(2, 29, 12, 14, Brick[0.7f], Slate.Mid).House(29, 29, 12, 12, Sea[0.75f], Slate.Mid)
        .House(15, 29, 13, 20, Plaster.Light, Brick.Mid);

    public static Canvas Smack() => new Canvas(22, 22)
        .Polygon(Wood.Mid, (1, 15), (21, 17), (16, 21), (4, 19)).Line(10, 16, 13, 1, Wood.Dark)
        .Polygon(Rust[0.65f], (12, 3), (10, 14), (2, 13)).Polygon(Bone.Light, (14, 4), (19, 15), (12, 14));

    /// <summary>
    /// Shade darkens the tower's right side and comes before the lamp room and the rock, which keep
    /// their full colours. Its limit of y 14 spares the beam on the right. The red bands' corners
    /// follow the tower's taper.
    /// </summary>
    public static Canvas Lighthouse() => new Canvas(64, 50)
        .Polygon(Amber.Light, (32, 9), (1, 3), (1, 14)).Polygon(Amber.Light, (32, 9), (63, 3), (63, 14))
        .Polygon(Salt.Light, (28, 13), (36, 13), (39, 46), (25, 46))
        .Polygon(Red.Mid, (27.3f, 20), (36.7f, 20), (37.2f, 26), (26.8f, 26))
        .Polygon(Red.Mid, (26.2f, 33), (37.8f, 33), (38.4f, 39), (25.6f, 39))
        .Shade((x, y) => x > 33 && y > 14 ? 0.78f : 1)
        .Rect(28, 6, 8, 6, Ink).Rect(29, 7, 6, 5, Amber[1]).Rect(26, 12, 12, 2, Ink).Polygon(Slate.Mid, (27, 6), (32, 1), (37, 6))
        .Ellipse(32, 46, 12, 3, Stone.Mid).Rect(31, 41, 3, 4, Ink);

    public static Canvas Cannery() => new Canvas(50, 42)
        .Disc(40, 6, 3.5f, Salt.Mid).Disc(45, 4, 3, Salt.Light).Rect(35, 10, 5, 30, Brick[0.4f]).Rect(34, 10, 7, 2, Brick.Dark)
        .Polygon(Slate.Mid, (2, 27), (2, 19), (13, 26), (13, 19), (24, 26), (24, 19), (35, 27))
        .Rect(2, 27, 44, 14, Brick[0.68f]).Windows(5, 30, count: 8, step: 5).Rect(20, 36, 8, 5, Ink);

    /// <summary>
    /// The remainder test makes columns three wide at x 3, 10, 17, 24, 31 and 38; Color.Clear lets
    /// the dark wall show between them.
    /// </summary>
    public static Canvas CustomHouse() => new Canvas(44, 44)
        .Disc(22, 9, 5, Verdigris[0.7f]).Line(21, 1, 21, 4, Brass.Light).Rect(17, 9, 10, 12, Stone.Light).Disc(22, 13, 3, Salt[1])
        .Line(22, 11, 22, 13, Ink)
        .Polygon(Stone[0.7f], (1, 26), (22, 16), (43, 26)).Rect(3, 26, 38, 15, Stone[0.25f])
        .Paint((x, y) => x is > 2 and < 41 && y is > 26 and < 41 && x % 7 is > 2 and < 6 ? Plaster.Light : Color.Clear)
        .Rect(1, 40, 42, 3, Stone[0.7f]);

    public static Canvas Bottle() => new Canvas(44, 22)
        .Ellipse(27, 11, 8, 9.5f, Verdigris[0.9f]).Rect(2, 2, 25, 19, Verdigris[0.9f]).Rect(32, 8, 7, 6, Verdigris[0.9f])
        .Rect(39, 8, 4, 6, Wood.Light)
        .Rect(2, 18, 28, 3, Sea[0.7f]).Polygon(Wood.Mid, (7, 15), (27, 15), (24, 19), (9, 19))
        .Polygon(Salt[1], (16, 4), (16, 14), (8, 14)).Polygon(Red.Mid, (17, 5), (25, 14), (17, 14)).Line(16, 3, 16, 15, Ink);

    private static Canvas House(this Canvas picture, int left, int foot, int width, int height, Color walls, Color roof)
    {
        var eaves = foot - height;
        picture.Rect(left, eaves, width, height, walls)
            .Polygon(roof, (left - 1, eaves), (left + width / 2f, eaves - width * 0.6f), (left + width + 1, eaves));
        // Rows of windows start 2 below the eaves and repeat every 6. A height of 6 gets one row
        // and 20 gets three. The step of width - 6 leaves 2 pixels of wall at either side.
        for (var top = eaves + 2; top < foot - 3; top += 6)
            picture.Windows(left + 2, top, count: 2, step: width - 6);
        return picture;
    }

    private static Canvas Windows(this Canvas picture, int left, int top, int count, int step)
    {
        // Windows 1, 4, 7 and so on are lit, so the second one in each row of a House glows.
        for (var window = 0; window < count; window++)
            picture.Rect(left + window * step, top, 2, 3, window % 3 == 1 ? Amber.Light : Ink);
        return picture;
    }
}
