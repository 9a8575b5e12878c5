namespace Vael.Game.World;

/// <summary>The table that objects take their colour from: one entry for each light of the level, then one for each node.</summary>
public sealed class LightTriggerMASTERSCRIPT : Component
{
    public const string IgnoredLightTag = "IgnoreThisInTriggerLighting";
    public const string OverridesSunTag = "IgnoreSunLightTag";

    public Vector3[] triggerlocation = [];
    public Color[] triggercolor = [];
    public float[] triggerrange = [];
    public bool[] triggersun = [];
    public bool[] overridesun = [];

    /// <summary>What hides the sky.</summary>
    public LayerMask blockinglayers = Masks.Level;

    /// <summary>Whether an object that no entry reaches takes <see cref="ambientcolor"/>, or keeps the colour it has.</summary>
    public bool useambient;
    public Color ambientcolor;

    public void makelightarray()
    {
        Entry[] entries = [.. Scene.All<Light>().Select(EntryFor), .. Scene.All<LightTriggerNODE>().Select(EntryFor)];
        triggerlocation = Array.ConvertAll(entries, entry => entry.Location);
        triggercolor = Array.ConvertAll(entries, entry => entry.Color);
        triggerrange = Array.ConvertAll(entries, entry => entry.Range);
        triggersun = Array.ConvertAll(entries, entry => entry.IsSun);
        overridesun = Array.ConvertAll(entries, entry => entry.OverridesSun);
    }

    protected override void OnFirstRun()
    {
        Atmosphere.Ambient = Color.Black;
        makelightarray();
    }

    private static Entry EntryFor(Light light) => light.Baked && light.Entity.Tag != IgnoredLightTag
        ? new(light.Entity.Position, light.Color, light.Range, IsSun: false, light.Entity.Tag == OverridesSunTag)
        : default;

    private static Entry EntryFor(LightTriggerNODE node) =>
        new(node.Entity.Position, node.mycolor, node.myrange, node.sun, node.overridesun);

    private readonly record struct Entry(Vector3 Location, Color Color, float Range, bool IsSun, bool OverridesSun);
}
