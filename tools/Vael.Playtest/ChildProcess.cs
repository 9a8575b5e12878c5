/*
 * Runs another program with its output captured, so that a test can wait on what it prints and
 * check how it ends. Both streams feed one queue through Record, on other threads than the
 * caller's, while the waiting methods poll or block on that queue and the process. Failures carry
 * the whole transcript.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vael.Playtest;

/// <summary>A running program and all that it has printed.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only a hang takes this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    /// <param name="environment">A null value unsets the variable.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        // Both handlers are attached before reading begins, or early lines could be lost.
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => lines;

    private string Transcript => $"{process.StartInfo.FileName} printed:\n{string.Join('\n', lines)}";

    /// <summary>Starts one of the programs that were built beside this one, such as "Vael.Desktop".</summary>
    public static ChildProcess Sibling(string name, string[] arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], environment);

    public string WaitForLine(Func<string, bool> wanted)
    {
        // The search covers all lines so far, so a line printed before the call counts at once.
        for (var clock = Stopwatch.StartNew(); !lines.Any(wanted) && !process.HasExited && clock.Elapsed < Patience;)
            Thread.Sleep(2);
        // A process can be gone before its last lines are delivered; this waits for them before
        // the final search.
        if (process.HasExited)
            process.WaitForExit();
        return lines.FirstOrDefault(wanted) ?? throw new PlaytestException($"The line never came. {Transcript}");
    }

    public void ExpectExit(int code)
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestException($"It did not stop. {Transcript}");

        // Only this form also waits for the last of the output.
        process.WaitForExit();
        if (process.ExitCode != code)
            throw new PlaytestException($"It stopped with {process.ExitCode}. {Transcript}");
    }

    public void Dispose()
    {
        // Kill only asks for the end, so the wait must follow before the handle is released.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream, not an empty line.
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
