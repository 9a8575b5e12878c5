using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>What enemies and traps launch. Each is one entity, since a big fight makes dozens a second.</summary>
public static class EnemyProjectiles
{
    internal static readonly Color SeaLight = Color.Hex(0x3cf0d0);

    public static Entity Harpoon => Memo.Of(static () => Missile(Projectiles.Harpoon, Color.Hex(0xc8d0d8), Sounds.HitMetal)
        .With(new SoundSource { Clip = Sounds.ProjectileWhistleLoop, Loop = true, AutoPlay = true, SpatialBlend = 1, Near = 3, Far = 25 }));

    public static Entity Shot => Memo.Of(static () => Missile(Projectiles.Shot, Color.Hex(0xffa040), Sounds.HitStone, radius: 0.12f));

    public static Entity Spit => Memo.Of(static () => Missile(Projectiles.Spit, Color.Hex(0xf0d070), Sounds.AcidSplash));

    public static Entity Pearl => Memo.Of(static () => Missile(Projectiles.Pearl, Color.Hex(0xf4e4f0), Sounds.HitShell));

    public static Entity Spark => Memo.Of(static () => Missile(Projectiles.Spark, SeaLight, Sounds.SparkHit, script: Seeker(1.1f))
        .With(new Flare { Color = SeaLight, Size = 2 })
        .With(new SoundSource { Clip = Sounds.SparkLoop, Loop = true, AutoPlay = true, SpatialBlend = 1, Near = 3, Far = 25 }));

    public static Entity DepthCharge => Memo.Of(static () =>
    {
        // The player takes a small share of a blast, 16 of this one, and other enemies are proof against it.
        var blast = Explosions.Blast("DepthChargeBlast", radius: 4, damage: 400, Sounds.Explosion);
        var fuse = new BasicEnemyProjectileScript { ismortar = true, mortartime = 2, isexplosive = true, explosion = blast };
        var charge = Missile(Projectiles.DepthCharge, Color.Hex(0xffb050), Sounds.GrenadeBounce, radius: 0.35f, fuse);
        var body = charge.Need<Body>();
        (body.HasGravity, body.Bounciness, body.Friction, body.Mass) = (true, 0.7f, 0.15f, 1);
        return charge.With(new Flare { Color = Color.Hex(0xff5030), Size = 1.6f });
    });

    /// <summary>A trap that fires along its forward axis for as long as it is switched on.</summary>
    public static Entity Emitter(Entity projectile, float every, float speed, float damage) => new Entity("Emitter").With(
        new SoundSource { Clip = Sounds.Barnacle.Attack, SpatialBlend = 1, Far = 40 },
        new ProjectileSpawnerScript
        {
            myprojectile = projectile,
            projectiletime = every,
            projectilespeed = speed,
            projectileoffset = 0.6f,
            mydamage = damage,
            mygooddamage = damage,
        });

    /// <summary>Something that flies straight, with a streak of colour behind it so that it can be dodged in the dark.</summary>
    public static Entity Missile(Model model, Color color, SoundClip impact, float radius = 0.2f, BasicEnemyProjectileScript? script = null)
    {
        script ??= new();
        (script.hitparticles, script.defaultparticlecolor, script.defaultsound) = (EnemyEffects.Hit, color, impact);
        var (missile, streak) = (model.CreateRigid(), color.WithAlpha(0.7f));
        missile.Layer = Layers.EnemyProjectile;
        return missile.With(
            new SphereCollider { Radius = radius },
            new Body { HasGravity = false, FreezesRotation = true, Mass = 0.2f },
            new Trail { Duration = 0.12f, StartWidth = radius, EndWidth = 0, StartColor = streak, EndColor = streak.WithAlpha(0) },
            script);
    }

    /// <param name="turnSpeed">Radians a second.</param>
    public static BasicEnemyProjectileScript Seeker(float turnSpeed) =>
        new() { isguided = true, guidedturnspeed = turnSpeed, origspeed = 15 };
}
