namespace Vael.Game.Player;

/// <summary>Turns the view: the camera pitches and the body yaws. Angles are degrees, and positive pitch looks down.</summary>
public sealed partial class MyMouseLook : Component, IStoppedByPause
{
    private const float SteepestPitch = 89;
    private const float CenteringSpeed = 180;

    /// <summary>Where the view is heading; it follows within <see cref="lookSmoothDamp"/> seconds.</summary>
    public float xRotation, yRotation;

    /// <summary>Degrees for each unit of look input.</summary>
    public float lookSensitivity = 5;

    public float lookSmoothDamp;
    public bool inverted;

    /// <summary>Keeps the view from going over the top, even in the air.</summary>
    public bool disablefreeaxis;

    public bool lockfreelook;

    /// <summary>The weapon wheel is open, and has the mouse.</summary>
    public bool wheelLock;

    /// <summary>The side of the next sword swing.</summary>
    public bool lastlookdirection;

    /// <summary>The body that the yaw turns.</summary>
    public Entity controller = null!;

    private MyControllerScript cont = null!;
    private float currentXRotation, currentYRotation, xRotationV, yRotationV;

    private bool IsUpright => xRotation is (> -90 and < 90) or (> 275 and < 360);

    private bool IsPitchLimited =>
        disablefreeaxis
        || (cont.CheckGrounded() && !doroll && !cont.inwater)
        || Scene.Find<SelectionScript>(Names.WeaponAnimator) is { havejetpack: true };

    /// <summary>Turns there at once, with no sweep.</summary>
    public void SnapTo(float pitch, float yaw)
    {
        (xRotation, yRotation) = (currentXRotation, currentYRotation) = (pitch, yaw);
        xRotationV = yRotationV = 0;
    }

    protected override void OnCreated()
    {
        cont = controller.Need<MyControllerScript>();
        if (Scene.Find("LookAtNode") is { } node)
        {
            controller.Face(node.Position with { Y = controller.Position.Y });
            (xRotation, yRotation) = (0, controller.Angles.Y);
        }
        SnapTo(xRotation, yRotation);
    }

    protected override void OnFirstRun()
    {
        Inputs.ResetAxes();
        (phand, flash) = (Scene.Find(Names.PlayerHand), Scene.Find(Names.Flashlight));
    }

    protected override void OnFrame()
    {
        FollowLandingRoll();
        dotilt();
        var look = ReadLook();
        if (lockfreelook || wheelLock)
            return;

        var (pitch, yaw) = ((inverted ? look.Y : -look.Y) * lookSensitivity, look.X * lookSensitivity);
        Turn(pitch, yaw);
        if (Controls.Held(Actions.CenterView))
            CenterView();
        if (dobob)
            SwayHands(look);
        if (IsPitchLimited)
            LimitPitch();

        currentXRotation = Scalar.SmoothDamp(currentXRotation, xRotation, ref xRotationV, lookSmoothDamp, Time.Delta);
        currentYRotation = Scalar.SmoothDamp(currentYRotation, yRotation, ref yRotationV, lookSmoothDamp, Time.Delta);
        if (disablebuck)
            buck = 0;
        if (cont is { SixDegreesOfFreedomSwimming: true, inwater: true })
            TurnFreely(pitch, yaw);
        else
            PoseCameraAndBody();
        buck = Decayed(buck, buckreset, least: 0.01f);
    }

    private void Turn(float pitch, float yaw)
    {
        yRotation += IsUpright ? yaw : -yaw;
        xRotation += pitch;
        if (MathF.Abs(xRotation) > 360)
            Unwind(MathF.CopySign(360, xRotation));
    }

    private void LimitPitch()
    {
        if (MathF.Abs(xRotation) > 180)
            Unwind(MathF.CopySign(360, xRotation));
        xRotation = Math.Clamp(xRotation, -SteepestPitch, SteepestPitch);
    }

    // The smoothed pitch loses the same turn, or the view would spin back through it.
    private void Unwind(float degrees) => (xRotation, currentXRotation) = (xRotation - degrees, currentXRotation - degrees);

    private void CenterView()
    {
        zrotation = Levelled(zrotation, CenteringSpeed);
        Unwind(xRotation - Scalar.AngleBetween(0, xRotation));
        xRotation = Levelled(xRotation, CenteringSpeed);
    }

    private void PoseCameraAndBody()
    {
        Entity.LocalAngles = new(currentXRotation + buck, 0, currenttilt + zrotation);
        controller.LocalAngles = new(0, currentYRotation, 0);
        zrotation = Levelled(zrotation, RightingSpeed);
    }

    /// <summary>A frame closer to level, by the shorter way round.</summary>
    private static float Levelled(float angle, float speed) => Scalar.MoveTowards(Scalar.AngleBetween(0, angle), 0, speed * Time.Delta);
}
