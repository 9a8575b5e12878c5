namespace Vael.Engine.Audio;

/// <summary>
/// One of the mixer's channels: a read position in a clip and the gains it is heard at. Touched only under the mixer's lock.
/// </summary>
internal sealed class Voice
{
    /// <summary>The share of the way to its target that a gain moves per frame: about 3 ms, quick but free of clicks.</summary>
    private const float GainSlew = 0.007f;

    private const float FadedOut = 1e-4f;

    private short[] samples = [];
    private int channels;
    private int frames;
    private double position;
    private Vector2 gain;

    /// <summary>Who steers it. Without an owner it sounds on as it was left until it ends or has faded.</summary>
    public object? Owner { get; set; }

    public bool IsSounding { get; private set; }

    public Vector2 TargetGain { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public float Loudness => MathF.Max(TargetGain.X, TargetGain.Y);

    public void Start(object owner, SoundClip clip, double seconds, Vector2 startGain)
    {
        (Owner, IsSounding) = (owner, true);
        (samples, channels, frames) = (clip.Samples, clip.Channels, clip.Frames);
        position = seconds * SoundClip.SampleRate;

        // A one-shot keeps its attack; anything joined in the middle of its wave has to be eased in.
        gain = seconds == 0 && !clip.IsLoop ? startGain : Vector2.Zero;
    }

    public void AddTo(Span<Vector2> output)
    {
        var step = (double)Pitch * SoundClip.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output)
        {
            if (position >= frames && !Loop)
                break;
            if (position >= frames)
                position %= frames;

            gain += (TargetGain - gain) * GainSlew;
            frame += Interpolate() * gain;
            position += step;
        }

        var faded = TargetGain == Vector2.Zero && gain.X + gain.Y < FadedOut;
        IsSounding = !faded && (Loop || position < frames);
    }

    /// <summary>A cubic through four frames: straight lines would put a hiss on every clip at this sample rate.</summary>
    private Vector2 Interpolate()
    {
        var index = (int)position;
        var t = (float)(position - index);
        Vector2 a = Frame(index - 1), b = Frame(index), c = Frame(index + 1), d = Frame(index + 2);
        var curve = c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a));
        return (b + 0.5f * t * curve) / short.MaxValue;
    }

    private Vector2 Frame(int index)
    {
        if ((uint)index >= frames)
            index = Loop ? (index + frames) % frames : Math.Clamp(index, 0, frames - 1);
        return new(samples[index * channels], samples[index * channels + channels - 1]);
    }
}
