/*
 * Bakes one lightmap for the chunks that ask for it, then lights the others corner by corner. Bake
 * passes all chunks to the lightmapper, and Lit picks a way for each: the baked atlas, the baked
 * field sampled at its vertices, or a sky formula that uses no bake. LightCorners stores the last
 * two as small textures of their own.
 */
using Vael.Engine.Rendering.Baking;
using Vael.Engine.Rendering.Drawing;

namespace Vael.Content.Levels.Kit.Building;

/// <summary>Lights a level's chunks, each in its own way.</summary>
internal static class LevelLighting
{
    private const int SwatchesAcross = 256;

    /// <summary>Baking is most of the wait for a level, so a large one gets softer shadows instead.</summary>
    private const int TexelBudget = 220_000;

    public static (Chunk[] Chunks, LightField Field) Bake(Chunk[] chunks, IEnumerable<LightSource> lights, Outlook outlook)
    {
        // Chunks that aren't lightmapped go in too, so that baked.Meshes keeps the same numbering
        // as chunks.
        var baked = Lightmapper.Bake(
            [.. chunks.Select(
                chunk => new BakeSurface(chunk.Mesh, chunk.CastsShadows, OnlyShadows: chunk.Lighting != Lighting.Lightmapped))],
            lights,
            new BakeSettings { Ambient = outlook.Ambient, Sky = outlook.Skylight, Bounce = 0.28f, TexelBudget = TexelBudget });

        var sun = outlook.Sunlight;
        // A normal pointing up takes all the skylight, a level one 0.55 of it, and one pointing
        // down 0.1. The sun's share fades to nothing where the dot product reaches 0.15, a little
        // past edge-on.
        Vector3 FromSky(Vertex vertex) => outlook.Ambient.Rgb * 0.9f + outlook.Skylight.Rgb * (0.55f + 0.45f * vertex.Normal.Y)
            + sun.Radiance * Scalar.Saturate(0.15f - Vector3.Dot(vertex.Normal, sun.Direction));
        // The field is sampled slightly off the surface, not on it.
        Vector3 FromLights(Vertex vertex) =>
            baked.Field.Around(vertex.Position + vertex.Normal * 0.12f + Vector3.Up * 0.05f).On(vertex.Normal) * 0.85f;

        Chunk[] lit = [.. chunks];
        // Each index writes only its own slot, so no lock is needed.
        Parallel.For(0, chunks.Length, index => lit[index] = Lit(chunks[index], index));
        Parallel.ForEach(lit.Where(chunk => chunk.Lightmap is not null), chunk => MeshClusters.Of(chunk.Mesh));
        return (lit, baked.Field);

        Chunk Lit(Chunk chunk, int index) => chunk.Lighting switch
        {
            Lighting.Lightmapped => chunk with { Mesh = baked.Meshes[index], Lightmap = baked.Atlas },
            Lighting.AtCorners => LightCorners(chunk, FromLights),
            Lighting.Distant => LightCorners(chunk, FromSky),
            _ => chunk,
        };
    }

    /// <summary>
    /// Gives each triangle a swatch of four texels that blend between its corners, so it is drawn like anything lightmapped.
    /// </summary>
    private static Chunk LightCorners(Chunk chunk, Func<Vertex, Vector3> lightAt)
    {
        var (mesh, triangles) = (chunk.Mesh, chunk.Mesh.Indices.Length / 3);
        // For 600 triangles, across is 256 and the texture is 512 by 6 texels. An empty mesh still
        // gets 2 by 2.
        var across = Math.Clamp(triangles, 1, SwatchesAcross);
        var swatches = new Texture(
            "Corner Lightmap", across * 2, (triangles / across + 1) * 2)
        { Filter = TextureFilter.Bilinear, Repeats = false };
        var lights = new Vector3[mesh.Vertices.Length];
        Parallel.For(0, lights.Length, index => lights[index] = lightAt(mesh.Vertices[index]) / Lightmapper.BrightestLight);
        // Corners are no longer shared, since each triangle needs its own lightmap coordinates.
        var vertices = new Vertex[mesh.Indices.Length];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var corners = mesh.Indices.AsSpan(triangle * 3, 3);
            for (var texel = 0; texel < 4; texel++)
            {
                var (x, y) = (triangle % across * 2 + texel % 2, triangle / across * 2 + texel / 2);
                // The fourth texel makes the blend flat: corners of 0.2, 0.5 and 0.4 give 0.7, so
                // the middle of the swatch is 0.45, halfway between the last two corners.
                var light = texel < 3 ? lights[corners[texel]] : lights[corners[1]] + lights[corners[2]] - lights[corners[0]];
                swatches[x, y] = new Color(light.X, light.Y, light.Z);
                // Coordinates sit on texel centres, so filtering doesn't reach into the next
                // swatch.
                if (texel < 3)
                    vertices[triangle * 3 + texel] = mesh.Vertices[corners[texel]]
                        with
                    { LightmapUv = new((x + 0.5f) / swatches.Width, (y + 0.5f) / swatches.Height) };
            }
        }

        return chunk with { Mesh = new(vertices, [.. Enumerable.Range(0, vertices.Length)]), Lightmap = swatches };
    }
}
