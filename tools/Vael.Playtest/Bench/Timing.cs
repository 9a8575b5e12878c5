using System.Diagnostics;

namespace Vael.Playtest.Bench;

/// <summary>How long something took over many runs, and what it allocated.</summary>
public sealed class Timing
{
    private readonly double[] milliseconds;

    public Timing(int runs, Action act)
    {
        milliseconds = new double[runs];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            act();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        BytesPerRun = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)runs;
        Array.Sort(milliseconds);
    }

    public double BytesPerRun { get; }

    public double Median => Percentile(50);

    /// <summary>Runs it for a while first, so that the fully optimised code is what gets measured.</summary>
    public static Timing Warm(int runs, Action act)
    {
        for (var watch = Stopwatch.StartNew(); watch.ElapsedMilliseconds < 1000;)
            act();
        return new(runs, act);
    }

    public double Percentile(int percent) => milliseconds[(milliseconds.Length - 1) * percent / 100];
}
