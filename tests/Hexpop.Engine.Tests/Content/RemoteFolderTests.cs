/*
 * Simulates a remote content server with a local folder holding a labels file and catalog files.
 * Folder builds one on disk, a test attaches it with UseRemoteFolder, and Await steps the runtime
 * until a handle finishes. The tests follow catalogs from reported to updated, and labels from
 * their size through the download to nothing left. Failures are set up in the labels file itself.
 */
using Hexpop.Engine.Tests.Core;

namespace Hexpop.Engine.Tests.Content;

public class RemoteFolderTests
{
    /// <summary>
    /// Each catalog gets the same 7-byte text, which the byte total of the update test relies on.
    /// DownloadFrames spreads a download over ten steps.
    /// </summary>
    private static RemoteFolder Folder(string labels, params string[] catalogs)
    {
        var root = World.NewTempFolder();
        Directory.CreateDirectory(Path.Combine(root, RemoteFolder.CatalogFolder));
        foreach (var name in catalogs) File.WriteAllText(Path.Combine(root, RemoteFolder.CatalogFolder, name + ".json"), "{\"v\":1}");
        File.WriteAllText(Path.Combine(root, RemoteFolder.LabelsFile), labels);
        return new RemoteFolder(root) { DownloadFrames = 10 };
    }

    private static T Await<T>(Runtime runtime, ContentHandle<T> handle)
    {
        // Stops after 100 steps so that a stuck handle fails the test instead of hanging it. Only
        // completion is asserted, not success, so failing operations can be awaited too; their
        // result may then be null or default.
        for (var i = 0; i < 100 && !handle.IsDone; i++) runtime.Step(1 / 60f);
        Assert.True(handle.IsDone);
        return handle.Result!;
    }

    [Fact]
    public void The_labels_file_takes_notes_trailing_commas_and_names_in_any_case()
    {
        var folder = Folder("""
            // sizes as the server reports them
            { "art": { "Bytes": 2048, "FAILAT": 0.5, "sizeFails": true, }, "sounds": { "bytes": 10 }, }
            """);
        var art = folder.Label("art");
        Assert.Equal((2048L, 0.5f, true), (art.bytes, art.failAt, art.sizeFails));
        Assert.Equal(10, folder.RemainingBytes("sounds"));
        // An unknown label gives an entry with zero bytes instead of throwing.
        Assert.Equal(0, folder.Label("missing").bytes);
    }

    [Fact]
    public void New_catalogs_are_reported_until_updated_and_again_when_their_file_changes()
    {
        using var runtime = new Runtime();
        var folder = Folder("{}", "main", "levels");
        runtime.Content.UseRemoteFolder(folder);
        Assert.StartsWith("file://", runtime.Content.RemoteAddress);

        // Names come back sorted, although the folder was made with main before levels.
        Assert.Equal(["levels", "main"], Await(runtime, runtime.Content.CheckForCatalogUpdates()));
        var update = runtime.Content.UpdateCatalogs(["levels", "main"]);
        Assert.Equal(["catalogs/levels.json", "catalogs/main.json"], Await(runtime, update));
        // Two catalogs of 7 bytes each.
        Assert.Equal(14, update.TotalBytes);
        Assert.Empty(Await(runtime, runtime.Content.CheckForCatalogUpdates()));

        // The content stays the same and only the write time moves, which is enough to report the
        // catalog as new again. Five minutes ahead keeps it clear of coarse file timestamps.
        File.SetLastWriteTimeUtc(Path.Combine(folder.Folder, "catalogs", "main.json"), DateTime.UtcNow.AddMinutes(5));
        Assert.Equal(["main"], Await(runtime, runtime.Content.CheckForCatalogUpdates()));
        var unknown = runtime.Content.UpdateCatalogs(["nope"]);
        Await(runtime, unknown);
        Assert.False(unknown.Succeeded);
    }

    [Fact]
    public void A_label_downloads_over_frames_with_rising_progress_and_then_needs_nothing()
    {
        using var runtime = new Runtime();
        runtime.Content.UseRemoteFolder(Folder("{ \"Source\": { \"bytes\": 5000 } }"));
        Assert.Equal(5000L, Await(runtime, runtime.Content.GetDownloadSizeAsync("Source")));
        // A label the file does not list needs no download, and asking is not an error.
        Assert.Equal(0L, Await(runtime, runtime.Content.GetDownloadSizeAsync("Other")));

        var download = runtime.Content.DownloadDependenciesAsync("Source");
        var seen = new List<(float progress, long bytes)>();
        while (!download.IsDone)
        {
            runtime.Step(1 / 60f);
            seen.Add((download.Progress, download.DownloadedBytes));
        }
        Assert.True(download.Succeeded);
        // One sample per step, so the count equals DownloadFrames.
        Assert.Equal(10, seen.Count);
        // OrderBy is stable, so the lists match only if progress never falls; equal neighbours are
        // allowed.
        Assert.Equal(seen.OrderBy(s => s.progress).ToList(), seen);
        Assert.Equal((1f, 5000L), seen[^1]);
        Assert.Equal(0L, Await(runtime, runtime.Content.GetDownloadSizeAsync("Source")));
    }

    [Fact]
    public void A_download_can_break_off_part_way_and_a_size_query_can_fail_as_the_folder_says()
    {
        using var runtime = new Runtime();
        var log = new CapturingLogSink();
        runtime.Log.AddSink(log);
        runtime.Content.UseRemoteFolder(Folder("{ \"Source\": { \"bytes\": 800, \"failAt\": 0.5 }, \"Broken\": { \"bytes\": 1, \"sizeFails\": true } }"));

        var download = runtime.Content.DownloadDependenciesAsync("Source");
        Await(runtime, download);
        Assert.False(download.Succeeded);
        // failAt 0.5 shows up in the message as 50.
        Assert.Contains("50", download.Error);
        // A broken download keeps no credit for the part already fetched: all 800 bytes are needed
        // again.
        Assert.Equal(800L, Await(runtime, runtime.Content.GetDownloadSizeAsync("Source")));

        var size = runtime.Content.GetDownloadSizeAsync("Broken");
        Await(runtime, size);
        Assert.False(size.Succeeded);

        runtime.Content.UseRemoteFolder(null);
        Assert.Equal("", runtime.Content.RemoteAddress);
        // With the folder detached, the label that needed 800 bytes a moment ago needs none.
        Assert.Equal(0L, Await(runtime, runtime.Content.GetDownloadSizeAsync("Source")));
    }
}
