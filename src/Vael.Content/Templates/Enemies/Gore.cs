using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>What a creature is made of: how it bleeds, how it sounds when struck, and the pieces it bursts into.</summary>
public sealed record Gore(Color Blood, SoundClip HitSound, params (Model Model, int Count)[] Pieces)
{
    /// <summary>How fast the pieces fly from a death that is not violent.</summary>
    public const float GentleSpeed = 4;

    private static readonly Color Red = Color.Hex(0xa81414);

    public static Gore Drowned => Memo.Of(static () =>
        new Gore(Red, Sounds.HitFlesh, (Gibs.Chunk, 7), (Gibs.Guts, 2), (Gibs.Ribs, 1), (Gibs.Skull, 1)));

    public static Gore Armoured => Drowned with { HitSound = Sounds.HitMetal };

    public static Gore Beast => Memo.Of(static () => new Gore(Red, Sounds.HitFlesh, (Gibs.Meat, 6), (Gibs.Guts, 3)));

    public static Gore Shellfish => Memo.Of(static () => new Gore(Color.Hex(0xd8a038), Sounds.HitShell, (Gibs.Shell, 9), (Gibs.Guts, 2)));

    public static Gore Jelly => Memo.Of(static () => new Gore(Color.Hex(0x48d8c8), Sounds.HitWater, (Gibs.Jelly, 12)));

    /// <summary>A shower of blood and pieces along its forward axis. A size of 1 suits a person.</summary>
    public Entity Burst(SoundClip? lastCry, float size = 1)
    {
        var area = new Vector3(0.7f, 0.7f, 1.2f) * size;
        var burst = new Entity("Gibs");
        foreach (var (model, count) in Pieces)
        {
            burst.Add(new ParticleEmitter(new()
            {
                Mesh = model.Mesh,
                Material = model.Material,
                Burst = count,
                Size = size * 1.1f,
                Speed = 9,
                Spread = 65,
                Gravity = 20,
                Spin = 400,
                Lifetime = 1.5f,
                Area = area,
            }));
        }

        var blood = EnemyEffects.Spray with { Burst = 90, Speed = 7, Spread = 100, Size = 0.11f, Lifetime = 0.9f, Area = area };
        return burst.With(
            new ParticleEmitter(blood) { StartColor = Blood },
            new SoundSource { Clip = Sounds.Gib, AutoPlay = true, SpatialBlend = 1 },
            new SoundSource { Clip = lastCry, AutoPlay = true, SpatialBlend = 1 },
            new DestroyObjectAfterTime { lifetime = MathF.Max(2, lastCry?.Length ?? 0) });
    }
}
