namespace Hexpop.FrameRun;

/// <summary>Counts error lines and keeps the first few; holds nothing else, so a long run never grows a log in memory.</summary>
public sealed class ErrorSink : ILogSink
{
    private readonly List<string> first = new();

    public int Count { get; private set; }

    public IReadOnlyList<string> First => first;

    public void Write(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error) return;
        Count++;
        if (first.Count < 5) first.Add(entry.Message);
    }
}
