/*
 * Starts the built game as a child process and judges it by its console lines, its exit code and
 * the files it leaves behind. Start points XDG_DATA_HOME at a temporary folder that belongs to one
 * test, so the log and the config checked are from that run alone. Tests that need a screen open a
 * VirtualDesktop first and pass its name on as DISPLAY.
 */
using Vael.Desktop.Platform;

namespace Vael.Tests.Desktop;

/// <summary>The real program, as a player starts it.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("vael-").FullName;

    [LinuxFact]
    public void TheWindowOpensWithoutSoundTakesInputAndClosesCleanly()
    {
        using var desktop = new VirtualDesktop();
        using var program = Start(desktop.Name, ("VAEL_LOG_KEYS", "1"));
        program.WaitForLine(line => line.Contains("no sound"));
        var window = desktop.Do("search", "--sync", "--onlyvisible", "--name", "^Vael$");

        // No window manager runs here to hand out the focus, and xdotool sends keys to whichever
        // window has it, so this must come before them.
        desktop.Do("windowfocus", "--sync", window, "windowsize", "--sync", window, "800", "600");
        desktop.Do("mousemove", "--window", window, "9", "9");
        desktop.Do("key", "w", "F7", "Control_R", "KP_Subtract", "slash");
        string[] expected = ["Pressed W", "Typed w", "Pressed F7", "Pressed RightControl", "Pressed NumpadMinus", "Pressed Slash"];
        Assert.All(expected, start => program.WaitForLine(line => line.StartsWith(start)));

        // X numbers the right button 3; the game counts from 0 with the left one, hence Mouse1.
        desktop.Do("click", "3");
        program.WaitForLine(line => line == "Pressed Mouse1");
        desktop.Close(window);

        // Wait for the exit before reading the log, or its last lines may not be there yet.
        program.ExpectExit(0);
        var log = File.ReadAllLines($"{home}/Vael/vael.log");
        Assert.DoesNotContain(log, line => line.StartsWith("Error"));
        Assert.Contains(log, line => line.StartsWith("Closing"));
        Assert.True(File.Exists($"{home}/Vael/config/vael.ini"));
    }

    [LinuxFact]
    public void WithNoDisplayItSaysSoInOneLineAndInTheLog()
    {
        using var program = Start(display: null);

        program.ExpectExit(1);
        Assert.StartsWith("Error: Vael needs a display", Assert.Single(program.Lines));
        Assert.Equal(program.Lines, File.ReadAllLines($"{home}/Vael/vael.log"));
    }

    [LinuxFact]
    public void WithOldOpenGlItSaysSoInABoxWithNoEmptyWindowBehind()
    {
        using var desktop = new VirtualDesktop();
        using var program = Start(desktop.Name, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        // The reason is logged once the game's window is gone, and before the box: then the box is the one window there.
        program.WaitForLine(line => line.StartsWith("Error: Vael needs OpenGL 3.3"));
        Assert.StartsWith("Error: Vael needs OpenGL 3.3", Assert.Single(File.ReadAllLines($"{home}/Vael/vael.log")));
        // The game's own window is titled Vael too, so the width is checked along with the title.
        var (box, title, width) = Assert.Single(desktop.WaitForWindows());
        Assert.Equal(("Vael", true), (title, width < 1000));

        desktop.Close(box);
        program.ExpectExit(1);
        Assert.StartsWith("Error: Vael needs OpenGL 3.3", Assert.Single(program.Lines));
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    /// <summary>
    /// WAYLAND_DISPLAY and SDL_VIDEO_DRIVER are given as null so that the desktop the tests run on
    /// has no say. SDL has no audio driver called "absent", which makes opening the sound fail.
    /// </summary>
    private ChildProcess Start(string? display, params (string, string?)[] variables) => new(
        "dotnet",
        [typeof(GameWindow).Assembly.Location, "-skip-dos"],
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "absent"),
            ("XDG_DATA_HOME", home), ("XDG_RUNTIME_DIR", home), .. variables,
        ]);
}
