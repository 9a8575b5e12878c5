namespace Vael.Game.World;

/// <summary>A vent that flares and rests in turn. Its <see cref="DoDamageOverTime"/> is what hurts the player.</summary>
public sealed class FireAnomolyScript : Component
{
    private const float Updraught = 4;

    /// <summary>The length of each flare, and of each rest.</summary>
    public float firedelay;
    public Entity myflames = null!;
    public bool firestate;

    private float firetime;

    // So that neighbours do not flare together.
    protected override void OnFirstRun() => firetime = Rng.Range(0, firedelay);

    protected override void OnFrame()
    {
        if ((firetime += Time.Delta) < firedelay)
            return;

        (firetime, firestate) = (0, !firestate);
        myflames.Active = firestate;
        Need<DoDamageOverTime>().Switch(firestate);
    }

    protected override void OnOverlap(Collider other)
    {
        if (!firestate)
            return;

        if (other.Get<DestructibleObjectScript>() is { allowfire: true } fuel)
        {
            fuel.onfire = true;
            fuel.catchfire();
        }
        if (other.Get<Body>() is { } body)
            body.Velocity = Vector3.Up * MathF.Max(body.Speed, Updraught);
    }
}
