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
        if (isShowCheat) AttachCheater();
    }

    /// <summary>The developer console on the game root's object, enabled and with its rows built afresh.</summary>
    private void AttachCheater() => wiring?.ShowConsole(this);

    /// <summary>The tester's switch of a host (the desktop's developer key): shows or removes the console.</summary>
    public void ToggleCheater()
    {
        if (isShowCheat && wiring?.IsConsoleShown(this) == true) setIsShowCheat(false);
        else
        {
            isShowCheat = true;
            AttachCheater();
        }
    }

    /// <summary>Shows or hides the debug-log canvas, creating it once.</summary>
    public void SetDebugLogCanvansState(bool isShow)
    {
        if ((obj_DebugLog is null || obj_DebugLog.IsDestroyed) && obj_DebugLogCanvans is not null)
            obj_DebugLog = runtime.Templates.Instantiate(obj_DebugLogCanvans, transform);
        obj_DebugLog?.SetActive(isShow);
    }
}
