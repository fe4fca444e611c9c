using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Host;

/// <summary>
/// CPU time the calling thread has run, in milliseconds. Unlike a stopwatch it leaves out time spent waiting:
/// for other programs on a shared machine, or for the renderer's own threads. NaN where the system has no
/// such clock.
/// </summary>
internal static partial class ThreadCpuClock
{
    private const int ClockThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private static bool unavailable = !OperatingSystem.IsLinux();

    public static double NowMs()
    {
        if (unavailable) return double.NaN;
        try
        {
            if (ClockGetTime(ClockThreadCpuTime, out var t) == 0) return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
        unavailable = true;
        return double.NaN;
    }
}
