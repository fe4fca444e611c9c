/*
 * Checks the tower map window: which node is current, how nodes, roads, wave and Play button look,
 * how far the map scrolls, and how countdown and settings behave. Most tests put won levels into
 * the event's record, open the map through TowerWorld and compare what it shows with that record.
 * Three wins finish a node, and the first unfinished node is the current one. TowerWorld.Looks and
 * HeightOnScreen turn the window's objects into names and heights that can be compared.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Events;

public class TowerWindowTests
{
    [Fact]
    public void A_fresh_tower_makes_its_record_and_marks_node_one_current_with_only_road_one_lit_and_the_map_at_its_start()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        var map = world.Windows.GetTowerActivityWindow()!;
        // Read before opening, because opening is what may scroll the map; the later comparison
        // shows that node one needs no scrolling.
        var start = map.content!.anchoredPosition;
        TowerWorld.Open(world, info);

        // No record was made beforehand, so opening creates it, under the event's index 21 written
        // as text.
        var record = world.Data.gameDataInfos.GetActivityDataAsset().GetTowerData("21");
        Assert.NotNull(record);
        Assert.Equal(15, record.towers.Count);
        Assert.Equal(15, map.towerItems.Count);
        Assert.IsType<GiftTowerItem>(map.towerItems[^1]);
        Assert.Equal(0, map.nowTower);
        // Node 0 has no wins but is current, so it gets the unlocked look with a full middle; node
        // 1 has the same progress and stays locked.
        Assert.Equal(["img_UnLockDown", "img_FinishedMiddle", "img_UnLockUp", "txt_Number"], TowerWorld.Looks(map.towerItems[0]));
        Assert.Equal(["img_LockDown", "img_LockMiddle", "img_LockNormalUp", "img_LockNormalCont"], TowerWorld.Looks(map.towerItems[1]));
        // The wave is moved under the current node as its first child. Looks skips it by name, so
        // it does not disturb the expected lists.
        Assert.Same(map.towerItems[0].transform, map.img_Wave!.transform.parent);
        Assert.Equal(0, map.img_Wave.transform.GetSiblingIndex());
        // Roads are lit up to and including the current index: one road for index 0, three for
        // index 2.
        Assert.Equal([true, false, false], map.roadItems.Take(3).Select(r => r.activeSelf));
        Assert.Equal(15, map.roadItems.Count);
        Assert.Equal("Level 1", map.txt_Play!.text);
        Assert.Equal("Tower Climb", map.txt_EventName!.text);
        Assert.True(Vector2.Distance(start, map.content.anchoredPosition) < 0.01f);
        // Node one already sits below a third of the screen, so the map stays at its start instead
        // of being moved to lift it there.
        Assert.True(TowerWorld.HeightOnScreen(map, 0) < map.screenHeight / 3f);
        Assert.Equal("1h 0m", world.Events.Last("Show_event_homecontentshow")!["time"]);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Two_floors_done_and_one_win_on_the_third_makes_it_current_in_its_own_look_lifted_to_a_third_of_the_screen()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        // Two nodes at three wins are finished, so index 2 with its single win is the first open
        // one.
        TowerWorld.Record(world, info, 3, 3, 1);
        var map = TowerWorld.Open(world, info);

        Assert.Equal(2, map.nowTower);
        var third = map.towerItems[2];
        Assert.Equal(TowerItemState.UnLock, third.itemState);
        // A card-piece node under way keeps its piece: no current-node look for a node with progress.
        Assert.Equal(["img_UnLockDown", "img_ProgressMiddle", "img_UnLockUp", "img_LockClipCont"], TowerWorld.Looks(third));
        // One win of three levels fills a third of the ring.
        Assert.Equal(1 / 3f, third.img_ProgressMiddle!.fillAmount, 4);
        Assert.Equal(["img_FinishedDown", "img_FinishedMiddle", "img_FinishedUp", "txt_Number"], TowerWorld.Looks(map.towerItems[0]));
        Assert.Equal([true, true, true, false], map.roadItems.Take(4).Select(r => r.activeSelf));
        Assert.Equal("Level 3", map.txt_Play!.text);
        // Further up the tower the map scrolls until the current node stands exactly a third of
        // the way up the screen.
        Assert.Equal(map.screenHeight / 3f, TowerWorld.HeightOnScreen(map, 2), 1);
        Assert.True(map.img_Play!.raycastTarget);
    }

    /// <summary>
    /// T1 is a plain node and T3 a piece node. Zero wins look locked, one or two show progress and
    /// three look finished. A finished piece node keeps its progress ring and unlocked top, unlike
    /// a plain one.
    /// </summary>
    [Theory]
    [InlineData("T1", 0, new[] { "img_LockDown", "img_LockMiddle", "img_LockNormalUp", "img_LockNormalCont" })]
    [InlineData("T1", 2, new[] { "img_UnLockDown", "img_ProgressMiddle", "img_UnLockUp", "txt_Number" })]
    [InlineData("T1", 3, new[] { "img_FinishedDown", "img_FinishedMiddle", "img_FinishedUp", "txt_Number" })]
    [InlineData("T3", 0, new[] { "img_LockDown", "img_LockMiddle", "img_LockClipUp", "img_LockClipCont" })]
    [InlineData("T3", 1, new[] { "img_UnLockDown", "img_ProgressMiddle", "img_UnLockUp", "img_LockClipCont" })]
    [InlineData("T3", 3, new[] { "img_FinishedDown", "img_ProgressMiddle", "img_UnLockUp", "img_FinishedClipCont" })]
    public void A_node_shows_the_looks_of_its_type_and_progress(string id, int wins, string[] looks)
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        var record = TowerWorld.Record(world, info);
        var node = record.towers.Single(t => t.towerID == id);
        node.finishCount = wins;
        var map = world.Windows.GetTowerActivityWindow()!;
        var item = map.towerItems[10];
        // The label comes from the position, not from the id: index 10 reads 11 even for T1 or T3.
        // Setting up an item alone does not make it current, so zero wins look locked here.
        item.InitTowerItem(10, node, null);
        Assert.Equal(looks, TowerWorld.Looks(item));
        Assert.Equal("11", item.txt_Number!.text);
    }

    [Fact]
    public void A_finished_tower_has_no_wave_no_road_a_grey_inert_Play_and_its_top_at_a_third()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        TowerWorld.Record(world, info, Enumerable.Repeat(3, 15).ToArray());
        var map = TowerWorld.Open(world, info);

        // With no unfinished node left, -1 stands for no current node, and the wave, the roads and
        // Play must all cope with it.
        Assert.Equal(-1, map.nowTower);
        Assert.False(map.img_Wave!.gameObject.activeSelf);
        Assert.All(map.roadItems, r => Assert.False(r.activeSelf));
        Assert.False(map.img_Play!.raycastTarget);
        Assert.Equal(TowerSprites.PlayDone, map.img_Play.sprite!.name);
        Assert.Equal(new Vector2(540f, 170f), map.img_Play.transform.sizeDelta);
        Assert.Equal("Complete", map.txt_Play!.text);
        // Without a current node the scroll goes by the last one, index 14.
        Assert.Equal(map.screenHeight / 3f, TowerWorld.HeightOnScreen(map, 14), 1);

        // Events from opening are dropped so that only the two clicks below are judged.
        world.Events.Clear();
        world.Pointer.Click(map.obj_Play!);
        world.Pointer.Click(map.towerItems[14].gameObject);
        Assert.DoesNotContain(world.Events.Names, n => n.Contains("start", StringComparison.Ordinal));
    }

    [Fact]
    public void Play_and_the_current_node_report_its_level_other_nodes_do_nothing_and_back_closes()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        // One finished node and one win on the second make index 1 current, so its second level is
        // reported: 2_T202.
        TowerWorld.Record(world, info, 3, 1);
        var map = TowerWorld.Open(world, info);
        world.Events.Clear();
        world.Sounds.Clear();
        var levelRequest = GameManager.Instance!.lastLevelRequest;

        world.Pointer.Click(map.obj_Play!);
        Assert.Equal("2_T202", world.Events.Last("Click_event_homecontentstart")!["level"]);
        world.Pointer.Click(map.towerItems[1].gameObject);
        // This node is not current, so it adds neither an event nor a sound; the counts of two
        // below come from Play and the current node.
        world.Pointer.Click(map.towerItems[2].gameObject);
        Assert.Equal(2, world.Events.Names.Count(n => n == "Click_event_homecontentstart"));
        Assert.Equal([3, 3], world.Sounds);
        Assert.True(map.IsOpen);
        // Comparing the same object before and after shows that these clicks ask for no level, and
        // the map stays open.
        Assert.Same(levelRequest, GameManager.Instance.lastLevelRequest);

        world.Pointer.Click(map.obj_Back!);
        Assert.False(map.IsOpen);
        Assert.Contains("Click_event_homecontentback", world.Events.Names);
    }

    [Fact]
    public void The_countdown_shows_whole_seconds_left_and_stops_at_zero_with_the_window_still_open()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        // This is 90000.5 s, a day and an hour plus half a second. The half leaves room for the
        // frame that Open steps, which could otherwise bring the text down to 1d 0h.
        var map = TowerWorld.Open(world, info, 86400 + 3600 + 0.5);
        Assert.Equal("1d 1h", map.txt_EndTime!.text);
        Assert.Equal("1d 1h", map.ConvertGetTimeInfo());

        // Opening the window again while it is open restarts the countdown from the new time.
        map.OpenWindow([info, 61.0]);
        world.Seconds(2f);
        Assert.Equal("1m", map.txt_EndTime.text);
        Assert.InRange(map.reduceTime, 58.9, 59.1);
        // About 59 s were left, so 60 more run past the end: the time stops at 0 instead of going
        // negative, and the text stays at 1m.
        world.Seconds(60f);
        Assert.Equal(0, map.reduceTime);
        Assert.Equal("1m", map.txt_EndTime.text);
        Assert.True(map.IsOpen);
    }

    [Fact]
    public void A_tower_shorter_than_the_map_shows_its_nodes_only_and_an_event_without_a_table_still_opens()
    {
        using var world = new EventWorld();
        // The map has fifteen node objects, so a four-node event must hide the rest; the mismatch
        // is logged once and does not stop the window.
        var info = TowerWorld.Event(nodes: 4);
        var map = TowerWorld.Open(world, info);
        Assert.Equal([true, true, true, true, false], map.towerItems.Take(5).Select(t => t.gameObject.activeSelf));
        Assert.Equal(0, map.nowTower);
        var record = world.Data.gameDataInfos.GetActivityDataAsset().GetTowerData("21")!;
        // No table was supplied, so even T3 falls back to a normal node without a piece.
        Assert.All(record.towers, t => Assert.Equal(TowerItemType.Normal, t.towerItemType));
        Assert.Single(world.Errors, e => e.Contains("the map has 15 nodes, the event 4", StringComparison.Ordinal));

        var all = Enumerable.Repeat(3, 4).ToArray();
        for (var i = 0; i < 4; i++) record.towers[i].finishCount = 3;
        // Flash makes the open map read the changed record again. The top is now the event's last
        // node, index 3, not the map's fifteenth.
        map.Flash();
        Assert.Equal(-1, map.nowTower);
        Assert.Equal(map.screenHeight / 3f, TowerWorld.HeightOnScreen(map, 3), 1);
        Assert.Equal(4, all.Length);
    }

    [Fact]
    public void The_wave_pulses_to_one_and_a_half_over_a_second_and_starts_again_every_one_and_a_half()
    {
        using var world = new EventWorld();
        var map = TowerWorld.Open(world, TowerWorld.Event());
        var wave = map.img_Wave!;
        // Restarts the pulse so that the times below count from here and not from the opening.
        map.InitWave();
        // Just past one second the pulse has reached its largest size and faded out. At 1.55 s,
        // below, the next one is only 0.05 s old, so it is near scale 1 and almost opaque.
        world.Seconds(1.05f);
        Assert.Equal(1.5f, wave.transform.localScale.X, 2);
        Assert.Equal(0f, wave.alpha, 2);
        world.Seconds(0.5f);
        Assert.InRange(wave.transform.localScale.X, 1f, 1.1f);
        Assert.InRange(wave.alpha, 0.85f, 1f);
    }

    [Fact]
    public void Settings_open_with_the_tutorial_above_and_Back_below_only_closing()
    {
        using var world = new EventWorld();
        var map = TowerWorld.Open(world, TowerWorld.Event());
        world.Click(map.obj_Set!);
        var settings = world.Windows.GetSettingWindow()!;
        Assert.True(settings.IsOpen);
        Assert.Equal(TowerActivityWindow.SettingsOrigin, world.Events.Last("Show_settingwindowshow")!["from"]);
        Assert.Equal("How to Play", settings.txt_Tutorial!.text);
        Assert.Equal("Back", settings.txt_Back!.text);
        Assert.NotNull(world.Events.Last("Click_event_homecontentsetting"));

        // The upper button closes the settings and opens the tutorial.
        world.Click(settings.obj_Up!);
        Assert.False(settings.IsOpen);
        Assert.True(world.Windows.GetNewGuideWindow()!.IsOpen);
        Assert.NotNull(world.Events.Last("Click_settingcontenttutorial"));
        // The tutorial is closed by hand so that the last check can show that Back does not open
        // it.
        world.Windows.GetNewGuideWindow()!.OnCloseWindow();

        world.Click(map.obj_Set!);
        world.Click(settings.obj_Down!);
        Assert.False(settings.IsOpen);
        Assert.False(world.Windows.GetNewGuideWindow()!.IsOpen);
        Assert.True(map.IsOpen);
    }

    /// <summary>
    /// At 1080 wide, 16:9 is 1920 high. A height of 2400 has 480 extra, and half of it, 240, goes
    /// to the view (1920 + 240 = 2160) and to the ground; 1920 has none.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 2160f, 240f)]
    [InlineData(1080, 1920, 1920f, 0f)]
    public void A_screen_taller_than_16_9_stretches_the_scroll_view_and_the_ground_by_half_the_extra(int width, int height, float view, float fill)
    {
        using var world = new EventWorld();
        world.Runtime.Screen.Resize(width, height);
        // The new size gets a frame before the window is fetched, and the sizes are read before
        // OpenWindow, so the stretch must not depend on opening.
        world.Runtime.Step(EventWorld.Frame);
        var map = world.Windows.GetTowerActivityWindow()!;
        Assert.Equal(view, map.scrollRect!.transform.sizeDelta.Y, 0);
        Assert.Equal(fill, map.trans_GreenFill!.sizeDelta.Y, 0);
        Assert.Equal(fill, map.img_GreenMask!.transform.anchoredPosition.Y, 0);
        map.OpenWindow([TowerWorld.Event(), 60.0]);
        Assert.True(TowerWorld.HeightOnScreen(map, 0) < map.screenHeight / 3f);
    }
}
