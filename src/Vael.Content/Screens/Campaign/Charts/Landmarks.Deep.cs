/*
 * Paints landmarks from simple shapes, each method returning a new canvas that Stand can outline
 * and set on a chart. The calls in a chain run in order and later shapes cover earlier ones, so
 * the order decides what is in front. Erase cuts whatever has been painted so far, which fixes its
 * place in a chain.
 */
using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// What the sea used to cover.
internal static partial class Landmarks
{
    public static Canvas Wreck() => new Canvas(28, 22)
        .Polygon(Driftwood.Mid, (1, 21), (3, 16), (26, 10), (21, 21)).Line(4, 18, 23, 14, Driftwood.Dark)
        .Line(14, 14, 9, 1, Wood.Mid).Line(6, 7, 15, 4, Wood.Mid);

    public static Canvas Crystals() => new Canvas(16, 14)
        .Polygon(Salt.Mid, (4, 13), (1, 6), (7, 10), (14, 4), (12, 13)).Polygon(Salt[1], (5, 13), (7, 1), (10, 13));

    /// <summary>
    /// The masts end at y 32 and 28, inside the hull that is painted after them and hides their
    /// feet. The sand comes last, over the hull's lower edge.
    /// </summary>
    public static Canvas Strand() => new Canvas(58, 44)
        .Line(24, 32, 17, 2, Wood.Mid, 2).Line(40, 28, 36, 10, Wood.Mid, 2).Line(9, 10, 28, 6, Wood.Mid)
        .Polygon(Bone.Light, (10, 11), (28, 7), (30, 19), (25, 15), (21, 23), (17, 18), (13, 22))
        .Polygon(Wood[0.62f], (4, 42), (2, 32), (44, 27), (56, 21), (47, 42)).Line(4, 35, 50, 30, Wood.Dark)
        .Polygon(Ink, (24, 42), (27, 35), (33, 37), (35, 42))
        .Ellipse(28, 41, 26, 2, Sand.Light);

    /// <summary>
    /// Erase keeps only the top of the ellipse, down to y 19, as a dome. It has to run before the
    /// hull is painted, since that starts at y 20 and would be cut away too.
    /// </summary>
    public static Canvas Warship() => new Canvas(72, 36)
        .Line(8, 12, 8, 4, Brass.Mid, 2).Ellipse(8, 4, 6, 2, Brass.Light)
        .Ellipse(36, 20, 34, 11, Rust[0.6f]).Erase((_, y) => y > 19).Rect(2, 20, 68, 2, Ink)
        .Polygon(Iron[0.7f], (2, 22), (70, 22), (64, 29), (7, 29)).Windows(12, 24, count: 9, step: 6)
        .Rect(24, 29, 7, 6, Iron.Mid).Rect(38, 29, 7, 6, Iron.Mid).Rect(52, 29, 6, 3, Iron.Mid).Line(57, 31, 68, 33, Iron.Mid)
        .Line(16, 13, 54, 12, Rust.Light).Ellipse(46, 16, 5, 2, Verdigris[0.6f]);

    public static Canvas Ribs()
    {
        var whale = new Canvas(76, 36);
        for (var rib = 0; rib < 6; rib++)
        {
            // The tops sink with the square of the index: 3, 3.6, 5.4, 8.4, 12.6, 18. The last rib
            // bends at 18 + 12 = 30, just above its foot at 32; a seventh would bend at 36.6,
            // below its foot and off the canvas.
            var (x, top) = (24 + rib * 8, 3 + rib * rib * 0.6f);
            whale.Line(x, 32, x + 4, top + 12, Bone.Light, 2.4f).Line(x + 4, top + 12, x + 2, top + 4, Bone.Light, 2.4f)
                .Line(x + 2, top + 4, x - 2, top, Bone[1], 1.6f);
        }

        return whale.Line(20, 32, 73, 32, Bone[0.6f], 3).Polygon(Bone.Light, (1, 34), (3, 28), (16, 20), (23, 23), (23, 34))
            .Disc(17, 27, 2, Ink).Line(3, 31, 14, 31, Ink);
    }

