namespace Vael.Game.World;

public sealed partial class SeriousSpawnerMasterScript : Component
{
    public int disholdskills, totalenemies;
}
