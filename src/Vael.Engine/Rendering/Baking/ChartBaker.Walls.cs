namespace Vael.Engine.Rendering.Baking;

// Finds what stands on the chart: which neighbouring texels it parts, and which texels are inside it.
internal sealed partial class ChartBaker
{
    private void FindWalls()
    {
        ForEachRow(LinkRow);
        ForEachRow(CheckRowForBurial);
        ForEachRow(BuryRow);
        ForEachRow(UnlinkBuriedRow);
    }

    private void LinkRow(int y)
    {
        for (var x = 0; x < chart.Width; x++)
        {
            ref var texel = ref At(x, y);
            texel.SeesAcross = x + 1 < chart.Width && Sees(texel, At(x + 1, y));
            texel.SeesDown = y + 1 < chart.Height && Sees(texel, At(x, y + 1));
        }
    }

    private bool Sees(in Texel from, in Texel to) =>
        from.State == TexelState.Open && to.State == TexelState.Open
        && !field.Occluders.Blocks(from.Position, to.Position - from.Position, 1);

    /// <summary>Where solids overlap, a texel inside them can see fronts all round; the way to its neighbours gives it away.</summary>
    private void CheckRowForBurial(int y)
    {
        for (var x = 0; x < chart.Width; x++)
        {
            ref var texel = ref At(x, y);
            if (texel.State != TexelState.Open || SeesAllRound(x, y))
                continue;

            for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, chart.Height - 1); row++)
                for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, chart.Width - 1); column++)
                    if (!texel.IsWalledIn && At(column, row).State == TexelState.Open)
                        texel.IsWalledIn = LeavesSolid(texel.Position, At(column, row).Position - texel.Position, 1);
        }
    }

    /// <summary>A texel that sees a walled-in one is inside with it.</summary>
    private void BuryRow(int y)
    {
        for (var x = 0; x < chart.Width; x++)
        {
            ref var texel = ref At(x, y);
            if (texel.IsWalledIn
                || (texel.SeesAcross && At(x + 1, y).IsWalledIn)
                || (texel.SeesDown && At(x, y + 1).IsWalledIn)
                || (x > 0 && At(x - 1, y) is { SeesAcross: true, IsWalledIn: true })
                || (y > 0 && At(x, y - 1) is { SeesDown: true, IsWalledIn: true }))
                texel.State = TexelState.Buried;
        }
    }

    private void UnlinkBuriedRow(int y)
    {
        for (var x = 0; x < chart.Width; x++)
        {
            ref var texel = ref At(x, y);
            var open = texel.State == TexelState.Open;
            texel.SeesAcross = open && texel.SeesAcross && At(x + 1, y).State == TexelState.Open;
            texel.SeesDown = open && texel.SeesDown && At(x, y + 1).State == TexelState.Open;
        }
    }

    private bool SeesAllRound(int x, int y) =>
        (x == 0 || At(x - 1, y).SeesAcross) && (x == chart.Width - 1 || At(x, y).SeesAcross)
        && (y == 0 || At(x, y - 1).SeesDown) && (y == chart.Height - 1 || At(x, y).SeesDown);

    /// <summary>Whether a ray first meets a back, other than that of a sheet with a front in the same place.</summary>
    private bool LeavesSolid(Vector3 origin, Vector3 direction, float range) =>
        field.Occluders.Raycast(origin, direction, range, out var hit, backFaces: true)
        && hit.IsBackFace
        && !field.Occluders.Blocks(origin, direction, hit.Distance + 1e-3f, backFaces: false);
}
