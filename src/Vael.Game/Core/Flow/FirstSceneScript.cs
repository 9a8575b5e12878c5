namespace Vael.Game.Core;

/// <summary>Goes on to the title screen.</summary>
public sealed class FirstSceneScript : Component
{
    protected override void OnFirstRun()
    {
        Preferences.Set("FakeLoadingScreen", 0);
        GameMenuButtonsScript.RestoreResolution();
        SceneLoader.Load(SceneIds.MenuName);
    }
}
