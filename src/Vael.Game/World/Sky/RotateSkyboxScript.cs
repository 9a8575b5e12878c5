namespace Vael.Game.World;

/// <summary>Makes the sky drift round.</summary>
public sealed class RotateSkyboxScript : Component
{
    public Material? dasbox;

    /// <summary>Degrees per second.</summary>
    public float rotatespeed;

    protected override void OnFrame() => dasbox?.Rotation = Scalar.Wrap(dasbox.Rotation + Time.Delta * rotatespeed, 360);
}
