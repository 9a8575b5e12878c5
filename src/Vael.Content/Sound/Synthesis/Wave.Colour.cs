namespace Vael.Content.Sound.Synthesis;

internal sealed partial class Wave
{
    public Wave Low(Glide hertz, float q = 0.7f) => Filter(hertz, q, Vector3.UnitX);

    public Wave Band(Glide hertz, float q = 2) => Filter(hertz, q, Vector3.UnitY);

    public Wave High(Glide hertz, float q = 0.7f) => Filter(hertz, q, Vector3.UnitZ);

    /// <summary>Overdrive: 2 thickens, 10 snarls. Leaves a peak of 1.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref var sample in Level(amount).Samples.AsSpan())
            sample = MathF.Tanh(sample);
        return Level(1);
    }

    /// <summary>Ring modulation, which makes anything sound like metal or glass.</summary>
    public Wave Ring(Glide hertz) => Modulate(Synth.Sine(Seconds, hertz), 2);

    /// <summary>Repeats that grow duller. A few milliseconds apart they are a pipe, a few tenths a far wall.</summary>
    public Wave Echo(float delay, float feedback, int repeats = 4)
    {
        var gap = SoundClip.FramesIn(delay);
        var echoed = Lasting(Seconds + delay * repeats);
        var dulled = 0f;
        for (var i = gap; i < echoed.Count; i++)
        {
            dulled += 0.6f * (echoed.Samples[i - gap] - dulled);
            echoed.Samples[i] += dulled * feedback;
        }

        return echoed.Fade(0, delay);
    }

    /// <summary>Sets it in a space that rings for this many seconds.</summary>
    public Wave Room(float seconds, float wet = 0.3f) => Reverb.Of(this, seconds).Gain(wet).Add(this);

    private Wave Filter(Glide hertz, float q, Vector3 parts)
    {
        var filter = new Resonator();
        var moves = hertz != hertz.Start;
        for (var i = 0; i < Count; i++)
        {
            if (i == 0 || (moves && i % ControlStep == 0))
                filter.Tune(hertz.At((float)i / Count), q);
            Samples[i] = Vector3.Dot(filter.Next(Samples[i]), parts);
        }

        return this;
    }
}
