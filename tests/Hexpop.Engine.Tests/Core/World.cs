/*
 * Gives tests a runtime with a fixed seed and a fixed frame length, so that runs repeat, and
 * collects its log for the assertions. Tests advance it by hand through Step or StepUntil, and
 * dispose it at the end.
 */
namespace Hexpop.Engine.Tests.Core;

/// <summary>A runtime of its own on a fresh temp folder, with the log captured; deleted on dispose.</summary>
internal sealed class World : IDisposable
{
    public const float Frame = 1f / 60f;

    public World(string? dataDirectory = null, string? contentDirectory = null)
    {
        DataDirectory = dataDirectory ?? NewTempFolder();
        // A folder passed in stays the caller's to delete, which lets several worlds use the same
        // one in turn.
        ownsData = dataDirectory is null;
        Log = new CapturingLogSink();
        Runtime = new Runtime(new RuntimeOptions { DataDirectory = DataDirectory, ContentDirectory = contentDirectory, Seed = 1 });
        Runtime.Log.AddSink(Log, receivesWhenDisabled: true);
    }

    private readonly bool ownsData;

    public Runtime Runtime { get; }
    public CapturingLogSink Log { get; }
    public string DataDirectory { get; }

    public static string NewTempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "hexpop-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(Frame);
    }

    /// <summary>Steps until the condition holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        // The condition is checked before each step, so the result is the number of steps taken,
        // and 0 if it held from the start.
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Runtime.Step(Frame);
        }
        Assert.Fail($"Condition not met within {maxFrames} frames.");
        return maxFrames;
    }

    public IEnumerable<string> Errors => Log.Errors.Select(e => e.Message);
    public IEnumerable<string> Warnings => Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public void Dispose()
    {
        // The runtime goes first, so that it is finished with the folder before the folder is
        // deleted.
        Runtime.Dispose();
        if (ownsData)
        {
            try { Directory.Delete(DataDirectory, recursive: true); } catch (IOException) { }
        }
    }
}
