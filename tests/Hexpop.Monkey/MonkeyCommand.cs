/*
 * Turns a command line into a batch of monkey runs and one exit code. Run hands the static command
 * to the shared command-line helper, which calls back into Play with the parsed options. Play
 * fills in defaults, gives each seed its own MonkeyOptions and has MonkeySeeds play them, then
 * formats the reports it gets back for the console and, if asked, a file. When a window factory is
 * passed in, a single window is shared by the whole batch through each run's AfterFrame hook.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Hexpop.CommandLine;

namespace Hexpop.Monkey;

/// <summary>
/// The monkey's command line, shared by the headless program and the desktop one: parses the options,
/// plays the seeds, prints the table and the faults and gives the exit code.
/// </summary>
public static class MonkeyCommand
{
    /// <summary>
    /// The value options are nullable so that Play can tell an option left out from one given; the
    /// defaults live there, and the ones quoted in these help texts must be kept in step by hand.
    /// </summary>
    private static readonly Option<int?> Seeds = CommandLineValues.Single<int?>("--seeds", "N", "seeds to play (default 20)", CommandLineValues.CheckWhole);
    private static readonly Option<int?> First = CommandLineValues.Single<int?>("--first", "N", "first seed (default 1)", CommandLineValues.CheckWhole);
    private static readonly Option<double?> Minutes = CommandLineValues.Single<double?>("--minutes", "M", "game minutes per seed (default 10)", CommandLineValues.CheckNumber);
    private static readonly Option<double?> Seconds = CommandLineValues.Single<double?>("--seconds", "S", "game seconds per seed, instead of --minutes", CommandLineValues.CheckNumber);
    private static readonly Option<int?> Parallel = CommandLineValues.Single<int?>("--parallel", "N", "seeds played at once (default: one per core)",
        (name, text) => CommandLineValues.CheckWhole(name, text, least: 1));
    private static readonly Option<string?> Content = CommandLineValues.Path("--content", "DIR", "content folder (default: the repository's)");
    private static readonly Option<string?> Out = CommandLineValues.Path("--out", "FILE", "also write the table and the faults to FILE");
    private static readonly Option<bool> Resize = CommandLineValues.Flag("--resize", "resize the window now and then");
    private static readonly Option<bool> Desktop = CommandLineValues.Flag("--desktop", "draw every frame in a real window (tests/Hexpop.Monkey.Desktop)");

    /// <summary>
    /// Must stay below the option fields: static initializers run in textual order, so an option
    /// declared further down would still be null here. A new option has to be added to this list
    /// too.
    /// </summary>
    private static readonly RootCommand Command = CommandLineValues.Root("Plays seeded monkeys through the whole game and reports the faults.",
        Seeds, First, Minutes, Seconds, Parallel, Content, Out, Resize, Desktop);

    /// <summary>
    /// Runs the monkey. <paramref name="openWindow"/> (the desktop program's) makes the window that draws
    /// every frame; without it <c>--desktop</c> is refused, since this program has no renderer.
    /// </summary>
    public static int Run(string[] args, Func<string, IMonkeyWindow>? openWindow = null) =>
        CommandLineValues.Run(Command, "monkey", args, parsed => Play(parsed, openWindow));

    /// <summary>
    /// Returns 0 when no run has a fault, 1 when at least one has, and 2 when the desktop mode is
    /// refused or its window did not open.
    /// </summary>
    private static int Play(ParseResult parsed, Func<string, IMonkeyWindow>? openWindow)
    {
        // Only the factory decides whether frames are drawn, so in the desktop program the flag
        // changes nothing.
        if (parsed.GetValue(Desktop) && openWindow is null)
        {
            Console.Error.WriteLine("--desktop: run tests/Hexpop.Monkey.Desktop, which draws each frame with the desktop renderer");
            return 2;
        }
        var seeds = parsed.GetValue(Seeds) ?? 20;
        var first = parsed.GetValue(First) ?? 1;
        // Of --minutes and --seconds, the one said last counts.
        var seconds = CommandLineValues.LastSaid(parsed, Minutes, Seconds) switch
        {
            0 => parsed.GetValue(Minutes)!.Value * 60,
            1 => parsed.GetValue(Seconds)!.Value,
            _ => 600.0,
        };
        var parallel = parsed.GetValue(Parallel) ?? Environment.ProcessorCount;
        var content = parsed.GetValue(Content);
        var outFile = parsed.GetValue(Out);
        var resize = parsed.GetValue(Resize);
        content ??= FindContent();
        var verbose = Environment.GetEnvironmentVariable("HEXPOP_MONKEY_VERBOSE") == "1";
        var watch = Stopwatch.StartNew();
        // With a window every frame is also drawn by the desktop build's renderer in a real window (one window,
        // so seeds run one after another on one thread; the process's exit closes it, on whichever thread that is).
        var window = openWindow?.Invoke(content);
        // Plays seeds first to first + seeds - 1, so 1 to 20 by default. Odd seeds start a new
        // game; seed 2, for example, plays on from level 227.
        var reports = MonkeySeeds.Play(Enumerable.Range(first, seeds),
            seed => new MonkeyOptions { Seed = seed, GameSeconds = seconds, ContentDirectory = content, StartFrontier = MonkeyOptions.FrontierFor(seed), Resize = resize, AfterFrame = window is null ? null : window.Present },
            window is null ? parallel : 1);
        var table = MonkeyTable.Format(reports);
        Console.WriteLine(table);
        var faults = MonkeyTable.Faults(reports);
        if (verbose)
        {
            Console.WriteLine($"aims {reports.Sum(r => r.Aims)}, shots {reports.Sum(r => r.Shots)}, log lines {reports.Sum(r => r.Lines)}");
            // Adds up the same digit-folded warning across all seeds, most frequent first.
            foreach (var g in reports.SelectMany(r => r.Warnings).GroupBy(p => p.Key).OrderByDescending(g => g.Sum(p => p.Value)))
                Console.WriteLine($"warning x{g.Sum(p => p.Value)}: {g.Key}");
            foreach (var (screens, time) in reports.SelectMany(r => r.ScreenSeconds).GroupBy(p => p.Key).Select(g => (g.Key, g.Sum(p => p.Value))).OrderByDescending(p => p.Item2))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{time,8:0} s  {screens}"));
        }
        Console.WriteLine(faults.Length == 0 ? "No faults." : faults);
        // The game time is the amount asked for per seed; a run ends only between gestures, so it
        // can play slightly longer.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{seeds} seeds x {seconds:0} s of game time in {watch.Elapsed.TotalSeconds:0} s"));
        if (outFile is not null) File.WriteAllText(outFile, table + "\n" + (faults.Length == 0 ? "No faults.\n" : faults));
        // Can only be asked after playing, because the window opens on the first frame. The report
        // is already written by then, and this code takes precedence over faults.
        if (window is { Opened: false }) { Console.Error.WriteLine("--desktop: no window could be opened (is a display available?)"); return 2; }
        return reports.All(r => r.Clean) ? 0 : 1;
    }

    private static string FindContent()
    {
        // Climbs from the program's folder to the one holding the solution file, so it works from
        // any build output depth; outside the repository it falls back to a content folder beside
        // the program.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
