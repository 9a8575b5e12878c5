namespace Vael.Game.Player;

/// <summary>Gives the crosshair the colour that the player chose.</summary>
public sealed class CrosshairColorScript : Component
{
    public Color mycolor = Color.White;

    protected override void OnFrame() => Need<Image>().Color = mycolor;
}
