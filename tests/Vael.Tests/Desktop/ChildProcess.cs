/*
 * Starts a program, gathers its output and errors in one queue, and lets a test wait for a line or
 * for the exit. Record fills the queue on other threads while the test's thread reads it. Failures
 * carry the transcript so far, and disposing ends the program.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vael.Tests.Desktop;

/// <summary>A running program and all that it has printed.</summary>
internal sealed class ChildProcess : IDisposable
{
    // Only a hang takes this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    /// <param name="environment">A null value unsets the variable.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        // Attached before reading begins, so that no line is missed. Both streams are read because
        // a full pipe would block the program.
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => lines;

    private string Transcript => $"{process.StartInfo.FileName} printed:\n{string.Join('\n', lines)}";

    public string WaitForLine(Func<string, bool> wanted)
    {
        // Ends at the line, the exit or the time limit, whichever comes first.
        SpinWait.SpinUntil(() => lines.Any(wanted) || process.HasExited, Patience);
        // The program may have printed the wanted line just before it ended; this waits until the
        // remaining output has been recorded.
        if (process.HasExited)
            process.WaitForExit();
        return lines.FirstOrDefault(wanted) ?? throw new TimeoutException($"The line never came. {Transcript}");
    }

    public void ExpectExit(int code)
    {
        Assert.True(process.WaitForExit(Patience), $"It did not stop. {Transcript}");

        // Only this form also waits for the last of the output.
        process.WaitForExit();
        Assert.True(process.ExitCode == code, $"It stopped with {process.ExitCode}. {Transcript}");
    }

    public void Dispose()
    {
        // Dispose by itself would let go of the handle and leave the program running.
        process.Kill();
        process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        // A null marks the end of a stream.
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
