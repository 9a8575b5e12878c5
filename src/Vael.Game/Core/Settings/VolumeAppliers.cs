namespace Vael.Game.Core;

/// <summary>Scales its source's own volume by the master or the music setting.</summary>
public sealed class SetAudioSourceVolumeScript : Component
{
    public bool music;

    private float origvolume;

    protected override void OnFirstRun() => origvolume = Need<SoundSource>().Volume;

    protected override void OnFrame()
    {
        if (PersistScript.Current is { } settings)
            Need<SoundSource>().Volume = origvolume * (music ? settings.muvolume : settings.mavolume);
    }
}

/// <summary>Applies the master volume in a scene that has no menu to do it.</summary>
public sealed class SetListenerVolumeBasedOnVolume : Component
{
    protected override void OnFrame() => Speakers.Volume = PersistScript.Current?.mavolume ?? Speakers.Volume;
}

/// <summary>Holds its source at one volume.</summary>
public sealed class SetVolumeScript : Component
{
    public float myvolume = 1;

    protected override void OnFrame() => Need<SoundSource>().Volume = myvolume;
}
