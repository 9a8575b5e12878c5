namespace Vael.Engine.Audio;

/// <summary>Everything that is playing, and the device it plays on, if there is one.</summary>
public static class Speakers
{
    private static readonly List<SoundSource> Playing = [];

    static Speakers() => Runtime.OnReset(Reset);

    /// <summary>The listener's volume, over all sounds; held between 0 and 1.</summary>
    public static float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    internal static Mixer? Mixer { get; private set; }

    /// <summary>Until this is called nothing is synthesised or mixed.</summary>
    public static void Connect(IAudioOutput output)
    {
        Mixer = new Mixer();
        output.Start(Mixer);
    }

    /// <summary>Says that a clip will be wanted soon, so that it can start without delay.</summary>
    public static void Prepare(SoundClip? clip)
    {
        if (Mixer is not null)
            clip?.Request();
    }

    internal static void Track(SoundSource source)
    {
        if (!source.IsListed)
            Playing.Add(source);
        source.IsListed = true;
    }

    internal static void Update(float unscaledSeconds)
    {
        foreach (var source in Playing)
        {
            source.Advance(unscaledSeconds, Mixer);
            source.IsListed = source.IsPlaying;
        }

        Playing.RemoveAll(static source => !source.IsListed);
    }

    private static void Reset()
    {
        Playing.Clear();
        (Volume, Mixer) = (1, null);
    }
}
