/*
 * Explains slow frames by showing which runtime phases took the time. Attach makes the runtime
 * report its phase times, which add up in a dictionary for the current frame; EndFrame must follow
 * each frame to keep or drop them. Summary lists the slowest frames kept.
 */
using System.Diagnostics;
using System.Globalization;

namespace Hexpop.FrameRun;

/// <summary>Stopwatch time of each runtime phase, kept for the slow frames (and the frames a gen-2 collection ran in).</summary>
public sealed class PhaseBreakdown
{
    private readonly Dictionary<string, long> frame = new();
    private readonly List<(double time, double ms, string what)> slow = new();
    private readonly List<double> gen2At = new();
    private int gen2 = GC.CollectionCount(2);

    /// <summary>
    /// Adds up, because a phase may report more than once in a frame. The assignment replaces a
    /// handler set earlier.
    /// </summary>
    public void Attach(Runtime runtime) => runtime.PhaseTimed = (name, ticks) =>
        frame[name] = (frame.TryGetValue(name, out var t) ? t : 0) + ticks;

    public void EndFrame(double time, double totalMs, double drawMs, double thresholdMs)
    {
        int g = GC.CollectionCount(2);
        if (g != gen2) gen2At.Add(time);
        gen2 = g;
        if (totalMs >= thresholdMs)
        {
            // Leaves out phases of 0.1 ms or less: Frequency is ticks per second, so a
            // ten-thousandth of it is 0.1 ms.
            var parts = frame.Where(p => p.Value > Stopwatch.Frequency / 10000)
                .OrderByDescending(p => p.Value)
                .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key} {p.Value * 1000.0 / Stopwatch.Frequency:F1}"));
            slow.Add((time, totalMs, string.Join(", ", parts) + string.Create(CultureInfo.InvariantCulture, $", draw list {drawMs:F1}")));
        }
        // Needed after fast frames too, or their times would be added to the next slow one.
        frame.Clear();
    }

    public string Summary(int top)
    {
        var inv = CultureInfo.InvariantCulture;
        var lines = slow.OrderByDescending(s => s.ms).Take(top)
            .Select(s => string.Create(inv, $"  {s.time:F2} s: {s.ms:F1} ms ({s.what})")).ToList();
        lines.Insert(0, "slow frames by phase (ms):");
        lines.Add("gen-2 collections at game time: " + (gen2At.Count == 0 ? "none" : string.Join(" ", gen2At.Select(t => t.ToString("F2", inv)))));
        return string.Join(Environment.NewLine, lines);
    }
}
