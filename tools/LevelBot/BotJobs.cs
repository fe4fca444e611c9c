using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelBot;

/// <summary>One seeded run of a level at an effort.</summary>
public readonly record struct BotJob(int level, BotEffort effort, int run);

/// <summary>
/// Plays a list of runs, each in its own booted game. Runs spread over worker processes: the level window
/// forces a full garbage collection each time it opens, which in one process would stop every other
/// runtime's thread, so each worker steps one runtime at a time. In-process threads serve small samples.
/// </summary>
public static class BotJobs
{
    public const string WorkerOption = "--worker";

    public static List<BotJob> For(IEnumerable<int> levels, int runs) =>
        (from n in levels from e in BotReport.Efforts from s in Enumerable.Range(0, runs) select new BotJob(n, e, s)).ToList();

    public static BotRun Play(List<BubbleLevelCFG> levels, BotJob job, string? contentDirectory = null) =>
        BotReport.PlayOne(levels[job.level - 1], job.level, job.effort, job.run, contentDirectory);

    public static void PlayInThreads(List<BubbleLevelCFG> levels, List<BotJob> jobs, int threads, Action<int, BotRun> done)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) };
        Parallel.For(0, jobs.Count, options, i => done(i, Play(levels, jobs[i])));
    }

    /// <summary>
    /// Starts this tool again <paramref name="processes"/> times with the same job arguments and
    /// <c>--worker K N</c>; worker K plays every N-th job from K and prints one line per run.
    /// </summary>
    public static void PlayInProcesses(IReadOnlyList<string> jobArgs, int jobCount, int processes, Action<int, BotRun> done)
    {
        processes = Math.Clamp(processes, 1, Math.Max(1, jobCount));
        var workers = Enumerable.Range(0, processes).Select(k => Start(jobArgs, k, processes)).ToList();
        var readers = workers.Select(p => Task.Run(() =>
        {
            while (p.StandardOutput.ReadLine() is { } line)
            {
                int tab = line.IndexOf('\t');
                if (tab < 0) continue;
                var run = JsonSerializer.Deserialize<BotRun>(line[(tab + 1)..])!;
                done(int.Parse(line[..tab], CultureInfo.InvariantCulture), run);
            }
            p.WaitForExit();
            if (p.ExitCode != 0) throw new InvalidOperationException($"level bot worker exited with {p.ExitCode}: {p.StandardError.ReadToEnd()}");
        })).ToArray();
        Task.WaitAll(readers);
    }

    private static Process Start(IReadOnlyList<string> jobArgs, int k, int n)
    {
        var info = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var host = Environment.ProcessPath ?? "dotnet";
        info.FileName = host;
        // Under the dotnet host the tool's own assembly comes first; the apphost runs it itself.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") info.ArgumentList.Add(typeof(BotJobs).Assembly.Location);
        foreach (var a in jobArgs) info.ArgumentList.Add(a);
        info.ArgumentList.Add(WorkerOption);
        info.ArgumentList.Add(k.ToString(CultureInfo.InvariantCulture));
        info.ArgumentList.Add(n.ToString(CultureInfo.InvariantCulture));
        return Process.Start(info) ?? throw new InvalidOperationException("could not start a level bot worker");
    }

    /// <summary>A worker's part: jobs K, K + N, K + 2N, ... one line each, "index TAB run as JSON".</summary>
    public static int Serve(List<BubbleLevelCFG> levels, List<BotJob> jobs, int k, int n, string contentDirectory)
    {
        for (int i = k; i < jobs.Count; i += n)
        {
            var run = Play(levels, jobs[i], contentDirectory);
            Console.Out.WriteLine(i.ToString(CultureInfo.InvariantCulture) + "\t" + JsonSerializer.Serialize(run));
            Console.Out.Flush();
        }
        return 0;
    }
}
