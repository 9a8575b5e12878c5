using System.Collections.Concurrent;

namespace Vael.Engine.Rendering.Baking;

/// <summary>Lights one chart and writes it into the atlas.</summary>
internal sealed partial class ChartBaker
{
    /// <summary>Charts with more texels than this share their rows among the cores.</summary>
    private const int LargeChart = 4000;

    private readonly Chart chart;
    private readonly LightField field;
    private readonly BouncedLight bounced;
    private readonly Texel[] texels;

    private ChartBaker(Chart chart, LightField field, BouncedLight bounced, Texel[] texels) =>
        (this.chart, this.field, this.bounced, this.texels) = (chart, field, bounced, texels);

    public static void Bake(IEnumerable<Chart> charts, LightField field, Texture atlas)
    {
        // With the largest first, the cores finish together and each one's first scratch array does for all its charts.
        var largestFirst = charts.OrderByDescending(chart => chart.TexelCount).ToArray();
        var scratch = new ConcurrentStack<Texel[]>();
        var bounced = new BouncedLight(field, Clearance);
        Parallel.ForEach(Partitioner.Create(largestFirst, loadBalance: true), chart =>
        {
            if (!scratch.TryPop(out var texels) || texels.Length < chart.TexelCount)
                texels = new Texel[chart.TexelCount];
            Array.Clear(texels, 0, chart.TexelCount);
            new ChartBaker(chart, field, bounced, texels).BakeInto(atlas);
            scratch.Push(texels);
        });
    }

    private void BakeInto(Texture atlas)
    {
        foreach (var face in chart.Faces)
            PlaceSamples(face);
        ForEachRow(LightRow);
        FindWalls();
        Smooth();
        StopLeaks();

        for (var y = 0; y < chart.Height; y++)
            for (var x = 0; x < chart.Width; x++)
            {
                var light = At(x, y).Shown / Lightmapper.BrightestLight;
                // Scaling rather than clipping keeps the hue in the middle of a bright pool.
                light /= MathF.Max(1, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
                atlas[chart.AtlasCorner.X + x, chart.AtlasCorner.Y + y] = new Color(light.X, light.Y, light.Z);
            }
    }

    private ref Texel At(int x, int y) => ref texels[y * chart.Width + x];

    private void ForEachRow(Action<int> work)
    {
        if (chart.TexelCount > LargeChart)
            Parallel.For(0, chart.Height, work);
        else
            for (var y = 0; y < chart.Height; y++)
                work(y);
    }

    private enum TexelState : byte
    {
        /// <summary>Too far from every triangle of the chart ever to be seen.</summary>
        Unused,
        Open,

        /// <summary>Inside something solid, such as the floor under a wall.</summary>
        Buried,
    }

    private struct Texel
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector3 Light;
        public Vector3 Indirect;
        public Vector3 Shown;

        /// <summary>How far the texel lies outside the triangle that it is sampled on.</summary>
        public float Overhang;
        public TexelState State;
        public bool IsWalledIn;

        /// <summary>Whether the next texel in the row, and in the column, is open and can be seen from this one.</summary>
        public bool SeesAcross, SeesDown;
    }
}
