/*
 * Feeds FrameStats made-up frames and checks the text it reports. Add takes a frame's milliseconds
 * and its end time in seconds, then optionally the update and main-thread CPU times; Count records
 * whether the frame was drawn and why. Frames ending within the first second stay in the
 * percentiles but out of the long-frame figures.
 */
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
        // The only frame with CPU and update times, so it alone sets their medians; the others
        // show NaN. Of the three frames after the first second only 17.5 ms exceeds 16.
        stats.Add(16.0, 2.5, 3.0, 4.0);    // exactly the limit is not over it

        Assert.Equal(5, stats.Frames);
        Assert.Equal(120.0, stats.Percentile(100));
        Assert.EndsWith("main-thread CPU ms: median 4.00, p95 4.00, p99 4.00", stats.Summary());
        Assert.Equal("slowest frames after the first second: 2.00 s 17.5 ms (update NaN, main-thread CPU NaN); " +
            "2.50 s 16.0 ms (update 3.0, main-thread CPU 4.0); 1.50 s 2.0 ms (update NaN, main-thread CPU NaN)", stats.Slowest());
        var details = stats.Details();
        Assert.Contains("update: median 3.00, p99 3.00; after the first second: max 17.50 ms, 1 frames over 16 ms", details);
        Assert.Contains("GC collections: gen0 ", details);
        Assert.Contains("peak resident memory ", details);
    }

    [Fact]
    public void A_full_collection_is_told_with_the_frame_it_happened_in()
    {
        var stats = new FrameStats();
        stats.Add(2.0, 0.5);
        // Collecting between two Add calls charges the collection to the later frame, the one
        // ending at 3.25 s.
        GC.Collect();
        stats.Add(2.0, 3.25);
        Assert.Contains("gen2 in the frames ending at ", stats.Details());
        Assert.Contains("3.25", stats.Details());
    }

    [Fact]
    public void Only_the_five_slowest_frames_are_kept_slowest_first()
    {
        var stats = new FrameStats();
        foreach (var ms in new[] { 3.0, 9.0, 1.0, 7.0, 12.0, 2.0, 8.0, 5.0 }) stats.Add(ms, 2.0, 0.5, 1.0);
        // Cutting at " s " drops the end time, and in the first entry the heading too, leaving the
        // milliseconds.
        var listed = stats.Slowest().Split("; ").Select(f => f.Split(" s ")[1].Split(" ms")[0]).ToArray();
        Assert.Equal(new[] { "12.0", "9.0", "8.0", "7.0", "5.0" }, listed);
    }

    [Fact]
    public void Frames_drawn_are_told_from_frames_stepped_with_the_longest_wait_between_two_drawn()
    {
        var stats = new FrameStats();
        var reasons = new[] { PresentReason.Forced, PresentReason.Skipped, PresentReason.Motion, PresentReason.Skipped, PresentReason.Skipped,
            PresentReason.Changed, PresentReason.Skipped, PresentReason.Ambient, PresentReason.KeepAlive };
        // The drawn frames end at 0.5, 1.2, 1.6, 1.75 and 2.75 s, so the last gap, 1.00 s, is the
        // longest.
        var times = new[] { 0.5, 1.1, 1.2, 1.3, 1.4, 1.6, 1.7, 1.75, 2.75 };
        for (var i = 0; i < reasons.Length; i++)
        {
            stats.Add(1.0, times[i], 0.5, 0.8);
            stats.Count(reasons[i], times[i]);
        }

        Assert.Equal((9, 5), (stats.Frames, stats.Drawn));
        // The longest wait is the keep-alive frame's, a second after the ambient one.
        Assert.Equal("frames drawn: 5 of 9 stepped (forced 1, motion 1, changed 1, ambient 1, keep-alive 1); " +
            "longest time between drawn frames after the first second 1.00 s", stats.Presents());
    }

    [Fact]
    public void Peak_resident_memory_is_at_least_what_the_process_holds_now()
    {
        // The peak is read first and the current size may grow before the second reading, so half
        // of it is enough.
        Assert.True(FrameStats.PeakResidentBytes() >= Environment.WorkingSet / 2);
    }
}
