namespace Vael.Game.Player;

public sealed partial class PlayerPickupScript : Component
{
    public bool doautoswitch;
}
