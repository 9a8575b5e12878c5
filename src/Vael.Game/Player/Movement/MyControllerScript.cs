namespace Vael.Game.Player;

public sealed partial class MyControllerScript : Component
{
    public float superhottimer, freezetimer;
    public bool brannik;

    public void resetmovement() { }
}
