/*
 * Runs a content update as two routines that share one label: CheckAsset initialises the store,
 * refreshes the catalogs and asks for the download size, and DownLoadAsset fetches the content.
 * Listeners should subscribe before OnStartCheck, since the results come only through events. A
 * size of zero ends in OnAssetDownLoadCompleted without a download, while a larger one raises
 * OnAssetCheckCompleted and then waits for someone to call OnStartDownLoad.
 */
using System.Collections;
using System.Globalization;
using ZopTool.Utils;

namespace Hexpop.Game.Services;

/// <summary>
/// The update path with a progress view: checks the catalogs and the size of one label, then downloads
/// it on request, telling its listeners how far it got. Nothing in the game starts it.
/// </summary>
public partial class AssetChecker : Component
{
    public const string PreparingText = "资源准备中...";
    public const string ReadyText = "资源准备完毕！";
    public const string DownloadErrorText = "资源下载错误，请重试。";

    public string _checkUpdateLabelOnStartGame = "";

    /// <summary>Progress 0 to 1 and a text to show.</summary>
    public event Action<float, string>? OnAssetProcessUpdate;
    public event Action? OnAssetCheckStart;
    public event Action? OnAssetCheckReStart;
    /// <summary>Something needs downloading; the size text.</summary>
    public event Action<string>? OnAssetCheckCompleted;
    public event Action? OnAssetDownLoadReStart;
    public event Action? OnAssetDownLoadCompleted;

    private Log Log => runtime.Log;

    private ContentStore Store => runtime.Content;

    /// <summary>An empty label is ignored.</summary>
    public void SetAssetCheckLabel(string? label)
    {
        if (string.IsNullOrEmpty(label)) return;
        _checkUpdateLabelOnStartGame = label;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Set Check Asset Label is {0}", label));
    }

    public void OnStartCheck()
    {
        // Raised before the routine is created, so a listener can still set the label that the
        // size request reads later; AssetCheckerMediation does this.
        OnAssetCheckStart?.Invoke();
        StartRoutine(CheckAsset());
    }

    public void OnStartDownLoad() => StartRoutine(DownLoadAsset());

    private void Progress(float progress, string text) => OnAssetProcessUpdate?.Invoke(progress, text);

    private IEnumerator CheckAsset()
    {
        Progress(0f, PreparingText);
        var init = Store.InitializeAsync();
        yield return init;
        init.Release();

        var check = Store.CheckForCatalogUpdates();
        yield return check;
        if (!check.Succeeded)
        {
            ExtensionTool.ELog("Check CataLog Failure.");
            OnAssetCheckReStart?.Invoke();
            check.Release();
            yield break;
        }
        // A missing result counts as an empty list, which skips the catalog update and goes on to
        // the size.
        var catalogs = check.Result ?? new List<string>();
        if (catalogs.Count > 0)
        {
            Log.Info("Has Need Update Catalog.");
            var update = Store.UpdateCatalogs(catalogs);
            yield return update;
            // A failed catalog update only skips this log entry; the size is asked for either way.
            if (update.Succeeded) ContentUpdateLog.CatalogsUpdated(Log, catalogs.Count, update.Result);
            update.Release();
        }
        check.Release();

        var size = Store.GetDownloadSizeAsync(_checkUpdateLabelOnStartGame);
        yield return size;
        // The finally block releases the size handle on each way out, including the yield breaks.
        try
        {
            if (!size.Succeeded)
            {
                Log.Info("Get Download Size Failure.");
                yield break;
            }
            if (size.Result <= 0)
            {
                Log.Info("Not Assets Need Update.");
                Progress(1f, ReadyText);
                // Hands control back once, so the full bar and the ready text are reported one
                // step before completion.
                yield return null;
                OnAssetDownLoadCompleted?.Invoke();
                yield break;
            }
            var sizeText = ContentSizeText.GetFileSize(size.Result);
            Log.Info("Have Assets Need Update. TotalSize-->" + sizeText);
            OnAssetCheckCompleted?.Invoke(sizeText);
        }
        finally
        {
            size.Release();
        }
    }

    private IEnumerator DownLoadAsset()
    {
        var download = Store.DownloadDependenciesAsync(_checkUpdateLabelOnStartGame);
        // Polls instead of yielding the handle itself, so that progress can be reported on each
        // pass.
        while (!download.IsDone)
        {
            var percent = download.Progress;
            Log.Info("Current process--->" + Percent(percent));
            Progress(percent, "current percent@-->" + Percent(percent));
            yield return null;
        }
        // IsDone ends the loop on failure too, so a failed download also reports 1 here before the
        // error branch sets it back to 0.
        Progress(1f, "current percent@" + Percent(1f));
        if (download.Succeeded)
        {
            Log.Info("Update Asset Success!!!!");
            Progress(1f, ReadyText);
            yield return null;
            OnAssetDownLoadCompleted?.Invoke();
            download.Release();
            yield break;
        }
        ExtensionTool.ELog("Update Asset Failure!!!!");
        Progress(0f, DownloadErrorText);
        yield return null;
        // Released before the event is raised, because a listener may start a new download
        // straight from its handler.
        download.Release();
        OnAssetDownLoadReStart?.Invoke();
    }

    /// <summary>
    /// The "P" format multiplies by 100 and the current culture picks decimals and sign, so 0.5
    /// shows as 50 percent.
    /// </summary>
    private static string Percent(float share) => share.ToString("P", CultureInfo.CurrentCulture);
}
