namespace Vael.Game.World;

/// <summary>Plays once when the player walks in, and is gone when the sound is.</summary>
public sealed class StingerScript : SoundHelper
{
    public float myvolume = 1;
    public bool wastriggered;

    protected override void OnFrame()
    {
        if (wastriggered && !Source.IsPlaying)
            Entity.Destroy();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsPlayer || wastriggered)
            return;

        Source.Volume = myvolume;
        Source.Play();
        wastriggered = true;
    }
}
