/*
 * Hands out the rating prompt and the home settings window, each getter passing its own field by
 * reference to the shared GetWindow.
 */
namespace Hexpop.Game.Framework;

// The rating prompt and the home settings window.
public partial class UIManager
{
    private EvaluateGameWIndow? _evaluateGameWIndow;
    private SettingWindow? _settingWindow;

    public EvaluateGameWIndow? GetEvaluateGameWIndow() => GetWindow(ref _evaluateGameWIndow, AssetNames.Path.evaluateGameWIndow);

    public SettingWindow? GetSettingWindow() => GetWindow(ref _settingWindow, AssetNames.Path.settingWindow);
}
