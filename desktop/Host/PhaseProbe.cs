/*
 * Collects CPU and wall timings of named phases, but only while On is set, which HEXPOP_PROBE in
 * the environment does at start-up. Start takes the first reading; each Mark then files the time
 * since the previous reading under its name and becomes the starting point for the next. Report
 * summarises what has been gathered.
 */
namespace Hexpop.Desktop.Host;

public static class PhaseProbe
{
    private static readonly Dictionary<string, (List<double> cpu, List<double> wall)> data = new();
    private static double c0, w0;
    private static readonly System.Diagnostics.Stopwatch sw = System.Diagnostics.Stopwatch.StartNew();
    public static bool On = Environment.GetEnvironmentVariable("HEXPOP_PROBE") is not null;
    public static void Start() { if (!On) return; c0 = ThreadCpuClock.NowMs(); w0 = sw.Elapsed.TotalMilliseconds; }
    public static void Mark(string name)
    {
        if (!On) return;
        double c = ThreadCpuClock.NowMs(), w = sw.Elapsed.TotalMilliseconds;
        if (!data.TryGetValue(name, out var l)) data[name] = l = (new List<double>(), new List<double>());
        l.cpu.Add(c - c0); l.wall.Add(w - w0); c0 = c; w0 = w;
    }
    public static string Report()
    {
        var sb = new System.Text.StringBuilder();
        foreach (var (k, v) in data)
        {
            var c = v.cpu.Order().ToArray(); var w = v.wall.Order().ToArray();
            // Nearest rank on sorted samples: with 4 of them p50 gives index ceil(2) - 1 = 1, a
            // measured value rather than an average.
            double P(double[] a, double p) => a[Math.Clamp((int)Math.Ceiling(p / 100 * a.Length) - 1, 0, a.Length - 1)];
            sb.AppendLine($"frames-probe {k,-12} n={c.Length} cpu med {P(c, 50):F2} p99 {P(c, 99):F2} sum {c.Sum():F0} | wall med {P(w, 50):F2} p99 {P(w, 99):F2} sum {w.Sum():F0}");
        }
        return sb.ToString();
    }
}
