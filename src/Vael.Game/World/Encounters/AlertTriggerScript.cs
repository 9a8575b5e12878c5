namespace Vael.Game.World;

/// <summary>Wakes a group of enemies when the player walks in.</summary>
public sealed class AlertTriggerScript : PlayerTrigger
{
    public Entity[] enemies = [];

    public void activate()
    {
        foreach (var ai in enemies.Where(enemy => enemy.Exists()).Select(enemy => enemy.Need<BasicAIScript>()))
        {
            ai.AMAWAKE = true;
            ai.awakestuff();
        }
    }

    protected override void OnPlayerEntered(Entity player)
    {
        activate();
        Entity.Destroy();
    }
}
