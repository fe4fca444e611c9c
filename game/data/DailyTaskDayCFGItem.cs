/*
 * Lists one day's tasks in order, with a reward text for the day.
 */
using ZopTool.Utils;

namespace Hexpop.Game.Data;

[Serializable]
public class DailyTaskDayCFGItem
{
    public int dayID;
    public List<DailyTaskCFGItem> tasks = new();
    public string dayTaskReward = "";

    public DailyTaskCFGItem GetDayTaskItem(int index)
    {
        // Valid positions run from 0 to Count - 1; anything else is logged and thrown, unlike the
        // null that GetDayTaskCFG returns for a missing day.
        if (index < 0 || index >= tasks.Count)
        {
            ExtensionTool.ELog("No daily task at position " + index);
            throw new ArgumentOutOfRangeException(nameof(index), index, "no daily task at this position");
        }
        return tasks[index];
    }
}
