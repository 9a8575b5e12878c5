using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vael.Desktop.Platform;

/// <summary>
/// The processor time that the calling thread has had, which goes on counting the same work alike on a machine busy with other
/// programs, unlike the time on the wall. Where the system cannot tell, it is the time on the wall.
/// </summary>
public static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static double NowMilliseconds
    {
        get
        {
            if (OperatingSystem.IsLinux() && GetTime(ThreadProcessorTime, out var time) == 0)
                return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
            return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