    /// <summary>
    /// The tentacles start at y 7, in the part Erase clears, so they must follow it.
    /// </summary>
    public static Canvas Jelly() => new Canvas(14, 18)
        .Disc(7, 6, 5, Teal[0.8f]).Erase((_, y) => y > 6).Line(3, 7, 2, 13, Teal.Mid).Line(6, 7, 7, 16, Teal.Mid)
        .Line(10, 7, 11, 12, Teal.Mid);

    /// <summary>
    /// The ramp is written Palette.Coral because the plain name means this method inside the class.
    /// </summary>
    public static Canvas Coral() => new Canvas(20, 20)
        .Line(9, 18, 9, 9, Palette.Coral[0.6f], 2).Line(9, 14, 3, 7, Palette.Coral[0.6f], 2).Line(9, 12, 16, 6, Palette.Coral[0.6f], 2)
        .Line(9, 9, 7, 2, Palette.Coral.Light).Line(13, 8, 12, 3, Palette.Coral.Light).Line(3, 7, 2, 3, Palette.Coral.Light);

    public static Canvas Spires() => new Canvas(50, 42)
        .Polygon(Violet[0.7f], (1, 41), (9, 14), (15, 30), (34, 30), (40, 10), (48, 41)).Polygon(Violet[0.95f], (13, 41), (23, 1), (34, 41))
        .Polygon(Violet[0.78f], (23, 1), (34, 41), (25, 41)).Ellipse(25, 39, 15, 2, Teal[0.75f]).Disc(9, 24, 1.5f, Teal.Light)
        .Disc(40, 22, 1.5f, Teal.Light);

    /// <summary>
    /// The smaller studs sit on the rings: (39, 13) and (8, 33) are about 19 and 18 from the
    /// centre, (14, 15) about 12. Change a ring's radius and its studs must move too.
    /// </summary>
    public static Canvas Orrery() => new Canvas(46, 46)
        .Ring(23, 23, 19, 2, Brass[0.7f]).Ring(23, 23, 12, 1.5f, Brass[0.55f]).Line(6, 33, 39, 12, Brass.Mid)
        .Stud(23, 23, 6, Palette.Coral).Stud(39, 13, 4, Teal).Stud(14, 15, 3, Pearl).Stud(8, 33, 3.5f, Palette.Coral);

    public static Canvas Maw()
    {
        var beast = new Canvas(92, 52);
        foreach (var (side, reach, rise) in new[] { (-1, 40, 26), (1, 40, 30), (-1, 27, 42), (1, 28, 40) })
        {
            for (var along = 0f; along < 1; along += 0.02f)
            {
                // The sine peaks at along = 0.75, where the arm is at its full reach, and then
                // curls back in. Steps of 0.02 keep the discs overlapping even at the tip, where
                // the radius is down to about 1.
                var x = 46 + side * (8 + (reach - 8) * MathF.Sin(along * 2.1f));
                beast.Disc(x, 46 - rise * along * along, 4 - along * 3, Flesh[0.45f + along * 0.3f]);
            }
        }

        // The body covers the roots of the arms, which start 8 either side of the middle at y 46.
        return beast.Ellipse(46, 40, 14, 11, Flesh[0.4f]).Ellipse(46, 24, 13, 16, Flesh[0.55f]).Ellipse(43, 15, 6, 4, Flesh[0.7f])
            .Ellipse(46, 36, 8, 6, Ink).Ellipse(46, 38, 6, 3, Teal[0.7f]).Line(41, 32, 51, 32, Bone.Light)
            .Disc(40, 24, 2.2f, Amber.Light).Disc(52, 24, 2.2f, Amber.Light);
    }
}
