namespace Vael.Engine.Audio;

/// <summary>
/// Plays one clip at a time from its entity. Playback follows the unscaled clock whether or not anything is heard,
/// so the rules see the same thing with and without an audio device.
/// </summary>
public sealed class SoundSource : Component
{
    private const float Inaudible = 0.002f;

    /// <summary>How much of a sound straight to one side is taken from the far ear.</summary>
    private const float PanDepth = 0.75f;

    private Voice? voice;
    private bool justStarted;

    /// <summary>Changing it stops what was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Held between 0 and 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Playback speed; 0 holds the sound where it is.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, 8) : 0; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts by itself whenever it is enabled or its entity becomes active.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>0 is heard the same everywhere; 1 is panned and fades with distance.</summary>
    public float SpatialBlend { get; set => field = Scalar.Saturate(value); }

    /// <summary>Heard at full volume within this distance.</summary>
    public float Near { get; set; } = 8;

    /// <summary>Silent beyond this distance.</summary>
    public float Far { get; set; } = 90;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Starts from the beginning, even if it was playing. Does nothing without a clip or while disabled.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Entity.IsActive || IsDestroyed)
            return;

        IsPlaying = justStarted = true;
        Speakers.Track(this);
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        Position = 0;
        ReleaseVoice(fade: true);
    }

    protected override void OnEnabled()
    {
        Speakers.Prepare(Clip);
        if (AutoPlay)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds, Mixer? mixer)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        // Hold at the start while the samples are being made, so that the opening is not lost.
        if (mixer is not null && !clip.IsReady)
        {
            clip.Request();
            return;
        }

        Position += justStarted ? 0 : seconds * Pitch;
        justStarted = false;
        if (Loop)
            Position %= clip.Length;

        if (Position >= clip.Length)
        {
            ReleaseVoice(fade: false);
            Stop();
        }
        else if (mixer is not null)
        {
            Sound(mixer, clip);
        }
    }

    private void Sound(Mixer mixer, SoundClip clip)
    {
        var gain = Vector2.Lerp(Vector2.One, GainFromPlace(), SpatialBlend) * Volume * Speakers.Volume;
        if (Pitch > 0 && gain.X + gain.Y > Inaudible)
            voice = mixer.Steer(voice, this, clip, gain);
        else
            ReleaseVoice(fade: true);
    }

    private Vector2 GainFromPlace()
    {
        if (SpatialBlend == 0 || SoundListener.Current is not { } ears)
            return Vector2.One;

        var offset = Entity.Position - ears.Entity.Position;
        var distance = offset.Length();
        var falloff = distance <= Near ? 1 : MathF.Sqrt(Near / distance) * (1 - Scalar.Progress(Near, Far, distance));

        // Within arm's reach a sound drifts to the middle, so that it does not flip sides as the player steps through it.
        var side = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * PanDepth;
        return new Vector2(MathF.Min(1, 1 - side), MathF.Min(1, 1 + side)) * falloff;
    }

    private void ReleaseVoice(bool fade)
    {
        if (voice is not null)
            Speakers.Mixer?.Release(voice, this, fade);
        voice = null;
    }
}
