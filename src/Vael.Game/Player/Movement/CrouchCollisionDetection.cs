namespace Vael.Game.Player;

/// <summary>Tells whether there is room overhead to stand up.</summary>
public sealed class CrouchCollisionDetection : Component
{
    private const float HeadRadius = 0.4f;

    public LayerMask environmentlayers = Masks.Level;

    /// <summary>Measured from the feet, so that the answer does not change as the body rises and set it bobbing under a beam.</summary>
    public bool BlocksStanding(float standingHeight)
    {
        var reach = standingHeight - Need<CharacterBody>().Height / 2 - HeadRadius;
        return Cast.Sphere(Entity.Position, HeadRadius, Entity.Up, reach, environmentlayers, out _);
    }
}
