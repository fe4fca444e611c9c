/*
 * Prepares the folder that plays the remote side, points the runtime's content store at it and
 * attaches a checker whose callbacks are written to lists. Tests pass the label table as JSON plus
 * any catalog names, start an operation on Checker, advance it with Frames and then read Events,
 * Progress and Lines. Disposing it disposes the TestWorld.
 */
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Services.Update;

/// <summary>A runtime whose content store is served by a stand-in remote folder, and a checker with its events recorded.</summary>
public sealed class UpdateWorld : IDisposable
{
    public UpdateWorld(string labels, params string[] catalogs)
    {
        World = new TestWorld(culture: "en-US");
        var root = Path.Combine(World.Folder, "remote");
        Directory.CreateDirectory(Path.Combine(root, RemoteFolder.CatalogFolder));
        // Without catalog names the folder stays empty, which is how a test gets a check with no
        // catalogs to update.
        foreach (var name in catalogs) File.WriteAllText(Path.Combine(root, RemoteFolder.CatalogFolder, name + ".json"), "{}");
        File.WriteAllText(Path.Combine(root, RemoteFolder.LabelsFile), labels);
        // Four frames per download leave room to observe progress before the end.
        Runtime.Content.UseRemoteFolder(new RemoteFolder(root) { DownloadFrames = 4 });
        Checker = new GameObject(Runtime, "Checker").AddComponent<AssetChecker>();
        // Progress has its own list, so that Events holds just the milestones and can be compared
        // as a whole.
        Checker.OnAssetProcessUpdate += (p, t) => Progress.Add((p, t));
        Checker.OnAssetCheckStart += () => Events.Add("check start");
        Checker.OnAssetCheckReStart += () => Events.Add("check restart");
        Checker.OnAssetCheckCompleted += size => Events.Add("check completed " + size);
        Checker.OnAssetDownLoadReStart += () => Events.Add("download restart");
        Checker.OnAssetDownLoadCompleted += () => Events.Add("download completed");
    }

    public TestWorld World { get; }
    public Runtime Runtime => World.Runtime;
    public AssetChecker Checker { get; }
    public List<(float progress, string text)> Progress { get; } = new();
    public List<string> Events { get; } = new();
    public IEnumerable<string> Lines => World.Logs.Entries.Select(e => e.Message);

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(1 / 60f);
    }

    public void Dispose() => World.Dispose();
}
