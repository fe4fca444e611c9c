using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// Hears the gameplay's progress reports and keeps those that fit the running daily task as pending
/// progress, which the task panel shows and commits later.
/// </summary>
public sealed class BubbleDailyTaskManager : Component
{
    public DataManager? dataMgr;
    public PlayerDataAsset? playerDataAsset;
    public int currentTaskType;
    public int currentBubleType;
    public int currentTaskToolType;
    public DailyTaskDataAsset? dailyTaskData;
    public DailyTaskDayCFGItem? taskDayCFG;
    public DailyTaskCFGDataAsset? dailyTaskCFG;

    // What the running task was read from, so a finished task or a new day is read again.
    private (string day, int index, bool finished, DailyTaskDataAsset? record) readFrom;

    public void Init()
    {
        dataMgr = ScreenServices.Data(runtime);
        playerDataAsset = ScreenServices.Player(runtime);
    }

    public void FlashDailyTask()
    {
        var record = dailyTaskData = DailyTasks.Record(runtime);
        var today = TimeHelper.GetNowTimeNoSplite();
        if (today != record.lastStartDailyTaskTime) record.FlashStartDailyTaskTime(today);
        dailyTaskCFG = ScreenServices.Game(runtime)?.GetCFG<DailyTaskCFGDataAsset>() ?? new DailyTaskCFGDataAsset();
        taskDayCFG = DailyTaskInfo.RunningDay(dailyTaskCFG, record);
        readFrom = (record.lastStartDailyTaskTime, record.currentTaskIndex, record.isFinishAllTask, record);
        currentTaskType = 0;
        if (record.isFinishAllTask) return;
        var task = DailyTaskInfo.Task(taskDayCFG, record.currentTaskIndex);
        if (task is null) return;
        currentTaskType = task.taskType;
        if (task.taskType == (int)DailyTaskType.UseTool) currentTaskToolType = DailyTaskInfo.Qualifier(task);
        else if (task.taskType == (int)DailyTaskType.RemoveColorBubble) currentBubleType = DailyTaskInfo.Qualifier(task);
    }

    /// <summary>A progress report: [kind, colour or tool, n] for colour and tool tasks, [kind, n] otherwise.</summary>
    public void CompleteDailyTask(object[] par)
    {
        var player = playerDataAsset ??= ScreenServices.Player(runtime);
        // Below the unlock level nothing counts, and no task day is started on the player's behalf.
        if (player.nowPlayLevel <= BubbleRule.DAILLYTASKSHOWLEVEL) return;
        if (dailyTaskCFG is null)
        {
            FlashDailyTask();
            ExtensionTool.DLog("InitDailyTask");
        }
        else if (IsStale()) FlashDailyTask();
        if (!DailyTaskInfo.TryRead(par, out var kind, out var sub, out var count)) return;
        if (kind != currentTaskType) return;
        if (kind == (int)DailyTaskType.RemoveColorBubble && sub != currentBubleType) return;
        if (kind == (int)DailyTaskType.UseTool && sub != currentTaskToolType) return;
        dailyTaskData?.AddPlusCount(count);
    }

    private bool IsStale()
    {
        var record = DailyTasks.Record(runtime);
        return !ReferenceEquals(record, readFrom.record) || record.currentTaskIndex != readFrom.index
            || record.isFinishAllTask != readFrom.finished || TimeHelper.GetNowTimeNoSplite() != readFrom.day;
    }
}
