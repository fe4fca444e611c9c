/*
 * Reports the result window's showing, play time and button clicks. The values come from the node
 * and level that OpenWindow stores, so the reports must follow those assignments.
 */
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

// The result window's analytics: the node order (1-based) and the level just played.
public partial class ActivityTowerSettleWindow
{
    /// <summary>
    /// Without a node the order is reported as "0", and without a level LevelId is empty, so a
    /// report is still sent.
    /// </summary>
    private string NodeOrder => (nowSettleWindowTowerLevel?.GetTowerOrdor() ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    private string LevelId => nowGameLevel?.levelID ?? "";

    public void ShowActivitySettleWindow()
    {
        ExtensionTool.DLog("tower result: node " + NodeOrder + ", level " + LevelId);
        PagePoint.Show(Page, "window", "show", ("level", NodeOrder + "_" + LevelId));
    }

    public void TaskTowerTimePoint(string time) =>
        PagePoint.Task(Page, "content", "time", 0, ("time", NodeOrder + "_" + time), ("level", LevelId));

    public void ClickNextPoint() => PagePoint.Click(Page, "content", "next");

    public void ClickBackPoint() => PagePoint.Show(Page, "window", "back", ("level", NodeOrder + "_" + LevelId));
}
