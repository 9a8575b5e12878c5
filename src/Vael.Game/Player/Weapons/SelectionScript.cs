namespace Vael.Game.Player;

public sealed partial class SelectionScript : Component
{
    public bool haveredkey, havebluekey, haveyellowkey;
    public bool havejetpack;
    public int speedmultiply = 1;
}
