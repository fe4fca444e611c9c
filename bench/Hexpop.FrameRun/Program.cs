/*
 * Reads the command line, picks one kind of measurement and returns its exit code. Main hands the
 * parsed options to Measure, which fills in defaults, settles the mode, checks the level and then
 * starts DesktopRun, CpuRun, GameRun or just the writing of a save. Without a mode option the
 * headless GameRun is used and its report printed.
 */
using System.CommandLine;
using Hexpop.CommandLine;

namespace Hexpop.FrameRun;

/// <summary>
/// Frame-time runs of the real game on the deepest shipped level. Default: headless, no window.
/// <c>--desktop</c>: the desktop build under Xvfb with a generated script and --stats. <c>--cpu</c>: the whole
/// process's CPU and memory in quiet states and during shots, beside the floor program (<see cref="CpuRun"/>).
/// </summary>
public static class Program
{
    /// <summary>
    /// Nullable, so that an option left out reads as null and Measure can supply the default; the
    /// defaults in these help texts are only text and must be kept in step with it.
    /// </summary>
    private static readonly Option<double?> Seconds = CommandLineValues.Single<double?>("--seconds", "S",
        "game seconds to run (default 60)", CommandLineValues.CheckNumber);
    private static readonly Option<int?> Level = CommandLineValues.Single<int?>("--level", "N",
        "level to play (default the deepest shipped level)", CommandLineValues.CheckWhole);
    private static readonly Option<int?> Seed = CommandLineValues.Single<int?>("--seed", "N",
        "seed of the game's random numbers (default 5)", CommandLineValues.CheckWhole);
    private static readonly Option<bool> Breakdown = CommandLineValues.Flag("--breakdown", "slow frames by phase");
    private static readonly Option<bool> NoWarmup = CommandLineValues.Flag("--no-warmup", "leave out the warm-up before measuring");
    private static readonly Option<bool> Desktop = CommandLineValues.Flag("--desktop", "the desktop build under Xvfb with a script and --stats");
    private static readonly Option<int?> Startup = CommandLineValues.Optional<int?>("--startup", "RUNS",
        "desktop start-up, median of RUNS (default 5)", (name, text) => CommandLineValues.CheckWhole(name, text, least: 1));
    private static readonly Option<bool> Cpu = CommandLineValues.Flag("--cpu", "whole-process CPU and peak memory beside the floor program");
    private static readonly Option<string?> Before = CommandLineValues.Path("--before", "HEXPOP_DLL", "with --cpu: another build (hexpop.dll or a published executable) to measure too; with --desktop: the build to run");
    private static readonly Option<string?> Shots = CommandLineValues.Path("--shots", "DIR", "with --cpu: folder for pictures of the states");
    private static readonly Option<string?> WriteSave = CommandLineValues.Path("--write-save", "DIR", "write a data folder that opens --level N, then stop");

    /// <summary>
    /// Has to stay below the options: static fields are initialised in the order they are written,
    /// so further up it would receive nulls.
    /// </summary>
    private static readonly RootCommand Command = CommandLineValues.Root("Frame-time runs of the real game on the deepest shipped level.",
        Seconds, Level, Seed, Breakdown, NoWarmup, Desktop, Startup, Cpu, Before, Shots, WriteSave);

    public static int Main(string[] args) => CommandLineValues.Run(Command, "Hexpop.FrameRun", args, Measure);

    private static int Measure(ParseResult parsed)
    {
        double seconds = parsed.GetValue(Seconds) ?? 60;
        int level = parsed.GetValue(Level) ?? BenchLevels.DeepestNumber;
        int seed = parsed.GetValue(Seed) ?? 5;
        bool breakdown = parsed.GetValue(Breakdown), warmup = !parsed.GetValue(NoWarmup);
        string? before = parsed.GetValue(Before) is { } dll ? Path.GetFullPath(dll) : null;
        string? shots = parsed.GetValue(Shots);
        int repeat = 1;
        // As before, the last mode named wins.
        string? mode = CommandLineValues.LastSaid(parsed, Desktop, Cpu, Startup, WriteSave) switch
        {
            0 => "desktop",
            1 => "cpu",
            2 => "startup",
            3 => "save",
            _ => null,
        };
        // Still null when --startup is given without a number, which means five launches.
        if (mode == "startup") repeat = parsed.GetValue(Startup) ?? 5;
        // In this mode the variable holds the folder to write to, and a --before path is dropped.
        if (mode == "save") before = Path.GetFullPath(parsed.GetValue(WriteSave)!);
        // Checked ahead of all modes, because RunSetup uses level - 1 as an index into the shipped
        // levels.
        if (level < 1 || level > BenchLevels.Shipped.Length)
        {
            Console.Error.WriteLine($"level {level} is not a shipped level (1..{BenchLevels.Shipped.Length})");
            return 2;
        }
        switch (mode)
        {
            case "desktop": return DesktopRun.Run(level, seconds, seed, before);
            case "startup": return DesktopRun.Startup(level, repeat);
            case "save":
                RunSetup.WriteSave(before!, level);
                return 0;
            // Gets neither the level nor the seconds, so --level and --seconds don't affect this
            // mode beyond the check above.
            case "cpu": return new CpuRun { Seed = seed, Before = before, ShotFolder = shots }.Run();
            default:
                // Returns 0 once the report is printed; errors the game logged appear only in its
                // text.
                Console.WriteLine(new GameRun { Level = level, Seconds = seconds, Seed = seed, Breakdown = breakdown, Warmup = warmup }.Run());
                return 0;
        }
    }
}
