using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The far side of the dry sea, on the way to the whale.
internal static partial class Landmarks
{
    /// <summary>A brig come down bow up on the back of a barque.</summary>
    public static Canvas BalancedWreck() => new Canvas(50, 38)
        .Polygon(Driftwood.Mid, (2, 28), (6, 23), (46, 22), (42, 30), (10, 32)).Line(6, 26, 44, 25, Driftwood.Dark)
        .Line(34, 23, 36, 8, Wood.Mid, 1.6f)
        .Polygon(Rust[0.65f], (8, 22), (12, 16), (36, 3), (40, 7), (22, 21)).Line(13, 18, 37, 5, Rust.Dark)
        .Line(22, 14, 16, 2, Wood.Mid).Line(12, 6, 22, 5, Wood.Mid)
        .Ellipse(24, 34, 22, 2.5f, Sand.Light);

    /// <summary>A round tank of glass with a brass rim, in its hall.</summary>
    public static Canvas GreatTank() => new Canvas(34, 30)
        .Polygon(Stone.Light, (2, 12), (17, 3), (32, 12)).Rect(3, 12, 28, 16, Stone[0.6f])
        .Rect(9, 13, 16, 13, Verdigris[0.85f]).Rect(9, 13, 16, 2, Brass.Light).Rect(9, 25, 16, 2, Brass.Mid)
        .Line(13, 16, 13, 24, Salt[1]).Line(20, 18, 22, 22, Weed[0.8f]).Rect(2, 27, 30, 2, Stone.Mid);

    /// <summary>The pump house, and the great beam of its engine rocking over the roof.</summary>
    public static Canvas BeamEngine() => new Canvas(44, 34)
        .Rect(30, 4, 5, 28, Brick[0.55f]).Rect(29, 3, 7, 2, Brick.Dark)
        .Polygon(Slate.Mid, (3, 16), (16, 8), (29, 16)).Rect(4, 16, 25, 16, Brick[0.7f]).Windows(7, 20, count: 4, step: 5)
        .Line(4, 8, 28, 4, Iron.Mid, 2.4f).Line(16, 6, 16, 14, Iron.Dark, 1.6f).Disc(16, 6, 2, Brass.Light)
        .Ellipse(22, 32, 20, 1.5f, Sand.Light);

    /// <summary>A tall light on bare rock, its lamp burning in the day.</summary>
    public static Canvas ReefLight() => new Canvas(40, 56)
        .Polygon(Amber.Light, (20, 8), (1, 3), (1, 12)).Polygon(Amber.Light, (20, 8), (39, 3), (39, 12))
        .Polygon(Stone.Light, (16, 12), (24, 12), (27, 46), (13, 46)).Polygon(Verdigris[0.6f], (14.5f, 30), (25.5f, 30), (26, 36), (14, 36))
        .Shade((x, y) => x > 21 && y > 12 ? 0.78f : 1)
        .Rect(16, 5, 8, 6, Ink).Rect(17, 6, 6, 5, Amber[1]).Rect(14, 11, 12, 2, Ink).Polygon(Verdigris.Mid, (15, 5), (20, 1), (25, 5))
        .Polygon(Bone[0.7f], (3, 54), (8, 45), (32, 44), (38, 54));
}
