/*
 * Collects one timing sample per frame and turns them into the text report of a headless run.
 * GameRun calls Add after each frame and PlayStarted once, when the level first accepts a shot;
 * Summary then sorts and filters the samples by game time. Percentile also serves DesktopRun for
 * its medians.
 */
using System.Diagnostics;
using System.Globalization;

namespace Hexpop.FrameRun;

/// <summary>CPU milliseconds per frame with the game time each was taken at, and the collections during play.</summary>
public sealed class FrameSamples
{
    /// <summary>
    /// Room for about 136 s at 60 frames a second, so the list does not grow, and allocate, in the
    /// middle of a run of the default length.
    /// </summary>
    private readonly List<(double time, double update, double draw)> frames = new(8192);
    /// <summary>
    /// Stays at zeros until PlayStarted, so without that call the "during play" counts equal those
    /// of the whole run.
    /// </summary>
    private int[] gcAtPlay = new int[3];

    public int Count => frames.Count;

    public void Add(double gameTime, double updateMs, double drawMs) => frames.Add((gameTime, updateMs, drawMs));

    /// <summary>Marks the start of play: collections are counted from here.</summary>
    public void PlayStarted() => gcAtPlay = Collections();

    public static int[] Collections() => new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };

    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        // Nearest rank, so the result is a measured value and not an average of two. For p 50,
        // five values give rank 3, the middle one, and four give rank 2, the lower of the middle
        // pair. The clamp covers p 0, whose rank 0 would otherwise index -1.
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary(double playStart)
    {
        var total = frames.Select(f => f.update + f.draw).ToList();
        var update = frames.Select(f => f.update).ToList();
        var draw = frames.Select(f => f.draw).ToList();
        // Leaves out the first second of game time, so that start-up frames don't decide the
        // maximum. DefaultIfEmpty makes the maximum 0 for a shorter run, where Max alone would
        // throw.
        var late = frames.Where(f => f.time >= 1.0).Select(f => f.update + f.draw).ToList();
        var play = frames.Where(f => f.time >= playStart).Select(f => f.update + f.draw).ToList();
        var now = Collections();
        using var self = Process.GetCurrentProcess();
        var inv = CultureInfo.InvariantCulture;
        var lines = new List<string>
        {
            string.Create(inv, $"frames: {frames.Count} ({frames.Count / 60.0:F1} s of game time), play from {playStart:F2} s"),
            string.Create(inv, $"CPU ms per frame (update+draw list): median {Percentile(total, 50):F3}, p95 {Percentile(total, 95):F3}, p99 {Percentile(total, 99):F3}, max {total.DefaultIfEmpty().Max():F3}"),
            string.Create(inv, $"  update: median {Percentile(update, 50):F3}, p99 {Percentile(update, 99):F3}; draw list: median {Percentile(draw, 50):F3}, p99 {Percentile(draw, 99):F3}"),
            string.Create(inv, $"  during play: median {Percentile(play, 50):F3}, p95 {Percentile(play, 95):F3}, p99 {Percentile(play, 99):F3}"),
            string.Create(inv, $"max frame after the first second: {late.DefaultIfEmpty().Max():F3} ms; frames over 16 ms after it: {late.Count(v => v > 16.0)}"),
            string.Create(inv, $"GC collections in the whole run: gen0 {now[0]}, gen1 {now[1]}, gen2 {now[2]}; during play: gen0 {now[0] - gcAtPlay[0]}, gen1 {now[1] - gcAtPlay[1]}, gen2 {now[2] - gcAtPlay[2]}"),
            string.Create(inv, $"memory: working set {Environment.WorkingSet / 1048576.0:F1} MB, peak working set {self.PeakWorkingSet64 / 1048576.0:F1} MB, managed heap {GC.GetTotalMemory(false) / 1048576.0:F1} MB"),
        };
        var slow = frames.Where(f => f.time >= 1.0).OrderByDescending(f => f.update + f.draw).Take(8)
            .Select(f => string.Create(inv, $"{f.time:F2}s {f.update:F1}+{f.draw:F1}"));
        lines.Add("slowest frames after the first second (game time, update+draw list ms): " + string.Join(", ", slow));
        return string.Join(Environment.NewLine, lines);
    }
}
