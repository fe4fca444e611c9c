using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

// The detail window's refresh: the same task, markers and reward as the panel shows.
public sealed partial class BubbleDailyTaskInfoWindow
{
    public void Flash()
    {
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        var task = DailyTaskInfo.RunningTask(dailyTaskCFG, record, out taskDayCFG);
        if (task is null)
        {
            // The chain is done (or the day has nothing configured): every marker done, the fill full.
            DailyTaskDisplay.FlashTaskState(stateItems, img_Progress, DailyTaskDisplay.Markers, 1, 1);
            ScreenServices.SetText(txt_TaskDescription, TextIds.DailyTaskAllDone);
            taskIcon?.FlashTaskIcon([]);
        }
        else
        {
            currentTask = task;
            currentTaskType = task.taskType;
            currentTaskCount = record.currentTaskProgress;
            currentTaskReward = task.taskReward;
            currentDayFinalReward = taskDayCFG!.dayTaskReward;
            currentTaskTargetCount = DailyTaskInfo.Target(task);
            DailyTaskDisplay.FlashTaskState(stateItems, img_Progress, record.currentTaskIndex, currentTaskCount, currentTaskTargetCount);
            DailyTaskDisplay.ShowTask(runtime, task, taskIcon, txt_TaskDescription, img_RewardItem, txt_RewardItemCount, spi_Reward, bubbleTypeName, toolTypeName);
        }
        Point_ShowWindow(record.currentTaskIndex);
        restTime = TimeHelper.GetRestTimeOfDay();
    }
}
