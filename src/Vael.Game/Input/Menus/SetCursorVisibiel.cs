namespace Vael.Game.Input;

/// <summary>Keeps the mouse free and the system's cursor hidden, on a screen that draws its own.</summary>
public sealed class SetCursorVisibiel : Component
{
    protected override void OnFrame() => (Display.CursorLocked, Display.CursorVisible) = (false, false);
}
