/*
 * Paints an episode's chart and records where its levels lie. The first read of Picture runs
 * Paint, which fills the canvas's relief from HeightAt; the soundings and the compass lines read
 * that relief, so the ground must come first. Decorate, the landmarks, the border and the ageing
 * follow, each over the last, and the finished texture is kept.
 */
namespace Vael.Content.Screens.Campaign;

/// <summary>Where a level lies, in pixels of its chart from the top left.</summary>
/// <param name="After">The level from which a line leads here.</param>
/// <param name="Landmark">Drawn standing just above the place.</param>
public sealed record ChartPlace(string Level, int X, int Y, Func<Canvas> Landmark, string? After = null)
{
    /// <summary>
    /// Gives the place as fractions of the chart with y turned to run upwards: (160, 58) becomes
    /// (0.5, 0.75).
    /// </summary>
    public Vector2 Anchor => new((float)X / SeaChart.Width, 1 - (float)Y / SeaChart.Height);
}

/// <summary>An episode's map: ground tinted and contoured by its height, under a chart-maker's furniture.</summary>
/// <param name="HeightAt">Above 0 is land. Each whole number is a contour.</param>
/// <param name="Decorate">Adds what is the episode's own.</param>
public sealed record SeaChart(string Name, Ramp Land, Ramp Depths, Color Pen, Color Route, Field HeightAt, Action<Canvas> Decorate)
{
    public const int Width = 320, Height = 232;

    private const int Border = 7, BorderStep = 17, DeepestContour = 6;

    public required IReadOnlyList<ChartPlace> Places { get; init; }

    /// <summary>Where the compass rose is.</summary>
    public (int X, int Y) Rose { get; init; }

    /// <summary>
    /// Painted once and stored. A copy made using with carries the stored texture along, so change
    /// a chart before its first read.
    /// </summary>
    public Texture Picture => field ??= Paint();

    private Texture Paint()
    {
        var chart = new Canvas(Width, Height, Name);
        PaintGround(chart);
        MarkSoundings(chart);
        DrawRose(chart);
        Decorate(chart);
        foreach (var place in Places)
            chart.Stand(place.Landmark(), place.X, place.Y - 3);
        DrawBorder(chart);
        return Age(chart).ToTexture(shades: 0, dither: 0, repeats: false);
    }

    private void PaintGround(Canvas chart)
    {
        var wobble = chart.Clouds(9, 7, octaves: 4);
        // The relief is filled for the whole chart before any colour, because each pixel is
        // compared with those to its right and below. Noise between 0 and 1 shifts a height by
        // 0.45 at most, enough to roughen the contours.
        chart.Each((x, y) => chart.Relief(x, y) = HeightAt(x, y) + (wobble(x, y) - 0.5f) * 0.9f);
        chart.Paint((x, y) =>
        {
            var (height, band) = (chart.Relief(x, y), Band(x, y));
            var neighbour = Band(x + 1, y) != band ? Band(x + 1, y) : Band(x, y + 1);
            // Land at band 0 takes 0.85 and drops 0.13 a band. Sea at band -1 takes 1, band -4
            // takes 0.5 and band -7 reaches 0.
            var wash = band >= 0 ? Land[0.85f - band * 0.13f] : Depths[1 + (band + 1f) / DeepestContour];
            var isShore = height is < 0 and > -0.4f && y % 2 == 0;
            // Full pen where land meets sea, 0.4 on other contours, and 0.3 on alternate rows of
            // shallow water for the shore's hatching.
            var inked = neighbour >= 0 != band >= 0 ? 1 : neighbour != band ? 0.4f : isShore ? 0.3f : 0;
            return Color.Lerp(wash, Pen, inked);
        });

        // Floor, not a plain cast, which would put -0.3 in band 0 with the land and lose the
        // coastline.
        int Band(int x, int y) => (int)MathF.Floor(chart.Relief(x, y));
    }

    private void MarkSoundings(Canvas chart)
    {
        for (var y = 22; y < Height - 16; y += 26)
        {
            for (var x = 20; x < Width - 20; x += 30)
            {
                var (atX, atY) = (x + (int)chart.Roll(-7, 7), y + (int)chart.Roll(-7, 7));
                // The printed depth grows with the square of the height: -2 gives 17 and -3 gives
                // 37. Land and water no deeper than 0.5 get no number.
                if (chart.Relief(atX, atY) is < -0.5f and var height)
                    chart.Text($"{height * height * 4 + 1:0}", atX, atY, Pen.WithAlpha(0.45f));
            }
        }
    }

    private void DrawRose(Canvas chart)
    {
        var middle = new Vector2(Rose.X, Rose.Y);
        for (var point = 0; point < 16; point++)
        {
            for (var reach = 22; reach < Width; reach++)
            {
                // The bounds are tested first so that the relief is read only inside the chart;
                // the lines then skip the land.
                if (Towards(point, reach) is ( > 0 and < Width, > 0 and < Height) at && chart.Relief((int)at.X, (int)at.Y) < 0)
                    chart.Dot((int)at.X, (int)at.Y, Pen.WithAlpha(0.13f));
            }
        }

        chart.Disc(Rose.X, Rose.Y, 18, Land.Light.WithAlpha(0.6f)).Ring(Rose.X, Rose.Y, 18, 1, Pen)
            .Ring(Rose.X, Rose.Y, 15, 1, Pen.WithAlpha(0.5f));
        // Diagonals first, so the longer main points lie over them. Points count sixteenths of a
        // turn clockwise from the top, so 4 is due right.
        foreach (var point in (int[])[2, 6, 10, 14, 0, 4, 8, 12])
        {
            var tip = Towards(point, point % 4 == 0 ? 25 : 16);
            chart.Polygon(Pen, Rose, tip, Towards(point + 2, 5.5f))
                .Polygon(point == 0 ? Route : Palette.Brass.Mid, Rose, tip, Towards(point - 2, 5.5f));
        }

        (float X, float Y) Towards(int point, float reach) =>
            (middle.X + reach * MathF.Sin(point * MathF.Tau / 16), middle.Y - reach * MathF.Cos(point * MathF.Tau / 16));
    }

    /// <summary>
    /// Counted from the nearest edge, rings 0, 3 and 6 are solid ink, 4 and 5 are chequered in
    /// lengths of 17, and 1 and 2 stay bone. Further in, Color.Clear leaves the chart as it is.
    /// </summary>
    private static void DrawBorder(Canvas chart) => chart
        .Frame(0, 0, Width, Height, Palette.Bone[0.7f], Border)
        .Paint((x, y) => Math.Min(Math.Min(x, Width - 1 - x), Math.Min(y, Height - 1 - y)) switch
        {
            0 or Border - 4 or Border - 1 => Landmarks.Ink,
            Border - 3 or Border - 2 when (x / BorderStep + y / BorderStep) % 2 == 0 => Landmarks.Ink,
            _ => Color.Clear,
        });

    // Foxed, folded in four, and darker where it has been handled.
    private static Canvas Age(Canvas chart) => chart.Grime(0.14f, features: 5).Speckle(Palette.Rust.Dark.WithAlpha(0.12f), 0.03f)
        .Shade((x, y) => x == Width / 2 || y == Height / 2 ? 0.9f : x == Width / 2 + 1 || y == Height / 2 + 1 ? 1.06f : 1)
        .Shade((x, y) => 1.04f - 0.13f * new Vector2(2f * x / Width - 1, 2f * y / Height - 1).LengthSquared());
}
