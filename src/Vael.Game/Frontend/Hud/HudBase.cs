namespace Vael.Game.Frontend;

public abstract partial class HudBase : Component
{
    public static HudBase? Current { get; private set; }
}
