namespace Vael.Game.World;

/// <summary>Tells the sky camera whether this level has a painted sky or a plain colour.</summary>
public sealed class SkyColorScript : Component
{
    public Color skycolor = Color.Black;
    public bool solidcolor;

    protected override void OnFirstRun()
    {
        if (Scene.Find<Camera>(Names.SkyCamera) is { } camera)
            (camera.Background, camera.Backdrop) = (skycolor, solidcolor ? Backdrop.Color : Backdrop.Sky);
    }
}
