namespace Vael.Game.Core;

/// <summary>Picks the intro of the episode that is about to start.</summary>
public sealed class LogoSceneControlScript : Component
{
    private static readonly int[] FirstLevels = [SceneIds.Episode1, SceneIds.Episode2, SceneIds.Episode3];

    public Entity[] vids = [];

    protected override void OnCreated()
    {
        if (PersistScript.Current is { } run && Array.IndexOf(FirstLevels, run.leveltoload) is var episode and >= 0)
            vids[episode].Active = true;
    }
}
