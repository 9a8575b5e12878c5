namespace Vael.Game.Frontend;

/// <summary>Swaps left and right for its camera while the level is in mirror mode.</summary>
public sealed class InvertCameraScript : Component, ICameraHook
{
    private StatScript? stat;

    public void BeforeDrawing(Camera camera) => camera.Mirrored = stat is { mirrormode: true };

    public void AfterDrawing(Camera camera)
    {
    }

    protected override void OnFirstRun() => stat = Scene.Find<StatScript>(Names.Stats);
}
