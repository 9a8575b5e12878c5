/*
 * Holds base looks for particles, which blasts, shots and held weapons copy using "with" and
 * adjust, leaving the base as it was. Sparks is itself a copy of the enemies' spray and Motes a
 * copy of Sparks, so a change to either reaches further down that chain. Tumbling is a method
 * because its mesh and material come from the model it is given.
 */
using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>The stuff that shots and explosions are made of. Each user gives it a number, a size and a speed.</summary>
internal static class ParticleStyles
{
    /// <summary>
    /// Times on the curve are fractions of the life: the flash is largest at 0.4 of 0.07 seconds,
    /// or 0.028.
    /// </summary>
    public static ParticleStyle Flash => Memo.Of(static () => new ParticleStyle
    {
        Material = new(EffectPictures.Flash) { Blending = Blending.Additive, IgnoresFog = true },
        Frames = EffectPictures.Variants,
        Burst = 1,
        Lifetime = 0.07f,
        Variation = 0.15f,
        SizeOverLife = Curve.Linear((0, 0.85f), (0.4f, 1), (1, 0.6f)),
    });

    /// <summary>
    /// Negative gravity makes it rise. It more than triples in size as its alpha falls from a half
    /// to nothing, so it thins out rather than popping away.
    /// </summary>
    public static ParticleStyle Smoke => Memo.Of(static () => new ParticleStyle
    {
        Material = new(EffectPictures.Puff) { Blending = Blending.Translucent },
        Frames = EffectPictures.Variants,
        Spread = 40,
        Drag = 4,
        Gravity = -0.8f,
        Spin = 40,
        Variation = 0.45f,
        SizeOverLife = Curve.Linear((0, 0.35f), (0.25f, 0.8f), (1, 1.2f)),
        ColorOverLife = new((0, Color.White.WithAlpha(0.5f)), (1, Color.White.WithAlpha(0))),
    });

    /// <summary>
    /// The material is new, made from the spray's texture, because changing the blending on the
    /// shared one would change the spray as well.
    /// </summary>
    public static ParticleStyle Sparks => Memo.Of(static () => EnemyEffects.Spray with
    {
        Material = new(EnemyEffects.Spray.Material.Texture) { Blending = Blending.Additive },
        Spread = 60,
        Size = 0.05f,
        Lifetime = 0.3f,
        ColorOverLife = new((0, Color.Hex(0xfff4c0)), (0.5f, Color.Hex(0xffa030)), (1, Color.Hex(0xa02808))),
    });

    /// <summary>Motes of cold light, to be given a colour.</summary>
    public static ParticleStyle Motes => Memo.Of(static () => Sparks with
    {
        Gravity = 0,
        Drag = 3,
        Spread = 180,
        ColorOverLife = null,
    });

    /// <summary>
    /// Cutout draws a texel wholly or not at all, so there is no fading alpha here, unlike in the
    /// smoke.
    /// </summary>
    public static ParticleStyle Fireball => Memo.Of(static () => new ParticleStyle
    {
        Material = new(EffectPictures.Fireball) { Blending = Blending.Cutout, Unlit = true },
        Frames = EffectPictures.FireballFrames,
        Animated = true,
        Spread = 180,
        Drag = 6,
        Gravity = -5,
        Lifetime = 0.55f,
        Spin = 30,
        SizeOverLife = Curve.Linear((0, 0.45f), (0.2f, 0.9f), (1, 1.15f)),
    });

    public static ParticleStyle Tumbling(Model model) =>
        new() { Mesh = model.Mesh, Material = model.Material, Burst = 1, Size = 1, Spin = 700, Gravity = 20 };
}
