/*
 * Plays the pending progress into the fill and settles the result. PlayProgressAni locks the map
 * and the panel, animates towards the combined count and ends in ProgressPlayed, which commits the
 * progress and, for a finished task, credits the reward and opens the reward popup. The popup's
 * action continues with NextTask, or with OpenFinalBox after the last task. isPlayingAni stays
 * true along this path, so the panel does not open the detail window in between.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The progress gathered during play runs into the fill; a task it completes pays out and the chain moves on.
public sealed partial class BubbleDailyTaskTopWindow
{
    public const float FillSeconds = 0.8f;

    public void PlayProgressAni(Action? action)
    {
        proSeq?.Kill(false);
        proSeq = null;
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        var day = taskDayCFG;
        // With nothing pending or no task to show, the action runs at once and nothing is locked.
        if (record.plusCount <= 0 || currentTask is null || day is null)
        {
            action?.Invoke();
            return;
        }
        UIManager.Instance?.GetBubbleSelectLevelWindow()?.ChangeRaycastState(false);
        isPlayingAni = true;
        if (btn_Task is not null) btn_Task.interactable = false;
        // Pending plus committed progress: 4 pending on 3 gives 7, which finishes a task with a
        // target of 5.
        int total = record.plusCount + record.currentTaskProgress;
        int target = currentTaskTargetCount;
        var seq = runtime.Tweens.CreateSequence();
        if (img_Preogress is not null) seq.Insert(waitTime, img_Preogress.FillTo(DailyTaskDisplay.Fill(total, target), FillSeconds));
        // The day is passed along because FlashTask can replace taskDayCFG.
        seq.InsertCallback(waitTime + FillSeconds, () => ProgressPlayed(action, total >= target, day));
        seq.WithTarget(transform);
        proSeq = seq;
    }

    private void ProgressPlayed(Action? action, bool taskDone, DailyTaskDayCFGItem day)
    {
        proSeq = null;
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        if (btn_Task is not null) btn_Task.interactable = true;
        // The pending progress is committed in both cases, before the task can be finished.
        record.PlusTaskCount();
        if (!taskDone)
        {
            UIManager.Instance?.GetBubbleSelectLevelWindow()?.ChangeRaycastState(true);
            action?.Invoke();
            isPlayingAni = false;
            return;
        }
        // Progress past the target is dropped with the finished task.
        record.FinishTask();
        UIManager.Instance?.GetBubbleSelectLevelWindow()?.ChangeRaycastState(true);
        // Both strings are taken now, since FlashTask below overwrites the fields with the next
        // task's rewards.
        var reward = currentTaskReward;
        var finalReward = currentDayFinalReward;
        var popup = UIManager.Instance?.GetBubbleGetRewardWindow();
        // The index is compared after FinishTask: in a day of 7 tasks, index 7 means the chain is
        // done.
        if (record.currentTaskIndex >= day.tasks.Count)
        {
            record.isFinishAllTask = true;
            // Rewards are credited here, before the popups, which receive the strings only to
            // present them.
            DailyTasks.GetReward(runtime, reward);
            DailyTasks.GetReward(runtime, finalReward);
            popup?.OpenWindow([reward, (Action)(() => OpenFinalBox(finalReward))]);
        }
        else
        {
            DailyTasks.GetReward(runtime, reward);
            popup?.OpenWindow([reward, (Action)(() => NextTask(action))]);
        }
        ScreenServices.RequestSave(runtime);
        FlashTask(true);
        // Without a popup no follow-up action runs, so the flag must be cleared here or the panel
        // would stay locked.
        if (popup is null) isPlayingAni = false;
    }

    private void NextTask(Action? action)
    {
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        Point_ShowWindow(record.currentTaskIndex);
        UIManager.Instance?.GetBubbleSelectLevelWindow()?.FlashWindow();
        action?.Invoke();
        isPlayingAni = false;
    }

    private void OpenFinalBox(string finalReward)
    {
        ShowLook(true);
        Point_ShowWindow((dailyTaskData ??= DailyTasks.Record(runtime)).currentTaskIndex);
        var info = UIManager.Instance?.GetBubbleDailyTaskInfoWindow();
        // Runs as the detail window's action once its box has opened, or directly when that window
        // is not available. The flag is released by the popup's action, or here if there is no
        // popup.
        Action showFinal = () =>
        {
            var popup = UIManager.Instance?.GetBubbleGetRewardWindow();
            if (popup is null)
            {
                isPlayingAni = false;
                return;
            }
            popup.OpenWindow([finalReward, (Action)(() =>
            {
                UIManager.Instance?.GetBubbleSelectLevelWindow()?.FlashWindow();
                isPlayingAni = false;
            })]);
        };
        if (info is null) showFinal();
        else info.OpenWindow([true, showFinal]);
    }
}
