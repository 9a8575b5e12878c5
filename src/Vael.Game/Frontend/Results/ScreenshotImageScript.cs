using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>Holds the level's last frame for a moment, then flings it at the viewer in a burst of light.</summary>
public sealed class ScreenshotImageScript : Component
{
    public const string EntityName = "ScreenshotImage";

    private const float LargestScale = 100;

    /// <summary>Scale gained, and degrees turned, each second.</summary>
    public float speed = 1, rotatespeed = 1;
    public float startdelay;
    public float bloomspeed, bloomamount;

    /// <summary>What the picture is drawn with once it moves.</summary>
    public Material? brightmat;

    private float bloomtimer = 1;
    private float roll;

    protected override void OnFirstRun()
    {
        var image = Need<Image>();
        image.Texture = PersistScript.Current?.screenshotimage;
        image.Enabled = image.Texture is not null;
    }

    protected override void OnFrame()
    {
        startdelay = MathF.Max(0, startdelay - Time.Delta);
        if (startdelay > 0)
            return;

        bloomtimer = MathF.Max(0, bloomtimer - Time.Delta * bloomspeed);
        Scene.Need<Bloom>(LogoStuffScript.CameraName).Intensity = bloomamount * bloomtimer;

        var image = Need<Image>();
        image.Color = new Color(1, 0, 0, image.Color.A);
        image.Material = brightmat;
        Need<ImageFadeScript>().Enabled = true;

        roll = (roll + Time.Delta * rotatespeed) % 360;
        Entity.LocalScale = new(Math.Clamp(Entity.LocalScale.X + Time.Delta * speed, 0, LargestScale));
        Entity.LocalRotation = Quaternion.FromAngles(0, 0, roll);
    }
}
