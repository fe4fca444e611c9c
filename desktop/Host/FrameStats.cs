namespace Hexpop.Desktop.Host;

/// <summary>
/// Time per frame spent on update and draw (not the wait for the next frame), summarised on exit: by the wall
/// clock, and as the main thread's own CPU time, which a busy machine or the renderer's threads do not inflate.
/// </summary>
public sealed class FrameStats
{
    /// <summary>Frames up to this game time are start-up: loading, first builds, first compiles.</summary>
    public const double StartupSeconds = 1.0;

    /// <summary>A frame longer than this misses a 60 Hz display.</summary>
    public const double LongFrameMs = 16.0;

    private readonly List<double> milliseconds = new(4096);
    private readonly List<double> updates = new(4096);
    private readonly List<double> threadCpu = new(4096);
    private readonly List<(double time, double ms, double update, double cpu)> slowest = new();
    private double maxAfterStartup;
    private double maxCpuAfterStartup;
    private int longAfterStartup;
    private readonly List<double> fullCollections = new();
    private int gen2Seen = -1;

    /// <summary>How many of the slowest frames after start-up <see cref="Slowest"/> lists.</summary>
    public const int SlowestKept = 5;

    private readonly int[] reasons = new int[Enum.GetValues<PresentReason>().Length];
    private double lastDrawn = double.NaN;
    private double longestGap;

    /// <summary>Frames stepped (each one's update, whether or not it was drawn).</summary>
    public int Frames => milliseconds.Count;

    /// <summary>Frames drawn and presented.</summary>
    public int Drawn => reasons.Sum() - reasons[(int)PresentReason.Skipped];

    /// <summary>Notes whether the frame that ended at <paramref name="gameTime"/> was presented, and why.</summary>
    public void Count(PresentReason reason, double gameTime)
    {
        reasons[(int)reason]++;
        if (reason == PresentReason.Skipped) return;
        if (!double.IsNaN(lastDrawn) && gameTime > StartupSeconds) longestGap = Math.Max(longestGap, gameTime - lastDrawn);
        lastDrawn = gameTime;
    }

    /// <summary>Frames drawn, and why: those the game had to show, and the ambient and keep-alive ones.</summary>
    public string Presents()
    {
        int R(PresentReason r) => reasons[(int)r];
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"frames drawn: {Drawn} of {Frames} stepped (forced {R(PresentReason.Forced)}, motion {R(PresentReason.Motion)}, changed {R(PresentReason.Changed)}, " +
            $"ambient {R(PresentReason.Ambient)}, keep-alive {R(PresentReason.KeepAlive)}); longest time between drawn frames after the first second {longestGap:F2} s");
    }

    public void Add(double ms) => milliseconds.Add(ms);

    /// <summary>
    /// Adds a frame that ended at the given game time (seconds since the first frame); <paramref name="updateMs"/>
    /// is its update's share (the rest is the draw) and <paramref name="cpuMs"/> the main thread's CPU time for
    /// both, when known.
    /// </summary>
    public void Add(double ms, double gameTime, double updateMs = double.NaN, double cpuMs = double.NaN)
    {
        milliseconds.Add(ms);
        NoteFullCollections(gameTime);
        if (!double.IsNaN(updateMs)) updates.Add(updateMs);
        if (!double.IsNaN(cpuMs)) threadCpu.Add(cpuMs);
        if (gameTime <= StartupSeconds) return;
        maxAfterStartup = Math.Max(maxAfterStartup, ms);
        if (!double.IsNaN(cpuMs)) maxCpuAfterStartup = Math.Max(maxCpuAfterStartup, cpuMs);
        if (ms > LongFrameMs) longAfterStartup++;
        KeepIfSlowest(gameTime, ms, updateMs, cpuMs);
    }

    // A full (gen-2) collection stops the game: when each happened tells start-up's from one during play.
    private void NoteFullCollections(double gameTime)
    {
        var count = GC.CollectionCount(2);
        if (gen2Seen >= 0 && count > gen2Seen) fullCollections.Add(gameTime);
        gen2Seen = count;
    }

    private void KeepIfSlowest(double time, double ms, double update, double cpu)
    {
        if (slowest.Count == SlowestKept && ms <= slowest[^1].ms) return;
        var at = slowest.FindIndex(f => f.ms < ms);
        slowest.Insert(at < 0 ? slowest.Count : at, (time, ms, update, cpu));
        if (slowest.Count > SlowestKept) slowest.RemoveAt(SlowestKept);
    }

    /// <summary>
    /// The slowest frames after start-up, slowest first: when they ended, and how their time split. A frame
    /// whose main-thread CPU time is far below its wall time was waiting (on the machine or the renderer).
    /// </summary>
    public string Slowest() => "slowest frames after the first second: " + string.Join("; ", slowest.Select(f =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{f.time:F2} s {f.ms:F1} ms (update {f.update:F1}, main-thread CPU {f.cpu:F1})")));

    /// <summary>The nearest-rank percentile (0..100) of the samples; 0 when there are none.</summary>
    public double Percentile(double p) => Percentile(milliseconds, p);

    private static double Percentile(List<double> samples, double p)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary()
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        var wall = string.Create(inv, $"frames stepped: {Frames}; ms per frame (update, and draw when drawn; wall clock): median {Percentile(50):F2}, p95 {Percentile(95):F2}, p99 {Percentile(99):F2}");
        if (threadCpu.Count == 0) return wall;
        return wall + string.Create(inv, $"; main-thread CPU ms: median {Percentile(threadCpu, 50):F2}, p95 {Percentile(threadCpu, 95):F2}, p99 {Percentile(threadCpu, 99):F2}");
    }

    /// <summary>The slowest frame after start-up, collections by generation and the peak resident memory.</summary>
    public string Details()
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        var cpuMax = threadCpu.Count == 0 ? "" : string.Create(inv, $", main-thread CPU max {maxCpuAfterStartup:F2} ms");
        var memory = GC.GetGCMemoryInfo();
        var when = fullCollections.Count == 0 ? "" : " (gen2 in the frames ending at " + string.Join(", ", fullCollections.Select(t => t.ToString("F2", inv))) + " s)";
        return string.Create(inv,
            $"update: median {Percentile(updates, 50):F2}, p99 {Percentile(updates, 99):F2}; " +
            $"after the first second: max {maxAfterStartup:F2} ms, {longAfterStartup} frames over {LongFrameMs:F0} ms{cpuMax}; " +
            $"GC collections: gen0 {GC.CollectionCount(0)}, gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}{when}; " +
            $"managed heap {memory.HeapSizeBytes / 1048576.0:F1} MB ({memory.TotalCommittedBytes / 1048576.0:F1} MB committed); " +
            $"peak resident memory {PeakResidentBytes() / 1048576.0:F1} MB");
    }

    /// <summary>VmHWM from /proc/self/status where there is one, else the process's peak working set.</summary>
    public static long PeakResidentBytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                if (long.TryParse(kb, out var value)) return value * 1024;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }
}
