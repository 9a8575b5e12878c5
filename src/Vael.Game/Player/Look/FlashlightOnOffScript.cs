namespace Vael.Game.Player;

/// <summary>The player's flashlight.</summary>
public sealed partial class FlashlightOnOffScript : Component
{
    /// <summary>Seconds of flickering left.</summary>
    public float flickertimer;
}
