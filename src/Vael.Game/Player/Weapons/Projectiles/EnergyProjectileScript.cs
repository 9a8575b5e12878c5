/*
 * Bounces on contact with anything that has no DestructibleObjectScript; otherwise it hurts what
 * it struck, shows the hit, turns an enemy on the player and ends.
 */
namespace Vael.Game.Player;

/// <summary>A ball of light that glances off walls until it finds something to hurt or slows down.</summary>
public sealed class EnergyProjectileScript : LaunchedProjectile
{
    private const float LeastSpeed = 30;

    private static readonly Color Fizzle = new(0.6f, 1, 0.4f);

    public Entity? hitparticles;

    protected override void OnFrame()
    {
        // The test of IsSpent keeps a ball that is already finished from fizzling as well.
        if (IsSpent || Rigid.Speed >= LeastSpeed)
            return;

        new HitEffect(hitparticles, Entity.Position).Tint(Fizzle);
        End();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (contact.Entity.Get<DestructibleObjectScript>() is not { } target)
        {
            riccochet();
            return;
        }

        Hurt(target, mydamage, leavesRagdoll: false);
        new HitEffect(hitparticles, Entity.Position).Match(target);
        PlayerHits.TurnOnPlayer(contact.Entity);
        End();
    }
}
