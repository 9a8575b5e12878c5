namespace Vael.Game.World;

// Lunges and charges: attacks in which its own body is the weapon.
public sealed partial class BasicAIScript
{
    private const float LungeHitPause = 0.65f;
    private const float ChargeToss = 0.4f;

    /// <summary>A lunge hurts only above this speed.</summary>
    public float rigiddamagethreshold;

    public float chargetime;
    public float chargespeed;
    public bool charging;

    private float rigiddamagedelay, chargetimer, origspeed;
    private Vector3 chargedir;

    // By the time it hears of a contact, the contact has slowed it down.
    private float speedIntoStep;

    /// <summary>A lunge comes without a warning or a sound: only the noise of the fight carries.</summary>
    public void RigidAttack()
    {
        if (attacktimer < attacktime || !MyTarget.Exists())
            return;

        rbody?.Velocity = (shottarget - Position).Normalized * myspeed;
        MakeNoise();
        EndSequence();
    }

    /// <summary>A charge has no wind-up; its sound goes with the dash.</summary>
    public void ChargeAttack()
    {
        if (!charging && attacktimer >= attacktime && MyTarget.Exists())
        {
            (charging, chargetimer, origspeed) = (true, chargetime, myspeed);
            chargedir = (MyTarget.Position - Position).Normalized;
            Entity.Face(shottarget);
            MakeNoise();
            Voice(attacksound);
        }

        if (!charging)
            return;

        myspeed = 0;
        nav?.Move(chargedir * chargespeed * Time.Delta);
        if ((chargetimer -= Time.Delta) > 0)
            return;

        (charging, myspeed) = (false, origspeed);
        EndSequence();
    }

    private void LungeInto(Entity struck)
    {
        if (speedIntoStep <= rigiddamagethreshold || rigiddamagedelay > 0)
            return;

        if (struck.Layer == Layers.Player)
            struck.Get<PlayerHealthManagement>()?.takedamage(mydamage);
        else if (mytype == AttackType.Lunge && struck.Has<DestructibleObjectScript>())
            Ram(struck, leavesRagdoll: true);
        else
            return;

        rigiddamagedelay = LungeHitPause;
    }

    private void ChargeInto(Entity struck)
    {
        if (struck.Layer == Layers.Player)
        {
            struck.Get<PlayerHealthManagement>()?.takedamage(mydamage * EnemyDamage.Scale);
            struck.Get<MyControllerScript>()?.gravityforce = ChargeToss;
            chargetimer = 0;
        }

        Ram(struck, leavesRagdoll: false);
    }

    private void Ram(Entity struck, bool leavesRagdoll)
    {
        if (Wound(struck, leavesRagdoll) is { } wounded)
            new HitEffect(hitparticles, Position).Match(wounded);
    }
}
