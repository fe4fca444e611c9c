/*
 * Launches the built desktop program as a child process under xvfb-run and reports what it prints,
 * plus its peak memory. Run first plays the level headless through GameRun.ProbePlan to learn when
 * and where to aim, then hands that plan to the child as a script; Startup needs no script and
 * launches the program several times. Both go through Launch, work in a temporary folder that they
 * delete at the end, and return an exit code, which is 2 when no build is found.
 */
using System.Diagnostics;
using System.Globalization;

namespace Hexpop.FrameRun;

/// <summary>
/// The desktop build under Xvfb: the same prepared save and content as the headless run, a generated
/// <c>--script</c> that aims and shoots, <c>--stats</c>, and /usr/bin/time for the peak resident memory.
/// Build it first: <c>dotnet build desktop -c Release</c>.
/// </summary>
public static class DesktopRun
{
    /// <param name="build">Another build's hexpop.dll to run instead of this tree's Release build.</param>
    public static int Run(int level, double seconds, int seed, string? build = null)
    {
        if ((build ?? Executable()) is not { } dll) return 2;
        var folder = NewFolder();
        try
        {
            var content = RunSetup.CopyContent(Path.Combine(folder, "content"), level);
            // The probe gets its own data folder, so nothing it saves on the way to the first shot
            // can change the save the measured run starts from. Content, level and seed are
            // shared, because the plan's times only fit a run that accepts its first shot at the
            // same game time.
            var probeData = Path.Combine(folder, "probe");
            RunSetup.WriteSave(probeData, level);
            var plan = GameRun.ProbePlan(level, seed, seconds, content, probeData);
            var script = Path.Combine(folder, "aim.txt");
            File.WriteAllText(script, plan.ToScript());
            var data = Path.Combine(folder, "data");
            RunSetup.WriteSave(data, level);
            // Half a second past the plan's end, so the script is over before the program stops:
            // an end of 63.20 s gives 63.70. The invariant culture keeps the decimal point on
            // machines that write a comma.
            var exitAfter = (plan.End + 0.5).ToString("F2", CultureInfo.InvariantCulture);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"desktop run under Xvfb: level {level}, play from {plan.Start:F2} s for {seconds:F0} s, {plan.Events().Count} pointer events, seed {seed}"));
            var (code, output, errors) = Launch(dll, "--data-dir", data, "--content", content, "--script", script,
                "--exit-after", exitAfter, "--stats", "--seed", seed.ToString(CultureInfo.InvariantCulture));
            foreach (var line in output.Split('\n'))
                if (line.StartsWith("frames", StringComparison.Ordinal) || line.StartsWith("update:", StringComparison.Ordinal) || line.StartsWith("slowest", StringComparison.Ordinal)
                    || line.StartsWith("start-up", StringComparison.Ordinal)) Console.WriteLine(line.TrimEnd());
            Console.WriteLine("peak resident memory (/usr/bin/time): " + MaxResident(errors));
            if (code != 0) Console.WriteLine("hexpop exited with " + code + Environment.NewLine + Tail(errors));
            return code;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Start-up of the desktop build, <paramref name="runs"/> times: wall time to scene "Game" and to shooting enabled.</summary>
    public static int Startup(int level, int runs)
    {
        if (Executable() is not { } dll) return 2;
        var folder = NewFolder();
        try
        {
            var scene = new List<double>();
            var shooting = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                var data = Path.Combine(folder, "data" + i);
                RunSetup.WriteSave(data, level);
                var (code, output, errors) = Launch(dll, "--data-dir", data, "--exit-after", "4", "--stats");
                var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("start-up", StringComparison.Ordinal))?.TrimEnd();
                Console.WriteLine($"run {i + 1}: {line ?? "no start-up line"}" + (code != 0 ? $" (exit {code})" : ""));
                if (code != 0) Console.WriteLine(Tail(errors));
                if (line == null) continue;
                // Keeps the words that parse whole as numbers: 812 counts, while ms, or 812 with a
                // comma attached, drops out. The first number is taken as the time to the scene
                // and the second as the time to shooting, so the order in the program's line
                // matters.
                var numbers = line.Split(' ').Select(w => double.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : double.NaN)
                    .Where(v => !double.IsNaN(v)).ToArray();
                if (numbers.Length >= 2)
                {
                    scene.Add(numbers[0]);
                    shooting.Add(numbers[1]);
                }
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start-up median of {scene.Count}: scene Game {Median(scene):F0} ms, shooting enabled {Median(shooting):F0} ms"));
            // Succeeds only if each launch gave both numbers. A launch without them is left out of
            // the medians, which come out as 0 when there are none.
            return scene.Count == runs ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private static string? Executable()
    {
        var dll = Path.Combine(BenchLevels.RepoRoot, "desktop", "bin", "Release", "net10.0", "hexpop.dll");
        if (File.Exists(dll)) return dll;
        Console.Error.WriteLine("build the desktop first: dotnet build desktop -c Release");
        return null;
    }

    private static string NewFolder() => Path.Combine(Path.GetTempPath(), "hexpop-desktoprun-" + Guid.NewGuid().ToString("N"));

    private static (int code, string output, string errors) Launch(string dll, params string[] args)
    {
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24" }) start.ArgumentList.Add(a);
        if (File.Exists("/usr/bin/time"))
        {
            // The timer stands inside xvfb-run, directly before the game's command, so it measures
            // that command and not the X server. Its -v report goes to standard error, where
            // MaxResident looks for it.
            start.ArgumentList.Add("/usr/bin/time");
            start.ArgumentList.Add("-v");
        }
        foreach (var a in BuildCommand.For(dll)) start.ArgumentList.Add(a);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start");
        // Both pipes are read while the child runs; waiting first could hang, since a child that
        // fills an unread pipe stops until there is room.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            // The game is a descendant of xvfb-run, so killing xvfb-run alone could leave it
            // running with the pipes open, and the reads below would not finish.
            process.Kill(entireProcessTree: true);
            return (124, output.Result, errors.Result + "\n(killed after five minutes)");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    private static string MaxResident(string timeOutput)
    {
        // Takes the text after the line's last colon as kilobytes: "Maximum resident set size
        // (kbytes): 204800" gives 200.0 MB.
        var line = timeOutput.Split('\n').FirstOrDefault(l => l.Contains("Maximum resident set size", StringComparison.Ordinal));
        if (line == null) return "not measured (/usr/bin/time is missing: apt-get install time)";
        var kb = line.Split(':').Last().Trim();
        return double.TryParse(kb, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? string.Create(CultureInfo.InvariantCulture, $"{v / 1024.0:F1} MB") : kb + " kB";
    }

    private static string Tail(string text) =>
        string.Join(Environment.NewLine, text.Split('\n').Where(l => !l.StartsWith("ALSA lib", StringComparison.Ordinal)).TakeLast(15));

    private static double Median(List<double> values) => FrameSamples.Percentile(values, 50);
}
