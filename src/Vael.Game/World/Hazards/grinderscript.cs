namespace Vael.Game.World;

#pragma warning disable CS8981 // The name is lower case on purpose.

/// <summary>Spins, shreds what can be broken and flings the rest away. It does not hurt the player.</summary>
public sealed class grinderscript : Component
{
    private const float FlingSpeed = 40;

    /// <summary>Degrees per second.</summary>
    public float myspeed;

    protected override void OnFrame() => Entity.Turn(0, myspeed * Time.Delta, 0);

    protected override void OnOverlapBegin(Collider other)
    {
        other.Get<DestructibleObjectScript>()?.Mangle();
        other.Get<Body>()?.Velocity = (other.Entity.Position - Entity.Position).Normalized * FlingSpeed;
    }
}
