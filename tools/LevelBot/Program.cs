namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Plays the shipped levels headless and writes a report.
///   --root DIR      repository root (default: found from the working directory)
///   --levels A-B    level range (default: all)
///   --every N       only every N-th level (default 1)
///   --runs N        seeded runs per level and effort (default 5)
///   --out FILE      report path (default tools/LevelGen/BOT-REPORT.md); the scores go beside it
///                   as bot-scores.json
/// Exit code 1 when a level fails the checks.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? root = null, output = null;
        int from = 1, to = int.MaxValue, every = 1, runs = 5;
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
                default: Console.Error.WriteLine("unknown argument " + args[i]); return 2;
            }
        }
        root ??= LevelFile.FindRoot(Directory.GetCurrentDirectory());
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
}
