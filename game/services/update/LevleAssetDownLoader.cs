using System.Collections;

namespace Hexpop.Game.Services;

/// <summary>
/// A download bar for content the game may fetch later: asks whether anything is missing and downloads
/// it, the bar emptying as the bytes arrive. Nothing in the game uses it.
/// </summary>
public class LevleAssetDownLoader : Component
{
    public const string DownloadingText = "下载中";
    public const string NothingToDownloadText = "不需要下载";
    public const string FailureText = "资源错误下载失败！";
    public const string Key = "";

    public GameObject? _downLoadSliderObj;
    public Image? _downLoadSlider;
    public Button? _downLoadButton;

    protected override void OnStart() => _downLoadButton?.onClick.SetListener(() => runtime.Log.Info(DownloadingText));

    /// <summary>Runs <paramref name="noDownload"/> or <paramref name="needDownload"/> by what the size query says.</summary>
    public void CheckModuleState(Action? noDownload, Action? needDownload) => StartRoutine(QuerySize(size =>
    {
        if (size > 0) needDownload?.Invoke();
        else noDownload?.Invoke();
    }));

    /// <summary>Downloads what is missing, showing the bar meanwhile, then runs <paramref name="done"/>.</summary>
    public void CheckIsNeedUpdate(Action? done) => StartRoutine(QuerySize(size =>
    {
        if (size > 0)
        {
            StartRoutine(DownLoad(done));
            return;
        }
        HideBar();
        runtime.Log.Info(NothingToDownloadText);
        done?.Invoke();
    }));

    private IEnumerator QuerySize(Action<long> then)
    {
        var size = runtime.Content.GetDownloadSizeAsync(Key);
        yield return size;
        var ok = size.Succeeded;
        var bytes = size.Result;
        size.Release();
        if (!ok)
        {
            runtime.Log.Info(FailureText);
            yield break;
        }
        then(bytes);
    }

    private IEnumerator DownLoad(Action? done)
    {
        _downLoadSliderObj?.SetActive(true);
        var download = runtime.Content.DownloadDependenciesAsync(Key);
        while (!download.IsDone)
        {
            if (_downLoadSlider is not null) _downLoadSlider.fillAmount = 1f - download.Progress;
            yield return null;
        }
        var ok = download.Succeeded;
        download.Release();
        HideBar();
        if (!ok)
        {
            runtime.Log.Info(FailureText);
            yield break;
        }
        done?.Invoke();
    }

    private void HideBar()
    {
        if (_downLoadSlider is not null) _downLoadSlider.fillAmount = 1f;
        _downLoadSliderObj?.SetActive(false);
    }
}
