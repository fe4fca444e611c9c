using System.Globalization;

namespace Hexpop.FrameRun;

/// <summary>
/// Frame-time runs of the real game on the deepest shipped level. Default: headless, no window.
/// <c>--desktop</c>: the desktop build under Xvfb with a generated script and --stats. <c>--cpu</c>: the whole
/// process's CPU and memory in quiet states and during shots, beside the floor program (<see cref="CpuRun"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        double seconds = 60;
        int level = BenchLevels.DeepestNumber;
        int seed = 5;
        int repeat = 1;
        string? mode = null;
        bool breakdown = false, warmup = true;
        string? before = null, shots = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--seconds": seconds = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--level": level = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--startup":
                    mode = "startup";
                    repeat = 5;
                    if (i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0) { repeat = n; i++; }
                    break;
                case "--desktop": mode = "desktop"; break;
                case "--cpu": mode = "cpu"; break;
                case "--write-save": mode = "save"; before = Path.GetFullPath(args[++i]); break;
                case "--before": before = Path.GetFullPath(args[++i]); break;
                case "--shots": shots = args[++i]; break;
                case "--breakdown": breakdown = true; break;
                case "--no-warmup": warmup = false; break;
                default:
                    Console.Error.WriteLine("usage: Hexpop.FrameRun [--seconds S] [--level N] [--seed N] [--breakdown] [--no-warmup] [--desktop] [--startup [RUNS]] [--cpu [--before HEXPOP_DLL] [--shots DIR]] [--write-save DIR --level N]");
                    return 2;
            }
        }
        if (level < 1 || level > BenchLevels.Shipped.Length)
        {
            Console.Error.WriteLine($"level {level} is not a shipped level (1..{BenchLevels.Shipped.Length})");
            return 2;
        }
        switch (mode)
        {
            case "desktop": return DesktopRun.Run(level, seconds, seed);
            case "startup": return DesktopRun.Startup(level, repeat);
            case "save":
                RunSetup.WriteSave(before!, level);
                return 0;
            case "cpu": return new CpuRun { Seed = seed, Before = before, ShotFolder = shots }.Run();
            default:
                Console.WriteLine(new GameRun { Level = level, Seconds = seconds, Seed = seed, Breakdown = breakdown, Warmup = warmup }.Run());
                return 0;
        }
    }
}
