namespace Vael.Game.Player;

/// <summary>The option names the width of the view; the camera and the zoom want its height.</summary>
public sealed class HorFovScript : Component
{
    public float horfov = 100;

    private float VerticalFov => HorizontalToVerticalFOV(horfov, Need<Camera>().Aspect);

    public static float HorizontalToVerticalFOV(float horizontalFOV, float aspect) =>
        2 * MathF.Atan(MathF.Tan(horizontalFOV * Scalar.ToRadians / 2) / aspect) * Scalar.ToDegrees;

    public void setcamfov() => Need<Camera>().FieldOfView = VerticalFov;

    protected override void OnFirstRun()
    {
        horfov = Scene.Find<GameMenuButtonsScript>(Names.Menu)?.LoadConfigFloat("fov") ?? horfov;
        setcamfov();
    }

    protected override void OnFrame() => Get<ZoomScript>()?.normalfov = VerticalFov;
}
