/*
 * Counts lifetime down each frame and destroys the entity below zero.
 */
namespace Vael.Game.World;

public sealed class DestroyObjectAfterTime : Component
{
    public float lifetime;

    protected override void OnFrame()
    {
        if ((lifetime -= Time.Delta) < 0)
            Entity.Destroy();
    }
}
