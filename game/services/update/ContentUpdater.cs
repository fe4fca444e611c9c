namespace Hexpop.Game.Services;

/// <summary>
/// The start-up content update: brings the catalogs up to date and downloads what the label
/// "Source" lacks, in the background. With no remote address there is nothing to fetch and no
/// content call is made. A failed pass is tried again after a growing, capped wait, a few times
/// at most; the outcome is only logged and nothing waits for it.
/// </summary>
public sealed partial class ContentUpdater
{
    public const string SourceLabel = "Source";
    public const int MaxAttempts = 4;
    public const float FirstRetrySeconds = 5f;
    public const float MaxRetrySeconds = 60f;

    private readonly Runtime runtime;
    private readonly IContentUpdateSource source;

    public ContentUpdater(Runtime runtime, IContentUpdateSource source)
    {
        this.runtime = runtime;
        this.source = source;
    }

    public ContentUpdater(Runtime runtime) : this(runtime, new EngineContentUpdateSource(runtime.Content)) { }

    private Log Log => runtime.Log;

    /// <summary>Starts the update and returns at once.</summary>
    public void Start() => runtime.RunAsync(RunAsync, "content update");

    /// <summary>Seconds to wait before attempt <paramref name="failedAttempts"/> + 1: 5, 10, 20, 40, then 60.</summary>
    public static float RetryDelay(int failedAttempts) =>
        Math.Min(MaxRetrySeconds, FirstRetrySeconds * MathF.Pow(2f, Math.Max(0, failedAttempts - 1)));

    public async Task RunAsync()
    {
        if (string.IsNullOrEmpty(source.RemoteAddress))
        {
            Log.Info("Not Need Update Catalog.");
            Log.Info("Not Assets Need Update.");
            return;
        }
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                if (!source.IsNetworkReachable) return;
                if (await UpdateOnceAsync()) return;
                if (attempt >= MaxAttempts)
                {
                    Log.Warning($"Content update gave up after {attempt} attempts; the game goes on with the content it has.");
                    return;
                }
                var wait = RetryDelay(attempt);
                Log.Info($"Content update failed, trying again in {wait:0} s.");
                await runtime.Delay(wait, realTime: true);
            }
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "content update");
        }
    }

    /// <summary>One pass; true when it finished (updated or nothing to do), false when a step failed.</summary>
    private async Task<bool> UpdateOnceAsync()
    {
        if (!(await source.InitializeAsync()).Succeeded) return false;

        var check = await source.CheckForCatalogUpdatesAsync();
        if (!check.Succeeded) return false;
        var catalogs = check.Value ?? new List<string>();
        if (catalogs.Count > 0)
        {
            Log.Info("Has Need Update Catalog.");
            var update = await source.UpdateCatalogsAsync(catalogs);
            Log.Info(update.TotalBytes.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Info(update.DownloadedBytes.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!update.Succeeded) return false;
            Log.Info(string.Format("Catalog Update Successs. Update Count-->{0}", catalogs.Count));
            foreach (var locator in update.Value ?? new List<string>()) Log.Info("Catlog Update content-->" + locator);
        }
        else
        {
            Log.Info("Not Need Update Catalog.");
        }

        var size = await source.GetDownloadSizeAsync(SourceLabel);
        if (!size.Succeeded)
        {
            Log.Info("Get Download Size Failure.");
            return false;
        }
        if (size.Value <= 0)
        {
            Log.Info("Not Assets Need Update.");
            return true;
        }
        Log.Info("Have Assets Need Update. TotalSize-->" + ContentSizeText.GetFileSize(size.Value));
        var download = await source.DownloadDependenciesAsync(SourceLabel);
        if (!download.Succeeded)
        {
            Log.Error("Update Asset Failure!!!!");
            return false;
        }
        Log.Info("Update Asset Success!!!!");
        return true;
    }
}
