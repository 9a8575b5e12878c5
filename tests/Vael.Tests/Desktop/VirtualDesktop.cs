using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Vael.Tests.Desktop;

/// <summary>An X server with no monitor, and hands to work it.</summary>
internal sealed partial class VirtualDesktop : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-noreset"]);

    public VirtualDesktop() => Name = ":" + server.WaitForLine(line => int.TryParse(line, out _));

    public string Name { get; }

    /// <returns>The first line that xdotool printed.</returns>
    public string Do(params string[] command) => Ask(command).FirstOrDefault() ?? "";

    /// <returns>Every line that xdotool printed.</returns>
    public string[] Ask(params string[] command)
    {
        using var tool = new ChildProcess("xdotool", command, ("DISPLAY", Name));
        tool.ExpectExit(0);
        return [.. tool.Lines];
    }

    /// <summary>The windows on the desktop, as the X server lists them, once there is one at all.</summary>
    /// <remarks>xdotool cannot read a title written as UTF-8, which is how SDL titles its message boxes.</remarks>
    public (string Id, string Title, int Width)[] WaitForWindows()
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (true)
        {
            using var tool = new ChildProcess("xwininfo", ["-root", "-children"], ("DISPLAY", Name));
            tool.ExpectExit(0);
            var windows = tool.Lines.Select(line => Listed().Match(line)).Where(found => found.Success)
                .Select(found => (Id: Convert.ToInt64(found.Groups[1].Value, 16).ToString(), Title: found.Groups[2].Value,
                    Width: int.Parse(found.Groups[3].Value)))
                .ToArray();
            if (windows.Length > 0 || DateTime.UtcNow > deadline)
                return windows;
            Thread.Sleep(100);
        }
    }

    /// <summary>Sends what a window manager sends for the close button; there is none here to ask.</summary>
    public void Close(string window)
    {
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, long.Parse(window), 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        XSendEvent(display, long.Parse(window), false, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose() => server.Dispose();

    [GeneratedRegex(@"^\s*0x([0-9a-f]+) ""(.*)"": .*?(\d+)x\d+\+")]
    private static partial Regex Listed();

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
