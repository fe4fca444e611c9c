using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

// The settings popup of the event: the upper button starts the tutorial, the lower one only closes.
public partial class TowerActivityWindow
{
    private void OpenSettings() =>
        UIManager.Instance?.GetSettingWindow()?.OpenWindow(
            [SettingsOrigin, setingInfoUp, setingInfoDown, (Action)SettingsTutorial, (Action)(() => { }), true, true]);

    private static void SettingsTutorial()
    {
        UIManager.Instance?.StartNewGuide();
        PagePoint.Click("setting", "content", "tutorial");
    }
}
