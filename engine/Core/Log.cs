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
    // Lines written before any sink exists (the runtime's own start-up) wait for the first one.
    private const int EarlyLineLimit = 200;

    private readonly object gate = new();
    // Copied on change so workers (content reads) can log while the main thread adds a sink.
    private (ILogSink sink, bool always)[] sinks = Array.Empty<(ILogSink, bool)>();
    private List<LogEntry>? early = new();

    public bool Enabled { get; set; } = true;

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void AddSink(ILogSink sink, bool receivesWhenDisabled = false)
    {
        List<LogEntry>? backlog;
        lock (gate)
        {
            sinks = [.. sinks, (sink, receivesWhenDisabled)];
            backlog = early;
            early = null;
        }
        if (backlog is null) return;
        foreach (var entry in backlog)
        {
            if (receivesWhenDisabled || (Enabled && entry.Level >= MinimumLevel)) sink.Write(entry);
        }
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (gate) sinks = sinks.Where(s => s.sink != sink).ToArray();
    }

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);
    public void Exception(Exception ex, string context) => Write(LogLevel.Error, $"{context}: {ex}");

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (early is not null)
        {
            lock (gate)
            {
                if (early is { } backlog)
                {
                    if (backlog.Count < EarlyLineLimit) backlog.Add(entry);
                    return;
                }
            }
        }
        foreach (var (sink, always) in sinks)
        {
            if (always || (Enabled && level >= MinimumLevel)) sink.Write(entry);
        }
    }
}
