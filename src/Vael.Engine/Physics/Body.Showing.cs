namespace Vael.Engine.Physics;

// Outside a step the entity is shown between the body's last two poses, so that it moves smoothly at any frame rate.
public sealed partial class Body
{
    // Re-parenting shifts a pose by rounding alone.
    private const float Unmoved = 1e-4f;
    private const float Unturned = 0.01f;

    private Pose before, now, shown;
    private bool wasMoved, isInMotion;

    internal override void OnMoved() => wasMoved = true;

    /// <summary>Takes over whichever of position and rotation the rules have set since the entity was last shown.</summary>
    internal void FollowEntity()
    {
        if (!wasMoved || Rigid is null)
            return;

        var pose = new Pose(Entity.Position, Entity.Rotation);
        var (moved, turned) = (pose.Position.DistanceTo(shown.Position) > Unmoved, pose.Rotation.AngleTo(shown.Rotation) > Unturned);
        if (moved)
            before.Position = now.Position = shown.Position = pose.Position;
        if (turned)
            before.Rotation = now.Rotation = shown.Rotation = pose.Rotation;
        if (moved || turned)
            PlaceRigid();
        wasMoved = false;
    }

    internal void Show(float blend)
    {
        if (Rigid is null || !isInMotion)
            return;

        Entity.SetPose(Vector3.Lerp(before.Position, now.Position, blend), Quaternion.Lerp(before.Rotation, now.Rotation, blend));
        shown = new(Entity.Position, Entity.Rotation);
        (wasMoved, isInMotion) = (false, Rigid.IsActive || before != now);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
