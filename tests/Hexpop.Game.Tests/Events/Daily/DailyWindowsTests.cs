/*
 * Checks two windows of the daily challenge: the two-page welcome guide and the settle window
 * shown after a stage. Both are opened inside the runtime and then stepped, because turning pages,
 * filling the icon and unlocking the buttons take simulated time. The settle window is given a day
 * record and a time text; the record's finished stage count, set beforehand, decides between the
 * in-progress and the completed layout.
 */
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Events.Daily;

public class DailyWindowsTests
{
    [Fact]
    public void Welcome_Continue_turns_to_the_second_page_then_closes_and_the_first_page_refuses_a_drag_back()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var welcome = world.Windows.GetWelcomeDailyChallangeWindow()!;
        world.Runtime.Run(() => welcome.OpenWindow([]));
        world.Game.Step(20);
        Assert.True(welcome.IsOpen);
        Assert.Equal(1, world.Count("daily_guide", "window", "show", PageEvents.ShowPrefix));
        // True asks for a drag back, which the first page must refuse; false asks for a drag
        // forward.
        Assert.False(welcome.JudgeIsCanDrge(true));
        Assert.True(welcome.JudgeIsCanDrge(false));
        // The unselected dot is hidden for the current page, so false marks where the guide
        // stands.
        Assert.Equal([false, true], welcome.points.Select(p => p.obj_UnSelct!.activeSelf));
        Assert.False(string.IsNullOrEmpty(welcome.txt_Des1!.text));

        world.Click(welcome.obj_Continue!);
        // Raycasts are off during the slide, so a second tap cannot start another turn; they must
        // be back before Continue is clicked again.
        Assert.False(welcome.group_This!.blocksRaycasts);
        world.Runtime.StepSeconds(0.4f);
        Assert.Equal(1, welcome.nowPage);
        Assert.True(welcome.group_This.blocksRaycasts);
        Assert.Equal([true, false], welcome.points.Select(p => p.obj_UnSelct!.activeSelf));
        // The page objects rotate through the array, which leaves the visible one in the middle
        // slot, index 1.
        Assert.Equal("Page_1", welcome.rects_Pages[1].gameObject.name);
        Assert.Equal(0f, welcome.rects_Pages[1].localPosition.X, 1);
        Assert.Equal(1, world.Count("daily_guide", "content", "next"));
        Assert.True(welcome.IsOpen);

