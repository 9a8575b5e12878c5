namespace Vael.Game.World;

/// <summary>Plays its object's sound when used, at most once per <see cref="waittime"/>.</summary>
public sealed class PlaySoundOnUseSCript : Component
{
    public float waittime, waittimer;

    public void playsound()
    {
        if (waittimer < waittime)
            return;

        Need<SoundSource>().Play();
        waittimer = 0;
    }

    protected override void OnFirstRun() => waittimer = waittime;

    protected override void OnFrame() => waittimer = MathF.Min(waittime, waittimer + Time.Delta);
}
