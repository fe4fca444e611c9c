namespace Hexpop.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Where log lines go: the console in the game, a list in tests.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogEntry entry)
    {
        var writer = entry.Level >= LogLevel.Warning ? Console.Error : Console.Out;
        writer.WriteLine($"[{entry.Level}] {entry.Message}");
    }
}

public sealed class CapturingLogSink : ILogSink
{
    private readonly List<LogEntry> entries = new();
    private readonly object gate = new();

    public IReadOnlyList<LogEntry> Entries { get { lock (gate) return entries.ToArray(); } }

    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level == LogLevel.Error);

    public void Write(LogEntry entry) { lock (gate) entries.Add(entry); }

    public void Clear() { lock (gate) entries.Clear(); }
}

/// <summary>
/// The runtime's log. <see cref="Enabled"/> is the global switch the game turns off after start-up;
/// sinks marked always-on (tests' capture) still receive every line so faults are never hidden.
/// </summary>
public sealed class Log
{
    private readonly List<(ILogSink sink, bool always)> sinks = new();

    public bool Enabled { get; set; } = true;

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void AddSink(ILogSink sink, bool receivesWhenDisabled = false) => sinks.Add((sink, receivesWhenDisabled));

    public void RemoveSink(ILogSink sink) => sinks.RemoveAll(s => s.sink == sink);

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);
    public void Exception(Exception ex, string context) => Write(LogLevel.Error, $"{context}: {ex}");

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        foreach (var (sink, always) in sinks)
        {
            if (always || (Enabled && level >= MinimumLevel)) sink.Write(entry);
        }
    }
}
