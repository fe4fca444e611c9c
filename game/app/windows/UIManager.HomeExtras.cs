using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Framework;

// The rating prompt and the home settings window.
public partial class UIManager
{
    public EvaluateGameWIndow? GetEvaluateGameWIndow() => GetWindow<EvaluateGameWIndow>(AssetNames.Path.evaluateGameWIndow);

    public SettingWindow? GetSettingWindow() => GetWindow<SettingWindow>(AssetNames.Path.settingWindow);
}
