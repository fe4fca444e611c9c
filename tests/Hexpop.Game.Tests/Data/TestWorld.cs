using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>A runtime on a fresh data folder with a fixed clock and a captured log; deleted afterwards.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(DateTime? now = null, string culture = "en-US", string? folder = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "hexpop-test-" + Guid.NewGuid().ToString("N"));
        OwnsFolder = folder is null;
        Clock = new FixedWallClock(now ?? new DateTime(2024, 3, 15, 10, 30, 0), culture);
        Runtime = new Runtime(new RuntimeOptions { DataDirectory = Folder, WallClock = Clock, Seed = 7 });
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        Runtime.Log.MinimumLevel = LogLevel.Debug;
    }

    public string Folder { get; }
    private bool OwnsFolder { get; }
    public FixedWallClock Clock { get; }
    public Runtime Runtime { get; }
    public CapturingLogSink Logs { get; } = new();

    public string SavePath => Path.Combine(Folder, UserFileData.fileName);

    public IEnumerable<string> Warnings => Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);
    public IEnumerable<string> Errors => Logs.Errors.Select(e => e.Message);

    public void Dispose()
    {
        // A write still running would recreate the folder after it is deleted.
        UserFileData.Flush(Runtime);
        Runtime.Dispose();
        if (!OwnsFolder) return;
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
