namespace Vael.Game.World;

/// <summary>Loads a scene once it has run for a while, with no results screen and nothing handed over.</summary>
public sealed class SwitchRoomAfterTime : Component
{
    /// <summary>The name of the scene to load.</summary>
    public string room = "";

    /// <summary>Seconds to wait, and seconds waited so far.</summary>
    public float waittime, t;

    protected override void OnFrame()
    {
        t += Time.Delta;
        if (t > waittime)
            SceneLoader.Load(room);
    }
}
