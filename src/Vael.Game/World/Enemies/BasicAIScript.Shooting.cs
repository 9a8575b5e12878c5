/*
 * Carries out an enemy's ranged attack, either as a burst of projectiles or as a single instant
 * ray. Shoot picks the kind from mytype, and both kinds turn the enemy level towards shottarget,
 * which KeepTarget refreshes in each frame that finds a target. A ray settles its damage at once,
 * while a projectile takes its damage figures and target along with it.
 */
namespace Vael.Game.World;

public sealed partial class BasicAIScript
{
    /// <summary>One hitscan shot in this many hits.</summary>
    public float damagechance = 1;
    public Entity? hitparticles;

    public Entity? myprojectile;

    /// <summary>Projectiles to a shot.</summary>
    public int numshots = 1;

    /// <summary>In degrees; the scatter is four times as wide as it is high.</summary>
    public float inaccuracy;
    public float projectilespeed;

    /// <summary><see cref="projectilespeedmultipliers"/> scales <see cref="projectilespeed"/>, by difficulty.</summary>
    public bool changespeedbasedondifficulty;
    /// <summary>
    /// Indexed by Difficulty, so while changespeedbasedondifficulty is set it needs an entry for
    /// each difficulty, or the launch throws.
    /// </summary>
    public float[] projectilespeedmultipliers = [];

    /// <summary>How far above its position, and how far towards its target, projectiles start.</summary>
    public float projectileoffset;
    public float projectilespawnforwardoffset;

    /// <summary>
    /// Rounded up, so 5 at a scale of 0.5 costs 3, not 2.5.
    /// </summary>
    private float ShotDamage => MathF.Ceiling(mydamage * EnemyDamage.Scale);

    private void Shoot(Entity target)
    {
        mymuzzleflash?.Active = true;
        if (mytype == AttackType.Projectiles)
        {
            for (var i = 0; i < numshots; i++)
                LaunchProjectile();
        }
        else if (Rng.Range(0, damagechance) < 1)
        {
            // With damagechance at 4 about a quarter of the shots get here; the rest still flash
            // and sound but cast nothing.
            FireRay(target);
        }

        Voice(attacksound);
        if (mytype == AttackType.Projectiles || attacksound is not null)
            MakeNoise();
    }

    private void FireRay(Entity target)
    {
        FaceLevel(shottarget);
        if (!Cast.Ray(Eye, target.Position - Position, attackrange, BlockingLayers, out var hit))
            return;

        var isPlayer = hit.Entity == disbeplayer;
        // Asked only when the player is hit, because StopsShot acts as well as answers: a block
        // costs a point of armour, and a failed one lowers the sword.
        var isBlocked = isPlayer && SwordBlock.StopsShot(hit.Entity, from: Position);
        if (isPlayer && !isBlocked)
            hit.Entity.Need<PlayerHealthManagement>().takedamage(ShotDamage);

        var effect = new HitEffect(hitparticles, isPlayer ? disbecamera?.Position ?? hit.Point : hit.Point, Entity);
        if (Wound(hit.Entity, leavesRagdoll: true) is { } wounded)
            effect.Match(wounded);
        if (hit.Entity.Layer == Layers.Player)
            effect.Tint(isBlocked ? Color.Clear : HitEffect.PlayerBlood);
    }

    private void LaunchProjectile()
    {
        FaceLevel(shottarget);
        var start = Position + (shottarget - Position).Normalized * projectilespawnforwardoffset + Vector3.Up * projectileoffset;
        // A turret fires the way it is facing, so a target that outpaces turretspeed is missed.
        // The others aim from the offset start, not from their own position.
        var aim = mymovementtype == MovementType.Turret ? Entity.Rotation : Quaternion.Facing(shottarget - start);
        var heading = Quaternion.FromAngles(aim.Angles + Rng.InBox(new Vector3(0.5f, 2, 1) * inaccuracy));
        var speed = projectilespeed * (changespeedbasedondifficulty ? projectilespeedmultipliers[Difficulty] : 1);
        if (BasicEnemyProjectileScript.Launch(myprojectile, Entity, start, heading, speed) is not { } shot)
            return;

        (shot.mydamage, shot.mygooddamage) = (ShotDamage, mygooddamage);
        (shot.myguidedtarget, shot.mytarget, shot.origspeed) = (MyTarget, shottarget, speed);
    }

    /// <summary>Hurts something other than the player, if it can be hurt. An enemy turns on this one for it.</summary>
    private DestructibleObjectScript? Wound(Entity struck, bool leavesRagdoll)
    {
        // Lasts only until KeepTarget if the struck enemy has infighting off or lunges at the
        // player.
        if (struck.Tag == Tags.Enemy)
            struck.Get<BasicAIScript>()?.MyTarget = Entity;

        var wounded = struck.Get<DestructibleObjectScript>();
        wounded?.Hurt(mygooddamage, leavesRagdoll);
        return wounded;
    }
}
