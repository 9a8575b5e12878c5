namespace Vael.Engine.Rendering.Baking;

// Sky, ambient and bounced light need many rays. Each texel of a 3 by 3 tile casts only its own few of them, and smoothing pools the tile.
internal sealed partial class ChartBaker
{
    private const int Tile = 3;
    private const int RaysPerTexel = 2;

    /// <summary>Things nearer than this shade a surface from ambient light.</summary>
    private const float OcclusionRange = 3;

    private const float DeepestOcclusion = 0.4f;

    /// <summary>Light is not thrown back from further away than this.</summary>
    private const float BounceRange = 16;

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
                texel.Light = field.Direct(texel.Position, texel.Normal);
        }
    }

    private Vector3 Gather(in Texel texel, int x, int y, out bool buried)
    {
        // A chart too narrow for a tile has no neighbours to pool with, and casts their rays itself.
        var (firstColumn, columns) = chart.Width < Tile ? (0, Tile) : (x % Tile, 1);
        var (firstRow, rows) = chart.Height < Tile ? (0, Tile) : (y % Tile, 1);
        var ambient = field.Settings.Ambient.Rgb * (1 + Vector3.Dot(texel.Normal, AmbientLean));
        var (sum, backs) = (Vector3.Zero, 0);

        for (var row = firstRow; row < firstRow + rows; row++)
            for (var column = firstColumn; column < firstColumn + columns; column++)
                for (var ray = row * Tile + column; ray < Hemisphere.Length; ray += Tile * Tile)
                {
                    var direction = chart.Across * Hemisphere[ray].X + chart.Down * Hemisphere[ray].Y + chart.Normal * Hemisphere[ray].Z;
                    sum += LightFrom(direction, texel.Position, ambient, out var isBack);
                    backs += isBack ? 1 : 0;
                }

        var rays = rows * columns * RaysPerTexel;
        buried = backs * 2 >= rays && LeavesSolid(texel.Position, chart.Normal, LightSource.SunDistance);
        return sum / rays;
    }

    private Vector3 LightFrom(Vector3 direction, Vector3 point, Vector3 ambient, out bool isBack)
    {
        isBack = false;
        if (!field.Occluders.Raycast(point, direction, LightSource.SunDistance, out var hit, backFaces: true))
            return ambient + field.Settings.Sky.Rgb;

        isBack = hit.IsBackFace;
        var light = ambient * float.Lerp(DeepestOcclusion, 1, MathF.Min(hit.Distance / OcclusionRange, 1));
        return isBack || hit.Distance > BounceRange || field.Settings.Bounce <= 0 ? light : light + bounced.At(hit) * field.Settings.Bounce;
    }
}
