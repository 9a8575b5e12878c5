namespace Vael.Engine.Audio;

/// <summary>
/// A piece of sound, shared by everything that plays it. Its length is known from the start, but its samples are only made
/// when somebody needs to hear them, so a run without an audio device never pays for them.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 24000;

    private readonly Lazy<short[]> samples;
    private int requested;

    /// <param name="render">Fills the clip's interleaved samples. Runs once, on any thread.</param>
    public SoundClip(string name, float seconds, Action<short[]> render, int channels = 1)
    {
        Name = name;
        Channels = channels;
        Frames = Math.Max(1, FramesIn(seconds));
        samples = new(() => Render(render));
    }

    public string Name { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Made so that its end runs into its start.</summary>
    public bool IsLoop { get; init; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>
    /// Blocks while they are being made: in the frame loop, <see cref="Request"/> them and wait for <see cref="IsReady"/>.
    /// </summary>
    public short[] Samples => samples.Value;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Has the samples made in the background, unless that was asked for before.</summary>
    public void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ClipWorkshop.Enqueue(this);
    }

    public override string ToString() => Name;

    private short[] Render(Action<short[]> render)
    {
        var made = new short[Frames * Channels];
        try
        {
            render(made);
        }
        catch (Exception error)
        {
            Log.Error($"Sound \"{Name}\" could not be made: {error}");
        }

        return made;
    }
}
