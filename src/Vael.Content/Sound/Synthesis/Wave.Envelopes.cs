namespace Vael.Content.Sound.Synthesis;

internal sealed partial class Wave
{
    /// <summary>Struck: dies away to nothing at its end, the sooner the greater the <paramref name="steepness"/>.</summary>
    public Wave Decay(float steepness = 4) => Shape(t => MathF.Exp(-steepness * t) * (1 - t)).Fade(0.0005f, 0);

    /// <summary>Rises from nothing to its top at this share of its length, then falls to nothing.</summary>
    public Wave Swell(float top = 0.5f) => Shape(t => Scalar.SmoothStep(t < top ? t / top : (1 - t) / (1 - top)));

    /// <summary>Held, with ramps of these many seconds at its ends.</summary>
    public Wave Fade(float rise, float fall)
    {
        for (var i = 0; i < Math.Min(Count, rise * Rate); i++)
            Samples[i] *= i / (rise * Rate);
        for (var i = 0; i < Math.Min(Count, fall * Rate); i++)
            Samples[Count - 1 - i] *= i / (fall * Rate);
        return this;
    }

    /// <summary>A regular beating: slow for a throb, fast for a rasp.</summary>
    public Wave Pulse(Glide hertz, float depth = 1) => Modulate(Synth.Sine(Seconds, hertz), depth);

    /// <summary>An irregular beating, changing about this often: gusts, flames, rubble.</summary>
    public Wave Flutter(float hertz, float depth = 1) => Modulate(Synth.Drift(Seconds, hertz), depth);

    /// <summary>Multiplies by a gain that is given the progress through the wave, from 0 to 1.</summary>
    public Wave Shape(Func<float, float> gainAt)
    {
        var gain = gainAt(0);
        for (var start = 0; start < Count; start += ControlStep)
        {
            var end = Math.Min(start + ControlStep, Count);
            var change = (gainAt((float)end / Count) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += change)
                Samples[i] *= gain;
        }

        return this;
    }

    private Wave Modulate(Wave by, float depth)
    {
        for (var i = 0; i < Math.Min(Count, by.Count); i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * by.Samples[i]);
        return this;
    }
}
