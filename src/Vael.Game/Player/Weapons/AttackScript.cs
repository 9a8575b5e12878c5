namespace Vael.Game.Player;

public sealed partial class AttackScript : Component
{
    public bool spawndecals, spawndust, doingblock, pauseafterthrowing;
    public float alertfloat, firespeed = 1, firespeedtimer;
    public Entity? blocksound;
    public Animator? daianim;
}
