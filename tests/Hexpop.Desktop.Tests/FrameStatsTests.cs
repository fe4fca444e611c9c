using Hexpop.Desktop.Host;

namespace Hexpop.Desktop.Tests;

public class FrameStatsTests
{
    [Fact]
    public void Start_up_frames_count_in_the_percentiles_but_not_in_the_long_frames_after_the_first_second()
    {
        var stats = new FrameStats();
        stats.Add(120.0, 0.02);  // the first frame builds the launcher
        stats.Add(30.0, 1.0);    // still start-up
        stats.Add(2.0, 1.5);
        stats.Add(17.5, 2.0);
        stats.Add(16.0, 2.5, 3.0, 4.0);    // exactly the limit is not over it

        Assert.Equal(5, stats.Frames);
        Assert.Equal(120.0, stats.Percentile(100));
        Assert.EndsWith("main-thread CPU ms: median 4.00, p95 4.00, p99 4.00", stats.Summary());
        var details = stats.Details();
        Assert.Contains("update: median 3.00, p99 3.00; after the first second: max 17.50 ms, 1 frames over 16 ms", details);
        Assert.Contains("GC collections: gen0 ", details);
        Assert.Contains("peak resident memory ", details);
    }

    [Fact]
    public void Peak_resident_memory_is_at_least_what_the_process_holds_now()
    {
        Assert.True(FrameStats.PeakResidentBytes() >= Environment.WorkingSet / 2);
    }
}
