/*
 * Each use flips the water's active state; turning it on also starts its sound unless already
 * playing.
 */
namespace Vael.Game.World;

public sealed class ShowerScript : Component
{
    public Entity? mywater;

    public void turnonwater()
    {
        if (!mywater.Exists())
            return;

        mywater.Active = !mywater.Active;
        if (mywater.Active && mywater.Get<SoundSource>() is { IsPlaying: false } sound)
            sound.Play();
    }
}
