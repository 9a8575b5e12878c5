namespace Vael.Game.Frontend;

public sealed partial class ToggleUIScript : Component
{
    public bool currentlyvisible = true;
}
