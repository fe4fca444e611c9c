/*
 * Command line entry point that builds the level set, validates it, and then either prints levels
 * or writes them to the configuration. Main hands parsing to CommandLineValues.Run, which is given
 * Generate as the action. Generate validates in every mode and returns 1 when there are errors,
 * but only the writing mode is stopped by them; --show and --summary still print.
 */
using System.CommandLine;
using Hexpop.CommandLine;
using Hexpop.Game.Board;

namespace Hexpop.Tools.LevelGen;

/// <summary>Level set generator: writes the normal levels into the configuration root and validates them.</summary>
public static class Program
{
    private static readonly Option<string?> Root = CommandLineValues.Path("--root", "DIR", "repository root (default: found from the working directory)");
    /// <summary>
    /// Nullable so that a missing option can be told from a given number; Generate then puts in the
    /// default.
    /// </summary>
    private static readonly Option<int?> Count = CommandLineValues.Single<int?>("--count", "N", $"number of levels (default {LevelSet.DefaultCount})",
        (name, text) => CommandLineValues.CheckWhole(name, text, least: 1));
    private static readonly Option<string?> Show = CommandLineValues.Single<string?>("--show", "1,50,200",
        "print those levels as hex rows instead of writing", CheckShow);
    private static readonly Option<bool> Summary = CommandLineValues.Flag("--summary", "print one line per level instead of writing");
    private static readonly Option<string?> StarsFrom = CommandLineValues.Path("--stars-from", "F",
        "star thresholds from the level bot's scores (tools/LevelGen/bot-scores.json)");

    /// <summary>
    /// Must stay below the options: static initialisers run in textual order, and an option
    /// declared later would still be null here.
    /// </summary>
    private static readonly RootCommand Command = CommandLineValues.Root("""
        Builds the normal level set from its fixed seed, validates it and writes its level array into
        content/config/DataConfig.json (or content/config/levels.generated.json while that file does not
        exist yet). Nothing is written when the set has errors (exit code 1).
        """, Root, Count, Show, Summary, StarsFrom);

    public static int Main(string[] args) => CommandLineValues.Run(Command, "LevelGen", args, Generate);

    private static int Generate(ParseResult parsed)
    {
        var root = parsed.GetValue(Root);
        var show = parsed.GetValue(Show);
        var starsFrom = parsed.GetValue(StarsFrom);
        var count = parsed.GetValue(Count) ?? LevelSet.DefaultCount;
        var summary = parsed.GetValue(Summary);
        root ??= FindRoot(Directory.GetCurrentDirectory());
        var built = new LevelSet().Build(count);
        var levels = built.Select(b => b.cfg).ToList();
        // Runs before validation so that the replaced thresholds are checked too.
        if (starsFrom != null) BotStars.Apply(levels, starsFrom);

        var problems = BubbleLevelValidator.ValidateSet(levels);
        // Problems go to the error stream, which keeps standard output for the levels. Only
        // HasErrors decides the exit code.
        foreach (var p in problems) Console.Error.WriteLine(p);

        // Takes precedence when --summary is given as well.
        if (show != null)
        {
            foreach (var part in show.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                int n = int.Parse(part, System.Globalization.CultureInfo.InvariantCulture);
                // Numbers are 1-based, and those outside the set are skipped silently: "1,50,200"
                // with 100 levels prints 1 and 50.
                if (n < 1 || n > built.Count) continue;
                Console.WriteLine(Describe(n, built[n - 1]));
                Console.WriteLine(Ascii.Render(built[n - 1].cfg));
            }
            return BubbleLevelValidator.HasErrors(problems) ? 1 : 0;
        }
        if (summary)
        {
            for (int n = 1; n <= built.Count; n++) Console.WriteLine(Describe(n, built[n - 1]));
            return BubbleLevelValidator.HasErrors(problems) ? 1 : 0;
        }
        if (BubbleLevelValidator.HasErrors(problems))
        {
            Console.Error.WriteLine("level set has errors; nothing written");
            return 1;
        }
        var config = Path.Combine(root, "content", "config", "DataConfig.json");
        var fallback = Path.Combine(root, "content", "config", "levels.generated.json");
        // Receives both paths and returns the one to report.
        var written = ConfigFile.Write(config, fallback, levels);
        Console.WriteLine($"{levels.Count} levels written to {written}");
        return 0;
    }

    /// <summary>
    /// Returns the text or an error message, the other being null. Empty entries are dropped, so
    /// "1,,5" passes; range is not checked here but in Generate.
    /// </summary>
    private static (string?, string?) CheckShow(string name, string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries).All(part => int.TryParse(part, out _))
            ? (text, null)
            : (null, $"{name} needs level numbers separated by commas, got '{text}'");

    private static string Describe(int n, LevelSet.Built b)
    {
        var c = b.cfg;
        // Counts from the encoded data rather than the outline, so the figure matches what the
        // level stores.
        int cells = BubbleLayout.Decode(c.bubbleData).Sum(r => r.Count(x => !x.IsEmpty));
        return $"level {n}{(c.isHard ? " (hard)" : "")}: {b.shape}, {b.style}, {b.colours} colours, "
            + $"{BubbleLayout.RowCount(c.bubbleData)} rows, {cells} bubbles, {c.setlevelShootCount} shots, "
            + $"stars {string.Join("/", c.targetScore)}, first [{string.Join(",", c.setShootBubbleTypeID)}]"
            + (b.specials.Count > 0 ? ", " + string.Join(" ", b.specials) : "");
    }

    /// <summary>
    /// Walks up from start to the first directory holding the solution file. Without one it returns
    /// start, and the output paths are then built from there.
    /// </summary>
    private static string FindRoot(string start)
    {
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Hexpop.slnx"))) return d.FullName;
        return start;
    }
}
