namespace Vael.Game.Player;

public sealed partial class SelectionScript : Component
{
    public bool haveredkey, havebluekey, haveyellowkey;
}
