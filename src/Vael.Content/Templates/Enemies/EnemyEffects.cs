/*
 * Makes the particle effects of combat and the textures they are drawn with. Spray is the base
 * style for flying drops: Hit here and Gore.Burst each take a copy by a with expression and set
 * their own count, speed and size. How an effect ends differs: Hit destroys itself, MuzzleFlash
 * only goes inactive, and Flames and Footprints loop until something else stops them. Footprints
 * is built anew on each call because its position depends on the argument, but its texture is
 * shared.
 */
namespace Vael.Content.Templates;

/// <summary>The small sights of a fight that enemies make.</summary>
public static class EnemyEffects
{
    /// <summary>White, for whoever spawns it to tint and to give a sound.</summary>
    public static Entity Hit => Memo.Of(static () => new Entity("EnemyHit").With(
        new ParticleEmitter(Spray with
        {
            Burst = 10,
            Speed = 6,
            Spread = 70,
            Size = 0.07f,
            Lifetime = 0.45f,

            // The player's own blood starts at his eye, where a whole drop would hide whoever drew it.
            SizeOverLife = Curve.Linear((0, 0), (0.3f, 1), (0.6f, 1), (1, 0)),
        }),
        new SoundSource { SpatialBlend = 1, Far = 50 },
        new DestroyObjectAfterTime { lifetime = 0.8f }));

    /// <summary>Rises along its forward axis.</summary>
    public static Entity Flames => Memo.Of(static () => new Entity("Flames").With(
        new ParticleEmitter(new()
        {
            Material = new(Droplet) { Blending = Blending.Additive },
            Rate = 45,
            Loops = true,
            Lifetime = 0.6f,
            Speed = 2.5f,
            Spread = 15,
            Size = 0.7f,
            Area = new(0.7f, 0.7f, 1.2f),
            SizeOverLife = Curve.Linear((0, 0.6f), (0.25f, 1), (1, 0.1f)),
            ColorOverLife = new((0, Color.Hex(0xffd870)), (0.4f, Color.Hex(0xf06818)), (1, Color.Hex(0x501008))),
        }),
        new SoundSource { Clip = Sounds.FireLoop, Loop = true, AutoPlay = true, SpatialBlend = 1, Near = 4, Far = 30 }));

    /// <summary>
    /// It starts inactive and is shown by activating it. After 0.08 seconds, about five frames at
    /// 60 a second, it goes inactive again rather than being destroyed, so one flash serves shot
    /// after shot.
    /// </summary>
    internal static Entity MuzzleFlash => Memo.Of(static () => new Entity("MuzzleFlash") { Active = false }.With(
        new ParticleEmitter(ParticleStyles.Flash with { Size = 1.2f, FollowsEmitter = true }),
        new Light { Color = Color.Hex(0xffc070), Range = 8, Intensity = 1.5f },
        new DisableLightForLowSpecMode(),
        new SetObjectInactiveAfterTime { activetime = 0.08f }));

    /// <summary>
    /// It sets neither a burst nor a rate, so whoever copies it has to say how many drops there
    /// are. Drops keep their full size for 60% of their life and then shrink: with the 0.9 seconds
    /// of Gore.Burst that begins at 0.54.
    /// </summary>
    internal static ParticleStyle Spray => Memo.Of(static () => new ParticleStyle
    {
        Material = new(Droplet) { Blending = Blending.Cutout },
        Facing = ParticleFacing.Velocity,
        Stretch = 0.025f,
        Gravity = 16,
        Variation = 0.6f,
        SizeOverLife = Curve.Linear((0, 1), (0.6f, 1), (1, 0)),
    });

    /// <summary>
    /// The order matters: the smaller white disc goes over the grey one, half a pixel off centre,
    /// and leaves a darker rim. Without a hue of its own it takes whatever tint the particles have.
    /// </summary>
    private static Texture Droplet => Memo.Of(static () =>
        new Canvas(8, 8).Disc(4, 4, 3.6f, Color.Gray(0.75f)).Disc(3.5f, 3.5f, 2.2f, Color.White).ToTexture(repeats: false));

    /// <summary>
    /// Two prints in one texture, the second being the first moved by (8, 7), so each decal shows a
    /// left and a right foot in mid-stride. Move both sets of points alike if the shape changes.
    /// </summary>
    internal static Texture WebbedFeet => Memo.Of(static () => new Canvas(16, 16)
        .Polygon(Color.White, (4, 9), (0, 1), (3, 3), (4, 0), (5, 3), (8, 1))
        .Polygon(Color.White, (12, 16), (8, 8), (11, 10), (12, 7), (13, 10), (16, 8))
        .ToTexture(repeats: false));

    /// <summary>Leaves faintly shining prints that dry in a few seconds.</summary>
    internal static Entity Footprints(Vector3 feet) =>
        new Entity("Footprints") { Active = false, LocalPosition = feet + Vector3.Up * 0.04f, LocalAngles = new(-90, 180, 0) }
            .With(new ParticleEmitter(ParticleStyle.Decal(new(WebbedFeet) { Blending = Blending.Translucent, Unlit = true }, 0.9f) with
            {
                Rate = 7,
                Loops = true,
                Lifetime = 3,
                Upright = true,
                Variation = 0,
                ColorOverLife = new((0, Color.Hex(0x70d8d0, 0.8f)), (1, Color.Hex(0x204850, 0))),
            }));
}
