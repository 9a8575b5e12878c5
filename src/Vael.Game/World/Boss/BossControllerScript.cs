namespace Vael.Game.World;

/// <summary>The health bar that all the bosses of a fight share.</summary>
public sealed partial class BossControllerScript : Component
{
    public float BossStartingHealth;
    public string BossName = "";
    public Entity?[] bosses = new Entity?[10];
    public int bossindex;

    /// <summary>Once the list is full, each newcomer takes the last place.</summary>
    public void addtolist(Entity g)
    {
        bosses[bossindex] = g;
        bossindex = Math.Min(bossindex + 1, bosses.Length - 1);
    }
}
