/*
 * Declares the public normalfov, which is 0 until it is set.
 */
namespace Vael.Game.Player;

public sealed partial class ZoomScript : Component
{
    public float normalfov;
}
