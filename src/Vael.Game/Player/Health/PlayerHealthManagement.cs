namespace Vael.Game.Player;

public sealed partial class PlayerHealthManagement : Component
{
    public float myhealth, myarmor, drunkness, drunkentimer;
    public bool iamdead;
}
