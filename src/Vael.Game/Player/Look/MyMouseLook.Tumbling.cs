namespace Vael.Game.Player;

// Head over heels: the roll that ends a flip in the air, and free turning under water.
public sealed partial class MyMouseLook
{
    private const float AirtimeForRoll = 0.5f, RollSpeed = 450, RightingSpeed = 230;

    /// <summary>The view went over the top in the air: a forward roll is due on landing, or under way.</summary>
    public bool doroll;

    private bool actuallyexecutingroll;
    private float airtime;

    // The bank that swimming has left the camera with.
    private float zrotation;

    private void FollowLandingRoll()
    {
        airtime += Time.Delta;
        doroll = !cont.inwater && (doroll || (airtime >= AirtimeForRoll && MathF.Abs(xRotation) is > SteepestPitch and < 275));
        if (doroll && airtime < AirtimeForRoll && !cont.hovering)
            cont.CrouchState = true;

        actuallyexecutingroll |= doroll && cont.CheckGrounded();
        if (actuallyexecutingroll)
            RollOn();
        if (cont.CheckGrounded())
            airtime = 0;
    }

    private void RollOn()
    {
        xRotation += RollSpeed * Time.Delta;
        if (xRotation is not (> 360 or (> 0 and < 90)))
            return;

        xRotation = currentXRotation = xRotationV = 0;
        doroll = actuallyexecutingroll = cont.CrouchState = false;
    }

    private void TurnFreely(float pitch, float yaw)
    {
        if (Controls.Held(Actions.CenterView))
            Entity.LocalAngles = Entity.LocalAngles with { Z = zrotation };
        Entity.Turn(pitch, yaw, 0);
        zrotation = Entity.LocalAngles.Z;
        SnapTo(Scalar.AngleBetween(0, Entity.Angles.X), Entity.Angles.Y);
    }
}
