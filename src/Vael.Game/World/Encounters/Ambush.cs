namespace Vael.Game.World;

/// <summary>Something that springs an enemy on the player who touches it, and is gone.</summary>
public abstract class Ambush : PlayerTrigger
{
    public Entity myenemy = null!;

    /// <summary>The effect that it leaves.</summary>
    public Entity? createondie;

    public abstract void die(Entity player);

    protected sealed override void OnPlayerEntered(Entity player) => die(player);

    protected void Spring(Entity enemy, Entity player)
    {
        enemy.Face(player.Position);
        createondie?.Spawn(Entity.Position - Entity.Right, Quaternion.Skyward);
        Need<Collider>().Enabled = false;
        Entity.Destroy();
    }
}

/// <summary>A figure on a post that, if it is armed, counts as an enemy and becomes a copy of <see cref="Ambush.myenemy"/>.</summary>
public sealed class ScarecrowPostSCript : Ambush
{
    /// <summary>Armed.</summary>
    public bool spawnscarecrow;

    public override void die(Entity player)
    {
        if (spawnscarecrow)
            Spring(myenemy.Spawn(Entity.Position, Quaternion.Identity), player);
    }

    protected override void OnCreated()
    {
        if (!spawnscarecrow)
            Entity.Tag = Entity.Untagged;
    }
}

/// <summary>Fetches <see cref="Ambush.myenemy"/>, which has been waiting somewhere else.</summary>
public sealed class LurkerSpawnerScript : Ambush
{
    public override void die(Entity player)
    {
        myenemy.IfExists()?.Get<NavAgent>()?.Warp(Entity.Position);
        Spring(myenemy, player);
    }
}
