namespace Hexpop.Game.Services;

/// <summary>
/// The start-up content update. It lives beside the launcher and survives scene loads. With no
/// remote content address there is nothing to fetch, so the update only confirms that.
/// </summary>
public class DownLoadMananager : SingletonPersistent<DownLoadMananager>
{
    public const string SourceLabel = "Source";

    /// <summary>Starts the update in the background; nothing waits for it and it never throws.</summary>
    public void DownLoadCacheLog()
    {
        var rt = runtime;
        rt.RunAsync(async () =>
        {
            var size = rt.Content.GetDownloadSizeAsync(SourceLabel);
            await size;
            if (!size.Succeeded) rt.Log.Warning($"content update skipped: {size.Error}");
        }, "content update");
    }
}
