namespace Hexpop.Tools.LevelBot;

/// <summary>Plays the shipped levels in the booted game and writes a report, or writes a desktop replay of a win.</summary>
public static class Program
{
    public const string Usage = """
        usage: LevelBot [options]
          Plays the shipped levels (content/config/DataConfig.json) in the whole game booted headless, one
          booted game per run, and writes the level report. Exit code 1 when a level fails its checks.

          --root DIR            repository root (default: found from the working directory)
          --levels A-B          level range (default: all); a single number plays one level
          --every N             only every N-th level (default 1)
          --runs N              seeded runs per level and effort (default 5)
          --workers N           worker processes playing runs at once (default: one per core)
          --out FILE            report path (default tools/LevelGen/BOT-REPORT.md); the scores go beside it
                                as bot-scores.json

        desktop replay:
          --desktop-script FILE boot the game as the desktop host does, let the fair bot win the level the
                                start-up leads to and write its presses as a desktop pointer script
          --seed N              seed of the booted game (default 1); replay with the same --seed
          --data-dir DIR        the player's data folder to start from (default: a fresh player, who lands
                                in level 1); it is copied into a temporary folder and never changed. The
                                start-up leads to the player's frontier level (from the map's level popup,
                                the bot presses start).
          --new-data-dir DIR    write a fresh player's data folder whose frontier is --frontier N, for
                                --data-dir (DIR must be missing or empty)
          --frontier N          the frontier level for --new-data-dir

          --help                this text
        """;

    public static int Main(string[] args)
    {
        string? root = null, output = null, desktopScript = null, dataDir = null, newDataDir = null;
        int from = 1, to = int.MaxValue, every = 1, runs = 5, seed = 1, workers = 0, frontier = 1;
        (int k, int n)? worker = null;
        try
        {
            for (int i = 0; i < args.Length; i++)
            {
                string Next() => i + 1 < args.Length ? args[++i] : throw new FormatException(args[i] + " needs a value");
                int Number() => int.TryParse(Next(), out var n) ? n : throw new FormatException(args[i - 1] + " needs a whole number");
                switch (args[i])
                {
                    case "--help": case "-h": Console.WriteLine(Usage); return 0;
                    case "--root": root = Next(); break;
                    case "--levels":
                        var parts = Next().Split('-');
                        from = int.Parse(parts[0]);
                        to = parts.Length > 1 ? int.Parse(parts[1]) : from;
                        break;
                    case "--every": every = Math.Max(1, Number()); break;
                    case "--runs": runs = Math.Max(1, Number()); break;
                    case "--workers": workers = Math.Max(1, Number()); break;
                    case BotJobs.WorkerOption: worker = (Number(), Number()); break;
                    case "--out": output = Next(); break;
                    case "--desktop-script": desktopScript = Next(); break;
                    case "--seed": seed = Number(); break;
                    case "--data-dir": dataDir = Next(); break;
                    case "--new-data-dir": newDataDir = Next(); break;
                    case "--frontier": frontier = Math.Max(1, Number()); break;
                    default: throw new FormatException("unknown argument " + args[i]);
                }
            }
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        root ??= LevelFile.FindRoot(Directory.GetCurrentDirectory());
        if (newDataDir != null) return DataFolders.WriteFresh(LevelFile.ContentOf(root), newDataDir, frontier);
        if (desktopScript != null) return WriteDesktopScript(root, desktopScript, seed, dataDir);
        var levels = LevelFile.Load(root);
        var numbers = Enumerable.Range(1, levels.Count).Where(n => n >= from && n <= to && (n - 1) % every == 0).ToList();
        if (worker is var (k, count)) return BotJobs.Serve(levels, BotJobs.For(numbers, runs), k, count, LevelFile.ContentOf(root));
        var jobArgs = new[] { "--root", root, "--levels", $"{from}-{to}", "--every", $"{every}", "--runs", $"{runs}" };
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var results = BotReport.Run(levels, numbers, runs,
            (jobs, done) => BotJobs.PlayInProcesses(jobArgs, jobs.Count, workers > 0 ? workers : Environment.ProcessorCount, done),
            line => Console.WriteLine(line));
        output ??= Path.Combine(root, "tools", "LevelGen", "BOT-REPORT.md");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllText(output, BotReport.Markdown(results, runs));
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(output))!, "bot-scores.json"), BotReport.ScoresJson(results));
        int failed = results.Count(r => !r.Passes);
        Console.WriteLine($"{results.Count} levels, {failed} failing, in {clock.Elapsed.TotalSeconds:F0} s; report written to {output}");
        return failed == 0 ? 0 : 1;
    }

    private static int WriteDesktopScript(string root, string path, int seed, string? dataDir)
    {
        if (dataDir != null && !Directory.Exists(dataDir))
        {
            Console.Error.WriteLine("no data folder " + dataDir);
            return 2;
        }
        var data = DataFolders.TempCopy(dataDir);
        try
        {
            using var run = new DesktopScript(LevelFile.ContentOf(root), data, seed);
            bool won = run.Play();
            string from = dataDir == null ? "<fresh folder>" : $"<fresh copy of {Path.GetFullPath(dataDir)}>";
            var header = $"# Level bot {(won ? "win" : "attempt")} on level {run.Level ?? "?"}, replay with: --script {Path.GetFileName(path)} --seed {seed} --data-dir {from}\n"
                + string.Join("", run.Moments.Select(m => $"# {m.what} at {m.seconds:F2} s\n"));
            File.WriteAllText(path, header + run.Script);
            Console.WriteLine((won ? "won" : "not won") + $" level {run.Level ?? "?"}; script written to " + path);
            foreach (var (what, seconds) in run.Moments) Console.WriteLine($"{what} at {seconds:F2} s");
            return won ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }
}
