using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// A task's <c>taskInfo</c>: "n" (the target) or "sub,n" (a colour or tool, then the target), and
/// what the task screens make of a task: its day, its description.
/// </summary>
internal static class DailyTaskInfo
{
    public static string[] Fields(DailyTaskCFGItem task) => task.taskInfo.Split(RewardText.FieldSeparator);

    /// <summary>The target count: the last number of the info.</summary>
    public static int Target(DailyTaskCFGItem task) => ExtensionTool.StringToInt(Fields(task)[^1]);

    /// <summary>The colour or tool of a two-number info; 0 for a one-number info.</summary>
    public static int Qualifier(DailyTaskCFGItem task)
    {
        var fields = Fields(task);
        return fields.Length > 1 ? ExtensionTool.StringToInt(fields[0]) : 0;
    }

    /// <summary>The running day's configuration: day ids cycle 1 to n by the number of days started.</summary>
    public static DailyTaskDayCFGItem? RunningDay(DailyTaskCFGDataAsset? table, DailyTaskDataAsset record)
    {
        int n = table?.dayTasks.Count ?? 0;
        if (table is null || n == 0) return null;
        int dayId = ((((record.startTaskCount - 1) % n) + n) % n) + 1;
        ExtensionTool.DLog(dayId);
        return table.GetDayTaskCFG(dayId);
    }

    /// <summary>The record's running task and its day; null when the chain is done or the day has no task there.</summary>
    public static DailyTaskCFGItem? RunningTask(DailyTaskCFGDataAsset? table, DailyTaskDataAsset record, out DailyTaskDayCFGItem? day)
    {
        day = RunningDay(table, record);
        return record.isFinishAllTask ? null : Task(day, record.currentTaskIndex);
    }

    /// <summary>The task at the record's index, or null when the day has no task there.</summary>
    public static DailyTaskCFGItem? Task(DailyTaskDayCFGItem? day, int index) =>
        day is not null && index >= 0 && index < day.tasks.Count ? day.tasks[index] : null;

    /// <summary>The description with its count, and the colour or tool name for the two-number forms.</summary>
    public static string Description(Runtime runtime, DailyTaskCFGItem task, string[] colourNames, string[] toolNames)
    {
        var format = ScreenServices.Text(runtime, task.taskDescription).text;
        var fields = Fields(task);
        object[] args;
        if (fields.Length < 2) args = [fields[0]];
        else
        {
            int sub = ExtensionTool.StringToInt(fields[0]);
            string name = task.taskType switch
            {
                (int)DailyTaskType.RemoveColorBubble => Name(colourNames, sub - 1),
                (int)DailyTaskType.UseTool => Name(toolNames, sub - 1),
                _ => "",
            };
            args = [fields[1], name];
        }
        return ScreenParts.Format(format, args);
    }

    private static string Name(string[] names, int i) => i >= 0 && i < names.Length ? names[i] : "";

    /// <summary>The localised names of a range of text ids.</summary>
    public static string[] Names(Runtime runtime, int[] ids) => ids.Select(id => ScreenServices.Text(runtime, id).text).ToArray();

    /// <summary>The kind, qualifier and count of a progress report: [kind, sub, n] for colour and tool tasks, [kind, n] otherwise.</summary>
    public static bool TryRead(object[] par, out int kind, out int sub, out int count)
    {
        kind = sub = count = 0;
        try
        {
            if (par.Length < 2) return false;
            kind = Convert.ToInt32(par[0], System.Globalization.CultureInfo.InvariantCulture);
            if (kind is (int)DailyTaskType.RemoveColorBubble or (int)DailyTaskType.UseTool)
            {
                if (par.Length < 3) return false;
                sub = Convert.ToInt32(par[1], System.Globalization.CultureInfo.InvariantCulture);
                count = Convert.ToInt32(par[2], System.Globalization.CultureInfo.InvariantCulture);
            }
            else count = Convert.ToInt32(par[1], System.Globalization.CultureInfo.InvariantCulture);
            return kind is >= 1 and <= 5;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }
}
