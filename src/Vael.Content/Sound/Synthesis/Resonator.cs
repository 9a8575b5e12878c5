namespace Vael.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, stable however fast it is swept.</summary>
internal struct Resonator
{
    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float q)
    {
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz / Wave.Rate, 1e-4f, 0.47f));
        damping = 1 / q;
        scale = 1 / (1 + gain * (gain + damping));
    }

    /// <summary>Takes one sample and gives its low, band and high parts as X, Y and Z.</summary>
    public Vector3 Next(float input)
    {
        // The offset keeps a dying tail out of the denormal range, where arithmetic crawls.
        var band = scale * (bandState + gain * (input + 1e-18f - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return new(low, band * damping, input - band * damping - low);
    }
}
