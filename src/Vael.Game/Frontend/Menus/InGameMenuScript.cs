namespace Vael.Game.Frontend;

public sealed partial class InGameMenuScript : Component
{
    public bool isPaused, controllerfocus, arrowKeyFocus;
}
