namespace Vael.Content.Templates;

/// <summary>The sparks, flames and motes of props and machines.</summary>
public static class MachineEffects
{
    internal static readonly Color TideLight = Color.Hex(0x60f0d8);

    /// <summary>Particles fly along the forward axis; these angles point it up.</summary>
    internal static readonly Vector3 Skyward = new(-90, 0, 0);

    public static Entity Teleport => Memo.Of(static () => new Entity("Teleport").With(
        new ParticleEmitter(Motes with { Loops = false, Rate = 0, Burst = 70, Spread = 180, Speed = 5, Drag = 3, Area = new(1, 2, 1) })
        {
            StartColor = TideLight,
        },
        new SoundSource { Clip = Sounds.Teleport, AutoPlay = true, SpatialBlend = 1 },
        new DestroyObjectAfterTime { lifetime = 2 }));

    public static Entity Sparks => Memo.Of(static () =>
        new Entity("Sparks").With(new ParticleEmitter(ParticleStyles.Sparks with { Burst = 12, Speed = 7 }), new DestroyParticleOnDeath()));

    internal static Entity Campfire => Memo.Of(static () => EnemyEffects.Flames.Copy().With(
        new Light { Color = Color.Hex(0xff9040), Intensity = 1.4f },
        new DisableLightForLowSpecMode()));

    /// <summary>Specks of light that drift along the forward axis, in the emitter's colour.</summary>
    internal static ParticleStyle Motes => Memo.Of(static () => new ParticleStyle
    {
        Material = new(new Canvas(4, 4).Disc(2, 2, 1.8f, Color.White).ToTexture(repeats: false)) { Blending = Blending.Additive },
        Rate = 26,
        Duration = 1,
        Loops = true,
        Lifetime = 1.2f,
        Speed = 2.5f,
        Size = 0.16f,
        Area = new(2, 2, 0),
        SizeOverLife = Curve.Linear((0, 1), (0.6f, 1), (1, 0)),
    });

    internal static ParticleStyle Blessing => Memo.Of(static () =>
        Motes with { Loops = false, Rate = 70, Speed = 0, Gravity = -4, Lifetime = 1.5f, Area = new(2.6f, 2, 1.8f) });

    internal static ParticleStyle Splash =>
        Memo.Of(static () => EnemyEffects.Spray with { Burst = 30, Speed = 4, Spread = 25, Size = 0.05f, Lifetime = 0.6f });

    /// <summary>A column of flame that reaches about that far. Its reds add up to yellow, never to a white that blinds.</summary>
    internal static ParticleStyle Jet(float length) => EnemyEffects.Flames.Need<ParticleEmitter>().Style with
    {
        Rate = 90,
        Speed = length / 0.55f,
        Spread = 6,
        Size = 1.1f,
        Area = new(1, 1, 0),
        ColorOverLife = new((0, Color.Hex(0xc07018)), (0.25f, Color.Hex(0xb02c02)), (0.6f, Color.Hex(0x801000)), (1, Color.Hex(0x400400))),
    };
}
