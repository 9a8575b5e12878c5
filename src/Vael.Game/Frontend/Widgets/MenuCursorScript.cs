/*
 * Hides the system cursor on the first run, then draws a picture centred on the mouse, except on
 * Android or while the cursor is locked.
 */
namespace Vael.Game.Frontend;

/// <summary>Draws the game's own mouse cursor in place of the system's.</summary>
public sealed class MenuCursorScript : Component
{
    private const float ReferenceWidth = 1920;

    public Texture yourCursor = null!;
    public int cursorSizeX = 16;
    public int cursorSizeY = 16;

    protected override void OnFirstRun() => Display.CursorVisible = false;

    protected override void OnInterface()
    {
        if (App.Platform == PlatformKind.Android || Display.CursorLocked)
            return;

        // Both sides scale with the display's width: a size of 16 stays 16 at a width of 1920 and
        // becomes 32 at 3840.
        var size = new Vector2(cursorSizeX, cursorSizeY) * Display.Width / ReferenceWidth;
        Overlay.Picture(new Rect(Mouse.Position - size / 2, size), yourCursor);
    }
}
