namespace Vael.Game.World;

/// <summary>Crossfades a level's ambience between two sources. Neither is ever stopped, so a loop that is returned to goes on.</summary>
public sealed class AmbientSoundPlayerScript : Component
{
    public const string EntityName = "AmbientSoundPlayer";

    public Entity Player1 = null!;
    public Entity Player2 = null!;

    /// <summary>In levels per second.</summary>
    public float crossfadespeed;

    /// <summary>Whether the second source is the active one.</summary>
    public bool playertoggle;

    public float player1target;
    public float player2target;

    private SoundSource player1audio = null!;
    private SoundSource player2audio = null!;

    private SoundSource Active => playertoggle ? player2audio : player1audio;

    public void setsound(SoundClip? clip, float level)
    {
        if (Active.Clip != clip)
            playertoggle = !playertoggle;
        if (Active.Clip != clip)
            Active.Play(clip);

        (player1target, player2target) = playertoggle ? (0f, level) : (level, 0f);
    }

    protected override void OnFirstRun() => (player1audio, player2audio) = (Player1.Need<SoundSource>(), Player2.Need<SoundSource>());

    protected override void OnFrame()
    {
        Fade(player1audio, player1target);
        Fade(player2audio, player2target);
    }

    private void Fade(SoundSource source, float target)
    {
        var step = Time.Delta * crossfadespeed;
        if (source.Volume > target)
            source.Volume -= step;
        if (source.Volume < target)
            source.Volume += step;
    }
}
