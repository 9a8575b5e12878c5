using SDL;
using Vael.Engine.Platform;
using static SDL.SDL3;

namespace Vael.Desktop.Platform;

public sealed unsafe partial class GameWindow
{
    private Resolution? chosenSize;

    public Resolution Size { get; private set; }

    public Rect SafeArea { get; private set; }

    public IReadOnlyList<Resolution> Resolutions => field ??= ListResolutions();

    public bool HasFocus => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool FullScreen
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SDL_SetWindowFullscreen(window, value);
            ApplySize();
        }
    }

    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    public bool CursorLocked { get; set; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>Window coordinates are not pixels on a high-density screen.</summary>
    internal float PixelsPerPoint { get; private set; }

    public void Resize(Resolution size)
    {
        // Every scene applies the settings anew, which must not undo the player's dragging of the window's edge.
        if (size == chosenSize)
            return;

        chosenSize = size;
        ApplySize();
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>Once a frame, because several components may each have their say about the cursor within one.</summary>
    internal void ApplyCursor(bool pointerIsNeeded)
    {
        var locked = CursorLocked && !pointerIsNeeded;
        if (locked != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, locked);

        var visible = CursorVisible || pointerIsNeeded;
        if (visible != SDL_CursorVisible())
            _ = visible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    internal void Measure()
    {
        int width, height;
        SDL_Rect safe;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        SDL_GetWindowSafeArea(window, &safe);
        Size = new(Math.Max(width, 1), Math.Max(height, 1));
        var scale = PixelsPerPoint = SDL_GetWindowPixelDensity(window);
        SafeArea = new(safe.x * scale, height - (safe.y + safe.h) * scale, safe.w * scale, safe.h * scale);
    }

    private void ApplySize()
    {
        if (chosenSize is var (width, height))
        {
            if (FullScreen)
                ChooseFullScreenMode(width, height);
            else
                SDL_SetWindowSize(window, (int)(width / PixelsPerPoint), (int)(height / PixelsPerPoint));
        }

        SDL_SyncWindow(window);
        if (!FullScreen)
            KeepOnScreen();

        Measure();
    }

    /// <summary>
    /// A window keeps its corner when it changes size, so a smaller size chosen on a small screen could leave the menus' edge
    /// out of sight. One that no longer lies wholly on its screen is centred on it; one that the player placed and that fits
    /// stays where it is.
    /// </summary>
    private void KeepOnScreen()
    {
        int left, top, width, height;
        SDL_Rect usable;
        if (!SDL_GetWindowPosition(window, &left, &top) || !SDL_GetWindowSize(window, &width, &height)
            || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
            return;

        var fits = left >= usable.x && top >= usable.y && left + width <= usable.x + usable.w && top + height <= usable.y + usable.h;
        if (fits)
            return;

        var centred = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(SDL_GetDisplayForWindow(window));
        SDL_SetWindowPosition(window, centred, centred);
        SDL_SyncWindow(window);
    }

    /// <summary>At the desktop's own size, or one the monitor lacks, a borderless window does the job without a mode switch.</summary>
    private void ChooseFullScreenMode(int width, int height)
    {
        var monitor = SDL_GetDisplayForWindow(window);
        var desktop = SDL_GetDesktopDisplayMode(monitor);
        SDL_DisplayMode mode;
        var switches = desktop is not null && PixelsOf(*desktop) != new Resolution(width, height)
            && SDL_GetClosestFullscreenDisplayMode(monitor, width, height, 0, false, &mode)
            && SDL_SetWindowFullscreenMode(window, &mode);
        if (!switches)
            SDL_SetWindowFullscreenMode(window, null);
    }

    private static Resolution PixelsOf(SDL_DisplayMode mode) => new((int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density));

    private Resolution[] ListResolutions()
    {
        List<Resolution> sizes = [StartingSize];
        using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
        for (var i = 0; i < modes?.Count; i++)
            sizes.Add(PixelsOf(modes[i]));
        return [.. sizes.Distinct().OrderBy(size => size.Width).ThenBy(size => size.Height)];
    }
}
