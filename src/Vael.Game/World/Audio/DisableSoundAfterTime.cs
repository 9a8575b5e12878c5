namespace Vael.Game.World;

/// <summary>Keeps a power-up's sound silent while its time is up. Whoever raises the timer also turns the volume back up.</summary>
public sealed class DisableSoundAfterTime : SoundHelper
{
    public float timer;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer < 0)
            Source.Volume = 0;
    }
}
