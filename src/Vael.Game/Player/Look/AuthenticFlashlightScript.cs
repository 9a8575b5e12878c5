namespace Vael.Game.Player;

/// <summary>A light on a body that chases the spot that the player looks at.</summary>
public sealed class AuthenticFlashlightScript : Component
{
    // The pull is tuned as if for sixty frames a second, and is the same at any other rate.
    private const float TunedFrame = 1 / 60f;

    public LayerMask lightlayers = Masks.Level;
    public float maxdistance, updatespeed;

    protected override void OnFrame()
    {
        var eye = Scene.Need(Names.MainCamera);
        if (Cast.Ray(eye.Position, eye.Forward, maxdistance, lightlayers, out var hit))
            Need<Body>().Velocity = (hit.Point + hit.Normal - Entity.Position) * updatespeed * TunedFrame;
    }
}
