using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The vault where the drowned lighthouses' lenses were stacked.
internal static partial class Landmarks
{
    /// <summary>Four drums of lens glass, each narrower than the one below, with the light caught in them and a way down beside.</summary>
    public static Canvas LensStack() => new Canvas(40, 42)
        .Rect(6, 36, 28, 5, Violet[0.6f])
        .Rect(8, 26, 24, 10, Teal[0.45f]).Rect(11, 18, 18, 8, Teal[0.55f]).Rect(14, 11, 12, 7, Teal[0.65f]).Rect(17, 5, 6, 6, Teal[0.75f])
        .Line(7, 26, 33, 26, Brass.Mid).Line(10, 18, 30, 18, Brass.Mid).Line(13, 11, 27, 11, Brass.Mid).Line(16, 5, 24, 5, Brass.Mid)
        .Line(15, 35, 15, 6, Amber.Light, 2).Line(22, 35, 22, 6, Amber[0.7f])
        .Disc(20, 3, 2.5f, Amber.Light).Ring(20, 3, 4.5f, 1, Amber[0.8f])
        .Polygon(Ink, (34, 41), (34, 36), (38, 41));
}
