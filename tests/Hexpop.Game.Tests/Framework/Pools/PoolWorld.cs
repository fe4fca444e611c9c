/*
 * Sets up a small engine runtime for the pool and loader tests, without booting the game. The
 * constructor creates the runtime, attaches the log sink and makes the runtime current before it
 * adds the root object; tests then advance time by hand through Step. Dispose shuts the runtime
 * down and removes its data folder.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework.Pools;

/// <summary>A runtime with a captured log, a canvas to put things under, and the repository's content.</summary>
public sealed class PoolWorld : IDisposable
{
    public PoolWorld(bool withContent = false, IAudioDevice? audio = null)
    {
        // The data folder name carries a new Guid, so worlds running side by side do not share
        // files, and the fixed seed keeps random results repeatable.
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "hexpop-pool-" + Guid.NewGuid().ToString("N")),
            ContentDirectory = withContent ? ContentFolder() : null,
            AudioDevice = audio,
            Seed = 11,
        });
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        Runtime.MakeCurrent();
        Root = new GameObject(Runtime, "Root");
    }

    public Runtime Runtime { get; }
    public CapturingLogSink Logs { get; } = new();
    public GameObject Root { get; }

    public IEnumerable<string> Errors => Logs.Errors.Select(e => e.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(1 / 60f);
    }

    /// <summary>
    /// Rounds to whole frames, so 0.25 s becomes 15 steps and 0.5 s becomes 30.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * 60f));

    /// <summary>A pool of plain elements on its own object under the root.</summary>
    public PoolCaCheObj MakePool<T>(ObjectTemplate template, int max) where T : PoolCaCheElement
    {
        var go = new GameObject(Runtime, "Pool_" + template.name, Root.transform);
        return go.AddComponent<PoolCaCheObj>().Setup<T>(template, max);
    }

    public static string ContentFolder()
    {
        // Walks up from the test binaries until a folder holds the solution file, so the result
        // does not depend on the working directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }

    public void Dispose()
    {
        // The path is read before the runtime is disposed and the folder deleted after. A folder
        // that was never created is no problem, since DirectoryNotFoundException is an
        // IOException.
        var dir = Runtime.DataDirectory;
        Runtime.Dispose();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
