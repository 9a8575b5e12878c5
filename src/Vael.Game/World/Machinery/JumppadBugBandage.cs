namespace Vael.Game.World;

/// <summary>An updraught: a player who is rising through it keeps at least this speed.</summary>
public sealed class JumppadBugBandage : Component
{
    public float limit;

    protected override void OnOverlap(Collider other)
    {
        if (other.Get<MyControllerScript>() is { gravityforce: > 0 } player)
            player.gravityforce = MathF.Max(player.gravityforce, limit);
    }
}
