namespace Hexpop.Game.Services;

/// <summary>
/// The start-up content update: brings the catalogs up to date and downloads what the label
/// "Source" lacks, in the background. With no remote address there is nothing to fetch and no
/// content call is made. It runs once; a failed step is only logged, ends the update, and the
/// game goes on with the content it has.
/// </summary>
public sealed partial class ContentUpdater
{
    public const string SourceLabel = "Source";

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

    public async Task RunAsync()
    {
        if (string.IsNullOrEmpty(source.RemoteAddress))
        {
            Log.Info("Not Need Update Catalog.");
            Log.Info("Not Assets Need Update.");
            return;
        }
        if (!source.IsNetworkReachable) return;
        try
        {
            await UpdateOnceAsync();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "content update");
        }
    }

    /// <summary>The steps in order; a failed catalog check or size query ends the pass.</summary>
    private async Task UpdateOnceAsync()
    {
        if (!(await source.InitializeAsync()).Succeeded) return;

        var check = await source.CheckForCatalogUpdatesAsync();
        if (!check.Succeeded) return;
        var catalogs = check.Value ?? new List<string>();
        if (catalogs.Count > 0)
        {
            Log.Info("Has Need Update Catalog.");
            var update = await source.UpdateCatalogsAsync(catalogs);
            Log.Info(update.TotalBytes.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Info(update.DownloadedBytes.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (update.Succeeded) ContentUpdateLog.CatalogsUpdated(Log, catalogs.Count, update.Value);
        }
        else
        {
            Log.Info("Not Need Update Catalog.");
        }

        var size = await source.GetDownloadSizeAsync(SourceLabel);
        if (!size.Succeeded)
        {
            Log.Info("Get Download Size Failure.");
            return;
        }
        if (size.Value <= 0)
        {
            Log.Info("Not Assets Need Update.");
            return;
        }
        Log.Info("Have Assets Need Update. TotalSize-->" + ContentSizeText.GetFileSize(size.Value));
        var download = await source.DownloadDependenciesAsync(SourceLabel);
        if (download.Succeeded) Log.Info("Update Asset Success!!!!");
        else Log.Error("Update Asset Failure!!!!");
    }
}
