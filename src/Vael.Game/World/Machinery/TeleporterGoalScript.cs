namespace Vael.Game.World;

/// <summary>Where a teleport ends. Whatever already stands there does not survive it.</summary>
public sealed class TeleporterGoalScript : Component
{
    private const float TelefragSeconds = 0.1f;

    public float dogibfloat;
    public Entity? ignorethisthing;

    /// <summary>What it hangs under from its first run on; with none it stays put, wherever it was placed.</summary>
    public Entity? fosterparent;

    public void Receive(Entity traveller)
    {
        (dogibfloat, ignorethisthing) = (TelefragSeconds, traveller);
        traveller.Position = Entity.Position;
        traveller.Get<NavAgent>()?.Warp(Entity.Position);
    }

    protected override void OnFirstRun() => Entity.SetParent(fosterparent);

    protected override void OnFrame()
    {
        if ((dogibfloat -= Time.Delta) < 0)
            (dogibfloat, ignorethisthing) = (0, null);
    }

    protected override void OnOverlap(Collider other)
    {
        if (dogibfloat <= 0 || other.Entity == ignorethisthing || other.Get<DestructibleObjectScript>() is not { } victim)
            return;

        victim.Mangle();
        (victim.dampen, victim.telefragged) = (false, true);
    }
}
