using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The plain at the foot of the minster.
internal static partial class Landmarks
{
    /// <summary>A standing stone of bone on its mound, with the snow coming down round it.</summary>
    public static Canvas BoneStone()
    {
        var chart = new Canvas(36, 44)
            .Ellipse(18, 41, 16, 2.5f, Violet[0.55f]).Ellipse(18, 40, 9, 2.5f, Bone[0.7f])
            .Polygon(Bone.Light, (14, 40), (15, 9), (18, 3), (21, 8), (22, 40))
            .Polygon(Bone[0.6f], (19, 40), (20, 8), (21, 8), (22, 40))
            .Line(10, 38, 15, 22, Bone[0.75f]).Line(26, 38, 21, 22, Bone[0.75f]);
        foreach (var (x, y) in new[] { (4, 6), (9, 14), (30, 4), (27, 16), (6, 26), (32, 28), (11, 3), (25, 30) })
            chart.Disc(x, y, 0.8f, Teal.Light);
        return chart;
    }
}
