/*
 * Tests the event path window, which shows fifteen levels on three pages of five and plays one
 * animated step after a win. PathWorld.SetProgress stores two numbers: the levels finished and the
 * levels whose step has been shown. When they are equal the path opens at rest; when the first is
 * ahead, opening plays the step, and input stays off until it ends. Tests then move the clock with
 * world.Seconds and look at the window between stages, so their waits depend on the animation's
 * timing and must change with it.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Events;

public class BubblePathTests
{
    [Fact]
    public void A_path_at_rest_shows_the_page_of_its_position_with_the_markers_behind_it_and_takes_input_at_once()
    {
        using var world = new EventWorld(frontier: 40);
        PathWorld.AddEvent(world);
        PathWorld.SetProgress(world, 7, 7);
        var path = PathWorld.Open(world);

        Assert.Equal([false, true, false], path.groups.Select(g => g.gameObject.activeSelf));
        // Nodes count from 0 across the pages, so page two holds 5 to 9. With seven levels
        // finished, nodes 5 and 6 are done, node 7 is next and the rest are locked.
        Assert.Equal(["done", "done", "now", "locked", "locked"], Enumerable.Range(5, 5).Select(i => PathWorld.Look(PathWorld.Node(path, i))));
        Assert.True(PathWorld.Node(path, 7).IsClickable);
        Assert.False(PathWorld.Node(path, 6).IsClickable);
        // Four roads join the five nodes of a page; the two that lead up to node 7 are full.
        Assert.Equal([1f, 1f, 0f, 0f], path.groups[1].roads.Select(r => r.img_Liang!.fillAmount));
        // One stage icon belongs to each five wins, and seven wins have earned only the first.
        Assert.Equal([true, false, false], path.obj_IconValue.Select(s => s.IsShown));
        Assert.Equal("Level 8", PathWorld.Node(path, 7).txt_LevelLiang!.text);
        Assert.True(path.TakesInput);
        Assert.Contains("Show_event_pagewindowshow", world.Events.Names);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_win_inside_a_page_ticks_the_node_fills_the_road_lights_the_next_and_opens_its_level()
    {
        using var world = new EventWorld(frontier: 40);
        PathWorld.AddEvent(world);
        // Four finished but only three shown: node 3 still has to get its tick, and the road from
        // it to node 4 has to fill.
        PathWorld.SetProgress(world, 4, 3);
        var path = PathWorld.Open(world);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.False(path.TakesInput);
        Assert.Equal(0f, PathWorld.Node(path, 3).obj_Gou!.transform.localScale.X);
        Assert.True(PathWorld.Node(path, 3).obj_Rocket!.activeSelf);
        Assert.False(PathWorld.Node(path, 3).IsClickable);

        world.Seconds(2.5f);
        Assert.Equal(1f, PathWorld.Node(path, 3).obj_Gou!.transform.localScale.X, 2);
        // A wide range, because only a road caught part way is wanted here, not an exact frame.
        Assert.InRange(path.groups[0].roads[3].img_Liang!.fillAmount, 0.3f, 0.7f);
        Assert.False(info.IsOpen);
        world.Seconds(1f);
        Assert.Equal(1f, path.groups[0].roads[3].img_Liang!.fillAmount, 2);
        Assert.True(PathWorld.Node(path, 4).IsClickable);
        Assert.False(PathWorld.Node(path, 4).img_An!.gameObject.activeSelf);
        Assert.True(info.IsOpen);
        Assert.Equal("Activity_5", info.nowLevelCFG!.levelID);
        Assert.Equal("Stage 5", info.txt_Title!.text);
        // The second number catches up only once the step has played, which is what makes the next
        // opening start at rest.
        Assert.Equal((4, 4), (PathWorld.Record(world).GetActivityFinishLevelID(), PathWorld.Record(world).GetActivityAniLevelID()));
        Assert.True(path.TakesInput);

        // Shown once: the next opening is at rest.
        info.CloseWindow();
        path.CloseWindow();
        PathWorld.Open(world);
        Assert.True(path.TakesInput);
        Assert.Equal("now", PathWorld.Look(PathWorld.Node(path, 4)));
    }

    [Fact]
    public void The_fifth_win_shows_the_first_stage_reward_credits_it_after_the_popup_and_slides_to_page_two()
    {
        using var world = new EventWorld(frontier: 40, coins: 10);
        PathWorld.AddEvent(world);
        PathWorld.SetProgress(world, 5, 4);
        var path = PathWorld.Open(world);
        Assert.True(path.groups[1].gameObject.activeSelf);
        // Page two is already active but parked above the view, ready to slide down.
        Assert.True(path.groups[1].transform.localPosition.Y > 1000f);

        world.Seconds(2.3f);
        Assert.True(path.obj_IconValue[0].IsShown);
        Assert.False(world.RewardPopup.IsOpen);
        world.Seconds(0.7f);
        Assert.True(world.RewardPopup.IsOpen);
        // The popup being open is not enough: coins are credited only after its button is clicked.
        Assert.Empty(world.Changes);

        world.Click(world.RewardPopup.btn_Get!);
        world.Seconds(1.5f);
        // The full list is compared, so the reward must be credited exactly once; 10 coins plus
        // 100 gives the 110 shown next.
        Assert.Equal([(ToolType.Gold, 100, "5", "ActivityReward")], world.Changes);
        Assert.Equal("110", path.txt_Gold!.text);
        world.Seconds(2.2f);
        Assert.Equal(0f, path.groups[1].transform.localPosition.Y, 1);
        // Both pages move down together: page two comes to rest at 0 while page one leaves below
        // the view.
        Assert.True(path.groups[0].transform.localPosition.Y < -1000f);
        world.Seconds(1.2f);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("Activity_6", info.nowLevelCFG!.levelID);
        Assert.True(PathWorld.Node(path, 5).IsClickable);
        Assert.Equal(5, PathWorld.Record(world).GetActivityAniLevelID());
        Assert.True(path.TakesInput);
    }

    [Fact]
    public void The_last_win_gives_the_third_reward_without_a_slide_and_finishes_the_path()
    {
        using var world = new EventWorld(frontier: 40);
        PathWorld.AddEvent(world);
        // Fifteen wins end the third page, so there is no next page to slide to and no next level
        // to offer.
        PathWorld.SetProgress(world, 15, 14);
        var path = PathWorld.Open(world);
        Assert.Equal([true, true, false], path.obj_IconValue.Select(s => s.IsShown));
        world.Seconds(3.2f);
        Assert.True(path.obj_IconValue[2].IsShown);
        Assert.True(world.RewardPopup.IsOpen);
        world.Click(world.RewardPopup.btn_Get!);
        world.Seconds(2f);
        // This reward has several parts, so each is looked up without relying on their order.
        Assert.Contains((ToolType.Thunder, 1, "5", "ActivityReward"), world.Changes);
        Assert.Contains((ToolType.Gold, 50, "5", "ActivityReward"), world.Changes);
        Assert.Equal(15, PathWorld.Record(world).GetActivityAniLevelID());
        Assert.True(GameManager.Instance!.IsPassThisActivityAll());
        Assert.True(path.TakesInput);
        // Page three has not moved from its resting place, which shows that no slide was started.
        Assert.Equal(0f, path.groups[2].transform.localPosition.Y);
        Assert.False(world.Windows.GetBubbleLevelChooseInfoWindow()!.IsOpen);
    }

    [Fact]
    public void A_level_node_opens_its_popup_an_event_level_start_plays_nothing_and_Quit_goes_back_to_the_map()
    {
        using var world = new EventWorld(frontier: 40);
        PathWorld.AddEvent(world);
        PathWorld.SetProgress(world, 2, 2);
        var path = PathWorld.Open(world);
        var request = GameManager.Instance!.lastLevelRequest;
        world.Click(PathWorld.Node(path, 2));
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("Shots: 23", info.txt_Des!.text);
        world.Click(info.btn_Start!);
        // The same request object as before the click means that Start asked for no level to be
        // played.
        Assert.Same(request, GameManager.Instance.lastLevelRequest);

        world.Click(path.btn_AddGold!);
        Assert.True(world.Windows.GetBubbleFreeGoldWindow()!.IsOpen);
        Assert.Equal("-2", world.Windows.GetBubbleFreeGoldWindow()!.nowFreeGoldFrom);
        world.Windows.GetBubbleFreeGoldWindow()!.CloseWindow();

        world.Click(path.btn_Quit!);
        Assert.False(path.IsOpen);
        Assert.True(world.Windows.GetBubbleSelectLevelWindow()!.IsOpen);
    }

    [Fact]
    public void A_path_made_before_its_event_started_reads_the_event_when_it_opens()
    {
        using var world = new EventWorld(frontier: 40);
        // Asking for the window creates it before any event exists. The same object is opened
        // later, so the event has to be read on opening and not on creation.
        var path = world.Windows.GetBubbleActivityWindow()!;
        Assert.Null(path.activityCFG);
        PathWorld.AddEvent(world);
        PathWorld.SetProgress(world, 0, 0);
        PathWorld.Open(world);
        Assert.NotNull(path.activityCFG);
        world.Click(PathWorld.Node(path, 0));
        Assert.Equal("Activity_1", world.Windows.GetBubbleLevelChooseInfoWindow()!.nowLevelCFG!.levelID);
    }

    [Fact]
    public void A_step_left_half_way_is_not_recorded_and_plays_again_at_the_next_opening()
    {
        using var world = new EventWorld(frontier: 40);
        PathWorld.AddEvent(world);
        PathWorld.SetProgress(world, 4, 3);
        var path = PathWorld.Open(world);
        world.Seconds(1f);
        path.CloseWindow();
        // Longer than the whole step takes, so a step that kept running after the close would have
        // been recorded and would have opened the level popup.
        world.Seconds(4f);
        Assert.Equal(3, PathWorld.Record(world).GetActivityAniLevelID());
        Assert.False(world.Windows.GetBubbleLevelChooseInfoWindow()!.IsOpen);

        PathWorld.Open(world);
        Assert.False(path.TakesInput);
        // The rocket is back at full size: opening again must undo what the interrupted step had
        // changed.
        Assert.Equal(1f, PathWorld.Node(path, 3).obj_Rocket!.transform.localScale.X);
        // The replay needs its full time again, as it starts from the beginning and not from where
        // it was left.
        world.Seconds(3.5f);
        Assert.Equal(4, PathWorld.Record(world).GetActivityAniLevelID());
        Assert.True(world.Windows.GetBubbleLevelChooseInfoWindow()!.IsOpen);
    }
}
