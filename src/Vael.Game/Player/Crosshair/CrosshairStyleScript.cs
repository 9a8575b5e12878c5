namespace Vael.Game.Player;

/// <summary>Gives the crosshair the shape that the player chose.</summary>
public sealed class CrosshairStyleScript : Component
{
    public Texture[] crosshairarray = [];
    public int mystyle;

    /// <summary>A style that the settings name but the game lacks shows as the nearest one.</summary>
    public Texture Picture => crosshairarray[Math.Clamp(mystyle, 0, crosshairarray.Length - 1)];

    protected override void OnFrame() => Need<Image>().Texture = Picture;
}
