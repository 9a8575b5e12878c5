namespace Vael.Game.Core;

public static class PlayerChecks
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.Entity.Layer == Layers.Player;
    }
}

/// <summary>A component on a trigger volume that acts each time the player walks in.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void OnPlayerEntered(Entity player);

    protected sealed override void OnOverlapBegin(Collider other)
    {
        if (other.IsPlayer)
            OnPlayerEntered(other.Entity);
    }
}
