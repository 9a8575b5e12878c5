using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The rope shed, the seamen's chapel and the boatyard, on the town's side of the bay.
internal static partial class Landmarks
{
    /// <summary>A low shed a quarter of a mile long, with its lanterns showing down the whole length.</summary>
    public static Canvas Ropewalk()
    {
        var shed = new Canvas(58, 18)
            .Rect(1, 2, 56, 3, Stone[0.55f])
            .Polygon(Slate.Mid, (2, 10), (5, 6), (53, 6), (56, 10))
            .Rect(3, 10, 52, 7, Tar[0.75f])
            .Rect(26, 12, 4, 5, Ink);
        for (var x = 5; x < 54; x += 4)
            shed.Rect(x, 13, 1, 2, Amber[0.9f]);
        return shed;
    }

    /// <summary>The chapel on the headland, its bell tower caught in the lighthouse beam.</summary>
    public static Canvas SaintBrines() => new Canvas(44, 44)
        .Polygon(Amber[0.9f], (1, 6), (34, 9), (1, 13))
        .Rect(25, 6, 8, 30, Stone[0.7f]).Polygon(Slate.Mid, (24, 6), (29, 0), (34, 6)).Rect(27, 10, 4, 4, Ink).Disc(29, 12, 1.2f, Brass.Light)
        .Rect(4, 24, 22, 12, Stone[0.55f]).Polygon(Slate.Mid, (3, 24), (14, 16), (26, 24)).Rect(13, 28, 3, 8, Ink)
        .Rect(8, 27, 2, 3, Amber.Light).Rect(19, 27, 2, 3, Amber.Light)
        .Rect(1, 38, 3, 4, Stone.Light).Rect(8, 39, 3, 3, Stone.Light).Rect(30, 38, 3, 4, Stone.Light).Rect(37, 39, 3, 3, Stone.Light)
        .Rect(0, 42, 44, 1, Weed[0.6f]);

    /// <summary>A hull in frame on its cradle, at the head of the slip.</summary>
    public static Canvas Slipway()
    {
        var yard = new Canvas(52, 30)
            .Polygon(Stone[0.55f], (1, 28), (51, 20), (51, 24), (1, 29))
            .Polygon(Wood[0.75f], (8, 18), (44, 14), (38, 22), (14, 24));
        for (var x = 12; x < 42; x += 4)
            yard.Line(x, 23.5f - (x - 12) * 0.08f, x + 1, 4 + (x - 12) * 0.1f, Bone.Mid);
        return yard
            .Line(10, 6, 44, 4, Wood.Dark)
            .Rect(14, 24, 2, 4, Wood.Dark).Rect(36, 22, 2, 4, Wood.Dark);
    }
}
