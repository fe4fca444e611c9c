/*
 * Runs AssetChecker against a local remote folder and follows its two phases: a check that updates
 * catalogs and queries the size, then a download that reports progress. UpdateWorld records the
 * raised events and the progress, and Frames advances the work that OnStartCheck and
 * OnStartDownLoad begin. The tests cover success, nothing to fetch, a failing catalog check, size
 * query and download, and the mediation component that retries by itself.
 */
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Services.Update;

public class AssetCheckerTests
{
    [Fact]
    public void A_check_updates_the_catalogs_reports_the_size_and_a_download_reports_rising_progress_to_the_end()
    {
        // One catalog named main makes the reported update count 1, and the 1536 bytes are what
        // the size text is built from.
        using var w = new UpdateWorld("{ \"Source\": { \"bytes\": 1536 } }", "main");
        w.Checker.SetAssetCheckLabel("");
        // The later call decides: the log line and the size found below belong to "Source".
        w.Checker.SetAssetCheckLabel("Source");
        w.Runtime.Run(w.Checker.OnStartCheck);
        w.Frames(10);

        Assert.Equal(["check start", "check completed " + ContentSizeText.GetFileSize(1536)], w.Events);
        Assert.Equal((0f, AssetChecker.PreparingText), w.Progress[0]);
        Assert.Contains("Set Check Asset Label is Source", w.Lines);
        Assert.Contains("Has Need Update Catalog.", w.Lines);
        Assert.Contains("Catalog Update Successs. Update Count-->1", w.Lines);
        Assert.Contains("Catlog Update content-->catalogs/main.json", w.Lines);
        Assert.Contains("Have Assets Need Update. TotalSize-->" + ContentSizeText.GetFileSize(1536), w.Lines);

        // Removes the progress of the check phase, so that the list starts with the first download
        // report.
        w.Progress.Clear();
        w.Runtime.Run(w.Checker.OnStartDownLoad);
        w.Frames(10);
        Assert.Equal("download completed", w.Events[^1]);
        // Reports during the download contain an arrow after the @ and the closing one does not,
        // so TakeWhile ends exactly where the download is finished.
        var during = w.Progress.TakeWhile(p => p.text.StartsWith("current percent@-->", StringComparison.Ordinal)).Select(p => p.progress).ToList();
        Assert.True(during.Count >= 3);
        // Comparing with a sorted copy proves that progress never falls; two equal neighbours
        // would still pass.
        Assert.Equal(during.Order().ToList(), during);
        // The closing percentage is formatted in the current culture, so the expected text is
        // built the same way. Two reports remain, both at 1: the percentage and then the ready
        // text.
        Assert.Equal([(1f, "current percent@" + 1f.ToString("P", System.Globalization.CultureInfo.CurrentCulture)), (1f, AssetChecker.ReadyText)], w.Progress.Skip(during.Count));
        Assert.Contains("Update Asset Success!!!!", w.Lines);
        Assert.Contains(w.Lines, l => l.StartsWith("Current process--->", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_download_reports_the_error_text_and_raises_the_restart_event()
    {
        using var w = new UpdateWorld("{ \"Source\": { \"bytes\": 4000, \"failAt\": 0.5 } }");
        w.Checker.SetAssetCheckLabel("Source");
        // A download can be started without a check before it; the label is enough.
        w.Runtime.Run(w.Checker.OnStartDownLoad);
        w.Frames(10);

        Assert.Equal(["download restart"], w.Events);
        // After a failure the progress goes back to 0 with the error text, and the event list
        // shows no completion.
        Assert.Equal((0f, AssetChecker.DownloadErrorText), w.Progress[^1]);
        Assert.Contains(w.World.Errors, e => e.EndsWith("Update Asset Failure!!!!", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_to_download_finishes_at_once_and_a_failed_check_or_size_query_says_so()
    {
        using (var w = new UpdateWorld("{}"))
        {
            w.Checker.SetAssetCheckLabel("Source");
            w.Runtime.Run(w.Checker.OnStartCheck);
            w.Frames(8);
            // With nothing to fetch, the check itself raises the download completion, and no size
            // is announced.
            Assert.Equal(["check start", "download completed"], w.Events);
            Assert.Equal((1f, AssetChecker.ReadyText), w.Progress[^1]);
            Assert.Contains("Not Assets Need Update.", w.Lines);
        }
        using (var w = new UpdateWorld("{ \"Source\": { \"bytes\": 9, \"sizeFails\": true } }"))
        {
            w.Checker.SetAssetCheckLabel("Source");
            w.Runtime.Run(w.Checker.OnStartCheck);
            w.Frames(8);
            // A failed size query ends the check with a log line: neither completion nor restart
            // is raised.
            Assert.Equal(["check start"], w.Events);
            Assert.Contains("Get Download Size Failure.", w.Lines);
        }
        using (var w = new UpdateWorld("{}"))
        {
            // Taking the folder away and setting an address instead makes the catalog check fail,
            // which raises the check's own restart event.
            w.Runtime.Content.UseRemoteFolder(null);
            w.Runtime.Content.RemoteAddress = "https://cdn.example/content";
            w.Runtime.Run(w.Checker.OnStartCheck);
            w.Frames(8);
            Assert.Equal(["check start", "check restart"], w.Events);
            Assert.Contains(w.World.Errors, e => e.EndsWith("Check CataLog Failure.", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_mediation_sets_the_local_label_and_starts_a_failed_download_again()
    {
        using var w = new UpdateWorld("{ \"Local\": { \"bytes\": 4000, \"failAt\": 0.5 } }");
        var mediation = new GameObject(w.Runtime, "Mediation").AddComponent<AssetCheckerMediation>();
        w.Frames(1);
        Assert.Same(w.Checker, mediation._assetChecker);
        w.Runtime.Run(w.Checker.OnStartCheck);
        w.Frames(6);
        // The test sets no label, so this one came from the mediation.
        Assert.Equal("Local", w.Checker._checkUpdateLabelOnStartGame);
        Assert.Equal("check completed " + ContentSizeText.GetFileSize(4000), w.Events[^1]);

        w.Runtime.Run(w.Checker.OnStartDownLoad);
        w.Frames(12);
        // The test starts one download, so a second failure can only come from the mediation
        // starting it again.
        Assert.True(w.Events.Count(e => e == "download restart") >= 2);

        GameObject.DestroyImmediate(mediation.gameObject);
        var restarts = w.Events.Count;
        w.Frames(12);
        // A download already running when the mediation is destroyed may still fail once; beyond
        // that, no new attempts may follow.
        Assert.True(w.Events.Count <= restarts + 1);
    }
}
