using System.Diagnostics;
using System.Globalization;

namespace Hexpop.Monkey;

/// <summary>
/// The monkey's command line, shared by the headless program and the desktop one: parses the options,
/// plays the seeds, prints the table and the faults and gives the exit code.
/// </summary>
public static class MonkeyCommand
{
    private const string Usage = "options: --seeds N --first N --minutes M | --seconds S --parallel N --content DIR --out FILE --resize --desktop";

    /// <summary>
    /// Runs the monkey. <paramref name="openWindow"/> (the desktop program's) makes the window that draws
    /// every frame; without it <c>--desktop</c> is refused, since this program has no renderer.
    /// </summary>
    public static int Run(string[] args, Func<string, IMonkeyWindow>? openWindow = null)
    {
        var seeds = 20;
        var first = 1;
        var seconds = 600.0;
        var parallel = Environment.ProcessorCount;
        string? content = null;
        string? outFile = null;
        var resize = false;
        for (var i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--seeds": seeds = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--first": first = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--minutes": seconds = double.Parse(Next(), CultureInfo.InvariantCulture) * 60; break;
                case "--seconds": seconds = double.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--parallel": parallel = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--content": content = Next(); break;
                case "--out": outFile = Next(); break;
                case "--resize": resize = true; break;
                case "--desktop" when openWindow is null:
                    Console.Error.WriteLine("--desktop: run tests/Hexpop.Monkey.Desktop, which draws each frame with the desktop renderer");
                    return 2;
                case "--desktop": break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        content ??= FindContent();
        var verbose = Environment.GetEnvironmentVariable("HEXPOP_MONKEY_VERBOSE") == "1";
        var watch = Stopwatch.StartNew();
        // With a window every frame is also drawn by the desktop build's renderer in a real window (one window,
        // so seeds run one after another on one thread; the process's exit closes it, on whichever thread that is).
        var window = openWindow?.Invoke(content);
        var reports = MonkeySeeds.Play(Enumerable.Range(first, seeds),
            seed => new MonkeyOptions { Seed = seed, GameSeconds = seconds, ContentDirectory = content, StartFrontier = MonkeyOptions.FrontierFor(seed), Resize = resize, AfterFrame = window is null ? null : window.Present },
            window is null ? parallel : 1);
        var table = MonkeyTable.Format(reports);
        Console.WriteLine(table);
        var faults = MonkeyTable.Faults(reports);
        if (verbose)
        {
            Console.WriteLine($"aims {reports.Sum(r => r.Aims)}, shots {reports.Sum(r => r.Shots)}, log lines {reports.Sum(r => r.Lines)}");
            foreach (var g in reports.SelectMany(r => r.Warnings).GroupBy(p => p.Key).OrderByDescending(g => g.Sum(p => p.Value)))
                Console.WriteLine($"warning x{g.Sum(p => p.Value)}: {g.Key}");
            foreach (var (screens, time) in reports.SelectMany(r => r.ScreenSeconds).GroupBy(p => p.Key).Select(g => (g.Key, g.Sum(p => p.Value))).OrderByDescending(p => p.Item2))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{time,8:0} s  {screens}"));
        }
        Console.WriteLine(faults.Length == 0 ? "No faults." : faults);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{seeds} seeds x {seconds:0} s of game time in {watch.Elapsed.TotalSeconds:0} s"));
        if (outFile is not null) File.WriteAllText(outFile, table + "\n" + (faults.Length == 0 ? "No faults.\n" : faults));
        if (window is { Opened: false }) { Console.Error.WriteLine("--desktop: no window could be opened (is a display available?)"); return 2; }
        return reports.All(r => r.Clean) ? 0 : 1;
    }

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
