/*
 * Turns surfaces and lights into an atlas of baked light, meshes that point into it and a field to
 * ask for light later. Charts must have their sample spacing before they are packed, and be packed
 * before they are lit or used to unwrap the meshes. The shadow tree is built on another task
 * meanwhile, as only the lighting needs it.
 */
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Baking;

/// <summary>
/// Bakes a level's light. It touches no scene, so it runs in the background; it uses every core and always gives the same
/// result.
/// </summary>
public static class Lightmapper
{
    /// <summary>The light that a white lightmap texel stands for.</summary>
    public const float BrightestLight = 2;

    private const int MostAtlasTexels = 6_000_000;

    public static BakedLighting Bake(IReadOnlyList<BakeSurface> surfaces, IEnumerable<LightSource> lights, BakeSettings settings)
    {
        var occluders = Task.Run(() => OccludersOf(surfaces));
        // A surface that only casts shadows becomes an empty mesh instead of being left out, so
        // each mesh keeps its surface's index.
        var meshes = surfaces.Select(surface => surface.OnlyShadows ? new Mesh([], []) : surface.Mesh).ToArray();
        var charts = ChartFinder.Find(meshes);
        SpaceSamples(charts, settings);
        var atlas = AtlasPacker.Pack(charts);

        var field = new LightField(occluders.Result, [.. lights], settings);
        ChartBaker.Bake(charts, field, atlas);
        return new(Unwrap(meshes, charts, atlas), atlas, field);
    }

    private static TriangleTree OccludersOf(IEnumerable<BakeSurface> surfaces)
    {
        List<Triangle> triangles = [];
        foreach (var surface in surfaces.Where(surface => surface.CastsShadows))
            triangles.AddRange(TriangleTree.TrianglesOf(surface.Mesh));
        return new([.. triangles]);
    }

    private static void SpaceSamples(Chart[] charts, BakeSettings settings)
    {
        // An area of 400 with a budget of 10,000 texels gives 0.2, which counts only if TexelSize
        // is smaller.
        var spacing = MathF.Max(settings.TexelSize, MathF.Sqrt(charts.Sum(chart => chart.Area) / settings.TexelBudget));
        // Spacing widens by a fifth until the total fits the limit. The total is summed as long
        // because Sum over int throws on overflow.
        do
        {
            foreach (var chart in charts)
                chart.SpaceSamples(spacing);
            spacing *= 1.2f;
        }
        while (charts.Sum(chart => (long)chart.TexelCount) > Math.Max(MostAtlasTexels, charts.Length));
    }

    /// <summary>Gives each corner its place in the atlas; a vertex that several charts share is split.</summary>
    private static Mesh[] Unwrap(Mesh[] meshes, Chart[] charts, Texture atlas)
    {
        var chartOf = meshes.Select(mesh => new Chart?[mesh.Indices.Length / 3]).ToArray();
        foreach (var chart in charts)
            foreach (var face in chart.Faces)
                chartOf[face.MeshIndex][face.Index] = chart;

        var atlasSize = new Vector2(atlas.Width, atlas.Height);
        return [.. meshes.AsParallel().AsOrdered().Select((mesh, index) => Unwrap(mesh, chartOf[index], atlasSize))];
    }

    private static Mesh Unwrap(Mesh mesh, Chart?[] chartOf, Vector2 atlasSize)
    {
        var vertices = new List<Vertex>(mesh.Vertices.Length);
        var indices = new List<int>(mesh.Indices.Length);
        var latest = new (Chart Chart, int Index)[mesh.Vertices.Length];
        for (var corner = 0; corner < mesh.Indices.Length; corner++)
        {
            // ChartFinder leaves out triangles with almost no area, and they are dropped from the
            // mesh here.
            if (chartOf[corner / 3] is not { } chart)
                continue;

            var source = mesh.Indices[corner];
            // Just the latest chart is remembered, so a vertex met by charts A, B and A again is
            // added three times. An unset entry holds no chart, so a vertex's first use adds it.
            if (latest[source].Chart != chart)
            {
                latest[source] = (chart, vertices.Count);
                var vertex = mesh.Vertices[source];
                vertices.Add(vertex with { LightmapUv = chart.AtlasPosition(vertex.Position) / atlasSize });
            }

            indices.Add(latest[source].Index);
        }

        return new([.. vertices], [.. indices]);
    }
}
