/*
 * A material is a small record of a dust colour, two sounds, a model for the pieces and whether it
 * burns. Health turns it, with a size, into the component that takes damage, and calls Debris for
 * the entity which that component holds as its gibs. Health and Debris build new objects at each
 * call, so a prop may alter its own component afterwards, as the fire wood does, without changing
 * another's.
 */
using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>What a prop is made of: how it takes a hit, and what it breaks into.</summary>
public sealed record Stuff(Color Dust, SoundClip HitSound, SoundClip BreakSound, Model Piece, bool Burns = false)
{
    public static Stuff Wood => new(Color.Hex(0x9c7848), Sounds.HitWood, Sounds.BreakWood, Gibs.Splinter, Burns: true);

    public static Stuff Metal => new(Color.Hex(0xa0a8b0), Sounds.HitMetal, Sounds.BreakMetal, Gibs.Rubble);

    public static Stuff Glass => new(Color.Hex(0x70c090), Sounds.HitGlass, Sounds.BreakGlass, Gibs.Shell);

    public static Stuff Stone => new(Color.Hex(0x908880), Sounds.HitStone, Sounds.BreakStone, Gibs.Rubble);

    public static Stuff Earth => new(Color.Hex(0x584430), Sounds.PropThud, Sounds.Dig, Gibs.Rubble);

    public static Stuff Flesh => new(Color.Hex(0xa81414), Sounds.HitFlesh, Sounds.Gib, Gibs.Chunk, Burns: true);

    /// <summary>The health of something of this stuff, about <paramref name="size"/> across.</summary>
    public DestructibleObjectScript Health(float health, float size) => new()
    {
        myhealth = health,
        damagecolor = Dust,
        damagesound = HitSound,
        gibs = Debris(size),
        dampenvelocity = Gore.GentleSpeed,
        allowfire = Burns,
        fire = EnemyEffects.Flames,
        firedamagepersecond = 4,
    };

    /// <summary>A shower of pieces along its forward axis, from something about <paramref name="size"/> across.</summary>
    public Entity Debris(float size)
    {
        // Dust and pieces start within the same volume, seven tenths of the size along each axis:
        // 1.12 for a size of 1.6.
        var flight = EnemyEffects.Spray with { Burst = 30, Speed = 6, Spread = 90, Size = 0.08f, Lifetime = 0.8f, Area = new(size * 0.7f) };
        // The cast drops the fraction, so a size of 1.6 gives 18 pieces (4 + 14.4). The clamp
        // bounds only how large a piece is; the number goes on growing with the size.
        var pieces = new ParticleStyle
        {
            Mesh = Piece.Mesh,
            Material = Piece.Material,
            Burst = (int)(4 + size * 9),
            Size = Math.Clamp(size, 0.3f, 1.8f),
            Speed = 7,
            Spread = 75,
            Gravity = 20,
            Spin = 400,
            Lifetime = 1.3f,
            Area = flight.Area,
        };
        // The entity goes after 2 seconds, later than the pieces (1.3) and the dust (0.8). A
        // longer Lifetime above needs a longer one here, or the pieces vanish in mid-flight.
        return new Entity("Debris").With(
            new ParticleEmitter(pieces),
            new ParticleEmitter(flight) { StartColor = Dust },
            new SoundSource { Clip = BreakSound, AutoPlay = true, SpatialBlend = 1 },
            new DestroyObjectAfterTime { lifetime = 2 });
    }
}
