using Vael.Engine.Rendering.Drawing;

namespace Vael.Engine.Rendering;

/// <summary>Shows a mesh. All that share a mesh and a material are drawn in one go.</summary>
public sealed class MeshRenderer : Drawable
{
    /// <summary>How quickly, per second, it takes on the light of a place that it has moved to.</summary>
    private const float LightEasing = 9;

    private Material? ownMaterial;
    private (Mesh? Mesh, int Pose) boundsOf;
    private Bounds bounds;
    private LightSample light;
    private int? lastLitFrame;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material material) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }

    /// <summary>Usually shared with others; see <see cref="OwnMaterial"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>Its material, first swapped for a copy that nothing else wears.</summary>
    public Material OwnMaterial =>
        ownMaterial is not null && ownMaterial == Material ? ownMaterial : Material = ownMaterial = Material?.Copy() ?? new();

    /// <summary>Multiplies the material's tint for this object alone, and needs no material of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Whether it hides what is behind it as the level's walls do, for a door or anything else large and opaque that is not part
    /// of the level. Its big triangles are then added to the walls before the rest of what moves is culled.
    /// </summary>
    public bool Occludes { get; set; }

    /// <summary>The atlas that its mesh was baked into.</summary>
    public Texture? Lightmap { get; set; }

    /// <summary>Whether the scene's <see cref="LightProbes"/> light it; never with a lightmap. Otherwise the ambient light does.</summary>
    public bool UsesProbes { get => field && Lightmap is null; set; } = true;

    /// <summary>The last <see cref="Time.FrameCount"/> at which a camera had it in view; -1 until then, and always when headless.</summary>
    public int LastDrawnFrame { get; private set; } = -1;

    /// <summary>In the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new(Entity.Position, Entity.Position);
            if (boundsOf != (Mesh, Entity.PoseRevision))
                (boundsOf, bounds) = ((Mesh, Entity.PoseRevision), Mesh.Bounds.Transformed(Entity.WorldMatrix));
            return bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null || Material is null || !list.View.Sees(Bounds))
            return;

        LastDrawnFrame = Time.FrameCount;
        if (list.Hides(bounds))
            return;

        if (Lightmap is null && Material.IsLit)
            EaseLightTowards(UsesProbes ? list.Lights.Around(bounds.Center) : list.Lights.Ambient);
        list.AddMesh(Mesh, Material, Entity.WorldMatrix, bounds, Tint, light, Lightmap);
        if (Occludes && Material.Blending == Blending.Opaque)
            list.AddWalls(Mesh, Entity.WorldMatrix);
    }

    private void EaseLightTowards(in LightSample target)
    {
        light = lastLitFrame == Time.FrameCount - 1 ? light.Blend(target, Time.UnscaledDelta * LightEasing) : target;
        lastLitFrame = Time.FrameCount;
    }
}
