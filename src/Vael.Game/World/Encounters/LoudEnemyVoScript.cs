namespace Vael.Game.World;

/// <summary>Has an enemy shout for as long as it is awake, with a random pause after each line.</summary>
public sealed class LoudEnemyVoScript : Component
{
    public Entity speaker = null!;
    public SoundClip[] clips = [];
    public float mintime, maxtime;

    private float pauseLeft;

    protected override void OnFirstRun() => pauseLeft = Rng.Range(mintime, maxtime);

    protected override void OnFrame()
    {
        var voice = Need<SoundSource>();
        if (!speaker.Need<BasicAIScript>().AMAWAKE || voice.IsPlaying || (pauseLeft -= Time.Delta) >= 0)
            return;

        voice.Play(Rng.Pick(clips));
        pauseLeft = Rng.Range(mintime, maxtime);
    }
}
