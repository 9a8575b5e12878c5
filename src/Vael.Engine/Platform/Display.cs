namespace Vael.Engine.Platform;

/// <summary>The screen. Setting something to what it already is costs nothing, so it may be done every frame.</summary>
public static class Display
{
    static Display() => Runtime.OnReset(() => Device = new VirtualDisplay());

    public static IDisplay Device { get; set; } = new VirtualDisplay();

    public static int Width => Device.Size.Width;

    public static int Height => Device.Size.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <inheritdoc cref="IDisplay.SafeArea"/>
    public static Rect SafeArea => Device.SafeArea;

    /// <inheritdoc cref="IDisplay.Resolutions"/>
    public static IReadOnlyList<Resolution> Resolutions => Device.Resolutions;

    public static bool HasFocus => Device.HasFocus;

    public static bool FullScreen { get => Device.FullScreen; set => Device.FullScreen = value; }

    public static bool VerticalSync { get => Device.VerticalSync; set => Device.VerticalSync = value; }

    /// <summary>A locked cursor is hidden and cannot leave the window; the mouse goes on reporting motion.</summary>
    public static bool CursorLocked { get => Device.CursorLocked; set => Device.CursorLocked = value; }

    public static bool CursorVisible { get => Device.CursorVisible; set => Device.CursorVisible = value; }

    /// <summary>A size that is no size, as a damaged settings document may hold, is ignored.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            Device.Resize(new(width, height));
    }
}
