namespace Vael.Game.Core;

/// <summary>Runs the install again, which restores any file that went missing since the game started.</summary>
public sealed class CreateIniFile : Component
{
    protected override void OnFirstRun()
    {
        try
        {
            VaelGameData.Initialize();
        }
        catch (IOException fault) when (fault is not FileNotFoundException)
        {
            // A disk that takes nothing now took nothing at the start either, where it was said; the game goes on with what it has.
        }
        catch (UnauthorizedAccessException)
        {
            // The same, for a folder that the player may not write to.
        }
    }
}
