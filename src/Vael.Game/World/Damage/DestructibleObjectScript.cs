namespace Vael.Game.World;

public sealed partial class DestructibleObjectScript : Component
{
    public float myhealth, orighealth;
    public bool ignorestarthealth, cheeveObj;
}
