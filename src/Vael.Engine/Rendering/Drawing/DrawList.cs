using System.Runtime.InteropServices;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>
/// Everything one camera sees, culled, batched and in drawing order. It is filled anew for each camera, without allocating.
/// </summary>
public sealed class DrawList
{
    /// <summary>How many pixels wide the details are that a distant model may lose.</summary>
    private const float DetailInPixels = 2.5f;

    private static readonly LightSample FullLight = new(Vector3.One);

    private readonly Dictionary<BatchKey, Batch> byKey = [];
    private readonly List<Batch> batches = [];
    private readonly List<Drawable> loose = [], occluders = [];
    private readonly OcclusionBuffer occlusion;
    private readonly ParallelLoop culling = new(itemsPerThread: 8);
    private readonly Action<int> removeHiddenFrom;

    // Kept apart, or in time every batch would have room for the most quads, and for the most triangles of a level.
    private readonly Stack<Batch> spareForQuads = [], spareForLevel = [], spareForModels = [];

    public DrawList() => (Lights, occlusion, removeHiddenFrom) = (new(View), new(View), RemoveHiddenFrom);

    public View View { get; } = new();

    public ViewLights Lights { get; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <param name="pixels">The size of the picture the camera draws.</param>
    public void Fill(Camera camera, Vector2 pixels)
    {
        foreach (var batch in batches)
            SpareFor(batch.Key).Push(batch);
        batches.Clear();
        byKey.Clear();

        View.LookThrough(camera, pixels);
        Lights.Gather();
        occlusion.Clear();
        loose.Clear();
        occluders.Clear();

        // The level goes first, so that no more work is spent on whatever it hides.
        foreach (var drawable in Scene.All<Drawable>())
        {
            if (!camera.VisibleLayers.Contains(drawable.Entity.Layer) || !drawable.IsRunning)
                continue;
            if (drawable is MeshRenderer { Lightmap: not null })
                Collect(drawable);
            else
                (drawable is MeshRenderer { Occludes: true } ? occluders : loose).Add(drawable);
        }

        RaiseWalls();
        // Doors next: a closed one hides the rooms beyond it, and whoever waits there.
        foreach (var drawable in occluders)
            Collect(drawable);
        foreach (var drawable in loose)
            Collect(drawable);
        if (camera.Backdrop == Backdrop.Sky && Atmosphere.Sky is { } sky)
            SkyDome.AddTo(this, sky);
        RemoveHidden();
        Sort();
    }

    /// <summary>Has the big triangles of a mesh that is in sight hide what lies behind them.</summary>
    public void AddWalls(Mesh mesh, in Matrix4x4 world) => MeshClusters.Of(mesh).AddWalls(world, View, occlusion);

    /// <summary>Whether a box lies wholly behind the level's walls.</summary>
    public bool Hides(in Bounds box) => occlusion.Hides(box);

    public void AddMesh(
        Mesh mesh, Material material, in Matrix4x4 world, in Bounds bounds, Color tint, in LightSample light, Texture? lightmap = null)
    {
        if (lightmap is null)
            mesh = MeshDetail.Within(DetailInPixels * View.PixelSizeAt(bounds.ClosestPoint(View.Eye)) / LargestScale(world), mesh);
        if (mesh.Indices.Length == 0)
            return;

        var insideOut = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
        var batch = BatchFor(new(StageOf(material), material, mesh, lightmap, insideOut));
        batch.Add(Place(world, tint, material.IsLit ? light : FullLight), bounds);
        // A lone model can be culled by the triangle as a piece of level is. One that twitches moves its corners in the shader.
        if (lightmap is not null || (material.Twitch == 0 && batch.Instances.Length == 1))
            batch.Parts.Add((MeshClusters.Of(mesh), world));
    }

    /// <summary>The batch that takes loose quads of a material.</summary>
    public Batch Sprites(Material material, DrawStage? stage = null)
    {
        var batch = BatchFor(new(stage ?? StageOf(material), material));
        if (batch.Instances.IsEmpty)
            batch.Add(Place(Matrix4x4.Identity, Color.White, FullLight), Bounds.Empty);
        return batch;
    }

    /// <summary>A loose quad's colour in the light at its place.</summary>
    public Color Lit(Material material, Color color, Vector3 point)
    {
        if (!material.IsLit)
            return color;

        var light = Lights.Around(point).Average;
        return color * new Color(light.X, light.Y, light.Z);
    }

    internal Batch BatchFor(in BatchKey key)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, key, out _);
        if (batch is null)
        {
            batch = SpareFor(key).TryPop(out var used) ? used : new();
            batch.Reset(key);
            batches.Add(batch);
        }

        return batch;
    }

    internal Instance Place(Matrix4x4 world, Color tint, in LightSample light)
    {
        world.Translation -= View.Eye;
        var rows = Matrix4x4.Transpose(world);
        return new(rows.X, rows.Y, rows.Z, tint, light);
    }

    private static DrawStage StageOf(Material material) => material.Blending <= Blending.Cutout ? DrawStage.Solid : DrawStage.SeeThrough;

    private static float LargestScale(in Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(m.X.LengthSquared(), MathF.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));

    private static bool IsWall(in BatchKey key) => key is { Lightmap: not null, InsideOut: false, Material.Blending: Blending.Opaque };

    private Stack<Batch> SpareFor(in BatchKey key) =>
        key.Mesh is null ? spareForQuads : key.Lightmap is null ? spareForModels : spareForLevel;

    /// <summary>From near to far, so that a hidden part of the level need not even be added to the walls.</summary>
    private void RaiseWalls()
    {
        Sort();
        foreach (var batch in batches)
            if (IsWall(batch.Key) && !occlusion.Hides(batch.Bounds))
                foreach (var (clusters, world) in batch.Parts)
                    clusters.AddWalls(world, View, occlusion);
    }

    // The batches are culled apart from each other, and the pieces of level have many triangles to check.
    private void RemoveHidden()
    {
        culling.Run(batches.Count, removeHiddenFrom);
        foreach (var batch in batches)
            if (batch.Instances.IsEmpty)
                SpareFor(batch.Key).Push(batch);
        batches.RemoveAll(static batch => batch.Instances.IsEmpty);
    }

    private void RemoveHiddenFrom(int index)
    {
        var batch = batches[index];
        if (batch.Key.Stage is not (DrawStage.Sky or DrawStage.Overlay))
            batch.RemoveHidden(occlusion);
        batch.RemoveHiddenParts(View, occlusion);
    }

    private void Collect(Drawable drawable)
    {
        try
        {
            drawable.Draw(this);
        }
        catch (Exception fault)
        {
            drawable.ReportFault(fault);
        }
    }

    private void Sort()
    {
        foreach (var batch in batches)
        {
            // A wide sheet of water has its nearest point at the viewer's feet and its middle anywhere: it goes by its far side.
            var box = batch.Bounds;
            batch.SortKey = batch.Key.Stage == DrawStage.Solid
                ? Vector3.Max(Vector3.Max(box.Min - View.Eye, View.Eye - box.Max), Vector3.Zero).Length()
                : -Vector3.Max(Vector3.Abs(box.Min - View.Eye), Vector3.Abs(box.Max - View.Eye)).Length();
        }

        batches.Sort(static (a, b) => a.Group == b.Group ? a.SortKey.CompareTo(b.SortKey) : a.Group - b.Group);
    }
}
