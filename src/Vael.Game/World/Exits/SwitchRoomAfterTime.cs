namespace Vael.Game.World;

/// <summary>Loads a scene after a while, with no results screen.</summary>
public sealed class SwitchRoomAfterTime : Component
{
    public string room = "";
    public float waittime;

    protected override void OnFirstRun() => After(waittime, () => SceneLoader.Load(room));
}
