namespace Vael.Game.Frontend;

public sealed partial class ScreenSizeScript : Component
{
    public float currentsize = 1;
    public int huddetail;

    public void sethudstuff() { }
}
