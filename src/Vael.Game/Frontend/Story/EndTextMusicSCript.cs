namespace Vael.Game.Frontend;

/// <summary>Starts its own music once the introduction has ended.</summary>
public sealed class EndTextMusicSCript : Component
{
    public SoundSource intro = null!;

    private bool playingloop;

    protected override void OnFrame()
    {
        if (playingloop || intro.IsPlaying)
            return;
        Need<SoundSource>().Play();
        playingloop = true;
    }
}
