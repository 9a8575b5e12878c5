namespace Vael.Game.World;

/// <summary>The points for a kill, floating up from where it happened.</summary>
public sealed partial class Endless3DPointsScript : Component
{
    public float mypoints;
}
