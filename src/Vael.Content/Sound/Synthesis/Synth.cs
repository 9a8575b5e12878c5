namespace Vael.Content.Sound.Synthesis;

/// <summary>The raw sources of sound, and ways of laying them together. Lengths are seconds and pitches hertz.</summary>
internal static class Synth
{
    public static Wave Sine(float seconds, Glide pitch, float vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Wave Saw(float seconds, Glide pitch, float vibrato = 0) => Oscillate(seconds, pitch, vibrato, SawAt);

    public static Wave Square(float seconds, Glide pitch, float vibrato = 0, float width = 0.5f) =>
        Oscillate(seconds, pitch, vibrato, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>A saw whose pitch strays at random by up to this share: vocal cords, hinges, ropes.</summary>
    public static Wave RoughSaw(float seconds, Glide pitch, float stray, float strayHertz = 25) =>
        Oscillate(seconds, pitch, Drift(seconds, strayHertz).Gain(stray), SawAt);

    public static Wave Noise(float seconds)
    {
        var wave = new Wave(seconds);
        var dice = Dice.Current;
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = dice.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>A smooth random wander between -1 and 1.</summary>
    public static Wave Drift(float seconds, float hertz)
    {
        var wave = new Wave(seconds);
        float from = Dice.Between(-1, 1), to = Dice.Between(-1, 1), along = 0;
        foreach (ref var sample in wave.Samples.AsSpan())
        {
            along += hertz / Wave.Rate;
            if (along >= 1)
                (from, to, along) = (to, Dice.Between(-1, 1), 0);
            sample = float.Lerp(from, to, Scalar.SmoothStep(along));
        }

        return wave;
    }

    /// <summary>Something struck, ringing at these multiples of its pitch. The higher ones are weaker and die sooner.</summary>
    public static Wave Partials(float seconds, float pitch, params ReadOnlySpan<float> ratios)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < ratios.Length && pitch * ratios[i] < Wave.Rate * 0.45f; i++)
            wave.Add(Sine(seconds / (1 + i * 0.25f), pitch * ratios[i]).Decay(), gain: 1 / (1 + i * 0.4f));
        return wave.Level(1);
    }

    /// <summary>Layers sounding together. The longest takes in the rest, which spares a buffer for every note of a song.</summary>
    public static Wave Mix(params ReadOnlySpan<Wave> layers)
    {
        var mix = layers[0];
        foreach (var layer in layers)
            mix = layer.Count > mix.Count ? layer : mix;

        foreach (var layer in layers)
        {
            if (layer != mix)
                mix.Add(layer);
        }

        return mix;
    }

    /// <summary>Grains one after another, at a steady beat. Each is given its number.</summary>
    public static Wave Repeat(int count, float gap, Func<int, Wave> grain) =>
        Mix([.. Enumerable.Range(0, count).Select(i => grain(i).At(i * gap))]);

    /// <summary>Grains at uneven times and strengths over a stretch. Each is given a factor near 1 to vary its pitch by.</summary>
    public static Wave Scatter(float seconds, int count, Func<float, Wave> grain)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < count; i++)
        {
            var one = grain(MathF.Pow(2, Dice.Between(-0.6f, 0.6f)));
            var room = Math.Max(0, wave.Count - one.Count);
            wave.Add(one, (int)(room * (i + Dice.Between(0, 1)) / count), Dice.Between(0.3f, 1));
        }

        return wave.Level(1);
    }

    private static Wave Oscillate(float seconds, Glide pitch, float vibrato, Func<float, float, float> shape)
    {
        const float VibratoHertz = 5.3f;
        var bend = vibrato > 0 ? Sine(seconds, VibratoHertz * Dice.Between(0.85f, 1.15f)).Gain(vibrato) : null;
        return Oscillate(seconds, pitch, bend, shape);
    }

    private static Wave Oscillate(float seconds, Glide pitch, Wave? bend, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        double phase = 0;
        var step = 0f;
        for (var i = 0; i < wave.Count; i++)
        {
            if (i % Wave.ControlStep == 0)
                step = pitch.At((float)i / wave.Count) * (1 + (bend?.Samples[i] ?? 0)) / Wave.Rate;
            wave.Samples[i] = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return wave;
    }

    /// <summary>The jump is rounded over a sample on either side, which keeps high notes from aliasing.</summary>
    private static float SawAt(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
