namespace Vael.Game.Player;

/// <summary>Something that the player has launched.</summary>
public abstract class LaunchedProjectile : Component
{
    public float mydamage;

    /// <summary>It may touch several things in the step that ends it, but only the first counts.</summary>
    protected bool IsSpent { get; private set; }

    protected Body Rigid => Need<Body>();

    public void riccochet() => Get<SoundSource>()?.Play();

    /// <returns>The enemy nearest to <paramref name="enem"/>, or without one to the projectile.</returns>
    public Entity? FindClosestEnemy(Entity? enem = null)
    {
        var from = (enem ?? Entity).Position;
        return Scene.Tagged(Tags.Enemy).Where(enemy => enemy != enem).MinBy(enemy => Vector3.DistanceSquared(enemy.Position, from));
    }

    protected static void Hurt(DestructibleObjectScript target, float damage, bool leavesRagdoll)
    {
        PlayerHits.Mark(target);
        target.Hurt(damage, leavesRagdoll);
    }

    /// <summary>Removes it, leaving <paramref name="explosion"/> if one is given.</summary>
    protected void End(Entity? explosion = null)
    {
        if (IsSpent)
            return;

        IsSpent = true;
        explosion?.Spawn(Entity.Position, Quaternion.Identity).Get<ExplosionScript>()?.playerspawnedme = true;
        Entity.Destroy();
    }
}
