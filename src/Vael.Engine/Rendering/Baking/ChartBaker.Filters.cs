namespace Vael.Engine.Rendering.Baking;

// Light is only ever spread between texels that see each other, so none of it passes under a wall.
internal sealed partial class ChartBaker
{
    private static readonly Vector3 Unlimited = new(float.MaxValue);

    private delegate void RunFilter(int first, int stride, int count);

    private void Smooth()
    {
        ForEachRun(PoolIndirect);
        foreach (ref var texel in texels.AsSpan(0, chart.TexelCount))
            texel.Light += texel.Indirect;
        ForEachRun(Soften);
    }

    /// <summary>Filters each unbroken run of texels that see each other: first along the rows, then down the columns.</summary>
    private void ForEachRun(RunFilter filter)
    {
        for (var y = 0; y < chart.Height; y++)
            for (int x = 0, start = 0; x < chart.Width; x++)
                if (!At(x, y).SeesAcross)
                    start = FilterRun(y * chart.Width, 1, start, x);

        for (var x = 0; x < chart.Width; x++)
            for (int y = 0, start = 0; y < chart.Height; y++)
                if (!At(x, y).SeesDown)
                    start = FilterRun(x, chart.Width, start, y);

        int FilterRun(int line, int stride, int start, int end)
        {
            if (end > start)
                filter(line + start * stride, stride, end - start + 1);
            return end + 1;
        }
    }

    /// <summary>Averages a whole tile's width, sliding inward at the ends so that every ray direction is counted once.</summary>
    private void PoolIndirect(int first, int stride, int count)
    {
        var last = first + (count - 1) * stride;
        if (count < Tile)
        {
            texels[first].Indirect = texels[last].Indirect = (texels[first].Indirect + texels[last].Indirect) / 2;
            return;
        }

        var before = texels[first].Indirect;
        for (var i = first + stride; i < last; i += stride)
            (before, texels[i].Indirect) = (texels[i].Indirect, (before + texels[i].Indirect + texels[i + stride].Indirect) / Tile);
        texels[first].Indirect = texels[first + stride].Indirect;
        texels[last].Indirect = texels[last - stride].Indirect;
    }

    /// <summary>Takes the staircase out of shadow edges.</summary>
    private void Soften(int first, int stride, int count)
    {
        var before = texels[first].Light;
        for (var i = first + stride; i < first + (count - 1) * stride; i += stride)
            (before, texels[i].Light) = (texels[i].Light, (before + texels[i + stride].Light) * 0.25f + texels[i].Light * 0.5f);
    }

    /// <summary>
    /// The picture blends the four texels around a point even when a wall stands between them, so such a square takes its
    /// darkest light all over. Texels buried in the wall, which show at its foot, get theirs this way too.
    /// </summary>
    private void StopLeaks()
    {
        foreach (ref var texel in texels.AsSpan(0, chart.TexelCount))
            texel.Shown = texel.State == TexelState.Open ? texel.Light : Unlimited;

        for (var y = 0; y < Math.Max(chart.Height - 1, 1); y++)
            for (var x = 0; x < Math.Max(chart.Width - 1, 1); x++)
                DarkenIfDivided(x, y, Math.Min(x + 1, chart.Width - 1), Math.Min(y + 1, chart.Height - 1));

        foreach (ref var texel in texels.AsSpan(0, chart.TexelCount))
            if (texel.Shown == Unlimited)
                texel.Shown = field.Settings.Ambient.Rgb;
    }

    private void DarkenIfDivided(int left, int top, int right, int bottom)
    {
        var joinedAcross = left == right || (At(left, top).SeesAcross && At(left, bottom).SeesAcross);
        var joinedDown = top == bottom || (At(left, top).SeesDown && At(right, top).SeesDown);
        if (joinedAcross && joinedDown)
            return;

        ReadOnlySpan<(int X, int Y)> corners = [(left, top), (right, top), (left, bottom), (right, bottom)];
        var darkest = Unlimited;
        foreach (var (x, y) in corners)
        {
            if (At(x, y).State == TexelState.Unused)
                return;
            if (At(x, y).State == TexelState.Open)
                darkest = Vector3.Min(darkest, At(x, y).Light);
        }

        foreach (var (x, y) in corners)
            At(x, y).Shown = Vector3.Min(At(x, y).Shown, darkest);
    }
}
