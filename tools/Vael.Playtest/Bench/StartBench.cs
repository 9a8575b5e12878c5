/*
 * Launches the desktop program five times in turn, without a display or sound device, and reports
 * the median time until it prints that the menu is showing. The clock starts before the process
 * does, so launching it counts too.
 */
using System.Diagnostics;
using Vael.Game.Core;

namespace Vael.Playtest.Bench;

/// <summary>The shipped program, from the start of its process until it has shown the title screen.</summary>
public static class StartBench
{
    private const int Starts = 5;

    /// <summary>
    /// Sorted, the third of five is the median, so one slow start does not decide the figure.
    /// </summary>
    public static IEnumerable<Figure> Title(HeadlessGame game) =>
        [new("start_ms", Enumerable.Range(0, Starts).Select(_ => TimeOneStart(game.DataRoot)).Order().ElementAt(Starts / 2), AtMost: 1500)];

    private static double TimeOneStart(string home)
    {
        var clock = Stopwatch.StartNew();
        using var program = ChildProcess.Sibling(
            "Vael.Desktop",
            [DosLoadingScreen.SkipFlag],
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_DATA_HOME", home));
        program.WaitForLine(line => line == $"Showing {SceneIds.MenuName}");
        return clock.Elapsed.TotalMilliseconds;
    }
}
