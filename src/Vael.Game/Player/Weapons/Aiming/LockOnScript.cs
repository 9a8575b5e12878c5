namespace Vael.Game.Player;

/// <summary>Aim assist: turns its entity, along which shots fly, to a target that the camera almost points at.</summary>
public sealed class LockOnScript : Component
{
    public LayerMask locklayers, losblockinglayers;

    /// <summary>How far from the line of sight a target may be, and how far away.</summary>
    public float lockonamount, lockondist;
    public Entity? cam;

    public void dolock()
    {
        if (cam is not null && lockondist > 0 && Cast.Sphere(cam.Position, lockonamount, cam.Forward, lockondist, locklayers, out var hit))
        {
            var target = hit.Entity.Position;
            Entity.Face(target);
            if (!Cast.Ray(Entity.Position, Entity.Forward, Vector3.Distance(target, cam.Position), losblockinglayers))
                return;
        }

        Entity.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame() => dolock();
}
