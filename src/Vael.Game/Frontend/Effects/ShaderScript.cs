namespace Vael.Game.Frontend;

/// <summary>Can swap a level's baked lighting for live copies of its point lights.</summary>
public sealed class ShaderScript : Component
{
    private const float RangeGain = 1.8f;
    private const float IntensityGain = 1.1f;

    private static readonly Color UnbakedGlow = Color.Gray(0.3f);

    /// <summary>Read once, at the first frame.</summary>
    public bool dynamiclighting;

    /// <summary>The template of a copy; it must carry a light.</summary>
    public Entity dynamiclight = new Entity("DynamicLight").With(new Light());

    /// <summary>One slot for each light of the scene, the copies first.</summary>
    public Entity?[] realtimeLights = [];

    public void CreateDynamicLights()
    {
        var lights = Scene.All<Light>().ToArray();
        realtimeLights = new Entity?[lights.Length];
        foreach (var (slot, baked) in lights.Where(light => light is { Baked: true, Kind: LightKind.Point }).Index())
        {
            var copy = realtimeLights[slot] = dynamiclight.Spawn(baked.Entity.Position, Quaternion.Identity);
            var light = copy.Need<Light>();
            (light.Range, light.Color, light.Intensity) = (baked.Range * RangeGain, baked.Color, baked.Intensity * IntensityGain);
            copy.Active = false;
        }
    }

    public void SetDynamicLights(bool on)
    {
        foreach (var copy in realtimeLights)
            copy.IfExists()?.Active = on;
    }

    public static void TurnLightmapsOff()
    {
        // What was baked must not fall to the probes instead: one sample would light a whole street.
        foreach (var renderer in Scene.All<MeshRenderer>())
            (renderer.UsesProbes, renderer.Lightmap) = (renderer.UsesProbes, null);
    }

    public static void SetEmissionZero()
    {
        foreach (var renderer in Scene.All<MeshRenderer>())
            if (!renderer.UsesProbes)
                renderer.OwnMaterial.Emission = UnbakedGlow;
    }

    protected override void OnFirstRun()
    {
        CreateDynamicLights();
        SetDynamicLights(dynamiclighting);
        if (!dynamiclighting)
            return;

        TurnLightmapsOff();
        SetEmissionZero();
    }
}
