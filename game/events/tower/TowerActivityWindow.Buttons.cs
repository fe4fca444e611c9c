using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

// Back, Play, the nodes, rules and settings, and the window's analytics points.
public partial class TowerActivityWindow
{
    public const string Page = "event_home";
    /// <summary>Where the settings window hears it was opened from.</summary>
    public const int SettingsOrigin = 4;

    private void BindButtons()
    {
        Bind(obj_Back, ClickBack);
        Bind(obj_Play, ClickPlay);
        Bind(obj_Tips, ClickTips);
        Bind(obj_Set, ClickSetting);
    }

    private static void Bind(GameObject? target, Action action)
    {
        if (target?.GetComponent<Button>() is { } button) button.onClick.SetListener(action);
    }

    public void ClickBack()
    {
        ScreenServices.PlayAudio(runtime, ButtonSound);
        CloseWindow();
        ClickBackPoint();
    }

    public void ClickPlay()
    {
        // Greyed once every node is done; the press reports which level it would start.
        if (img_Play is { raycastTarget: false } || nowTower < 0) return;
        ScreenServices.PlayAudio(runtime, ButtonSound);
        ClickPlayPoint();
    }

    /// <summary>A tap on a node: only the current node answers, like Play.</summary>
    public void ClickTower(int index)
    {
        if (index != nowTower || nowTower < 0) return;
        ScreenServices.PlayAudio(runtime, ButtonSound);
        ClickPlayPoint();
    }

    public void ClickTips()
    {
        ScreenServices.PlayAudio(runtime, ButtonSound);
        UIManager.Instance?.GetTowerActivityRuleWindow()?.OpenWindow([]);
    }

    public void ClickSetting()
    {
        ScreenServices.PlayAudio(runtime, ButtonSound);
        OpenSettings();
        ClickSettingPoint();
    }

    public void ShowTowerActivityWindowPoint() => PagePoint.Show(Page, "content", "show", ("time", ConvertGetTimeInfo()));

    public void ClickPlayPoint()
    {
        var node = nowTower >= 0 && nowTower < towerItems.Count ? towerItems[nowTower].nowTower : null;
        var level = node is null || node.gameLevelInfos.Count == 0 ? "" : node.GetNowGameLevel().levelID;
        PagePoint.Click(Page, "content", "start", ("level", (nowTower + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + level));
    }

    public void ClickSettingPoint() => PagePoint.Click(Page, "content", "setting");

    public void ClickBackPoint() => PagePoint.Click(Page, "content", "back");
}
