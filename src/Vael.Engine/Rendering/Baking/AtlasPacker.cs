/*
 * Gives each chart its corner in one shared lightmap, so the charts need their final sizes before
 * it runs, and their atlas positions hold only afterwards.
 */
namespace Vael.Engine.Rendering.Baking;

internal static class AtlasPacker
{
    /// <summary>Lays the charts out on shelves, tallest first, and returns an empty atlas that holds them.</summary>
    public static Texture Pack(Chart[] charts)
    {
        var side = (int)Math.Sqrt(charts.Sum(chart => chart.TexelCount));
        // Never narrower than the widest chart, so each fits on a fresh shelf: a side of 300 gives
        // 512. The appended 1 covers an empty list.
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)charts.Select(chart => chart.Width).Append(side).Append(1).Max());
        var (x, y, bottom) = (0, 0, 1);
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > width)
                (x, y) = (0, bottom);
            chart.AtlasCorner = (x, y);
            x += chart.Width;
            bottom = Math.Max(bottom, y + chart.Height);
        }

        return new("Lightmap", width, bottom) { Filter = TextureFilter.Bilinear, Repeats = false };
    }
}
