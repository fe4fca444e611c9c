/*
 * Checks the daily task panel and its detail window. Opening the panel plays the pending count
 * into the bar, commits it to the record and, when the target is reached, credits the reward and
 * shows a popup. The caller's action runs when that is over, except after the day's last task,
 * where the detail window plays a box opening and a final popup follows. Tests set the record
 * first, then open the panel and step time past waitTime.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class DailyTaskPanelTests
{
    /// <summary>
    /// Day 1 has two tasks: 20 blue bubbles for 30 gold, then 5 stars for 2 bombs; finishing both
    /// adds 100 gold and 1 rocket. Reward texts hold item and amount, with a bar between items.
    /// </summary>
    private static TaskWorld Blue(int frontier = 20) => new(frontier,
        TaskWorld.Day(1, "0,100|4,1", TaskWorld.Task(DailyTaskType.RemoveColorBubble, "3,20", "0,30"), TaskWorld.Task(DailyTaskType.GetStar, "5", "1,2")));

    [Fact]
    public void Pending_progress_short_of_the_target_fills_the_bar_commits_and_runs_the_action()
    {
        using var world = Blue();
        world.Running(index: 0, progress: 4, pending: 6);
        int done = 0;
        world.Panel.OpenWindow([(Action)(() => done++)]);
        Assert.Equal("Pop 20 Blue bubbles", world.Panel.txt_TaskDescription!.text);
        Assert.Equal("x30", world.Panel.txt_RewardItemCount!.text);
        // The bar starts from the saved 4 of 20 and later ends at 4 + 6 = 10 of 20.
        Assert.Equal(0.2f, world.Panel.img_Preogress!.fillAmount, 3);
        Assert.True(world.Panel.isPlayingAni);
        Assert.False(world.Panel.btn_Task!.interactable);
        var map = world.World.Windows.GetBubbleSelectLevelWindow()!;
        Assert.False(map.cg_Window!.blocksRaycasts);
        // The zeros convert to the enum's zero value, held by the markers past the current task.
        Assert.Equal([BubbleDailyTaskState.Current, 0, 0, 0, 0, 0, 0], world.Panel.stateItems.Select(s => s.state));

        world.World.Seconds(world.Panel.waitTime + 0.9f);
        Assert.Equal(0.5f, world.Panel.img_Preogress.fillAmount, 2);
        Assert.Equal((10, 0, 0), (world.Record.currentTaskProgress, world.Record.plusCount, world.Record.currentTaskIndex));
        Assert.Equal(1, done);
        Assert.False(world.Panel.isPlayingAni);
        Assert.True(map.cg_Window.blocksRaycasts);
        Assert.Empty(world.World.Changes);
    }

    [Fact]
    public void Completing_a_task_drops_the_extra_credits_the_reward_and_moves_the_panel_on_after_the_popup()
    {
        using var world = Blue();
        // 18 + 5 passes the target of 20; the 3 left over are dropped, not carried to the star
        // task, which starts at 0.
        world.Running(index: 0, progress: 18, pending: 5);
        int done = 0;
        world.Panel.OpenWindow([(Action)(() => done++)]);
        world.World.Seconds(world.Panel.waitTime + 0.9f);
        Assert.Equal((1, 0, 0), (world.Record.currentTaskIndex, world.Record.currentTaskProgress, world.Record.plusCount));
        // The gold is booked while the popup is still open, so the popup merely shows it; the
        // caller's action waits until the popup is closed and the coins have flown.
        Assert.Equal([(ToolType.Gold, 30, "20", "DailyTask")], world.World.Changes);
        var popup = world.World.RewardPopup;
        Assert.True(popup.IsOpen);
        Assert.Equal(0, done);
        Assert.True(world.Panel.isPlayingAni);
        Assert.Equal("Collect stars: 5", world.Panel.txt_TaskDescription!.text);
        Assert.Equal([BubbleDailyTaskState.Done, BubbleDailyTaskState.Current, 0, 0, 0, 0, 0], world.Panel.stateItems.Select(s => s.state));

        world.World.Click(popup.btn_Get!);
        world.World.Seconds(1.2f); // the coins fly first
        Assert.Equal(1, done);
        Assert.False(world.Panel.isPlayingAni);
        Assert.Equal("1", world.World.Events.Last("Show_dailywindowgift")!["daily"]);
    }

    [Fact]
    public void The_last_task_credits_both_rewards_then_shows_the_task_popup_the_opening_box_and_the_final_popup()
    {
        using var world = Blue();
        // 4 + 3 passes the target of 5 on the last task, so the task's reward and the day's reward
        // are both credited before a popup is clicked.
        world.Running(index: 1, progress: 4, pending: 3);
        int done = 0;
        world.Panel.OpenWindow([(Action)(() => done++)]);
        world.World.Seconds(world.Panel.waitTime + 0.9f);
        Assert.True(world.Record.isFinishAllTask);
        Assert.Equal([(ToolType.Bomb, 2, "20", "DailyTask"), (ToolType.Gold, 100, "20", "DailyTask"), (ToolType.Rocket, 1, "20", "DailyTask")],
            world.World.Changes);
        var popup = world.World.RewardPopup;
        Assert.Equal(1, popup.rewardItems!.Count(i => i.gameObject.activeSelf)); // the task's reward first

        world.World.Click(popup.btn_Get!);
        Assert.True(world.Panel.obj_NoTask!.activeSelf);
        var info = world.Info;
        Assert.True(info.IsOpen);
        // Checked in mid-animation: the detail window is there to show the box, so Start is hidden
        // and the popup stays closed until the box has opened.
        world.World.Seconds(0.35f); // the window opens, then the box
        Assert.False(info.btn_StartGame!.gameObject.activeSelf);
        Assert.False(popup.IsOpen);
        world.World.Seconds(1f);
        Assert.False(info.IsOpen);
        Assert.True(popup.IsOpen);
        Assert.Equal(2, popup.rewardItems!.Count(i => i.gameObject.activeSelf));

        world.World.Click(popup.btn_Get!);
        world.World.Seconds(1.2f);
        Assert.False(world.Panel.isPlayingAni);
        Assert.Equal(0, done); // the caller's action is not run on this path
        Assert.Equal(3, world.World.Changes.Count); // shown, not credited again
        Assert.Empty(world.World.Errors);

        // Opened the ordinary way, the window must keep nothing from the box: no animation state,
        // and the Start button back.
        info.OpenWindow([false]);
        Assert.Null(info.ani_Box!.GetCurrent(0));
        Assert.True(info.btn_StartGame.gameObject.activeSelf);
    }

    [Fact]
    public void Midnight_while_open_refreshes_the_panel_without_starting_the_new_day()
    {
        using var world = Blue();
        world.World.Clock.Now = new DateTime(2024, 3, 15, 23, 59, 58);
        world.Running(index: 0, progress: 2, pending: 0);
        world.Panel.OpenWindow([]);
        world.World.Seconds(0.5f);
        // Half a second in, 1.5 seconds remain and the text drops the fraction.
        Assert.Equal("00:00:01", world.Panel.txt_TaskEndTime!.text);
        world.World.Clock.Now = new DateTime(2024, 3, 16, 0, 0, 1);
        world.World.Seconds(2f);
        // The record keeps the old date and start count while the countdown moves on: a day has
        // 86400 seconds, so more than 80000 means it now runs to the next midnight.
        Assert.Equal("20240315", world.Record.lastStartDailyTaskTime);
        Assert.Equal(1, world.Record.startTaskCount);
        Assert.True(world.Panel.restTime > 80000f);
    }

    [Fact]
    public void The_detail_window_shows_numbered_markers_and_Start_opens_the_frontier_level_and_closes_the_map()
    {
        using var world = Blue();
        world.Running(index: 1, progress: 2, pending: 0);
        var map = world.World.Windows.GetBubbleSelectLevelWindow()!;
        // The map is opened first so that the check after Start can see it close.
        map.OpenWindow([]);
        world.Panel.OpenWindow([]);
        world.World.Click(world.Panel.btn_Task!);
        var info = world.Info;
        Assert.True(info.IsOpen);
        Assert.Equal("1", world.World.Events.Last("Click_dailycontentshow")!["daily"]);
        Assert.Equal(Enumerable.Range(1, 7).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), info.stateItems.Select(s => s.txt_UnFinish!.text));
        Assert.Equal([BubbleDailyTaskState.Done, BubbleDailyTaskState.Current, 0, 0, 0, 0, 0], info.stateItems.Select(s => s.state));
        Assert.Equal("Collect stars: 5", info.txt_TaskDescription!.text);
        Assert.Equal(0.4f, info.img_Progress!.fillAmount, 3);

        world.World.Click(info.btn_StartGame!);
        Assert.False(info.IsOpen);
        Assert.False(map.IsOpen);
        Assert.True(world.World.Windows.GetVirozuDuzizarWindow()!.IsOpen);
        Assert.Equal("1", world.World.Events.Last("Click_dailycontentstart")!["daily"]);
    }
}
