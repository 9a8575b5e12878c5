namespace Vael.Game.Player;

public sealed partial class AttackScript : Component
{
    public bool spawndecals, spawndust;
}
