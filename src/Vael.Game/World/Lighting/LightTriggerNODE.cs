namespace Vael.Game.World;

/// <summary>A light that only colours objects with a <see cref="LightTriggerOBJECTSCRIPT"/>.</summary>
public sealed class LightTriggerNODE : Component
{
    public Color mycolor = Color.White;
    public float myrange;

    /// <summary>Colours whatever has open sky above it, however far away.</summary>
    public bool sun;

    /// <summary>Within its range it wins over a sun.</summary>
    public bool overridesun;
}
