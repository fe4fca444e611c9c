namespace Hexpop.Desktop.Host;

/// <summary>CPU time per frame (update and draw, not the wait for the next frame), summarised on exit.</summary>
public sealed class FrameStats
{
    private readonly List<double> milliseconds = new(4096);

    public int Frames => milliseconds.Count;

    public void Add(double ms) => milliseconds.Add(ms);

    /// <summary>The nearest-rank percentile (0..100) of the samples; 0 when there are none.</summary>
    public double Percentile(double p)
    {
        if (milliseconds.Count == 0) return 0;
        var sorted = milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"frames drawn: {Frames}; CPU ms per frame (update+draw): median {Percentile(50):F2}, p95 {Percentile(95):F2}, p99 {Percentile(99):F2}");
}
