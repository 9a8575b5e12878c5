namespace Vael.Game.Core;

/// <summary>The loading screen: shows the episode's picture, loads the level behind it, and waits for a key.</summary>
public sealed class LoadingBarScript : Component
{
    public const string PromptName = "ContinueText";

    /// <summary>One per episode.</summary>
    public Entity[] images = [];

    /// <summary>Shown until the prompt takes its place.</summary>
    public Entity? busy;

    protected override void OnFirstRun()
    {
        Time.Scale = 1;
        if (PersistScript.Current is not { leveltoload: var level })
            return;

        Run(LoadAsync(level));
        images[SceneIds.EpisodeOf(level) - 1].Active = true;
    }

    private IEnumerable<Wait> LoadAsync(int level) => LevelLoad.Run(level, WaitForKey());

    private IEnumerable<Wait> WaitForKey()
    {
        busy?.Active = false;
        Scene.Need<Label>(PromptName).Enabled = true;
        while (!Inputs.AnyPressed)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }
}
