namespace Vael.Game.Core;

/// <summary>Runs the install again, which restores any file that went missing since the game started.</summary>
public sealed class CreateIniFile : Component
{
    // A disk that is full or shut now was so at the start as well, where the player was told; the game goes on with what it has.
    protected override void OnFirstRun()
    {
        try
        {
            VaelGameData.Initialize();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data files could not all be restored: {fault.Message}");
        }
    }
}
