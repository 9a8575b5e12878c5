namespace Vael.Game.World;

/// <summary>Sits where a camera is, and follows the mouse a little behind it.</summary>
public sealed class DelayObjectMove : Component
{
    private const float lookSensitivity = 5, SteepestPitch = 80;

    public Entity cam = null!;

    /// <summary>Seconds that it takes to catch up.</summary>
    public float lookSmoothDamp;

    private float xRotation, yRotation, currentXRotation, currentYRotation, xRotationV, yRotationV;

    protected override void OnFrame()
    {
        yRotation += Mouse.Motion.X * lookSensitivity;
        xRotation = Math.Clamp(xRotation - Mouse.Motion.Y * lookSensitivity, -SteepestPitch, SteepestPitch);
        currentXRotation = Scalar.SmoothDamp(currentXRotation, xRotation, ref xRotationV, lookSmoothDamp, Time.Delta);
        currentYRotation = Scalar.SmoothDamp(currentYRotation, yRotation, ref yRotationV, lookSmoothDamp, Time.Delta);
        Entity.Position = cam.Position;
        Entity.LocalAngles = new(currentXRotation, currentYRotation, 0);
    }
}
