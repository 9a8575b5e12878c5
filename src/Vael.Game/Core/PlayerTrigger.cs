namespace Vael.Game.Core;

public static class PlayerChecks
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.Entity.Layer == Layers.Player;

        /// <summary>
        /// The player has walked in. A loaded level's first steps do not count: the player stands where the level begins
        /// until the save puts him back where he was, and has not walked anywhere.
        /// </summary>
        public bool IsPlayerWalkingIn => collider.IsPlayer && SaveManagerScript.Current is not { IsReceivingLoad: true };
    }
}

/// <summary>A component on a trigger volume that acts each time the player walks in.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void OnPlayerEntered(Entity player);

    protected sealed override void OnOverlapBegin(Collider other)
    {
        if (other.IsPlayerWalkingIn)
            OnPlayerEntered(other.Entity);
    }
}
