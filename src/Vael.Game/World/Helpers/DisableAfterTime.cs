namespace Vael.Game.World;

/// <summary>Switches its object off after a while, each time it is switched on.</summary>
public sealed class DisableAfterTime : Component
{
    public float lifetime;

    private float origlifetime;

    protected override void OnFirstRun() => origlifetime = lifetime;

    protected override void OnFrame()
    {
        if ((lifetime -= Time.Delta) < 0)
            (lifetime, Entity.Active) = (origlifetime, false);
    }
}
