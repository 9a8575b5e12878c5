/*
 * Zeroes the body's velocity each frame, writing only when its speed is above zero.
 */
namespace Vael.Game.World;

/// <summary>Keeps its body from drifting.</summary>
public sealed class SetRigidVelocityToZilch : Component
{
    protected override void OnFrame()
    {
        if (Need<Body>() is { Speed: > 0 } body)
            body.Velocity = Vector3.Zero;
    }
}
