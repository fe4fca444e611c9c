namespace Hexpop.Game.Events;

// The detail window's refresh: the same task, markers and reward as the panel shows.
public sealed partial class BubbleDailyTaskInfoWindow
{
    public void Flash()
    {
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        taskDayCFG = DailyTaskInfo.RunningDay(dailyTaskCFG, record);
        var task = record.isFinishAllTask ? null : DailyTaskInfo.Task(taskDayCFG, record.currentTaskIndex);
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
            taskIcon?.FlashTaskIcon(DailyTaskDisplay.IconArgs(task));
            DailyTaskDisplay.SetDescription(txt_TaskDescription, runtime, task, bubbleTypeName, toolTypeName);
            DailyTaskDisplay.ShowReward(img_RewardItem, txt_RewardItemCount, spi_Reward, task.taskReward);
        }
        Point_ShowWindow(record.currentTaskIndex);
        restTime = TimeHelper.GetRestTimeOfDay();
    }
}
