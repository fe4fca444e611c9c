/*
 * Reads the command line and does one of four jobs: creating a fresh player's data folder,
 * recording a desktop replay, serving as a worker process, or playing the chosen levels for the
 * report. Main passes the arguments on with Play as the handler, and Play tests for the jobs in
 * that order. For the report it has BotJobs play the runs in worker processes, which get the
 * arguments that settle the job list, and then writes the Markdown report and the JSON scores side
 * by side.
 */
using System.CommandLine;
using Hexpop.CommandLine;

namespace Hexpop.Tools.LevelBot;

/// <summary>Plays the shipped levels in the booted game and writes a report, or writes a desktop replay of a win.</summary>
public static class Program
{
    private static readonly Option<string?> Root = CommandLineValues.Path("--root", "DIR", "repository root (default: found from the working directory)");
    private static readonly Option<(int From, int To)?> Levels = CommandLineValues.Single<(int, int)?>("--levels", "A-B",
        "level range (default: all); a single number plays one level", CheckRange);
    private static readonly Option<int?> Every = Whole("--every", "only every N-th level (default 1)");
    private static readonly Option<int?> Runs = Whole("--runs", "seeded runs per level and effort (default 5)");
    private static readonly Option<int?> Workers = Whole("--workers", "worker processes playing runs at once (default: one per core)");
    private static readonly Option<string?> Out = CommandLineValues.Path("--out", "FILE",
        "report path (default tools/LevelGen/BOT-REPORT.md); the scores go beside it as bot-scores.json");
    private static readonly Option<string?> DesktopScriptFile = CommandLineValues.Path("--desktop-script", "FILE",
        "desktop replay: boot the game as the desktop host does, let the fair bot win the level the start-up leads to and write its presses as a desktop pointer script");
    private static readonly Option<int?> Seed = CommandLineValues.Single<int?>("--seed", "N",
        "seed of the booted game (default 1); replay with the same --seed", CommandLineValues.CheckWhole);
    private static readonly Option<string?> DataDir = CommandLineValues.Path("--data-dir", "DIR",
        "the player's data folder to start from (default: a fresh player, who lands in level 1); it is copied into a temporary folder and never changed. The start-up leads to the player's frontier level (from the map's level popup, the bot presses start).");
    private static readonly Option<string?> NewDataDir = CommandLineValues.Path("--new-data-dir", "DIR",
        "write a fresh player's data folder whose frontier is --frontier N, for --data-dir (DIR must be missing or empty)");
    private static readonly Option<int?> Frontier = Whole("--frontier", "the frontier level for --new-data-dir");
    /// <summary>
    /// Takes exactly two tokens after the option name. The custom parser turns them into a pair, or
    /// records a parse error and yields null if either is not a whole number.
    /// </summary>
    private static readonly Option<(int K, int N)?> Worker = new(BotJobs.WorkerOption)
    {
        // Between the bot and its own worker processes only.
        Hidden = true,
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
        CustomParser = result =>
        {
            if (result.Tokens.Count == 2 && int.TryParse(result.Tokens[0].Value, out var k) && int.TryParse(result.Tokens[1].Value, out var n)) return (k, n);
            result.AddError($"{BotJobs.WorkerOption} needs two whole numbers");
            return null;
        },
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// options; an option declared further down would still be null here.
    /// </summary>
    private static readonly RootCommand Command = CommandLineValues.Root("""
        Plays the shipped levels (content/config/DataConfig.json) in the whole game booted headless, one
        booted game per run, and writes the level report. Exit code 1 when a level fails its checks.
        """, Root, Levels, Every, Runs, Workers, Out, DesktopScriptFile, Seed, DataDir, NewDataDir, Frontier, Worker);

    public static int Main(string[] args) => CommandLineValues.Run(Command, "LevelBot", args, Play);

    private static int Play(ParseResult parsed)
    {
        var root = parsed.GetValue(Root);
        var output = parsed.GetValue(Out);
        var desktopScript = parsed.GetValue(DesktopScriptFile);
        var dataDir = parsed.GetValue(DataDir);
        var newDataDir = parsed.GetValue(NewDataDir);
        // Without --levels the range runs from 1 to int.MaxValue, and the level count cuts it down
        // later.
        var (from, to) = parsed.GetValue(Levels) ?? (1, int.MaxValue);
        // Counts below one read as one, as they always have.
        var every = Math.Max(1, parsed.GetValue(Every) ?? 1);
        var runs = Math.Max(1, parsed.GetValue(Runs) ?? 5);
        // Zero stands for "not given" and becomes the processor count when the runs are started; a
        // given count is at least one.
        var workers = parsed.GetValue(Workers) is { } w ? Math.Max(1, w) : 0;
        var frontier = Math.Max(1, parsed.GetValue(Frontier) ?? 1);
        var seed = parsed.GetValue(Seed) ?? 1;
        var worker = parsed.GetValue(Worker);
        root ??= LevelFile.FindRoot(Directory.GetCurrentDirectory());
        // This and the replay return before the level list is loaded, and a new data folder wins
        // if both options are given.
        if (newDataDir != null) return DataFolders.WriteFresh(LevelFile.ContentOf(root), newDataDir, frontier);
        if (desktopScript != null) return WriteDesktopScript(root, desktopScript, seed, dataDir);
        var levels = LevelFile.Load(root);
        // The step counts from level 1, not from the start of the range: --levels 6-14 --every 4
        // plays 9 and 13, because 8 and 12 divide by 4.
        var numbers = Enumerable.Range(1, levels.Count).Where(n => n >= from && n <= to && (n - 1) % every == 0).ToList();
        // A worker rebuilds the job list from its own arguments, so numbers and runs must come out
        // the same as in the parent process. It returns here, before anything that writes the
        // report.
        if (worker is var (k, count)) return BotJobs.Serve(levels, BotJobs.For(numbers, runs), k, count, LevelFile.ContentOf(root));
        // Passes the settled values rather than the raw options, so a worker needs no defaults of
        // its own. An open range goes as 1-2147483647, which CheckRange can read back. A new
        // option that changes which jobs exist has to be added here too.
        var jobArgs = new[] { "--root", root, "--levels", $"{from}-{to}", "--every", $"{every}", "--runs", $"{runs}" };
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var results = BotReport.Run(levels, numbers, runs,
            (jobs, done) => BotJobs.PlayInProcesses(jobArgs, jobs.Count, workers > 0 ? workers : Environment.ProcessorCount, done),
            line => Console.WriteLine(line));
        output ??= Path.Combine(root, "tools", "LevelGen", "BOT-REPORT.md");
        // The full path is needed because a bare file name such as report.md has an empty
        // directory part, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllText(output, BotReport.Markdown(results, runs));
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(output))!, "bot-scores.json"), BotReport.ScoresJson(results));
        int failed = results.Count(r => !r.Passes);
        Console.WriteLine($"{results.Count} levels, {failed} failing, in {clock.Elapsed.TotalSeconds:F0} s; report written to {output}");
        // One failing level is enough for exit code 1; an empty result list gives 0.
        return failed == 0 ? 0 : 1;
    }

    private static Option<int?> Whole(string name, string description) =>
        CommandLineValues.Single<int?>(name, "N", description, CommandLineValues.CheckWhole);

    /// <summary>
    /// Returns either a range or an error text, with the other half null. "12" gives (12, 12) and
    /// "3-9" gives (3, 9), while "-5" splits into an empty first part and "1-2-3" into three parts,
    /// so both give the error.
    /// </summary>
    private static ((int, int)?, string?) CheckRange(string name, string text)
    {
        var parts = text.Split('-');
        if (parts.Length <= 2 && int.TryParse(parts[0], out var from))
        {
            if (parts.Length == 1) return ((from, from), null);
            if (int.TryParse(parts[1], out var to)) return ((from, to), null);
        }
        return (null, $"{name} needs a level or a range A-B, got '{text}'");
    }

    /// <summary>
    /// Returns 0 for a win, 1 when the level was not won and 2 when the given data folder does not
    /// exist. The script is written for a lost attempt too, and its header then says "attempt".
    /// </summary>
    private static int WriteDesktopScript(string root, string path, int seed, string? dataDir)
    {
        if (dataDir != null && !Directory.Exists(dataDir))
        {
            Console.Error.WriteLine("no data folder " + dataDir);
            return 2;
        }
        // The game runs on this temporary copy, so the player's own folder stays as it was. A null
        // dataDir stands for a fresh player.
        var data = DataFolders.TempCopy(dataDir);
        try
        {
            // Being declared inside the try block, the run is disposed before the finally block
            // deletes the folder it works on.
            using var run = new DesktopScript(LevelFile.ContentOf(root), data, seed);
            bool won = run.Play();
            string from = dataDir == null ? "<fresh folder>" : $"<fresh copy of {Path.GetFullPath(dataDir)}>";
            // The header records the seed and the starting folder, since a replay has to begin
            // from the same state as the recording. Each header line starts with # and comes
            // before the script.
            var header = $"# Level bot {(won ? "win" : "attempt")} on level {run.Level ?? "?"}, replay with: --script {Path.GetFileName(path)} --seed {seed} --data-dir {from}\n"
                + string.Join("", run.Moments.Select(m => $"# {m.what} at {m.seconds:F2} s\n"));
            File.WriteAllText(path, header + run.Script);
            Console.WriteLine((won ? "won" : "not won") + $" level {run.Level ?? "?"}; script written to " + path);
            foreach (var (what, seconds) in run.Moments) Console.WriteLine($"{what} at {seconds:F2} s");
            return won ? 0 : 1;
        }
        finally
        {
            // An IOException while deleting is swallowed so that a leftover temporary folder does
            // not replace the result or hide an earlier exception.
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }
}