        // On the last page the same button closes the window and reports ok instead of next.
        world.Click(welcome.obj_Continue!);
        Assert.False(welcome.IsOpen);
        Assert.Equal(1, world.Count("daily_guide", "content", "ok"));
        Assert.Equal(2, world.Game.Sounds.Count(s => s == 3));
    }

    [Fact]
    public void Welcome_pages_back_to_the_first_with_OnLeft_in_the_original_panel_order()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var welcome = world.Windows.GetWelcomeDailyChallangeWindow()!;
        world.Runtime.Run(() => welcome.OpenWindow([]));
        welcome.OnRight();
        world.Runtime.StepSeconds(0.4f);
        welcome.OnLeft();
        world.Runtime.StepSeconds(0.4f);
        Assert.Equal(0, welcome.nowPage);
        // One turn each way must put the three panels back in their starting order, spare first,
        // 800 units apart.
        Assert.Equal(["Page_Spare", "Page_0", "Page_1"], welcome.rects_Pages.Select(r => r.gameObject.name));
        Assert.Equal([-800f, 0f, 800f], welcome.rects_Pages.Select(r => MathF.Round(r.localPosition.X)));
        // Indexes wrap over the two pages: 2 becomes 0 and -1 becomes 1.
        Assert.Equal(0, welcome.GetPageIndex(2));
        Assert.Equal(1, welcome.GetPageIndex(-1));
    }

    [Fact]
    public void A_settle_after_one_stage_fills_a_third_and_offers_the_next_stage_and_the_way_back()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 7, 9, 0, 0));
        // The window shows the stage count it finds in the record and does not add the finished
        // stage itself, so the count is set before opening.
        world.SetStages(2024, 6, 7, 1);
        var day = world.Data.GetGameDataAsset().GetDailyLevelData("20240607")!;
        var settle = world.Windows.GetDailySettleWindow()!;
        var completed = world.Data.GetNewGuideDataAsset().completedGameCount;
        world.Runtime.Run(() => settle.OpenWindow([day, "42"]));
        world.Game.Step(2);
        Assert.Equal(completed + 1, world.Data.GetNewGuideDataAsset().completedGameCount);
        Assert.Contains(6, world.Game.Sounds);
        Assert.True(settle.txt_ProgressState!.gameObject.activeSelf);
        Assert.Equal("1/3 stages complete", settle.txt_ProgressState.text);
        Assert.False(settle.txt_Congratulations!.gameObject.activeSelf);
        Assert.False(settle.guang!.activeSelf);
        Assert.False(settle.buttomGroup!.interactable);
        Assert.Equal(20240607, world.Last("game_end_daily", "content", "show", PageEvents.ShowPrefix)!["date"]);
        var task = world.Last("game_end_daily", "content", "time", PageEvents.TaskPrefix)!;
        // The time text passes through unchanged, and the level is the padded date followed by the
        // stage number: 20240607 and 1.
        Assert.Equal(("42", "202406071"), (task["time"], task["level"]));

        // The buttons were locked at the start and must be free once the icon has filled to one
        // stage of three.
        world.Runtime.StepSeconds(1.4f);
        Assert.Equal(1f / 3f, settle.img_IconFill!.fillAmount, 3);
        Assert.True(settle.buttomGroup.interactable);
        Assert.True(settle.obj_NewState!.activeSelf);
        Assert.True(settle.obj_BackToChallange!.activeSelf);
        Assert.False(settle.obj_Collect!.activeSelf);
        Assert.True(settle.img_BoxOpen!.gameObject.activeSelf);
        Assert.False(settle.img_Box!.gameObject.activeSelf);

        // The reward box comes up over the buttons; collecting it uncovers them.
        world.CloseRewardBox();
        world.Click(settle.obj_BackToChallange);
        Assert.False(settle.IsOpen);
        Assert.Equal(1, world.Count("game_end_daily", "content", "back_to_daily_challenge"));
    }

    [Fact]
    public void A_settle_of_a_complete_day_congratulates_with_the_day_without_its_leading_zero_and_offers_only_Collect()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 7, 9, 0, 0));
        world.SetStages(2024, 6, 7, 3);
        var day = world.Data.GetGameDataAsset().GetDailyLevelData("20240607")!;
        // Read before opening, so the last check covers the opening and the Collect click
        // together: they must leave the gold as it was.
        var coins = world.Data.GetPlayerDataAsset().goldCount;
        var settle = world.Windows.GetDailySettleWindow()!;
        world.Runtime.Run(() => settle.OpenWindow([day, ""]));
        world.Runtime.StepSeconds(1.4f);
        Assert.True(settle.isDayCompleted);
        Assert.False(settle.txt_ProgressState!.gameObject.activeSelf);
        Assert.True(settle.txt_Congratulations!.gameObject.activeSelf);
        Assert.Equal("The challenge of June 7 is complete!", settle.txt_ChallangeFinished!.text);
        Assert.True(settle.guang!.activeSelf);
        Assert.True(settle.obj_Collect!.activeSelf);
        Assert.False(settle.obj_NewState!.activeSelf);
        var box = world.Windows.GetRewardsGetWindow()!;
        Assert.True(box.IsOpen);
        Assert.Equal(2, box.rewardsDictionary[0]);
        // The box has to play its opening before Collect can close it.
        world.Runtime.StepSeconds(1f);
        box.ClickCollect();
        world.Game.Step(2);
        Assert.Equal(coins, world.Data.GetPlayerDataAsset().goldCount);
    }
}
