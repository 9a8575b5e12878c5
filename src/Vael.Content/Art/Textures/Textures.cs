namespace Vael.Content.Art;

/// <summary>The tiling pictures that levels are covered with, painted on first use.</summary>
public static partial class Textures
{
    /// <summary>Has every one that has not been yet painted in the background.</summary>
    public static void PaintAll()
    {
        foreach (var property in typeof(Textures).GetProperties())
            Backroom.Begin(() => property.GetValue(null));
    }

    private static Color Shadow(float opacity) => Color.Black.WithAlpha(opacity);

    /// <summary>Repeats a drawing at even steps across the canvas.</summary>
    private static Canvas Every(this Canvas c, int step, Action<int> draw, int first = 0)
    {
        for (var at = first; at < c.Width; at += step)
            draw(at);
        return c;
    }

    /// <summary>A wave from 0 to 1 and back, once per <paramref name="period"/>.</summary>
    private static float Wave(float at, float period) => 0.5f - MathF.Cos(at / period * MathF.Tau) / 2;

    /// <summary>Peaks along the contour where a cloud passes one half: veins, crests, threads.</summary>
    private static float Ridge(float cloud, float width) => Scalar.Saturate(1 - MathF.Abs(cloud - 0.5f) / width);

    /// <summary>Broken stone: tilted facets with cracks between some of them, over smaller chips.</summary>
    private static Canvas Rock(this Canvas c, Ramp ramp, int across, int down, float tone = 0.48f)
    {
        Pattern slabs = c.Warp(c.Cells(across, down, 1), 2.5f), chips = c.Warp(c.Cells(across * 2 + 1, down * 2 + 2, 1), 1.5f);
        Field rough = c.Clouds(16, 16), open = c.Clouds(4, 4, 2);
        return c.Paint(ramp, (x, y) =>
        {
            Tile slab = slabs(x, y), chip = chips(x, y);
            var depth = Scalar.Progress(0.3f, 0.65f, open(x, y));
            c.Relief(x, y) = (Scalar.Saturate(slab.Edge / 3) - 1) * depth * 0.8f + chip.Luck * 0.3f + rough(x, y) * 0.3f;
            var crack = slab.Edge < 0.6f ? depth * 0.2f : 0;
            return tone + (slab.Luck - 0.5f) * 0.1f + (chip.Luck + rough(x, y) - 1) * 0.11f - slab.Offset.Y * down / 380 - crack;
        }).Emboss();
    }

    /// <summary>Overlapping rows, each shading the one below: slates, weatherboards, scales.</summary>
    private static Canvas Lapped(this Canvas c, int rows) =>
        c.Shade((_, y) => y % (c.Height / rows) is var row && row == c.Height / rows - 1 ? 1.25f : MathF.Min(1.03f, 0.45f + row * 0.24f));

    /// <summary>Seams and rows of rivets over whatever metal is already painted.</summary>
    private static Canvas Plated(this Canvas c, Ramp rivets, int across = 1, int down = 2)
    {
        int wide = c.Width / across, tall = c.Height / down;
        for (var plate = 0; plate < across * down; plate++)
        {
            int left = plate % across * wide + plate / across % 2 * wide / 2, top = plate / across * tall;
            c.Rect(left, top, wide, tall, Shadow(c.Roll(0, 0.16f))).Frame(left, top, wide + 1, tall + 1, Shadow(0.4f));
            c.Bevel(left + 1, top + 1, wide - 1, tall - 1, 0.28f);
            for (var x = 4; x < wide; x += 8)
                c.Stud(left + x, top + 4, 1.2f, rivets).Stud(left + x, top + tall - 4, 1.2f, rivets);
            for (var y = 12; y < tall - 4; y += 8)
                c.Stud(left + 4, top + y, 1.2f, rivets);
        }

        return c;
    }

    /// <summary>A sunk panel with a raised field, as on doors and wainscots.</summary>
    private static Canvas Panel(this Canvas c, int left, int top, int across, int down) =>
        c.Rect(left, top, across, down, Shadow(0.22f))
            .Bevel(left, top, across, down, -0.45f)
            .Bevel(left + 3, top + 3, across - 6, down - 6, 0.35f);

    /// <summary>Shades a strip as if it were round.</summary>
    private static Canvas Pipe(this Canvas c, int left, int across, Ramp ramp)
    {
        c.Rect(left + across, 0, 2, c.Height, Shadow(0.45f));
        for (var x = 0; x < across; x++)
            c.Rect(left + x, 0, 1, c.Height, ramp[0.2f + 0.5f * MathF.Sin(MathF.Pow((x + 0.5f) / across, 0.7f) * MathF.PI)]);
        return c;
    }
}
