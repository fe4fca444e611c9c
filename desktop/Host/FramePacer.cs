using System.Diagnostics;

namespace Hexpop.Desktop.Host;

/// <summary>
/// Holds the loop to a steady rate whether or not a frame was presented: each frame has a deadline one period
/// after the last, and the loop sleeps until it (a frame that was not drawn has no buffer swap to wait on).
/// A loop that falls more than a period behind starts counting again from now instead of rushing to catch up.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double period;
    private double deadline;
    private double frameStart;

    public FramePacer(double framesPerSecond) => period = 1.0 / framesPerSecond;

    /// <summary>Seconds since the pacer started.</summary>
    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Starts a frame; returns the seconds since the previous one started.</summary>
    public double BeginFrame()
    {
        var now = Now;
        var dt = now - frameStart;
        frameStart = now;
        return dt;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void WaitForNext()
    {
        deadline += period;
        var now = Now;
        if (deadline < now - period) deadline = now;
        var wait = deadline - now;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }
}
