/*
 * Plays a batch of seeds on a fixed number of worker threads and returns the reports in seed
 * order. Workers share one queue and one result list, both touched only under the same lock while
 * threads run; the runs themselves happen outside it.
 */
namespace Hexpop.Monkey;

/// <summary>Runs several seeds side by side, one thread each (every runtime is independent).</summary>
public static class MonkeySeeds
{
    public static List<MonkeyReport> Play(IEnumerable<int> seeds, Func<int, MonkeyOptions> options, int parallel)
    {
        var queue = new Queue<int>(seeds);
        var reports = new List<MonkeyReport>();
        var gate = new object();
        // A parallel of 0 or less still gets one worker, so the queue drains.
        var threads = Enumerable.Range(0, Math.Max(1, parallel)).Select(_ => new Thread(() =>
        {
            while (true)
            {
                int seed;
                lock (gate)
                {
                    if (queue.Count == 0) return;
                    seed = queue.Dequeue();
                }
                MonkeyReport report;
                try
                {
                    // The options callback runs on the worker threads, possibly several at once.
                    report = MonkeyRun.Play(options(seed));
                }
                catch (Exception ex)
                {
                    report = new MonkeyReport { Seed = seed };
                    // An exception escaping a thread would end the process, so it becomes a fault
                    // of this seed and the worker goes on.
                    report.Faults.Add(new MonkeyFault(FaultKind.Exception, 0, "the run itself failed: " + ex, ""));
                }
                lock (gate) reports.Add(report);
            }
        }, maxStackSize: 16 * 1024 * 1024)).ToList();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();
        // Threads finish in any order; sorting keeps the output repeatable.
        reports.Sort((a, b) => a.Seed.CompareTo(b.Seed));
        return reports;
    }
}
