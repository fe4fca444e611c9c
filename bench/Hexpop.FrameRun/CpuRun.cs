using System.Globalization;
using System.Text;

namespace Hexpop.FrameRun;

/// <summary>
/// What a frame costs the whole machine: the game in its quiet states and during shots, each state side by
/// side with its own copy of the floor program (one pair at a time, so the pairs do not starve each other
/// of cores), each process in its own Xvfb. Each process's CPU (all threads, /proc/PID/stat) over
/// <see cref="Seconds"/> from its settle time, and its peak resident memory (VmHWM).
/// Build first: <c>dotnet build desktop -c Release</c> and <c>dotnet build bench/Hexpop.Floor -c Release</c>.
/// </summary>
public sealed class CpuRun
{
    public double Seconds { get; init; } = 10;
    public double Settle { get; init; } = 5;
    public int Seed { get; init; } = 5;

    /// <summary>Another build of the game (its hexpop.dll or a published executable), measured in a second wave with its own floor.</summary>
    public string? Before { get; init; }

    /// <summary>Where each state's screenshot at the start of its span goes (null: none).</summary>
    public string? ShotFolder { get; init; }

    private sealed record Scenario(string Name, double Settle, Func<string, string[]> Args);

    public int Run()
    {
        var floor = Path.Combine(BenchLevels.RepoRoot, "bench", "Hexpop.Floor", "bin", "Release", "net10.0", "Hexpop.Floor.dll");
        var game = Path.Combine(BenchLevels.RepoRoot, "desktop", "bin", "Release", "net10.0", "hexpop.dll");
        foreach (var dll in new[] { floor, game, Before }.OfType<string>())
            if (!File.Exists(dll))
            {
                Console.Error.WriteLine($"missing {dll}: build the desktop and bench/Hexpop.Floor in Release first");
                return 2;
            }
        var folder = Path.Combine(Path.GetTempPath(), "hexpop-cpurun-" + Guid.NewGuid().ToString("N"));
        try
        {
            var scenarios = Prepare(folder);
            var waves = new List<(string label, string dll)> { ("this build", game) };
            if (Before is not null) waves.Add(("before", Before));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"CPU over {Seconds:F0} s from each state's settle time (the floor and the direct states: {Settle:F0} s after launch), peak RSS; load before: {Load()}"));
            foreach (var (label, dll) in waves)
            {
                var table = Wave(floor, dll, label, scenarios, folder);
                Console.WriteLine(table);
            }
            Console.WriteLine("load after: " + Load());
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private List<Scenario> Prepare(string folder)
    {
        int deep = BenchLevels.DeepestNumber;
        var content = RunSetup.CopyContent(Path.Combine(folder, "content"), deep);
        var probe = Path.Combine(folder, "probe");
        RunSetup.WriteSave(probe, deep);
        var plan = GameRun.ProbePlan(deep, Seed, Settle + Seconds + 5, content, probe);
        var shots = Write(folder, "shots.txt", plan.ToScript());
        var toMap = Write(folder, "map.txt", MenuRoute.ToMap);
        var toLevel1 = Write(folder, "level1.txt", MenuRoute.ToMap + MenuRoute.MapToLevel1);
        string[] Game(string data, int frontier, params string[] extra)
        {
            RunSetup.WriteSave(data, frontier);
            return ["--data-dir", data, "--content", content, "--stats", "--ads", "never", "--seed", Seed.ToString(CultureInfo.InvariantCulture), .. extra];
        }
        return
        [
            new("level 1, waiting for the first shot (level 1 finished: no tutorial; opened from the map)", MenuRoute.Level1Settle, d => Game(d, 2, "--script", toLevel1)),
            new($"level {deep} (deepest), waiting for the first shot", Settle, d => Game(d, deep)),
            new("level map at rest (frontier " + deep + ")", MenuRoute.MapSettle, d => Game(d, deep, "--script", toMap)),
            new($"level {deep} during shots (a shot every {AimPlan.Cycle:F1} s, a tool every fifth)", Settle, d => Game(d, deep, "--script", shots)),
            new("level 1 with its tutorial (first play, a moving aim guide)", Settle, d => Game(d, 1)),
        ];
    }

    private static string Write(string folder, string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private string Wave(string floor, string game, string label, List<Scenario> scenarios, string folder)
    {
        var rows = new List<(CpuProcess floor, CpuProcess state)>();
        for (var i = 0; i < scenarios.Count; i++)
        {
            var s = scenarios[i];
            var args = s.Args(Path.Combine(folder, $"{label.Replace(' ', '-')}-data{i}"));
            if (ShotFolder is not null)
            {
                Directory.CreateDirectory(ShotFolder);
                // The screenshot option steps a fixed 1/60 s, as a scripted run does anyway.
                args = [.. args, "--screenshot", Path.GetFullPath(Path.Combine(ShotFolder, $"{label.Replace(' ', '-')}-{i}.png")),
                    "--at", (s.Settle - 1).ToString("F1", CultureInfo.InvariantCulture)];
            }
            using var f = CpuProcess.Start("floor", Settle, ["dotnet", floor]);
            using var g = CpuProcess.Start(s.Name, s.Settle, [.. BuildCommand.For(game), .. args]);
            Measure([f, g]);
            rows.Add((f, g));
        }
        return Table(label, game, rows);
    }

    // Each process's span starts at its own settle time; the pair ends when both spans have.
    private void Measure(List<CpuProcess> all)
    {
        var pending = all.ToList();
        var ending = all.ToList();
        while (ending.Count > 0)
        {
            foreach (var p in pending.Where(p => p.Elapsed >= p.SettleSeconds).ToList())
            {
                p.BeginSpan();
                pending.Remove(p);
            }
            foreach (var p in ending.Where(p => !pending.Contains(p) && p.Elapsed >= p.SettleSeconds + Seconds).ToList())
            {
                p.EndSpan();
                ending.Remove(p);
            }
            Thread.Sleep(20);
        }
        foreach (var p in all) p.Stop();
    }

    private static string Table(string label, string game, List<(CpuProcess floor, CpuProcess state)> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine(inv, $"{label}: {game}");
        sb.AppendLine("| state, 540x960 at 60 fps | from | CPU, % of one core | floor beside it | vs floor | peak RSS | floor's | game's own share |");
        sb.AppendLine("| --- | ---: | ---: | ---: | ---: | ---: | ---: | ---: |");
        foreach (var (f, p) in rows)
            sb.AppendLine(string.Create(inv,
                $"| {p.Name} | {p.SettleSeconds:F0} s | {p.CpuPercent:F0} | {f.CpuPercent:F0} | {p.CpuPercent / f.CpuPercent:F2} | {p.PeakRssMb:F1} MB | {f.PeakRssMb:F1} MB | {p.PeakRssMb - f.PeakRssMb:F1} MB |"));
        foreach (var (_, p) in rows)
        {
            var lines = p.Output.Split('\n').Where(l => l.StartsWith("frames", StringComparison.Ordinal) || l.StartsWith("update:", StringComparison.Ordinal)
                || l.StartsWith("pixels", StringComparison.Ordinal) || l.Contains("[Error]", StringComparison.Ordinal)).Select(l => "    " + l.TrimEnd());
            sb.AppendLine(inv, $"  {p.Name}:");
            foreach (var l in lines) sb.AppendLine(l);
        }
        return sb.ToString();
    }

    private static string Load()
    {
        try { return File.ReadAllText("/proc/loadavg").Trim(); }
        catch (IOException) { return "unknown"; }
    }
}
