/*
 * Finds a day's task list by its dayID; a missing day is logged and returned as null.
 */
using ZopTool.Utils;

namespace Hexpop.Game.Data;

[Serializable]
public class DailyTaskCFGDataAsset : BaseCFG
{
    public List<DailyTaskDayCFGItem> dayTasks = new();

    public DailyTaskDayCFGItem? GetDayTaskCFG(int dayID)
    {
        var found = dayTasks.Find(d => d.dayID == dayID);
        if (found is null) ExtensionTool.ELog("No daily tasks for day " + dayID);
        return found;
    }
}
