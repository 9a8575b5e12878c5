namespace Vael.Engine.Rendering.Baking;

// Light is only ever spread between texels that see each other, so none of it passes under a wall.
internal sealed partial class ChartBaker
{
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

    /// <summary>The picture blends neighbours even when a thin wall stands between them, so both take the darker light.</summary>
    private void StopLeaks()
    {
        for (var y = 0; y < chart.Height; y++)
            for (var x = 0; x < chart.Width; x++)
            {
                ref var texel = ref At(x, y);
                if (x + 1 < chart.Width && !texel.SeesAcross)
                    ShareDarkness(ref texel, ref At(x + 1, y));
                if (y + 1 < chart.Height && !texel.SeesDown)
                    ShareDarkness(ref texel, ref At(x, y + 1));
            }

        static void ShareDarkness(ref Texel a, ref Texel b)
        {
            if (a.State == TexelState.Open && b.State == TexelState.Open)
                a.Light = b.Light = Vector3.Min(a.Light, b.Light);
        }
    }

    /// <summary>A buried texel shows at the foot of what buries it; its darkest open neighbour is a light that cannot leak.</summary>
    private void FillBuriedTexels()
    {
        for (var y = 0; y < chart.Height; y++)
            for (var x = 0; x < chart.Width; x++)
                if (At(x, y).State == TexelState.Buried)
                    At(x, y).Light = DarkestOpenNeighbour(x, y) ?? field.Settings.Ambient.Rgb;
    }

    private Vector3? DarkestOpenNeighbour(int x, int y)
    {
        Vector3? darkest = null;
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, chart.Height - 1); row++)
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, chart.Width - 1); column++)
                if (At(column, row) is { State: TexelState.Open, Light: var light })
                    darkest = Vector3.Min(darkest ?? light, light);
        return darkest;
    }
}
