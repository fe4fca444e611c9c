namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Plays the shipped levels headless and writes a report.
///   --root DIR      repository root (default: found from the working directory)
///   --levels A-B    level range (default: all)
///   --every N       only every N-th level (default 1)
///   --runs N        seeded runs per level and effort (default 5)
///   --desktop-script FILE [--seed N]  boot the game as the desktop host does, win the level it opens
///                   and write the presses as a desktop pointer script
///   --out FILE      report path (default tools/LevelGen/BOT-REPORT.md); the scores go beside it
///                   as bot-scores.json
/// Exit code 1 when a level fails the checks.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? root = null, output = null;
        int from = 1, to = int.MaxValue, every = 1, runs = 5, seed = 1;
        string? desktopScript = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--root": root = args[++i]; break;
                case "--levels":
                    var parts = args[++i].Split('-');
                    from = int.Parse(parts[0]);
                    to = parts.Length > 1 ? int.Parse(parts[1]) : from;
                    break;
                case "--every": every = Math.Max(1, int.Parse(args[++i])); break;
                case "--runs": runs = Math.Max(1, int.Parse(args[++i])); break;
                case "--out": output = args[++i]; break;
                case "--desktop-script": desktopScript = args[++i]; break;
                case "--seed": seed = int.Parse(args[++i]); break;
                default: Console.Error.WriteLine("unknown argument " + args[i]); return 2;
            }
        }
        root ??= LevelFile.FindRoot(Directory.GetCurrentDirectory());
        if (desktopScript != null) return WriteDesktopScript(root, desktopScript, seed);
        var levels = LevelFile.Load(root);
        var numbers = Enumerable.Range(1, levels.Count).Where(n => n >= from && n <= to && (n - 1) % every == 0).ToList();
        var results = BotReport.Run(levels, numbers, runs, line => Console.WriteLine(line));
        output ??= Path.Combine(root, "tools", "LevelGen", "BOT-REPORT.md");
        File.WriteAllText(output, BotReport.Markdown(results, runs));
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(output))!, "bot-scores.json"), BotReport.ScoresJson(results));
        int failed = results.Count(r => !r.Passes);
        Console.WriteLine($"{results.Count} levels, {failed} failing; report written to {output}");
        return failed == 0 ? 0 : 1;
    }

    private static int WriteDesktopScript(string root, string path, int seed)
    {
        var data = Path.Combine(Path.GetTempPath(), "hexpop-script-" + Guid.NewGuid().ToString("N"));
        try
        {
            var run = new DesktopScript(Path.Combine(root, "content"), data, seed);
            bool won = run.Play();
            var header = $"# Level bot win, replay with: --script {Path.GetFileName(path)} --seed {seed} --data-dir <fresh folder>\n"
                + string.Join("", run.Moments.Select(m => $"# {m.what} at {m.seconds:F2} s\n"));
            File.WriteAllText(path, header + run.Script);
            Console.WriteLine((won ? "won; " : "not won; ") + "script written to " + path);
            foreach (var (what, seconds) in run.Moments) Console.WriteLine($"{what} at {seconds:F2} s");
            return won ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }
}
