namespace Vael.Game.Frontend;

/// <summary>Its camera sees no fog; the others keep it.</summary>
public sealed class DisableFogForCamera : Component, ICameraHook
{
    private bool revertFogState;

    public void BeforeDrawing(Camera camera) => (revertFogState, Atmosphere.Fog) = (Atmosphere.Fog, false);

    public void AfterDrawing(Camera camera) => Atmosphere.Fog = revertFogState;
}
