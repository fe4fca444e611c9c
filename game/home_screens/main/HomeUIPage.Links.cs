using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The windows of other screens that the home page opens.
public sealed partial class HomeUIPage
{
    /// <summary>The settings window with [0, upper label, lower label, upper action, lower action, true, true].</summary>
    public void OpenSettingWindow(object[] args) => UIManager.Instance?.GetSettingWindow()?.OpenWindow(args);

    /// <summary>The tutorial from its first step.</summary>
    public void StartNewGuide() => NewGuideWindow.StartNewGuide();

    /// <summary>The tower event's window with [event row, seconds left as a boxed double].</summary>
    public void OpenTowerActivityWindow(ActivityOpenInfoCFG row, double secondsLeft) =>
        UIManager.Instance?.GetTowerActivityWindow()?.OpenWindow([row, secondsLeft]);
}
