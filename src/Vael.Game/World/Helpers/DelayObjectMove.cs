namespace Vael.Game.World;

/// <summary>
/// Sits where another object is, and looks where the mouse has turned it, a little behind. It reads the mouse for itself,
/// so it belongs where nothing else is steered: a view that the player may only look about in.
/// </summary>
public sealed class DelayObjectMove : Component
{
    private const float lookSensitivity = 5, SteepestPitch = 80;

    public Entity cam = null!;

    /// <summary>Seconds that it takes to catch up.</summary>
    public float lookSmoothDamp;

    /// <summary>Degrees that the mouse has turned it to, and that it has come round to so far.</summary>
    public float yRotation, xRotation, currentYRotation, currentXRotation;

    private float yRotationV, xRotationV;

    protected override void OnFrame()
    {
        yRotation += NamedInput.Axis("Mouse X") * lookSensitivity;
        xRotation = Math.Clamp(xRotation - NamedInput.Axis("Mouse Y") * lookSensitivity, -SteepestPitch, SteepestPitch);
        currentXRotation = Scalar.SmoothDamp(currentXRotation, xRotation, ref xRotationV, lookSmoothDamp, Time.Delta);
        currentYRotation = Scalar.SmoothDamp(currentYRotation, yRotation, ref yRotationV, lookSmoothDamp, Time.Delta);
        Entity.Position = cam.Position;
        Entity.LocalAngles = new(currentXRotation, currentYRotation, 0);
    }
}
