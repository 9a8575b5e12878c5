using static Vael.Content.Templates.ParticleStyles;

namespace Vael.Content.Templates;

/// <summary>Blasts, and the walls that they bring down. The player takes a twenty-fifth of a blast's damage.</summary>
public static class Explosions
{
    /// <summary>A mortar shell's, or a powder keg's.</summary>
    public static Entity Large => Memo.Of(static () => Blast("Explosion", radius: 5.5f, damage: 175, Sounds.Explosion));

    /// <summary>A rivet's, or a depth charge's.</summary>
    public static Entity Small => Memo.Of(static () => Blast("SmallExplosion", radius: 3.2f, damage: 75, Sounds.SmallExplosion));

    /// <summary>Sets things alight, and hurts nobody by itself.</summary>
    public static Entity Fire => Memo.Of(static () =>
    {
        var blast = Blast("FireExplosion", radius: 4.5f, damage: 0, Sounds.FireExplosion);
        blast.Need<ExplosionScript>().fireexplosion = true;
        return blast;
    });

    public static Entity Blast(string name, float radius, float damage, SoundClip sound) =>
        new Entity(name) { Tag = Tags.Explosion, Layer = Layers.Blast }.With(
            new SphereCollider { Radius = radius, IsTrigger = true },
            new Body { IsKinematic = true },
            new randomizepitch(),
            new ExplosionScript
            {
                mydamage = damage,

                // So that a powder keg hurts enemies. Their own shots say otherwise as they burst.
                playerspawnedme = true,
                collidertime = 0.1f,
                lightdecay = radius * 9,
                rocketjumpamount = 0.11f,
                jumplayers = Masks.Ground,
                explosionblockinglayers = Masks.Level,
            },
            new Light { Color = Color.Hex(0xffa050), Intensity = 2.2f, Range = radius * 3.5f },
            // Many small flames rather than a few large ones, which at arm's length would fill the view with their texels.
            new ParticleEmitter(Flash with { Size = radius * 0.7f, Lifetime = 0.08f }),
            new ParticleEmitter(Fireball with { Burst = 18, Size = radius * 0.38f, Speed = radius * 2.6f, Lifetime = 0.45f }),
            new ParticleEmitter(Sparks with { Burst = 30, Speed = radius * 3.2f, Spread = 180, Size = 0.09f, Lifetime = 0.6f }),
            new ParticleEmitter(Smoke with { Burst = 8, Size = radius * 0.45f, Speed = radius * 1.2f, Spread = 180, Delay = 0.2f })
            {
                StartColor = Color.Gray(0.4f),
            },
            new SoundSource { Clip = sound, AutoPlay = true, SpatialBlend = 1, Near = 14, Far = 140 },
            new DestroyObjectAfterTime { lifetime = MathF.Max(1.9f, sound.Length) });

    /// <summary>Makes a solid piece of level, with its origin at its middle, into a wall that an explosion destroys.</summary>
    public static Entity AsBlastableWall(this Entity wall, Vector3 size)
    {
        // The rubble is thrown with its forward axis to the sky.
        var area = new Vector3(size.X, size.Z, size.Y);
        var rubble = new Entity("Rubble").With(
            new ParticleEmitter(Tumbling(Gibs.Rubble) with { Burst = 36, Size = 1.5f, Speed = 6, Spread = 110, Spin = 250, Area = area }),
            new ParticleEmitter(Smoke with { Burst = 14, Size = 3, Speed = 3, Spread = 180, Lifetime = 1.6f, Area = area }),
            new SoundSource { Clip = Sounds.BreakStone, AutoPlay = true, SpatialBlend = 1 },
            new DestroyObjectAfterTime { lifetime = 2.5f });
        wall.Tag = Tags.ExplosionDestroyWall;
        return wall.With(new ExplosionWallScript { mygibs = rubble });
    }

    /// <summary>Cracked masonry of that size, centred on its origin.</summary>
    public static Entity BlastableWall(Vector3 size)
    {
        var masonry = CrackedWall.Of(size).CreateRigid();
        masonry.Layer = Layers.Fixture;
        return masonry.With(new BoxCollider { Size = size }).AsBlastableWall(size);
    }
}
