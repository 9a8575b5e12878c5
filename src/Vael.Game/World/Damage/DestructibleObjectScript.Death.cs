/*
 * Turns the loss of all health into its consequences, once per object. checkhealth calls die,
 * which scores the kill, removes the object, releases its items and newborns, and leaves either a
 * ragdoll or gibs. Whoever deals the damage must set doragdoll, ragdollvelocity and dampen
 * beforehand, because they are only read here. Without a current StatScript nothing is scored, but
 * the rest still happens.
 */
namespace Vael.Game.World;

public sealed partial class DestructibleObjectScript
{
    private const float PointsPerKill = 10;
    private const float NewbornInvincibility = 0.7f;
    private const float NewbornScatterSpeed = 6;

    public Entity? gibs;
    public Entity? ragdoll;
    public bool allowragdoll;

    /// <summary>What the last dealer asked for: a ragdoll, or else gibs.</summary>
    public bool doragdoll;
    public Vector3 ragdollvelocity;

    /// <summary>The gibs fly at <see cref="dampenvelocity"/> instead of their own speed.</summary>
    public bool dampen;
    public float dampenvelocity;

    /// <summary>It drops one of <see cref="itemstospawn"/> at random; an empty entry drops nothing.</summary>
    public bool spawnitems;
    public bool ignorespawninendless;
    public Entity?[] itemstospawn = [];
    public float spawnoffset;

    /// <summary>It releases <see cref="numenemies"/> of <see cref="enemytospawn"/>, within <see cref="maxenemyoffset"/> each way.</summary>
    public bool spawnenemies;
    public Entity? enemytospawn;
    public int numenemies;
    public Vector3 maxenemyoffset;

    /// <summary>Made by a wave arena, which counts the kill.</summary>
    public bool seriousenemy;
    public bool telefragged;

    /// <summary>It carries a <see cref="CheeveChecks"/>.</summary>
    public bool cheeveObj;

    private bool isDead;

    public void die()
    {
        if (isDead)
            return;

        // Set before any of the steps below, so that a second call cannot score or spawn twice.
        isDead = true;
        var stats = StatScript.Current;
        if (cheeveObj)
            Get<CheeveChecks>()?.ForceCheck();
        if (Entity.Tag == Tags.Enemy && stats is not null)
            ScoreKill(stats);

        Entity.Active = false;
        // The steps below still read this entity's position and components, so they rely on both
        // staying readable until this call ends.
        Entity.Destroy();
        if (spawnitems && !(ignorespawninendless && stats is { endlessarena: true }))
            doitemspawn();
        if (spawnenemies)
            doenemyspawn();
        SpillUnopenedChest();
        if (doragdoll && allowragdoll)
            ragdollfunction();
        else
            gib();
    }

    public void gib()
    {
        var burst = gibs?.Spawn(Entity.Position, Quaternion.Skyward);
        if (dampen)
            burst?.Get<ParticleEmitter>()?.StartSpeed = dampenvelocity;
    }

    public void ragdollfunction()
    {
        // Without a ragdoll template nothing is left behind, as gib is not tried instead.
        if (ragdoll?.Spawn(Entity.Position, Entity.Rotation) is not { } corpse)
            return;

        var limbs = Pool<Body>.Rent();
        foreach (var limb in corpse.GetAllInChildren(limbs))
            limb.Velocity = ragdollvelocity;
        Pool<Body>.Return(limbs);
        corpse.Get<SoundSource>()?.Play();
    }

    public void doitemspawn()
    {
        if (itemstospawn.Length > 0)
            Rng.Pick(itemstospawn)?.Spawn(Entity.Position + Vector3.Up * spawnoffset);
    }

    public void doenemyspawn()
    {
        for (var i = 0; i < numenemies && enemytospawn is not null; i++)
        {
            var newborn = enemytospawn.Spawn(Entity.Position + Rng.InBox(maxenemyoffset), Quaternion.Identity);
            if (newborn.Get<BasicAIScript>() is { } ai)
            {
                ai.AMAWAKE = true;
                // While this runs, checkhealth puts the newborn's health back to orighealth, so
                // damage in its first 0.7 seconds is undone. Its own frames also make the player
                // its target during that time.
                newborn.Need<DestructibleObjectScript>().invincibilityframes = NewbornInvincibility;
            }

            newborn.Get<Body>()?.Velocity = Rng.InBox(new(NewbornScatterSpeed));
        }
    }

    private void ScoreKill(StatScript stats)
    {
        // The multiplier counts as it was before this kill raises it: 2.5 rounds up to 3, and a
        // difficulty of 1.5 then gives 3 * 10 * 1.5 = 45 points.
        var points = MathF.Ceiling(stats.multiplier) * PointsPerKill * Math.Clamp(stats.difficultymultiplier, 0.001f, 4);
        stats.score = (int)(stats.score + points);
        // Rounding up turns even a small addition into a whole step: 3 + 0.2 becomes 4.
        stats.multiplier = MathF.Ceiling(stats.multiplier + stats.addtomultiplier);
        if (stats.endlessarena)
            stats.spawnpoints(Entity.Position, points);
        if (seriousenemy && stats.seriousmaster.Exists())
            stats.endlessenemykills++;
    }

    // Opening a chest takes its label away.
    private void SpillUnopenedChest()
    {
        if (Get<TreasureChestScript>() is { } chest && Get<NameDisplayScript>() is { myname.Length: > 0 })
            chest.myitem?.Spawn(Entity.Position);
    }
}
