namespace Vael.Engine.Platform;

public readonly record struct Resolution(int Width, int Height);

/// <summary>The window that the host gives the game.</summary>
public interface IDisplay
{
    /// <summary>Of the picture, in pixels.</summary>
    Resolution Size { get; }

    /// <summary>What no notch or rounded corner covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    /// <summary>What the monitor offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool HasFocus { get; }

    bool FullScreen { get; set; }

    bool VerticalSync { get; set; }

    bool CursorLocked { get; set; }

    bool CursorVisible { get; set; }

    void Resize(Resolution size);

    void OpenInBrowser(Uri address);
}
