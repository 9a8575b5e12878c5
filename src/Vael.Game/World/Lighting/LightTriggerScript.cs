/*
 * Overwrites the emission of renderers under an overlapping entity with myentercolor, unless the
 * ShaderScript found on the first run has dynamiclighting set.
 */
namespace Vael.Game.World;

/// <summary>A volume that tints what stands in it, probe-lit things apart. Leaving it restores nothing.</summary>
public sealed class LightTriggerScript : Component
{
    public Color myentercolor;

    private readonly List<MeshRenderer> renderers = [];
    private ShaderScript? shade;

    protected override void OnFirstRun()
    {
        shade = Scene.Find<ShaderScript>(Names.FilteringSwitcher);
        // Caps the intensity at zero: 1 becomes 0, while -1 stays.
        Atmosphere.AmbientIntensity = MathF.Min(Atmosphere.AmbientIntensity, 0);
    }

    protected override void OnOverlap(Collider other)
    {
        // A null shade does not match, so tinting goes ahead without one.
        if (shade is { dynamiclighting: true })
            return;

        foreach (var renderer in other.Entity.GetAllInChildren(renderers))
            if (!renderer.UsesProbes)
                renderer.OwnMaterial.Emission = myentercolor;
        renderers.Clear();
    }
}
