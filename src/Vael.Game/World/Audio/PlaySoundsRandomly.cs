namespace Vael.Game.World;

/// <summary>Gulls, drips and creaks: one of a few sounds, now and then.</summary>
public sealed class PlaySoundsRandomly : SoundHelper
{
    public SoundClip[] mysounds = [];
    public float mininterval;
    public float maxinterval;

    private float soundtimer;

    protected override void OnFirstRun() => Rewind();

    protected override void OnFrame()
    {
        soundtimer -= Time.Delta;
        if (soundtimer >= 0)
            return;

        Source.Play(Rng.Pick(mysounds));
        Rewind();
    }

    private void Rewind() => soundtimer = Rng.Range(mininterval, maxinterval);
}
