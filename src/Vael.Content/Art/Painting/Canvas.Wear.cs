namespace Vael.Content.Art.Painting;

public sealed partial class Canvas
{
    /// <summary>Covers the canvas with a blotchy, grainy base coat: cloth, skin, plaster, metal.</summary>
    public Canvas Mottle(Ramp ramp, float tone = 0.5f, float contrast = 0.25f, int features = 4)
    {
        Field clouds = Clouds(features, features, 4), grain = Grain();
        return Paint(ramp, (x, y) => tone + (clouds(x, y) - 0.5f + (grain(x, y) - 0.5f) * 0.35f) * contrast);
    }

    /// <summary>Uneven dirt, thickest in the hollows.</summary>
    public Canvas Grime(float strength = 0.25f, int features = 3)
    {
        var clouds = Clouds(features, features, 4);
        return Shade((x, y) => 1 + strength * (0.45f - clouds(x, y) * (1.3f - Scalar.Saturate(Relief(x, y)) * 0.6f)));
    }

    /// <summary>Ragged patches of another material, such as rust, moss or salt, over a share of the canvas.</summary>
    public Canvas Patches(Ramp ramp, float share, float opacity = 0.85f, int features = 4)
    {
        Field clouds = Clouds(features, features, 4), grain = Grain(), tone = Clouds(12, 12, 2);
        return Each((x, y) =>
        {
            var depth = 0.2f + share * 0.6f - clouds(x, y) + (grain(x, y) - 0.5f) * 0.12f + (0.4f - Relief(x, y)) * 0.12f;
            var color = ramp[0.28f + tone(x, y) * 0.3f + grain(x, y) * 0.08f];
            this[x, y] = Color.Lerp(this[x, y], color.WithAlpha(this[x, y].A), Scalar.Saturate(depth * 9) * opacity);
        });
    }

    /// <summary>Stains that have run downwards.</summary>
    public Canvas Streaks(Color color, float strength = 0.4f)
    {
        var runs = Clouds(Math.Max(1, width / 4), 2, 2);
        return Wash(color, (x, y) => Scalar.Progress(0.55f, 0.9f, runs(x, y)) * strength);
    }

    public Canvas Speckle(Color color, float share)
    {
        var grain = Grain();
        return Wash(color, (x, y) => grain(x, y) < share ? color.A : 0);
    }

    /// <summary>Wandering dark lines with a lit lower lip.</summary>
    public Canvas Cracks(int count, int length = 16, Color? color = null)
    {
        for (var crack = 0; crack < count; crack++)
        {
            float x = Roll(0, width), y = Roll(0, height), heading = Roll(0.5f, 2.6f);
            for (var step = 0; step < length; step++)
            {
                Dot((int)x + 1, (int)y + 1, Color.White.WithAlpha(0.1f)).Dot((int)x, (int)y, color ?? Color.Black.WithAlpha(0.45f));
                var turned = heading + Roll(-1, 1);
                x += MathF.Cos(turned);
                y += MathF.Sin(turned);
            }
        }

        return this;
    }

    public Canvas Scratches(int count, Color color, float length = 6) =>
        Scatter(count, (x, y) => Line(x, y, x + Roll(-length, length), y + Roll(-length, length) / 2, color));

    /// <summary>Draws something at so many random pixels.</summary>
    public Canvas Scatter(int count, Action<int, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw((int)Roll(0, width), (int)Roll(0, height));
        return this;
    }

    /// <summary>Lights the relief from the top left, then flattens it.</summary>
    public Canvas Emboss(float strength = 1)
    {
        Shade((x, y) =>
        {
            var here = Relief(x, y);
            var facing = (here - Relief(x, y - 1)) * 0.42f + (here - Relief(x - 1, y)) * 0.22f
                + (Relief(x, y + 1) - here) * 0.3f + (Relief(x + 1, y) - here) * 0.16f;
            return Math.Clamp(1 + facing * strength * 1.4f, 0.4f, 1.6f);
        });
        Array.Fill(relief, 0.4f);
        return this;
    }
}
