/*
 * Declares the options as static objects, gathers them in one root command and turns an argument
 * list into HostOptions or an error text. Parse leaves the reading to CommandLineValues, then adds
 * the one rule that spans two options: screenshots and times must match in number. Usage takes its
 * text from the same root command, so the declarations feed both parsing and help.
 */
using System.CommandLine;
using Hexpop.CommandLine;

namespace Hexpop.Desktop.Options;

/// <summary>Turns the command line into <see cref="HostOptions"/>. Pure: touches no file.</summary>
public static class OptionParser
{
    private static readonly Option<string?> DataDir = CommandLineValues.Path("--data-dir", "DIR",
        "folder for saves and preferences (default $XDG_DATA_HOME/hexpop or ~/.local/share/hexpop)");
    private static readonly Option<string?> Content = CommandLineValues.Path("--content", "DIR",
        "content folder (default: the content folder next to the executable)");
    /// <summary>
    /// Repeats build a list whose order matters: the nth file belongs to the nth --at.
    /// </summary>
    private static readonly Option<List<string>> Screenshot = CommandLineValues.Repeated("--screenshot", "FILE",
        "save the rendered frame as PNG; pair each with --at", CommandLineValues.CheckPath);
    private static readonly Option<List<float>> At = CommandLineValues.Repeated("--at", "SECONDS",
        "game time of the matching --screenshot", (name, text) => CommandLineValues.CheckSeconds(name, text, allowZero: true));
    private static readonly Option<string?> Script = CommandLineValues.Path("--script", "FILE",
        "timed pointer events, lines \"time down|move|up x y\" in design pixels");
    private static readonly Option<float?> ExitAfter = CommandLineValues.Single<float?>("--exit-after", "SECONDS",
        "quit after this much game time", (name, text) => CommandLineValues.CheckSeconds(name, text, allowZero: false));
    private static readonly Option<bool> Stats = CommandLineValues.Flag("--stats",
        "print frames stepped and drawn, CPU ms per frame (median, p95, p99) on exit");
    /// <summary>
    /// Nullable, so that a run without --seed yields null and stays distinct from --seed 0.
    /// </summary>
    private static readonly Option<int?> Seed = CommandLineValues.Single<int?>("--seed", "N",
        "seed of the game's random numbers", CommandLineValues.CheckWhole);
    private static readonly Option<Hexpop.AdSdk.AdReadiness?> Ads = CommandLineValues.Single<Hexpop.AdSdk.AdReadiness?>("--ads", "MODE",
        "test ads: always, normal (default) or never ready", CheckAds);
    private static readonly Option<string?> Font = CommandLineValues.Path("--font", "FILE",
        "TTF font for Latin and Cyrillic text (or HEXPOP_FONT)");
    private static readonly Option<string?> CjkFont = CommandLineValues.Path("--font-cjk", "FILE",
        "TTF font for Chinese text (or HEXPOP_FONT_CJK)");
    private static readonly Option<bool> DevConsole = CommandLineValues.Flag("--dev-console",
        "show the testers' developer console; F12 shows or hides it");

    /// <summary>
    /// Must stay below the option fields: static initialisers run in textual order, and an option
    /// declared further down would still be null here. A new option also has to be listed here to
    /// be part of the command.
    /// </summary>
    private static readonly RootCommand Command = CommandLineValues.Root("Hexpop, the bubble shooter.",
        DataDir, Content, Screenshot, At, Script, ExitAfter, Stats, Seed, Ads, Font, CjkFont, DevConsole);

    /// <summary>The text <c>--help</c> prints.</summary>
    public static string Usage => CommandLineValues.HelpText(Command);

    public static OptionParseResult Parse(IReadOnlyList<string> args)
    {
        // A help request comes back as a flag and ends up in HostOptions.Help for the caller to
        // act on.
        var parsed = CommandLineValues.Parse(Command, args, out var help, out var error);
        if (error is not null) return new OptionParseResult(null, error);

        var shots = parsed.GetValue(Screenshot) ?? [];
        var times = parsed.GetValue(At) ?? [];
        // Pairing is by position within each list: --at 1 --at 2 --screenshot a.png --screenshot
        // b.png gives a.png at 1 and b.png at 2. Equal counts also keep times[k] below from
        // running past its end.
        if (shots.Count != times.Count)
            return new OptionParseResult(null, $"each --screenshot needs one --at (got {shots.Count} --screenshot and {times.Count} --at)");
        return new OptionParseResult(new HostOptions
        {
            DataDirectory = parsed.GetValue(DataDir),
            ContentDirectory = parsed.GetValue(Content),
            ScriptFile = parsed.GetValue(Script),
            FontFile = parsed.GetValue(Font),
            CjkFontFile = parsed.GetValue(CjkFont),
            ExitAfter = parsed.GetValue(ExitAfter),
            Seed = parsed.GetValue(Seed),
            Ads = parsed.GetValue(Ads),
            Stats = parsed.GetValue(Stats),
            DevConsole = parsed.GetValue(DevConsole),
            Help = help,
            Screenshots = shots.Select((file, k) => new ScreenshotRequest(file, times[k])).ToArray(),
        }, null);
    }

    /// <summary>
    /// Returns the value with a null message, or a null value with a message that names the option
    /// and the rejected text.
    /// </summary>
    private static (Hexpop.AdSdk.AdReadiness?, string?) CheckAds(string name, string text) =>
        Hexpop.AdSdk.AdSdkOptions.TryParseReadiness(text, out var ads)
            ? (ads, null)
            : (null, $"{name} needs always, normal or never, got '{text}'");
}
