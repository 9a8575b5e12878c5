namespace Vael.Engine.Rendering;

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along the way it flies: sparks, rain.</summary>
    Velocity,

    /// <summary>Flat, looking along the emitter's forward axis as it was at the time: decals, ripples.</summary>
    Fixed,
}

/// <summary>A kind of particle effect, shared by every emitter of it. Particles leave along the emitter's forward axis.</summary>
public sealed record ParticleStyle
{
    /// <summary>Lit by the surroundings, unless it is unlit or additive.</summary>
    public Material Material { get; init; } = new();

    /// <summary>Makes each particle a tumbling model, scaled by its size: shells, splinters.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>How many come at once when it starts to play, and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public bool Loops { get; init; }

    /// <summary>With this many alive, each new one takes the place of the oldest.</summary>
    public int Capacity { get; init; } = 256;

    /// <summary>Seconds for which each waits unseen before its life begins.</summary>
    public float Delay { get; init; }

    public float Lifetime { get; init; } = 1;

    public float Speed { get; init; }

    /// <summary>From edge to edge, in units.</summary>
    public float Size { get; init; } = 0.2f;

    /// <summary>The fraction by which lifetime, speed, size and spin differ either way between particles.</summary>
    public float Variation { get; init; } = 0.3f;

    /// <summary>The widest angle from the forward axis, in degrees; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>The size of the box around the emitter in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward, in units per second squared; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their starting speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second, either way round.</summary>
    public float Spin { get; init; }

    /// <summary>Starts each the right way up instead of at a random angle.</summary>
    public bool Upright { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, the seconds of flight that a streak is long.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>They travel and shrink with the emitter, as a muzzle flash does, and are not left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Gradient? ColorOverLife { get; init; }

    /// <summary>
    /// The number of pictures side by side in the texture. Each particle has one at random, unless <see cref="Animated"/>.
    /// </summary>
    public int Frames { get; init; } = 1;

    /// <summary>Each particle runs through the frames once in its life.</summary>
    public bool Animated { get; init; }

    /// <summary>Marks that stay: move the emitter to the spot, face it along the surface's normal and emit one.</summary>
    public static ParticleStyle Decal(Material material, float size, int capacity = 256) =>
        new() { Material = material, Size = size, Capacity = capacity, Facing = ParticleFacing.Fixed, Lifetime = float.PositiveInfinity };
}
