namespace Vael.Content.Sound.Synthesis;

/// <summary>
/// Mono sound being worked on. Steps chain, and each uses up the wave it is given:
/// <c>Noise(0.3f).Low((4000, 200)).Decay().Level(0.8f).At(0.05f)</c>.
/// </summary>
internal sealed partial class Wave(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Glides and filters are retuned once in this many samples.</summary>
    public const int ControlStep = 16;

    public Wave(float seconds)
        : this(new float[SoundClip.FramesIn(seconds)])
    {
    }

    public float[] Samples { get; } = samples;

    public int Count => Samples.Length;

    public float Seconds => (float)Count / Rate;

    public float Peak
    {
        get
        {
            var peak = 1e-9f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>The root mean square of its loudest fifth of a second, which is near to how loud a short sound seems.</summary>
    public float Loudness
    {
        get
        {
            const int Window = Rate / 5;
            double energy = 0, most = 1e-12;
            for (var i = 0; i < Count; i++)
            {
                energy += Samples[i] * Samples[i] - (i >= Window ? Samples[i - Window] * Samples[i - Window] : 0);
                most = Math.Max(most, energy);
            }

            return (float)Math.Sqrt(most / Window);
        }
    }

    public Wave Copy() => new([.. Samples]);

    public Wave Gain(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Scales it to this peak, so that layers can be balanced whatever their filters took away.</summary>
    public Wave Level(float peak) => Gain(peak / Peak);

    /// <summary>Starts it this much later.</summary>
    public Wave At(float seconds) => new Wave(Seconds + seconds).Add(this, SoundClip.FramesIn(seconds));

    /// <summary>Cut or padded to this length.</summary>
    public Wave Lasting(float seconds) => new Wave(seconds).Add(this);

    public Wave Reversed()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Mixes another wave in, as far as it fits.</summary>
    public Wave Add(Wave other, int offset = 0, float gain = 1)
    {
        var count = Math.Min(other.Count, Count - offset);
        for (var i = 0; i < count; i++)
            Samples[offset + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes another wave in; what runs past the end comes round to the start.</summary>
    public Wave AddLooped(Wave other, int offset = 0, float gain = 1)
    {
        var at = offset % Count;
        foreach (var sample in other.Samples)
        {
            Samples[at] += sample * gain;
            at = at + 1 == Count ? 0 : at + 1;
        }

        return this;
    }
}
