using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

// The settings button: the shared settings window with the tutorial above and a plain close below.
public partial class ActivityWindow
{
    private void OnClickSet()
    {
        CardEventServices.Click(runtime);
        ClickSetPoint();
        OpenSettings();
    }

    /// <summary>The upper settings button: the tutorial.</summary>
    private void SettingsTutorial()
    {
        UIManager.Instance?.StartNewGuide();
        PagePoint.Click("setting", "content", "tutorial");
        CardEventServices.Click(runtime);
    }

    private void OpenSettings() =>
        UIManager.Instance?.GetSettingWindow()?.OpenWindow(
            [SettingsOrigin, setingInfoUp, setingInfoDown, (Action)SettingsTutorial, (Action)(() => { }), true, true]);
}
