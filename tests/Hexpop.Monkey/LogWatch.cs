using System.Collections.Concurrent;

namespace Hexpop.Monkey;

/// <summary>An always-on sink that hands the monkey every line once, in order (content workers log too).</summary>
public sealed class LogWatch : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> lines = new();

    public void Write(LogEntry entry) => lines.Enqueue(entry);

    public IEnumerable<LogEntry> Drain()
    {
        while (lines.TryDequeue(out var entry)) yield return entry;
    }
}
