/*
 * Ends a launched rivet at its first contact or as soon as it slows below LeastSpeed. On contact
 * End comes first, so the rivet is already spent when what it struck is hurt, if that is
 * destructible.
 */
namespace Vael.Game.Player;

/// <summary>A red-hot rivet, which explodes on the first thing it meets.</summary>
public sealed class RivetHitScript : LaunchedProjectile
{
    private const float LeastSpeed = 5;

    /// <summary>Twice the damage, and no explosion.</summary>
    public bool enhancedrivet;
    public Entity? explosion;

    protected override void OnFirstRun()
    {
        if (enhancedrivet)
            Entity.Layer = Layers.EnhancedRivet;
    }

    protected override void OnFrame()
    {
        if (Rigid.Speed < LeastSpeed)
            End();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        // End ignores a second call by itself, but the calls around it would still run.
        if (IsSpent)
            return;

        var struck = contact.Entity;
        PlayerHits.ForfeitAwards(struck);
        End(enhancedrivet ? null : explosion);
        if (struck.Get<DestructibleObjectScript>() is not { } target)
            return;

        Hurt(target, enhancedrivet ? 2 * mydamage : mydamage, leavesRagdoll: false);
        PlayerHits.TurnOnPlayer(struck);
    }
}
