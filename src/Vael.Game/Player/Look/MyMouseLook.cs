namespace Vael.Game.Player;

/// <summary>Turns the view.</summary>
public sealed partial class MyMouseLook : Component
{
    /// <summary>A kick to the pitch, in degrees, that dies away.</summary>
    public float buck;
}
