namespace Vael.Game.Core;

/// <summary>Runs the install again, which restores any file that went missing since the game started.</summary>
public sealed class CreateIniFile : Component
{
    protected override void OnFirstRun() => VaelGameData.Initialize();
}
