namespace Vael.Game.World;

/// <summary>Sends whatever enters it to a <see cref="TeleporterGoalScript"/>, still facing and moving as it was.</summary>
public sealed class TeleporterScript : Component
{
    public Entity goal = null!;

    /// <summary>The effect, left at both ends.</summary>
    public Entity? parts;
    public bool onlyplayer;

    protected override void OnOverlapBegin(Collider other)
    {
        var traveller = other.Entity;
        if ((onlyplayer && !other.IsPlayer) || traveller.Layer is Layers.NeverTeleported or Layers.Water || traveller.Tag == Tags.Explosion)
            return;

        parts?.Spawn(traveller.Position, Quaternion.Identity);
        goal.Need<TeleporterGoalScript>().Receive(traveller);
        parts?.Spawn(traveller.Position, Quaternion.Identity);
    }
}
