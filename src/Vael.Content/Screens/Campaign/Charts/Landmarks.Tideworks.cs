using Vael.Content.Art.Painting;
using static Vael.Content.Art.Painting.Palette;

namespace Vael.Content.Screens.Campaign;

// The machine on the trench floor that drank the tide.
internal static partial class Landmarks
{
    /// <summary>A great spoked wheel on its plinth, with coral hearts glowing at its hub.</summary>
    public static Canvas Flywheel()
    {
        var wheel = new Canvas(44, 46).Ring(22, 20, 18, 3, Rust[0.55f]).Ring(22, 20, 14.5f, 1, Rust[0.35f]);
        for (var spoke = 0; spoke < 6; spoke++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * spoke / 6);
            wheel.Line(22 + 4 * sin, 20 + 4 * cos, 22 + 16 * sin, 20 + 16 * cos, Stone[0.6f], 2);
        }

        return wheel.Disc(22, 20, 4.5f, Palette.Coral[0.75f]).Disc(22, 20, 2, Palette.Coral.Light)
            .Polygon(Stone[0.45f], (13, 44), (17, 30), (27, 30), (31, 44)).Rect(8, 41, 28, 4, Stone[0.3f])
            .Line(4, 38, 40, 38, Teal[0.7f]);
    }
}
