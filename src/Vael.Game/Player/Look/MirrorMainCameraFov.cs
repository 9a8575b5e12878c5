namespace Vael.Game.Player;

/// <summary>Gives the camera beside it the main camera's field of view, once the zoom has had its say.</summary>
public sealed class MirrorMainCameraFov : Component
{
    protected override void OnLateFrame() => Need<Camera>().FieldOfView = Scene.Need<Camera>(Names.MainCamera).FieldOfView;
}
