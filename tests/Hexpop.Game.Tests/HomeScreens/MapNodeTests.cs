/*
 * Opens the level map in a booted game and checks what its nodes, play button, coin label and
 * developer panel show and do. Each test builds a MapWorld and calls OpenMap with a frontier
 * level, which writes nowPlayLevel before the window opens and then steps three frames. Nodes are
 * looked up by level number and clicked through the pointer, and the test steps more frames before
 * it reads the popup, the level window or the recorded events. Records and balances are written
 * before OpenMap, so the opening itself has to pick them up.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.HomeScreens;

public class MapNodeTests
{
    [Fact]
    public void Nodes_show_locked_current_played_and_hard_with_the_stars_of_their_record()
    {
        using var world = new MapWorld();
        var levels = world.Data.GetBubbleLevelAsset();
        levels.GetBubbleLevel(2).nowStar = 2;
        var cfgs = GameManager.Instance!.GetCFG<SmallGameCFGDataAsset>()!;
        // Searching 1 to 11 keeps the hard level below the frontier of 12, so it must come out as
        // PlayedHard. First throws if the config marks none of them hard.
        var hard = Enumerable.Range(1, 11).First(l => cfgs.GetBubbleLevelCFG(l)!.isHard);
        world.OpenMap(12);

        Assert.Equal(LevelItemState.Played, world.Node(2).State);
        Assert.Equal([true, true, false], world.Node(2).stars.Select(s => s.activeSelf));
        Assert.Equal(LevelItemState.PlayedHard, world.Node(hard).State);
        Assert.True(world.Node(hard).state_Hard!.activeSelf);
        Assert.Equal(LevelItemState.Current, world.Node(12).State);
        var locked = world.Node(13);
        Assert.Equal(LevelItemState.Locked, locked.State);
        Assert.True(locked.state_Lock!.activeSelf);
        Assert.False(locked.obj_Stars!.activeSelf);
        // Level 3 is below the frontier but was given no stars, so being played does not light any
        // by itself.
        Assert.All(world.Node(3).stars, s => Assert.False(s.activeSelf));
    }

    [Fact]
    public void Tapping_a_locked_node_does_nothing()
    {
        using var world = new MapWorld();
        world.OpenMap(4);
        // Recording starts after the map is open, so events from the opening cannot upset the
        // empty check below.
        var events = Analytics.Record(world.Runtime);
        world.Pointer.Click(world.Node(5).gameObject);
        world.Game.Step(5);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.False(info.IsOpen);
        Assert.Empty(events.Events);
    }

    [Fact]
    public void A_played_node_opens_its_popup_and_Start_closes_the_map_and_opens_that_level()
    {
        using var world = new MapWorld();
        world.Data.GetBubbleLevelAsset().GetBubbleLevel(3).nowStar = 1;
        var map = world.OpenMap(8);
        var events = Analytics.Record(world.Runtime);
        world.Pointer.Click(world.Node(3).gameObject);
        world.Game.Step(20);

        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("3", info.realGameIndex);
        Assert.Contains("3", info.txt_Title!.text);
        // nowStar = 1 lights only the first of the three star objects.
        Assert.Equal([true, false, false], info.starts.Select(s => s.activeSelf));
        Assert.Contains(PageEvents.BuildName(PageEvents.ClickPrefix, "home", "content", "level"), events.Names);
        Assert.Contains(TrackEvents.HomeButtonClick, events.Names);

        world.Pointer.Click(info.btn_Start!.gameObject);
        world.Game.Step(2);
        Assert.False(info.IsOpen);
        Assert.False(map.IsOpen);
        var request = GameManager.Instance!.lastLevelRequest!;
        // Skip(1) leaves out the first entry of the request and compares the level id and the
        // enter type behind it.
        Assert.Equal(["3", "Normal"], request.Skip(1));
        var level = world.Windows.GetVirozuDuzizarWindow()!;
        Assert.True(level.IsOpen);
        Assert.Equal("3", level.nowRealID);
        Assert.Equal("Normal", level.getEnterType());
    }

    [Fact]
    public void The_play_button_opens_the_frontier_popup_and_the_coins_show_the_balance()
    {
        using var world = new MapWorld();
        world.Player.goldCount = 345;
        var map = world.OpenMap(7);
        Assert.Equal("345", map.txt_NowGold!.text);
        Assert.Contains("7", map.nowTextLevel!.text);
        // It breathes in size but stays opaque, so the map never shows through it.
        world.Game.Step(45);
        Assert.Equal(1f, map.obj_BtnLevel!.GetComponent<Image>()!.alpha);
        world.Pointer.Click(map.obj_BtnLevel!.gameObject);
        world.Game.Step(20);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("7", info.realGameIndex);

        // An argument of 0 takes the balance from 345 to 0, not to 345 + 0, and the label follows
        // without a frame being stepped.
        map.Z_AddGold(0);
        Assert.Equal(0, world.Player.goldCount);
        Assert.Equal("0", map.txt_NowGold.text);
    }

    [Fact]
    public void The_developer_panel_shows_only_with_the_developer_switch()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(2);
        Assert.False(map.obj_Btns!.activeSelf);
        GameManager.Instance!.isShowCheat = true;
        // The panel is read again only after a second opening with the switch set.
        map = world.OpenMap(2);
        Assert.True(map.obj_Btns!.activeSelf);
        var jump = map.obj_Btns.transform.Find("Z_Level60")!.gameObject;
        world.Pointer.Click(jump);
        world.Game.Step(3);
        Assert.Equal(60, world.Player.nowPlayLevel);
        // Node uses Single, so this also proves that level 60 is in the pool exactly once after
        // the jump from level 2.
        Assert.Equal(LevelItemState.Current, world.Node(60).State);
    }

    [Fact]
    public void The_automatic_opening_nudges_the_road_and_then_opens_the_frontier_popup()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(9);
        // The resting position is kept before the animation starts, because the nudge is measured
        // against it.
        var y = map.scroll_Rect!.content!.anchoredPosition.Y;
        world.Runtime.RunAsync(map.OnAutoOpenWindowAni, "auto open");
        world.Game.Step(2);
        // Input is blocked while the animation runs and must be back once it has ended, or the map
        // would stay dead to taps.
        Assert.False(map.cg_Window!.blocksRaycasts);
        world.Runtime.StepSeconds(1.6f);
        Assert.True(map.cg_Window.blocksRaycasts);
        // Content Y falls as the view climbs, so 50 less means a nudge towards higher levels.
        Assert.Equal(y - 50, map.scroll_Rect.content.anchoredPosition.Y, 1f);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("9", info.realGameIndex);
    }
}
