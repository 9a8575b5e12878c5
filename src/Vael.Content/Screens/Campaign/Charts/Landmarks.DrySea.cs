using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The middle of the dry sea: the kelp, the drowned village, the cable and the salt.
internal static partial class Landmarks
{
    /// <summary>A red tender with her lamp lit, held up among the stalks.</summary>
    public static Canvas Kelp()
    {
        var stand = new Canvas(40, 34);
        foreach (var (x, lean) in new[] { (4, 2), (10, -1), (31, 1), (36, -2), (21, 1) })
            stand.Line(x, 33, x + lean, 4 + x % 5, Weed[0.55f + x % 3 * 0.1f], 1.6f);
        return stand
            .Polygon(Red.Mid, (6, 22), (32, 20), (36, 15), (34, 25), (9, 27)).Rect(8, 19, 24, 2, Bone.Light)
            .Rect(18, 11, 3, 9, Red[0.7f]).Rect(17, 8, 5, 3, Amber[1]).Rect(17, 7, 5, 1, Ink)
            .Line(12, 19, 12, 9, Wood.Dark).Line(12, 9, 16, 13, Wood.Dark)
            .Line(2, 30, 2 + 1, 6, Weed.Light, 1.4f).Line(26, 33, 27, 10, Weed.Light, 1.4f);
    }

    /// <summary>The church spire, standing out of the silt with the bell still in its louvres.</summary>
    public static Canvas Spire() => new Canvas(30, 40)
        .Polygon(Stone[0.55f], (11, 14), (15, 1), (19, 14)).Rect(10, 14, 10, 20, Stone.Light).Rect(13, 17, 4, 5, Ink)
        .Disc(15, 20, 1.5f, Brass.Light).Rect(3, 26, 8, 8, Plaster.Light).Polygon(Slate.Mid, (2, 26), (7, 21), (12, 26))
        .Rect(21, 28, 7, 6, Plaster[0.7f]).Polygon(Slate.Mid, (20, 28), (24.5f, 24), (29, 28))
        .Ellipse(15, 36, 14, 3, Sand.Mid);

    /// <summary>The cable drum, the size of a house, on the ship's broken deck.</summary>
    public static Canvas CableDrum() => new Canvas(44, 30)
        .Polygon(Iron[0.55f], (1, 20), (42, 18), (37, 28), (5, 28)).Line(3, 22, 40, 21, Rust.Light)
        .Disc(22, 11, 9.5f, Rust[0.55f]).Ring(22, 11, 9.5f, 1.4f, Iron.Dark).Ring(22, 11, 5.5f, 1, Rust.Dark).Disc(22, 11, 2, Iron.Light)
        .Line(31, 12, 42, 25, Bone.Dark, 1.4f).Line(36, 4, 36, 18, Wood.Dark);

    /// <summary>A tower of salt crystals over the pans.</summary>
    public static Canvas CrystalTower() => new Canvas(32, 40)
        .Rect(2, 33, 28, 4, Salt[0.7f]).Line(3, 33, 29, 33, Verdigris.Light)
        .Polygon(Salt.Mid, (9, 33), (12, 9), (16, 1), (20, 9), (23, 33)).Polygon(Salt[1], (16, 1), (20, 9), (23, 33), (16, 33))
        .Polygon(Salt.Light, (4, 33), (6, 21), (10, 33)).Polygon(Salt.Light, (22, 33), (27, 18), (29, 33))
        .Line(12, 20, 20, 18, Salt[0.4f]);
}
