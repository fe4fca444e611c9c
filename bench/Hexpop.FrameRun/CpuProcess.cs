using System.Diagnostics;
using System.Globalization;

namespace Hexpop.FrameRun;

/// <summary>
/// One measured program in its own Xvfb server: the process is started directly (no wrapper), so its
/// /proc entry counts every thread it runs, the software renderer's included.
/// </summary>
public sealed class CpuProcess : IDisposable
{
    // Linux reports CPU time in clock ticks of 1/100 s (sysconf(_SC_CLK_TCK) on every common build).
    private const double TicksPerSecond = 100.0;

    private readonly Process xvfb;
    private readonly Process program;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private double ticksAtStart = double.NaN;
    private double secondsAtStart;

    public string Name { get; }
    public double SettleSeconds { get; }
    public double CpuPercent { get; private set; } = double.NaN;
    public double PeakRssMb { get; private set; } = double.NaN;
    public string Output { get; private set; } = "";

    private CpuProcess(string name, double settle, Process xvfb, Process program)
    {
        Name = name;
        SettleSeconds = settle;
        this.xvfb = xvfb;
        this.program = program;
        output = program.StandardOutput.ReadToEndAsync();
        errors = program.StandardError.ReadToEndAsync();
    }

    public static CpuProcess Start(string name, double settle, IReadOnlyList<string> command)
    {
        var display = FreeDisplay();
        var server = new ProcessStartInfo("Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { ":" + display, "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) server.ArgumentList.Add(a);
        var xvfb = Process.Start(server) ?? throw new InvalidOperationException("Xvfb did not start");
        var socket = $"/tmp/.X11-unix/X{display}";
        for (var i = 0; i < 100 && !File.Exists(socket); i++) Thread.Sleep(50);
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = ":" + display;
        var program = Process.Start(start) ?? throw new InvalidOperationException(command[0] + " did not start");
        return new CpuProcess(name, settle, xvfb, program);
    }

    private static int FreeDisplay()
    {
        // Started one at a time, each after the previous server's socket appeared, so a free number stays free.
        for (var n = 90 + Random.Shared.Next(200); ; n++)
            if (!File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock")) return n;
    }

    public double Elapsed => sinceStart.Elapsed.TotalSeconds;

    public bool HasExited => program.HasExited;

    /// <summary>Marks the start of the measured span.</summary>
    public void BeginSpan()
    {
        ticksAtStart = Ticks();
        secondsAtStart = Elapsed;
    }

    /// <summary>Ends the span: CPU over it as a share of one core, and the peak resident memory so far.</summary>
    public void EndSpan()
    {
        var ticks = Ticks();
        var seconds = Elapsed - secondsAtStart;
        if (!double.IsNaN(ticksAtStart) && !double.IsNaN(ticks) && seconds > 0)
            CpuPercent = (ticks - ticksAtStart) / TicksPerSecond / seconds * 100.0;
        PeakRssMb = StatusKb("VmHWM") / 1024.0;
    }

    /// <summary>Asks the program to close (SIGTERM: the game saves and prints its statistics) and collects its output.</summary>
    public void Stop()
    {
        if (!program.HasExited)
        {
            using var kill = Process.Start("kill", ["-TERM", program.Id.ToString(CultureInfo.InvariantCulture)]);
            kill?.WaitForExit();
            if (!program.WaitForExit(TimeSpan.FromSeconds(20))) program.Kill(entireProcessTree: true);
        }
        program.WaitForExit();
        Output = output.Result + errors.Result;
    }

    // utime + stime of the whole process (fields 14 and 15 of /proc/PID/stat, after the command name).
    private double Ticks()
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{program.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
        }
        catch (IOException) { return double.NaN; }
    }

    private double StatusKb(string key)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{program.Id}/status"))
                if (line.StartsWith(key + ":", StringComparison.Ordinal))
                    return double.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        return double.NaN;
    }

    public void Dispose()
    {
        if (!program.HasExited) program.Kill(entireProcessTree: true);
        program.Dispose();
        if (!xvfb.HasExited)
        {
            xvfb.Kill();
            xvfb.WaitForExit();
        }
        xvfb.Dispose();
    }
}
