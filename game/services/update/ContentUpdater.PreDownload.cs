/*
 * Fetches content for a list of addresses ahead of need, one after another through the updater's
 * own source, with the log as its only report.
 */
namespace Hexpop.Game.Services;

public sealed partial class ContentUpdater
{
    /// <summary>Starts downloading what the given addresses need; returns at once. Failures are only logged.</summary>
    public void PreDownLoadSource(IReadOnlyList<string> addresses) =>
        runtime.RunAsync(() => PreDownloadAsync(addresses), "content pre-download");

    public async Task PreDownloadAsync(IReadOnlyList<string> addresses)
    {
        // With no remote address, no network or an empty list, it returns without a content call
        // or a log line.
        if (string.IsNullOrEmpty(source.RemoteAddress) || !source.IsNetworkReachable || addresses.Count == 0) return;
        try
        {
            var failed = 0;
            foreach (var address in addresses.Distinct(StringComparer.Ordinal))
            {
                // A failed step is counted and the loop goes on; an exception ends the loop and
                // skips the remaining addresses.
                var step = await source.DownloadDependenciesAsync(address);
                if (!step.Succeeded) failed++;
            }
            Log.Info(failed == 0
                ? $"Pre-download of {addresses.Count} addresses done."
                : $"Pre-download: {failed} of {addresses.Count} addresses failed.");
        }
        catch (Exception ex)
        {
            Log.Info($"Pre-download stopped: {ex.Message}");
        }
    }
}
