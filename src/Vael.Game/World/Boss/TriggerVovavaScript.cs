namespace Vael.Game.World;

/// <summary>Starts the last fight.</summary>
public sealed class TriggerVovavaScript : PlayerTrigger
{
    public Entity vovava = null!;

    protected override void OnPlayerEntered(Entity player)
    {
        // After a load the fight may be on already, and the bar would count the boss twice.
        if (vovava.Need<BossAIScript>() is { amactive: false } boss)
            boss.setactive();
        Entity.Destroy();
    }
}
