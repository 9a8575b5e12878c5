namespace Vael.Game.World;

/// <summary>A chest that gives up its item when it is opened or broken.</summary>
public sealed partial class TreasureChestScript : Component
{
    public Entity? myitem;
}
