/*
 * Gives the daily task tests a booted game whose task table and task record they can set directly.
 * The constructor boots an EventWorld first, since the table is fetched through
 * GameManager.Instance. Tests build days with Task and Day, put the chain into a given state with
 * Running, and feed progress through Report.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Events;

/// <summary>The booted game with a daily-task table of its own and the live task record at hand.</summary>
public sealed class TaskWorld : IDisposable
{
    public TaskWorld(int frontier = 20, params DailyTaskDayCFGItem[] days)
    {
        World = new EventWorld(frontier: frontier);
        Table = GameManager.Instance!.GetCFG<DailyTaskCFGDataAsset>()!;
        // Without days the table loaded at boot stays in use.
        if (days.Length > 0) Table.dayTasks = days.ToList();
    }

    public EventWorld World { get; }
    public DailyTaskCFGDataAsset Table { get; }
    public DailyTaskDataAsset Record => World.Data.gameDataInfos.GetDailyTaskDataAsset();
    public BubbleDailyTaskTopWindow Panel => World.Windows.GetBubbleDailyTaskTopWindow()!;
    public BubbleDailyTaskInfoWindow Info => World.Windows.GetBubbleDailyTaskInfoWindow()!;

    /// <summary>
    /// The description is picked by kind minus 1, as kinds count from 1; the default reward is 20
    /// coins.
    /// </summary>
    public static DailyTaskCFGItem Task(DailyTaskType kind, string info, string reward = "0,20") =>
        new((int)kind, info, TextIds.DailyTaskDescriptions[(int)kind - 1], reward);

    public static DailyTaskDayCFGItem Day(int id, string final, params DailyTaskCFGItem[] tasks) =>
        new() { dayID = id, tasks = tasks.ToList(), dayTaskReward = final };

    /// <summary>Today's chain running at a task with some progress committed and some pending.</summary>
    public void Running(int index, int progress, int pending, int started = 1)
    {
        // Stamped with today's date, so the chain counts as started today and not as left over
        // from another day.
        Record.lastStartDailyTaskTime = TimeHelper.GetNowTimeNoSplite();
        Record.startTaskCount = started;
        Record.currentTaskIndex = index;
        Record.currentTaskProgress = progress;
        Record.plusCount = pending;
    }

    public void Report(params object[] par) => GameManager.Instance!.GetDailyTaskManager().CompleteDailyTask(par);

    public void Dispose() => World.Dispose();
}
