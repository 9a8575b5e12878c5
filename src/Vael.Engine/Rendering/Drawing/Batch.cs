using System.Runtime.InteropServices;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>The order in which things are drawn.</summary>
public enum DrawStage
{
    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    Solid,

    /// <summary>Only where nothing solid has been drawn.</summary>
    Sky,
    Decals,

    /// <summary>Furthest first.</summary>
    SeeThrough,

    /// <summary>Hidden by nothing.</summary>
    Overlay,
}

/// <summary>One showing of a mesh, laid out as the renderer uploads it. The rows take a position to an offset from the eye.</summary>
public readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint, LightSample Light);

/// <summary>What a batch's contents have in common.</summary>
/// <param name="Mesh">None for loose quads.</param>
/// <param name="InsideOut">Scaled by a negative amount, which turns each triangle's front to the back.</param>
public readonly record struct BatchKey(
    DrawStage Stage, Material Material, Mesh? Mesh = null, Texture? Lightmap = null, bool InsideOut = false);

/// <summary>What can be drawn with one call: instances of a mesh, or loose quads in the world.</summary>
public sealed class Batch
{
    private readonly List<Instance> instances = [];
    private readonly List<Bounds> instanceBounds = [];
    private readonly List<Vertex> corners = [];
    private readonly List<int> indices = [];

    public BatchKey Key { get; private set; }

    public Bounds Bounds { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>The triangles of a lone instance that are in sight; empty when the whole mesh is to be drawn.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>For each instance of a piece of level, and for a lone model, whose triangles are then culled one by one.</summary>
    internal List<(MeshClusters Clusters, Matrix4x4 World)> Parts { get; } = [];

    /// <summary>Sorts by stage and, among solids, keeps together what is shaded alike: changing shaders is slow.</summary>
    internal int Group { get; private set; }

    internal float SortKey { get; set; }

    /// <summary>Corners in order around the edge.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        corners.AddRange(a, b, c, a, c, d);
        Bounds = Bounds.Including(a.Position).Including(b.Position).Including(c.Position).Including(d.Position);
    }

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="frame">The part of the texture to show.</param>
    public void AddSprite(Vector3 centre, Vector3 right, Vector3 up, Pixel color, Rect frame)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        AddQuad(
            new(centre - right + up, normal, frame.Min, color),
            new(centre + right + up, normal, new(frame.Max.X, frame.Y), color),
            new(centre + right - up, normal, frame.Max, color),
            new(centre - right - up, normal, new(frame.X, frame.Max.Y), color));
    }

    internal void Add(in Instance instance, in Bounds bounds)
    {
        instances.Add(instance);
        instanceBounds.Add(bounds);
        Bounds = Bounds.Including(bounds);
    }

    internal void RemoveHidden(OcclusionBuffer occlusion)
    {
        var kept = 0;
        for (var i = 0; i < instances.Count; i++)
            if (!occlusion.Hides(Key.Mesh is null ? Bounds : instanceBounds[i]))
                (instances[kept], instanceBounds[kept++]) = (instances[i], instanceBounds[i]);
        CollectionsMarshal.SetCount(instances, kept);
        CollectionsMarshal.SetCount(instanceBounds, kept);
    }

    internal void RemoveHiddenParts(View view, OcclusionBuffer occlusion)
    {
        if (instances.Count != 1 || Parts is not [var (clusters, world)])
            return;

        Bounds = clusters.FindVisible(world, Key.Material.TwoSided, view, occlusion, indices);
        if (indices.Count == 0)
            instances.Clear();
    }

    internal void Reset(in BatchKey key)
    {
        (Key, Bounds) = (key, Bounds.Empty);
        Group = (int)key.Stage * 8 + (key.Stage == DrawStage.Solid ? ShadingOf(key) : 0);
        Parts.Clear();
        indices.Clear();
        instances.Clear();
        instanceBounds.Clear();
        corners.Clear();
    }

    private static int ShadingOf(in BatchKey key) =>
        (key.Material.Blending == Blending.Cutout ? 4 : 0) + (key.Lightmap is null ? 2 : 0) + (key.Material.GlowMap is null ? 0 : 1);
}
