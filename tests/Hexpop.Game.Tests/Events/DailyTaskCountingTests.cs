/*
 * Checks how reports of play add to the daily task record. The manager compares a report with the
 * running task of the day's chain and, on a match, adds its amount to plusCount, which stays
 * pending until the panel commits it. From frontier 11 on, reporting can also start the day, which
 * writes its date and raises the start count; opening the panel can start one too.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Events;

public class DailyTaskCountingTests
{
    /// <summary>
    /// A chain of three tasks: 20 bubbles of colour 3, then 50 of any kind, then one use of tool 2.
    /// One task runs at a time, so the order decides which reports count.
    /// </summary>
    private static DailyTaskDayCFGItem BlueThenAny() =>
        TaskWorld.Day(1, "0,100", TaskWorld.Task(DailyTaskType.RemoveColorBubble, "3,20"), TaskWorld.Task(DailyTaskType.RemoveAnyBubble, "50"),
            TaskWorld.Task(DailyTaskType.UseTool, "2,1"));

    [Fact]
    public void Up_to_frontier_10_reports_count_nothing_and_start_no_day()
    {
        using var world = new TaskWorld(10, BlueThenAny());
        // This report matches the first task, so the frontier alone keeps it out; the empty date
        // shows that no day was started either.
        world.Report(DailyTaskType.RemoveColorBubble, 3, 1);
        world.Report(DailyTaskType.RemoveAnyBubble, 1);
        Assert.Equal((0, 0, ""), (world.Record.plusCount, world.Record.startTaskCount, world.Record.lastStartDailyTaskTime));
    }

    [Fact]
    public void From_frontier_11_only_reports_of_the_running_kind_and_colour_count_and_a_finished_task_is_read_again()
    {
        using var world = new TaskWorld(11, BlueThenAny());
        world.Report(DailyTaskType.RemoveColorBubble, (int)BubbleBaseType.Blue, 1);   // as gameplay sends it
        // None of the reports from here on fit: wrong colour, other kinds of task, an unknown kind
        // and no arguments at all. The malformed ones must be ignored without an exception.
        world.Report(DailyTaskType.RemoveColorBubble, (int)BubbleBaseType.Red, 1);
        world.Report(DailyTaskType.RemoveAnyBubble, 1);
        world.Report(DailyTaskType.PassLevel, 1);
        world.Report("junk");
        world.Report();
        Assert.Equal(1, world.Record.plusCount);
        Assert.Equal(1, world.Record.startTaskCount);
        Assert.Equal("20240315", world.Record.lastStartDailyTaskTime);

        // The panel moves the chain on: the manager follows without a restart.
        world.Record.FinishTask();
        // The pending count was cleared with the finished task, so the 1 below is the new task's
        // own; the blue report no longer counts.
        world.Report(DailyTaskType.RemoveAnyBubble, 1);
        world.Report(DailyTaskType.RemoveColorBubble, (int)BubbleBaseType.Blue, 1);
        Assert.Equal(1, world.Record.plusCount);
        world.Record.FinishTask();
        world.Report(DailyTaskType.UseTool, (int)ToolType.Bomb, 1);
        world.Report(DailyTaskType.UseTool, (int)ToolType.Thunder, 1);
        Assert.Equal(1, world.Record.plusCount);
    }

    [Fact]
    public void Reports_from_play_reach_no_count_and_start_no_day_while_the_managers_own_reports_do()
    {
        using var offer = new Hexpop.Game.Tests.LevelScreens.Offers.OfferWorld(coins: 0, shots: 3, frontier: 20);
        GameManager.Instance!.GetCFG<DailyTaskCFGDataAsset>()!.dayTasks =
            [TaskWorld.Day(1, "0,10", TaskWorld.Task(DailyTaskType.RemoveAnyBubble, "500"))];
        var record = GameManager.Instance.GetDataManager()!.gameDataInfos.GetDailyTaskDataAsset();
        // Through the game root and the level's own hook, as a pop reports it: the save is left alone.
        GameManager.Instance.CompleteDailyTask([DailyTaskType.RemoveAnyBubble, 1]);
        offer.Game.hooks.DailyTask(offer.Runtime.Log, DailyTaskType.RemoveAnyBubble, 1);
        Assert.Equal((0, 0, ""), (record.plusCount, record.startTaskCount, record.lastStartDailyTaskTime));

        // The same report handed straight to the manager counts, so the task was open and the
        // route alone made the difference.
        GameManager.Instance.GetDailyTaskManager().CompleteDailyTask([DailyTaskType.RemoveAnyBubble, 1]);
        Assert.Equal((1, 1), (record.plusCount, record.startTaskCount));
    }

    [Fact]
    public void A_new_day_restarts_the_chain_and_the_days_cycle_by_the_number_started()
    {
        using var world = new TaskWorld(20,
            TaskWorld.Day(1, "0,1", TaskWorld.Task(DailyTaskType.PassLevel, "1")),
            TaskWorld.Day(2, "0,2", TaskWorld.Task(DailyTaskType.GetStar, "3")),
            TaskWorld.Day(3, "0,3", TaskWorld.Task(DailyTaskType.RemoveAnyBubble, "9")));
        world.Running(index: 0, progress: 0, pending: 0, started: 3);
        // Yesterday's date with leftover progress, pending count and finished flag makes the reset
        // visible when the panel opens.
        world.Record.lastStartDailyTaskTime = "20240314";
        world.Record.currentTaskProgress = 4;
        world.Record.plusCount = 2;
        world.Record.isFinishAllTask = true;
        world.Panel.OpenWindow([]);
        Assert.Equal((4, 0, 0, 0, false), (world.Record.startTaskCount, world.Record.currentTaskIndex, world.Record.currentTaskProgress,
            world.Record.plusCount, world.Record.isFinishAllTask));
        // The fourth start over three days wraps to the first: (4 - 1) % 3 = 0, so day 1.
        Assert.Equal(1, world.Panel.taskDayCFG!.dayID);
        Assert.Equal("Win levels: 1", world.Panel.txt_TaskDescription!.text);
        Assert.True(world.Panel.obj_HaveTask!.activeSelf);
        Assert.False(world.Panel.obj_NoTask!.activeSelf);
    }
}
