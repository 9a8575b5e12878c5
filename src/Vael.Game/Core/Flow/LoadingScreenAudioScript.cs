namespace Vael.Game.Core;

/// <summary>Plays one of its clips, chosen at random.</summary>
public sealed class LoadingScreenAudioScript : Component
{
    public SoundClip[] clips = [];

    protected override void OnFirstRun() => Need<SoundSource>().Play(Rng.Pick(clips));
}
