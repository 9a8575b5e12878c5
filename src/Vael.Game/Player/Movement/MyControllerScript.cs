namespace Vael.Game.Player;

public sealed partial class MyControllerScript : Component
{
    public float superhottimer, freezetimer, gravityforce;
    public bool brannik;

    public void resetmovement() { }
}
