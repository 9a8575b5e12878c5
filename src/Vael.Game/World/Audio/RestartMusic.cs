namespace Vael.Game.World;

/// <summary>
/// Has the music players forget the last scene's track, which ended with that scene, so that this one can ask for it too.
/// </summary>
public sealed class RestartMusic : Component
{
    protected override void OnCreated()
    {
        Scene.Find<MusicPlayerScript>(Names.MusicPlayer)?.setalltrackintnegative();
        Scene.Find<MusicPlayerScript>(Names.AmbientPlayer)?.setalltrackintnegative();
    }
}
