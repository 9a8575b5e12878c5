namespace Vael.Game.Core;

/// <summary>The loading screen: shows the episode's picture, loads the level behind it, and waits for a key.</summary>
public sealed class LoadingBarScript : Component
{
    public const string PromptName = "ContinueText";

    /// <summary>One per episode. The first is always shown, under the others.</summary>
    public Entity[] images = [];

    protected override void OnFirstRun()
    {
        Time.Scale = 1;
        if (PersistScript.Current is not { leveltoload: var level })
            return;

        Run(LoadAsync(level));
        if (level >= SceneIds.Episode2)
            images[level >= SceneIds.Episode3 ? 2 : 1].Active = true;
    }

    private static IEnumerable<Wait> LoadAsync(int level) => LevelLoad.Run(level, WaitForKey());

    private static IEnumerable<Wait> WaitForKey()
    {
        Scene.Need<Label>(PromptName).Enabled = true;
        while (!Inputs.AnyPressed)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }
}
