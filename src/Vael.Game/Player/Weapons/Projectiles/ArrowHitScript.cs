namespace Vael.Game.Player;

/// <summary>A crossbow bolt: it goes through enemies and walls alike, and hurts all that it passes.</summary>
public sealed class ArrowHitScript : LaunchedProjectile
{
    /// <summary>Doubles the damage.</summary>
    public bool enhancedrivet;
    public Entity? hitparticles;

    private bool canhurtboss = true;

    protected override void OnOverlapBegin(Collider other)
    {
        var struck = other.Entity;
        ButtonScript.Shoot(struck);
        PlayerHits.ForfeitAwards(struck);
        if (struck.Tag == Tags.BlockCrossbow)
            End();
        if (PlayerHits.TargetOf(struck, ref canhurtboss) is not { } target)
            return;

        Hurt(target, enhancedrivet ? 2 * mydamage : mydamage, leavesRagdoll: true);
        var puff = hitparticles?.Spawn(Entity.Position, Quaternion.Identity);

        // A hit on an enemy is heard from any distance: it may well be behind a wall.
        if (struck.Tag == Tags.Enemy)
            puff?.Get<SoundSource>()?.SpatialBlend = 0;
        new HitEffect(puff).Match(target);
    }
}
