namespace Hexpop.Game.Framework;

public partial class GameManager
{
    public const string LoggingOffText = "关闭 Hexpop 引擎日志输出";

    /// <summary>Applies the debug switches: engine logging, the debug-log canvas and the developer console.</summary>
    public void SetConfig()
    {
        if (!isEnableDebug) Log.Info(LoggingOffText);
        Log.Enabled = isEnableDebug;
        if (isShowDebugLogCanvans && obj_DebugLogCanvans is not null)
            obj_DebugLog = runtime.Templates.Instantiate(obj_DebugLogCanvans, transform);
    }

    /// <summary>Shows or hides the debug-log canvas, creating it once.</summary>
    public void SetDebugLogCanvansState(bool isShow)
    {
        if ((obj_DebugLog is null || obj_DebugLog.IsDestroyed) && obj_DebugLogCanvans is not null)
            obj_DebugLog = runtime.Templates.Instantiate(obj_DebugLogCanvans, transform);
        obj_DebugLog?.SetActive(isShow);
    }
}
