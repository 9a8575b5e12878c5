/*
 * Keeps a ring of particles as they were at birth and turns the style into a timed stream of them.
 * Each late frame Advance moves the clock, drops what has run out, and lets EmitDue decide how
 * many are born; Emit then makes room and writes the new records. Drawing works out the present
 * state from the clock and Born, so the two must share one time base. Play and Stop walk down the
 * entity tree and switch emission only, leaving particles in the air to age.
 */
using System.Buffers;

namespace Vael.Engine.Rendering;

/// <summary>
/// Gives off particles. A particle's whole flight follows from its birth, so nothing is simulated and unseen ones cost nothing.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private const int FirstAllocation = 16;

    private static readonly ParticleStyle Plain = new();
    /// <summary>
    /// Shared by all emitters and started from a fixed seed, so the same births in the same order
    /// come out alike. One more draw anywhere shifts the ones after it.
    /// </summary>
    private static Random random = new(0);

    // A ring, oldest first.
    private Particle[] particles = [];
    private int oldest;
    /// <summary>
    /// The clock runs from the last Clear, lastDeath is the latest moment on it at which a particle
    /// given off runs out, and owed is the fraction of a particle carried to the next frame.
    /// </summary>
    private float clock, lastDeath, played, owed;
    private bool emitting, burstDue, hasPlayed;
    /// <summary>
    /// Null follows the style. Setting the style's present value also stores null, so a later
    /// change of style shows through.
    /// </summary>
    private float? startSpeed, startLifetime;

    static ParticleEmitter() => Runtime.OnReset(() => random = new(0));

    public ParticleEmitter()
    {
    }

    public ParticleEmitter(ParticleStyle style) => Style = style;

    public ParticleStyle Style { get; set; } = Plain;

    /// <summary>Multiplies the colour of the particles to come.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The style's, until set.</summary>
    public float StartSpeed { get => startSpeed ?? Style.Speed; set => startSpeed = value == Style.Speed ? null : value; }

    /// <summary>The style's, until set.</summary>
    public float StartLifetime { get => startLifetime ?? Style.Lifetime; set => startLifetime = value == Style.Lifetime ? null : value; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Destroys its entity once it has played and it and the emitters below it have finished.</summary>
    public bool DestroysWhenDone { get; set; }

    public int Count { get; private set; }

    /// <summary>Still emitting, or with particles in the air.</summary>
    public bool IsPlaying => emitting || Count > 0;

    /// <summary>Starts it and the emitters below it. One that is still emitting just carries on.</summary>
    public void Play() => SetEmitting(Entity, true);

    /// <summary>Stops it and the emitters below it; particles in the air live out their time.</summary>
    public void Stop() => SetEmitting(Entity, false);

    public void Clear() => (Count, clock, lastDeath) = (0, 0, 0);

    /// <summary>Gives off particles now, from where the emitter now is.</summary>
    public void Emit(int count = 1)
    {
        // Without the capacity test, MakeRoom would try to drop a particle from an empty ring and
        // divide by its zero length.
        for (var i = 0; i < count && Style.Capacity > 0; i++)
        {
            MakeRoom();
            var particle = Nth(Count++) = NewParticle();
            lastDeath = MathF.Max(lastDeath, particle.Born + particle.Lifetime);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            SetEmitting(true);
    }

    protected override void OnDisabled()
    {
        emitting = false;
        Clear();
    }

    protected override void OnDestroyed() => Resize(0);

    // Late, so that particles start from where this frame's movement and animation have put the emitter.
    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Advance();
        if (DestroysWhenDone && hasPlayed && !IsAnyPlaying(Entity))
            Entity.Destroy();
    }

    private static bool IsAnyPlaying(Entity entity)
    {
        foreach (var component in entity.Components)
            if (component is ParticleEmitter { IsPlaying: true })
                return true;
        foreach (var child in entity.Children)
            if (IsAnyPlaying(child))
                return true;
        return false;
    }

    private static void SetEmitting(Entity entity, bool on)
    {
        foreach (var component in entity.Components)
            (component as ParticleEmitter)?.SetEmitting(on);
        foreach (var child in entity.Children)
            SetEmitting(child, on);
    }

    private void SetEmitting(bool on)
    {
        // Playing again while emitting must not restart the burst or the duration. An emitter that
        // is not running stays off.
        if (on && !emitting)
            (burstDue, hasPlayed, played, owed) = (true, IsRunning, 0, 0);
        emitting = on && IsRunning;
    }

    private void Advance()
    {
        hasPlayed = true;
        clock += Time.Delta;
        while (Count > 0 && clock - Nth(0).Born >= Nth(0).Lifetime)
            DropOldest();
        // Starts the clock again from zero once nothing is left, which keeps it small and its
        // steps exact. It must come before EmitDue, whose particles are timed by the new clock.
        if (clock >= lastDeath)
            Clear();
        if (emitting)
            EmitDue();
    }

    private void EmitDue()
    {
        // A style that does not loop is paid only for what is left of its duration. At rate 10 and
        // a frame of 0.25, 2.5 are owed: 2 are born and 0.5 is kept.
        owed += Style.Rate * (Style.Loops ? Time.Delta : MathF.Min(Time.Delta, Style.Duration - played));
        Emit((int)owed + (burstDue ? Style.Burst : 0));
        (owed, burstDue) = (owed % 1, false);

        played += Time.Delta;
        // A loop repeats its burst with each new round, but with no duration every frame ends a
        // round, so the burst comes just once.
        if (played >= Style.Duration)
            (emitting, burstDue, played) = (Style.Loops, Style.Duration > 0, 0);
    }

    /// <summary>
    /// The index counts from the oldest and must be below Count, or equal to it for the slot about
    /// to be filled. Other slots hold leftovers.
    /// </summary>
    private ref Particle Nth(int index) => ref particles[(oldest + index) % particles.Length];

    private void DropOldest() => (oldest, Count) = ((oldest + 1) % particles.Length, Count - 1);

    private void MakeRoom()
    {
        // At capacity the oldest gives way even if it is still alive. Below it a full ring
        // doubles: 16, 32, 64.
        if (Count >= Style.Capacity)
            DropOldest();
        else if (Count == particles.Length)
            Resize(Math.Max(FirstAllocation, Count * 2));
    }

    private void Resize(int length)
    {
        // Count must already fit in the length. The pool may give a longer array, so the ring
        // wraps at the array's real length; copying in order puts the oldest first again.
        var resized = ArrayPool<Particle>.Shared.Rent(length);
        for (var i = 0; i < Count; i++)
            resized[i] = Nth(i);
        ArrayPool<Particle>.Shared.Return(particles);
        (particles, oldest) = (resized, 0);
    }

    private Particle NewParticle()
    {
        var offset = Style.Area * new Vector3(EitherWay(), EitherWay(), EitherWay()) / 2;
        // A following particle is stored in the emitter's own space and placed in the world when
        // drawn, so FollowsEmitter must mean the same at birth and in Aged.
        var rotation = Style.FollowsEmitter ? Quaternion.Identity : Entity.Rotation;
        return new()
        {
            Position = Style.FollowsEmitter ? offset : Entity.Position + rotation * offset,
            Velocity = rotation * DirectionInCone() * Varied(StartSpeed),
            Rotation = rotation,
            Color = StartColor,
            Born = clock + Style.Delay,
            Lifetime = Varied(StartLifetime),
            Size = Varied(Style.Size),
            Angle = Style.Upright ? 0 : EitherWay() * 180,
            Spin = MathF.CopySign(Varied(Style.Spin), EitherWay()),
            Frame = random.Next(Style.Frames),
        };
    }

    private Vector3 DirectionInCone()
    {
        // Even steps in the cosine spread directions evenly over the cone's cap rather than
        // crowding its middle. Spread is measured from the axis: 60 degrees gives 0.5 to 1, and
        // 180 gives every direction.
        var forward = float.Lerp(1, MathF.Cos(Style.Spread * Scalar.ToRadians), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - forward * forward, 0)), forward);
    }

    /// <summary>
    /// A variation of 0.2 gives between 0.8 and 1.2 times the value.
    /// </summary>
    private float Varied(float value) => value * (1 + Style.Variation * EitherWay());

    private static float EitherWay() => random.NextSingle() * 2 - 1;

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Quaternion Rotation;
        public Color Color;
        public float Born, Lifetime, Size, Angle, Spin;
        public int Frame;
    }
}
