namespace Vael.Engine.Platform;

public enum PlatformKind
{
    Desktop,

    /// <summary>A desktop with a touch screen: the touch layer runs.</summary>
    TouchDesktop,

    /// <summary>The handheld rules.</summary>
    Android,
}

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public const int Uncapped = -1;

    static App() => Runtime.OnReset(() =>
    {
        Platform = PlatformKind.Desktop;
        Arguments = [];
        FrameCap = Uncapped;
        IsQuitting = false;
    });

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static PlatformKind Platform { get; set; }

    public static IReadOnlyList<string> Arguments { get; set; } = [];

    /// <summary>Frames per second at most; 0 or less is no cap.</summary>
    public static int FrameCap { get; set; } = Uncapped;

    public static bool IsQuitting { get; private set; }

    /// <summary>The host stops once this frame is over.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Web addresses only: the system would as readily run a program named this way.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            Display.Device.OpenInBrowser(url);
        else
            Log.Error($"\"{address}\" is not a web address.");
    }
}
