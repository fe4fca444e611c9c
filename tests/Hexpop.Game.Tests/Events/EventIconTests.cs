/*
 * Checks how the map's event icon picks the running bubble event, gates it by the frontier level
 * and counts it down, and how the introduction window leads on from there. The tests put an event
 * in the tables with PathWorld, then call Init, which chooses the event in the path record, and
 * FlashState, after which visibility and text are read. The wall clock stands still while frames
 * are stepped, so the remaining time at FlashState follows from the event's start and length
 * alone.
 */
using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Tests.Events;

public class EventIconTests
{
    private static ActivityIcon Icon(EventWorld world) => world.Windows.GetBubbleSelectLevelWindow()!.activityIcon!;

    // The icon lives on the map, so it counts and takes taps while the map shows.
    private static ActivityIcon IconOnOpenMap(EventWorld world)
    {
        var map = world.Windows.GetBubbleSelectLevelWindow()!;
        world.Runtime.Run(() => map.OpenWindow([]));
        world.Seconds(1.5f);
        return map.activityIcon!;
    }

    [Fact]
    public void The_map_carries_the_icon_hidden_and_never_sets_it_up()
    {
        // Frontier 40 is past the unlock level of 35 and the event is running, so the icon stays
        // hidden here just because nothing has called Init; the record's -1 means no event is
        // chosen.
        using var world = new EventWorld(frontier: 40);
        PathWorld.AddEvent(world);
        var map = world.Windows.GetBubbleSelectLevelWindow()!;
        map.OpenWindow([]);
        world.Seconds(1f);
        Assert.False(Icon(world).gameObject.activeSelf);
        Assert.Equal(-1, PathWorld.Record(world).nowActivityID);
    }

    /// <summary>
    /// The cases sit on both sides of the two thresholds: hidden at 12, locked from 13 to 34, open
    /// at 35. The event started 100 seconds ago and lasts 7200, so 7100 seconds are left, which is
    /// 01:58:20.
    /// </summary>
    [Theory]
    [InlineData(12, false, false, "")]
    [InlineData(13, true, false, "Unlocks at level 35")]
    [InlineData(34, true, false, "Unlocks at level 35")]
    [InlineData(35, true, true, "01:58:20")]
    public void The_icon_hides_locks_or_counts_down_by_the_frontier_level(int frontier, bool shown, bool open, string text)
    {
        using var world = new EventWorld(frontier: frontier);
        PathWorld.AddEvent(world);
        var icon = IconOnOpenMap(world);
        var taps = 0;
        icon.Init(() => taps++);
        // The event is chosen even at frontier 12, where the icon stays hidden; the level gate
        // affects the display, not the choice.
        Assert.Equal(PathWorld.EventId, PathWorld.Record(world).nowActivityID);
        icon.FlashState();
        Assert.Equal(shown, icon.gameObject.activeSelf);
        if (!shown) return;
        Assert.Equal(open, icon.btn_OnClick!.gameObject.activeSelf);
        Assert.Equal(!open, icon.obj_UnLock!.activeSelf);
        Assert.Equal(open, icon.obj_RedPoint!.activeSelf);
        Assert.Equal(text, icon.txt_Info!.text);
        if (!open) return;
        world.Pointer.Click(icon.btn_OnClick.gameObject);
        Assert.Equal(1, taps);
        Assert.Contains("Click_homecontentevent", world.Events.Names);
    }

    [Fact]
    public void The_countdown_ends_the_event_at_zero_and_hides_the_icon_and_a_finished_path_hides_the_badge()
    {
        using var world = new EventWorld(frontier: 40);
        // 103 minus 100 leaves 3 seconds, and progress 15 of 15 leaves nothing to play, so the
        // badge is off although the event still runs.
        PathWorld.AddEvent(world, secondsAgo: 100, lasts: 103);
        PathWorld.SetProgress(world, 15, 15);
        var icon = IconOnOpenMap(world);
        icon.Init(null);
        icon.FlashState();
        Assert.False(icon.obj_RedPoint!.activeSelf);
        Assert.Equal("00:00:03", icon.txt_Info!.text);
        // Slightly more than the 3 seconds left, so the countdown passes zero; it must then clear
        // the chosen event as well as hide the icon.
        world.Seconds(3.1f);
        Assert.False(icon.isActivity);
        Assert.False(icon.gameObject.activeSelf);
        Assert.Equal(-1, PathWorld.Record(world).nowActivityID);
        Assert.Equal("00:00:00", icon.txt_Info.text);
    }

    [Fact]
    public void Without_a_running_event_the_icon_chooses_none_and_hides()
    {
        using var world = new EventWorld(frontier: 40);
        // Started 10000 seconds ago and lasting 100, the event ended 9900 seconds before now.
        PathWorld.AddEvent(world, secondsAgo: 10000, lasts: 100);
        var icon = Icon(world);
        icon.Init(null);
        icon.FlashState();
        Assert.Equal(-1, PathWorld.Record(world).nowActivityID);
        Assert.False(icon.gameObject.activeSelf);
    }

    [Fact]
    public void The_introduction_shows_once_per_event_and_Join_opens_the_path()
    {
        using var world = new EventWorld(frontier: 35);
        PathWorld.AddEvent(world);
        // Chooses the event in the record directly, since no icon runs Init here.
        PathWorld.SetProgress(world, 0, 0);
        var intro = world.Windows.GetNewActivityWindow()!;
        intro.OpenWindow([false]);
        Assert.True(intro.IsOpen);
        Assert.Equal("New Event!", intro.txt_Title!.text);
        Assert.True(PathWorld.Record(world).GetActivityIsShowEventPanel());
        Assert.Contains("Show_event_introwindowshow", world.Events.Names);

        world.Click(intro.btn_Join!);
        Assert.False(intro.IsOpen);
        Assert.Contains("Click_event_introcontentjoin", world.Events.Names);
        Assert.True(world.Windows.GetBubbleActivityWindow()!.IsOpen);

        // The first opening set the shown flag in the record, so this one must leave the window
        // closed.
        intro.OpenWindow([false]);
        Assert.False(intro.IsOpen);
    }

    [Fact]
    public void With_nothing_to_introduce_the_map_opens_its_next_level_when_asked()
    {
        using var world = new EventWorld(frontier: 20);
        PathWorld.AddEvent(world);
        PathWorld.SetProgress(world, 0, 0);
        var map = world.Windows.GetBubbleSelectLevelWindow()!;
        map.OpenWindow([]);
        world.Seconds(0.5f);
        var intro = world.Windows.GetNewActivityWindow()!;
        // The argument true asks for the next level when there is no introduction. Frontier 20 is
        // below 35, so the window stays closed, the shown flag stays unset for later, and the map
        // opens level 20 after a delay.
        intro.OpenWindow([true]);
        Assert.False(intro.IsOpen);
        Assert.False(PathWorld.Record(world).GetActivityIsShowEventPanel());
        world.Seconds(2f);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("20", info.realGameIndex);
    }
}
