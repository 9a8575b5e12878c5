namespace Vael.Engine.Platform;

/// <summary>The display of a headless run: it only remembers what it is told.</summary>
public sealed class VirtualDisplay : IDisplay
{
    public Resolution Size { get; private set; } = new(1280, 720);

    /// <summary>Pixels lost at the left edge, as to a phone's camera.</summary>
    public int Notch { get; set; }

    public Rect SafeArea => new(Notch, 0, Size.Width - Notch, Size.Height);

    public IReadOnlyList<Resolution> Resolutions { get; } = [new(640, 480), new(1280, 720), new(1600, 900), new(1920, 1080)];

    public bool HasFocus { get; set; } = true;

    public bool FullScreen { get; set; }

    public bool VerticalSync { get; set; }

    public bool CursorLocked { get; set; }

    public bool CursorVisible { get; set; } = true;

    public List<Uri> OpenedAddresses { get; } = [];

    public void Resize(Resolution size) => Size = size;

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);
}
