namespace Vael.Engine.Rendering.Baking;

// Sky and ambient light need many rays. Each texel of a 3 by 3 tile casts only its own few of them, and smoothing pools the tile.
internal sealed partial class ChartBaker
{
    private const int Tile = 3;
    private const int RaysPerTexel = 2;

    /// <summary>Things nearer than this shade a surface from ambient light.</summary>
    private const float OcclusionRange = 3;

    private const float DeepestOcclusion = 0.3f;

    /// <summary>Ambient light leans this way, so that walls meeting in a shadow can still be told apart.</summary>
    private static readonly Vector3 AmbientLean = new(0.09f, 0.14f, 0.04f);

    private static readonly Vector3[] Hemisphere = [.. Enumerable.Range(0, Tile * Tile * RaysPerTexel).Select(SpiralDirection)];

    /// <summary>Evenly spread over the light that a surface facing +Z receives.</summary>
    private static Vector3 SpiralDirection(int index)
    {
        const float GoldenAngle = 2.399963f;
        var radius = MathF.Sqrt((index + 0.5f) / (Tile * Tile * RaysPerTexel));
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new(cos * radius, sin * radius, MathF.Sqrt(1 - radius * radius));
    }

    private void LightRow(int y)
    {
        for (var x = 0; x < chart.Width; x++)
        {
            ref var texel = ref At(x, y);
            if (texel.State != TexelState.Open)
                continue;

            texel.Indirect = Gather(texel, x, y, out var buried);
            if (buried)
                texel.State = TexelState.Buried;
            else
                texel.Light = field.Direct(texel.Position, texel.Normal, lights);
        }
    }

    private Vector3 Gather(in Texel texel, int x, int y, out bool buried)
    {
        // A chart too narrow for a tile has no neighbours to pool with, and casts their rays itself.
        var (firstColumn, columns) = chart.Width < Tile ? (0, Tile) : (x % Tile, 1);
        var (firstRow, rows) = chart.Height < Tile ? (0, Tile) : (y % Tile, 1);
        var sky = field.Settings.Sky.Rgb;
        var range = sky == Vector3.Zero ? 4 * OcclusionRange : LightSource.SunDistance;
        var (openness, skyShare, backs) = (0f, 0f, 0);

        for (var row = firstRow; row < firstRow + rows; row++)
            for (var column = firstColumn; column < firstColumn + columns; column++)
                for (var ray = row * Tile + column; ray < Hemisphere.Length; ray += Tile * Tile)
                {
                    var direction = chart.Across * Hemisphere[ray].X + chart.Down * Hemisphere[ray].Y + chart.Normal * Hemisphere[ray].Z;
                    if (field.Occluders.Raycast(texel.Position, direction, range, out var hit, backFaces: true))
                    {
                        openness += float.Lerp(DeepestOcclusion, 1, MathF.Min(hit.Distance / OcclusionRange, 1));
                        backs += hit.IsBackFace ? 1 : 0;
                    }
                    else
                        (openness, skyShare) = (openness + 1, skyShare + 1);
                }

        var rays = rows * columns * RaysPerTexel;
        buried = backs * 2 >= rays && SeesBackAbove(texel.Position);
        var ambient = field.Settings.Ambient.Rgb * (1 + Vector3.Dot(texel.Normal, AmbientLean));
        return (ambient * openness + sky * skyShare) / rays;
    }

    private bool SeesBackAbove(Vector3 point) =>
        field.Occluders.Raycast(point, chart.Normal, LightSource.SunDistance, out var hit, backFaces: true) && hit.IsBackFace;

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
        from.State == TexelState.Open && to.State == TexelState.Open && !field.Occluders.Blocks(from.Position, to.Position - from.Position, 1);
}
