/*
 * Sorts the level's facets and props into meshes that can each be drawn in one go. Gather gives
 * every piece a key of material, lighting, shadows and map cell, groups the pieces by it, and
 * welds each group into one indexed mesh. The work on pieces and on groups runs in parallel but
 * ordered, so the same input gives the chunks in the same order.
 */
using System.Collections.Concurrent;

namespace Vael.Content.Levels.Kit.Building;

internal enum Lighting
{
    Lightmapped,

    /// <summary>From the baked lights, but only at its corners: enough for what is small, and far quicker.</summary>
    AtCorners,

    /// <summary>From the sky alone, with no shadows.</summary>
    Distant,
    None,
}

/// <summary>The triangles of one material in one part of the level: what is drawn in one go.</summary>
internal sealed record Chunk(Mesh Mesh, Material Material, Lighting Lighting, bool CastsShadows)
{
    /// <summary>
    /// Side of a map cell for lightmapped chunks; the other kinds use cells four times as wide.
    /// </summary>
    private const float Size = 128;

    /// <summary>Facets narrower than this, and no longer than that, have no room for a lightmap's detail.</summary>
    private const float Narrow = 0.45f, Short = 3;

    /// <summary>
    /// Gather leaves this null.
    /// </summary>
    public Texture? Lightmap { get; init; }

    public static Chunk[] Gather(IEnumerable<Facet> facets, IEnumerable<Prop> props)
    {
        var faces = facets.Where(facet => facet.Surface is not null).AsParallel().AsOrdered().Select(facet =>
            (Key: Key(facet.Surface!.Material, LightingOf(facet), facet.Surface.CastsShadows, facet.Middle), Corners: CornersOf(facet)));
        var models = props.AsParallel().AsOrdered().Select(prop =>
            (Key: Key(prop.Material, prop.Lighting, prop.IsSolid, prop.Stand.Position), Corners: prop.Corners.ToArray()));
        // ToList runs each parallel query to its end here; the grouping itself is sequential.
        var groups = faces.ToList().Concat(models.ToList()).GroupBy(item => item.Key, item => item.Corners).ToList();
        // Groups differ greatly in size, so they are handed out on demand instead of in fixed
        // ranges.
        return [.. Partitioner.Create(groups, loadBalance: true).AsParallel().AsOrdered().Select(group =>
            new Chunk(Weld(group), group.Key.Material, group.Key.Lighting, group.Key.CastsShadows))];
    }

    private static (Material Material, Lighting Lighting, bool CastsShadows, int X, int Z) Key(
        Material material, Lighting lighting, bool shadows, Vector3 at)
    {
        var size = lighting == Lighting.Lightmapped ? Size : Size * 4;
        // Cells are centred on multiples of the size: x 100 falls in cell 1 when lightmapped (100
        // / 128) but in cell 0 otherwise (100 / 512). Height plays no part.
        return (material, lighting, shadows, (int)MathF.Round(at.X / size), (int)MathF.Round(at.Z / size));
    }

    private static Lighting LightingOf(Facet facet)
    {
        if (facet.Surface!.Material.Unlit)
            return Lighting.None;
        if (facet.IsScenery)
            return Lighting.Distant;

        // The modulo closes the loop from last corner to first. A facet of 0.2 by 2 is lit at its
        // corners; one of 0.2 by 5 or 1 by 2 gets a lightmap.
        var edges = facet.Corners.Select((corner, i) => corner.DistanceTo(facet.Corners[(i + 1) % facet.Corners.Length])).ToArray();
        return !facet.IsSkin && edges.Min() < Narrow && edges.Max() < Short ? Lighting.AtCorners : Lighting.Lightmapped;
    }

    /// <summary>
    /// A facet without normals of its own corners is shaded flat. Mapping must be set on any facet
    /// that has a surface.
    /// </summary>
    private static Vertex[] CornersOf(Facet facet) => Array.ConvertAll(facet.Triangulate(), corner =>
        new Vertex(facet.Corners[corner], facet.Normals?[corner] ?? facet.Normal, facet.Mapping!(facet.Corners[corner]), Color.White));

    private static Mesh Weld(IEnumerable<Vertex[]> parts)
    {
        var indices = new int[parts.Sum(corners => corners.Length)];
        var (numbers, next) = (new Dictionary<Vertex, int>(indices.Length * 3 / 4), 0);
        foreach (var corners in parts)
        {
            // The count is read before the add, so a new corner is numbered by how many came
            // before it. Only corners equal in every value are shared.
            foreach (var corner in corners)
                indices[next++] = numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
        }

        // The indices hold only if the keys come out in the order they were added, so nothing may
        // be removed from the dictionary.
        return new(numbers.Keys.ToArray(), indices);
    }
}
