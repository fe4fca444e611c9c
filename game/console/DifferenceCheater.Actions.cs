using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.DeveloperConsole;

// What the Tools tab's rows do.
public partial class DifferenceCheater
{
    public void OnSetDebugLogCanvansState(bool f) => ScreenServices.Game(runtime)?.SetDebugLogCanvansState(f);

    public void OnSetCheatBtnState(bool f) => isShowCheatObj = f;

    public void OnSetDebugState(bool f) => runtime.Log.Enabled = f;

    /// <summary>A new save tree replaces the old one on disk, then the game quits (its quit save writes the same new tree).</summary>
    public void OnClearData()
    {
        var data = ScreenServices.Game(runtime)?.GetDataManager() ?? gameObject.GetComponent<DataManager>();
        if (data is null) return;
        data.DeleteAll();
        data.FlushSave();
        runtime.Quit();
    }

    public void OnSetInterstitalState(bool f)
    {
        if (ScreenServices.Game(runtime)?.sdkMgr is { } sdk) sdk.isPassIntertialAd = !f;
    }

    public void OnSetRewardlState(bool f)
    {
        if (ScreenServices.Game(runtime)?.sdkMgr is { } sdk) sdk.isPassRewardAd = !f;
    }

    public void OpenEvaluateWindow() =>
        ConsolePopupGuard.Run(runtime, () => UIManager.Instance?.GetEvaluateGameWIndow()?.OpenWindow([-1]));
}
