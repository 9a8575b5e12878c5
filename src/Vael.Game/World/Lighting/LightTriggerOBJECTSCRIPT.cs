namespace Vael.Game.World;

/// <summary>
/// Whenever its object has moved, makes it glow in the colour of the nearest light, or of a sun that it can see.
/// It is for renderers that do not use probes.
/// </summary>
public sealed class LightTriggerOBJECTSCRIPT : Component
{
    private const int None = -1;
    private const float RestingDistanceSquared = 1e-10f;

    /// <summary>Where the light is tested, if not at the object itself.</summary>
    public Entity? lightanchor;

    /// <summary>The position tested last.</summary>
    public Vector3 myloc;

    private LightTriggerMASTERSCRIPT masterscript = null!;
    private ShaderScript shade = null!;
    private MeshRenderer rend = null!;
    private Vector3 lastlocation;

    /// <summary>The first sun entry with nothing overhead for as far as it is away, or -1.</summary>
    public int checksun()
    {
        for (var i = 0; i < masterscript.triggersun.Length; i++)
            if (masterscript.triggersun[i] && !Cast.Ray(myloc, Vector3.Up, DistanceTo(i), masterscript.blockinglayers))
                return i;
        return None;
    }

    /// <summary>The nearest entry that has it in range, or -1.</summary>
    public int findnearesttrigger()
    {
        var (nearest, least) = (None, float.PositiveInfinity);
        for (var i = 0; i < masterscript.triggerrange.Length; i++)
            if (DistanceTo(i) is var distance && distance <= masterscript.triggerrange[i] && distance < least)
                (nearest, least) = (i, distance);
        return nearest;
    }

    public void setlighting(Color color) => rend.OwnMaterial.Emission = color;

    protected override void OnFirstRun()
    {
        var switcher = Scene.Need(Names.FilteringSwitcher);
        (shade, masterscript, rend) = (switcher.Need<ShaderScript>(), switcher.Need<LightTriggerMASTERSCRIPT>(), Need<MeshRenderer>());
    }

    protected override void OnStep()
    {
        if (!rend.Enabled || shade.dynamiclighting)
            return;

        myloc = (lightanchor.IfExists() ?? Entity).Position;
        if (Vector3.DistanceSquared(myloc, lastlocation) < RestingDistanceSquared)
            return;

        lastlocation = myloc;
        var (sun, near) = (checksun(), findnearesttrigger());
        var chosen = near != None && (sun == None || masterscript.overridesun[near]) ? near : sun;
        if (chosen != None)
            setlighting(masterscript.triggercolor[chosen]);
        else if (masterscript.useambient)
            setlighting(masterscript.ambientcolor);
    }

    private float DistanceTo(int entry) => myloc.DistanceTo(masterscript.triggerlocation[entry]);
}
