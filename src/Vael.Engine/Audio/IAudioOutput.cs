namespace Vael.Engine.Audio;

/// <summary>A device that makes the mix heard.</summary>
public interface IAudioOutput
{
    /// <summary>From now on the device calls <see cref="Mixer.Mix"/> whenever it needs samples, on any thread.</summary>
    void Start(Mixer mixer);
}
