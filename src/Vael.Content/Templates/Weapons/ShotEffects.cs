using static Vael.Content.Templates.ParticleStyles;

namespace Vael.Content.Templates;

/// <summary>What the player's shots leave in the world.</summary>
public static class ShotEffects
{
    internal static readonly Color Blood = Color.Hex(0xa81414);

    private static readonly Color SeaLight = EnemyProjectiles.SeaLight;

    public static Entity Tracer => Memo.Of(static () => new Entity("Tracer").With(
        new Ribbon { StartWidth = 0.01f, EndWidth = 0.05f },
        new TracerScript { lifetime = 0.09f, startcolor = Color.Hex(0xffe8b0), endcolor = Color.Hex(0xffc868) }));

    /// <summary>Chips, to be tinted and given a sound. It does not end by itself, because it is used again and again.</summary>
    public static Entity Impact => Memo.Of(static () => Chips("Impact"));

    public static Entity BossImpact => Memo.Of(static () => Chips("BossImpact")
        .With(new ParticleEmitter(Motes with { Burst = 8, Speed = 12, Size = 0.25f, Lifetime = 0.5f }) { StartColor = SeaLight }));

    /// <summary>Like <see cref="Impact"/>, but it ends by itself.</summary>
    public static Entity BoltImpact => Memo.Of(static () => Chips("BoltImpact").With(
        new ParticleEmitter(Motes with { Burst = 16, Speed = 7, Size = 0.09f, Lifetime = 0.4f }) { StartColor = SeaLight },
        new DestroyObjectAfterTime { lifetime = 1 }));

    public static Entity BloodSpray => Memo.Of(static () => new Entity("BloodSpray").With(
        new ParticleEmitter(Smoke with { Burst = 1, Speed = 2, Size = 0.7f, Lifetime = 0.35f, Gravity = 3 }) { StartColor = Blood },
        new ParticleEmitter(EnemyEffects.Spray with { Burst = 4, Speed = 5, Spread = 75, Size = 0.06f, Lifetime = 0.6f })
        {
            StartColor = Blood,
        }));

    public static Entity BulletHoles => Memo.Of(static () => Decals("BulletHoles", EffectPictures.BulletHole, 0.2f));

    public static Entity BloodSplats => Memo.Of(static () => Decals("BloodSplats", EffectPictures.Splat, 1.1f));

    public static Entity ChargedHit => Memo.Of(static () => SeaFire("ChargedHit"));

    public static Entity GrappleBurst => Memo.Of(static () => SeaFire("GrappleBurst")
        .With(new SoundSource { Clip = Sounds.Grapple, AutoPlay = true }));

    // The line runs from the player's middle, just under the eye, and the pull brings the eye close alongside it before it
    // has faded: it is a cord, thinnest at the near end, or it fills the view with a broad pale band.
    public static Entity GrappleLine => Memo.Of(static () => new Entity("GrappleLine").With(
        new Ribbon { StartWidth = 0.01f, EndWidth = 0.06f },
        new GrappleTracerScript { lifetime = 0.5f, startcolor = SeaLight, endcolor = Color.White }));

    private static Entity Chips(string name) => new Entity(name).With(
        new ParticleEmitter(EnemyEffects.Spray with { Burst = 5, Speed = 5, Spread = 55, Size = 0.05f, Lifetime = 0.4f, Stretch = 0.015f }),
        new SoundSource { SpatialBlend = 1, Volume = 0.6f, Far = 60 });

    private static Entity SeaFire(string name) => new Entity(name).With(
        new ParticleEmitter(Motes with { Burst = 60, Speed = 11, Size = 0.08f, Lifetime = 0.5f }) { StartColor = SeaLight },
        new DestroyObjectAfterTime { lifetime = 1 });

    private static Entity Decals(string name, Texture marks, float size) => new Entity(name).With(new ParticleEmitter(
        ParticleStyle.Decal(new(marks) { Blending = Blending.Translucent }, size) with { Frames = EffectPictures.Variants }));
}
