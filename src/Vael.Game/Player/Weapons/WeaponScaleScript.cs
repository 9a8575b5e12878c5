namespace Vael.Game.Player;

public sealed partial class WeaponScaleScript : Component
{
    public float size;
}
