namespace Vael.Engine.Audio;

/// <summary>Sums the loudest sounds into stereo frames. The game steers it once a frame; the device reads it from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int MaxVoices = 40;

    /// <summary>The limiter's ceiling.</summary>
    public const float Ceiling = 0.97f;

    /// <summary>How fast the limiter lets go, per frame: about a fifth of a second.</summary>
    private const float LimiterRelease = 1e-4f;

    /// <summary>A newcomer must be this much louder than the voice it displaces, or two equals would trade places every frame.</summary>
    private const float StealMargin = 1.25f;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private float limiterGain = 1;

    public int SoundingVoices => voices.Count(static voice => voice.IsSounding);

    /// <summary>Overwrites <paramref name="output"/> with the next frames: X is left, Y is right.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsSounding)
                    voice.AddTo(output);
            }
        }

        Limit(output);
    }

    /// <summary>Keeps a source's voice in step with it, finding it one if it has none. Null when all are taken by louder sounds.</summary>
    internal Voice? Steer(Voice? voice, SoundSource source, SoundClip clip, Vector2 gain)
    {
        lock (gate)
        {
            if (voice?.Owner != source)
            {
                voice = Claim(MathF.Max(gain.X, gain.Y));
                voice?.Start(source, clip, source.Position, gain);
            }

            if (voice is not null)
                (voice.TargetGain, voice.Pitch, voice.Loop) = (gain, source.Pitch, source.Loop);
            return voice;
        }
    }

    /// <summary>Takes the voice from its source. It is either faded at once or left to play the little that remains.</summary>
    internal void Release(Voice voice, SoundSource source, bool fade)
    {
        lock (gate)
        {
            if (voice.Owner != source)
                return;

            voice.Owner = null;
            if (fade)
                voice.TargetGain = Vector2.Zero;
        }
    }

    private Voice? Claim(float loudness)
    {
        var quietest = voices[0];
        Voice? finished = null;
        foreach (var voice in voices)
        {
            if (!voice.IsSounding && voice.Owner is null)
                return voice;
            if (!voice.IsSounding)
                finished = voice;
            if (voice.Loudness < quietest.Loudness)
                quietest = voice;
        }

        return finished ?? (loudness > quietest.Loudness * StealMargin ? quietest : null);
    }

    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
