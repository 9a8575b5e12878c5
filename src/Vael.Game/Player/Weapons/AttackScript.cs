namespace Vael.Game.Player;

public sealed partial class AttackScript : Component
{
    public bool spawndecals, spawndust, doingblock;
    public float alertfloat;
    public Entity? blocksound;
    public Animator? daianim;
}
