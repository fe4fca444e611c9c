using Hexpop.Engine;

namespace Hexpop.Desktop.Host;

/// <summary>
/// The console, honouring the game's log switch for ordinary lines; errors always get through, so a fault
/// is never hidden by a game that turned its log off after start-up.
/// </summary>
public sealed class HostConsoleSink(Log log) : ILogSink
{
    private readonly ConsoleLogSink console = new();

    public void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error || (log.Enabled && entry.Level >= log.MinimumLevel)) console.Write(entry);
    }
}
