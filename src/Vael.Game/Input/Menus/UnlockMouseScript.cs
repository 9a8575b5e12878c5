namespace Vael.Game.Input;

/// <summary>Frees the mouse that the scene before left locked.</summary>
public sealed class UnlockMouseScript : Component
{
    protected override void OnFirstRun() => Display.CursorLocked = false;
}
