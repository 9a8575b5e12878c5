namespace Vael.Game.Player;

/// <summary>A blast that hurts and throws whatever it reaches.</summary>
public sealed partial class ExplosionScript : Component
{
    public float mydamage;
    public bool playerspawnedme;

    /// <summary>Hurting an enemy does not cost the player the pacifist award.</summary>
    public bool stillpacifist;
}
