namespace Vael.Game.Core;

/// <summary>The background load behind the intro and the loading screen. No key pressed during it reaches the level.</summary>
internal static class LevelLoad
{
    /// <param name="leave">Runs once the level is ready; the level is let in when it ends.</param>
    public static IEnumerable<Wait> Run(int level, IEnumerable<Wait> leave)
    {
        yield return Wait.NextFrame;
        if (SceneLoader.LoadInBackground(level) is not { } load)
            yield break;

        load.MayActivate = false;
        while (!load.IsReady)
        {
            Inputs.ResetAxes();
            yield return Wait.NextFrame;
        }

        foreach (var wait in leave)
            yield return wait;
        load.MayActivate = true;
        Inputs.ResetAxes();
    }
}
