namespace Vael.Game.World;

/// <summary>Slides a shared material's two layers against each other, on every surface that uses it.</summary>
public class WaterScrollerScript : Component
{
    private const float DetailDrop = 0.3f;

    public Material watermat = null!;

    /// <summary>Tiles per second.</summary>
    public float waterspeed;

    protected virtual float WrapsAt => 999;

    protected override void OnFrame()
    {
        var x = watermat.Offset.X + waterspeed * Time.Delta;
        watermat.Offset = watermat.Offset with { X = x > WrapsAt ? x - WrapsAt : x };
        watermat.DetailOffset = new(-watermat.Offset.X, DetailDrop);
    }
}

/// <summary>Also steps the material through a cycle of pictures.</summary>
public sealed class WaterAnimator : WaterScrollerScript
{
    public Texture[] waterframes = [];

    /// <summary>Seconds per picture.</summary>
    public float wateranimatespeed;

    private int currentframe;
    private float frametimer;

    protected override float WrapsAt => 2;

    protected override void OnFrame()
    {
        base.OnFrame();
        if ((frametimer += Time.Delta) <= wateranimatespeed)
            return;

        (currentframe, frametimer) = ((currentframe + 1) % waterframes.Length, 0);
        watermat.Texture = waterframes[currentframe];
    }
}
