/*
 * Waits while myobject exists, then runs delay down to exactly 0, where Max stops it, and plays
 * its source once, with playedsound barring a repeat.
 */
namespace Vael.Game.World;

/// <summary>Plays once, a while after another object is gone.</summary>
public sealed class PlaySoundObjectDestroyScript : SoundHelper
{
    public Entity? myobject;
    public float delay;
    public bool playedsound;

    protected override void OnFrame()
    {
        if (playedsound || myobject.Exists())
            return;

        delay = MathF.Max(0, delay - Time.Delta);
        playedsound = delay == 0;
        if (playedsound)
            Source.Play();
    }
}
