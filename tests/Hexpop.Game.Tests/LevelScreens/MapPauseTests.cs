/*
 * Checks the pause window inside a level: continue, restart, quit and the setting switches. Each
 * test calls Pause first, which clicks the level's setting button and returns both windows, then
 * clicks one control and reads the level state, the map or the recorded analytics. Recording
 * begins only after the pause is open, so the events belong to the action under test. The level's
 * isOpenUI flag is set while the pause is up and cleared when play goes on.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.HomeScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class MapPauseTests
{
    private static (VirozuDuzizarWindow level, BubbleSettingWindow pause) Pause(MapWorld world)
    {
        // Nothing here opens a level, so a new MapWorld must already have one open and taking
        // input; both are asserted before the click so that a failed start is not taken for a
        // broken button.
        var level = world.Windows.GetVirozuDuzizarWindow()!;
        Assert.True(level.IsOpen);
        Assert.True(level.BubbleGame.IsCanCLickTool(), "the level never opened its input");
        world.Pointer.Click(level.uiGroup!.btn_Setting!.gameObject);
        world.Game.Step(20);
        var pause = world.Windows.GetBubbleSettingWindow()!;
        Assert.True(pause.IsOpen);
        Assert.True(level.BubbleGame.isOpenUI);
        return (level, pause);
    }

    [Fact]
    public void Continue_closes_the_pause_and_lets_play_go_on()
    {
        using var world = new MapWorld();
        var (level, pause) = Pause(world);
        world.Pointer.Click(pause.btn_Close!.gameObject);
        Assert.False(pause.IsOpen);
        Assert.False(level.BubbleGame.isOpenUI);
        Assert.True(level.BubbleGame.IsCanShoot());
    }

    [Fact]
    public void Restart_reports_the_abandoned_attempt_then_starts_a_PauseRestart_one()
    {
        using var world = new MapWorld();
        var (level, pause) = Pause(world);
        // Ages the attempt by 2.5 seconds, so an end event that read a clock already reset for the
        // new attempt would report less than 2.
        world.Runtime.StepSeconds(2.5f);
        // Recorded from here on, so the first attempt's own LevelStart is not in the list; with
        // it, the IndexOf comparison below would find that one first and fail.
        var events = Analytics.Record(world.Runtime);
        var attempt = level.BubbleGame.attempt;

        world.Pointer.Click(pause.btn_ReStart!.gameObject);
        Assert.False(pause.IsOpen);
        var names = events.Names.ToList();
        var end = events.Last(TrackEvents.LevelEnd)!;
        Assert.Equal("PauseRestart", end["Type"]);
        // The end event keeps the way the old attempt was entered in InType, while Type says what
        // ended it; only the new start event has PauseRestart as its InType.
        Assert.Equal("Normal", end["InType"]);
        Assert.True((int)end["Duration"]! >= 2, $"the old attempt's play time was lost: {end}");
        var start = events.Last(TrackEvents.LevelStart)!;
        Assert.Equal("PauseRestart", start["InType"]);
        Assert.True(names.IndexOf(TrackEvents.LevelEnd) < names.IndexOf(TrackEvents.LevelStart));
        Assert.NotEqual(attempt, level.BubbleGame.attempt);
        Assert.Equal("PauseRestart", level.getEnterType());
        Assert.True(level.IsOpen);
    }

    [Fact]
    public void Quit_closes_the_level_and_opens_the_map_with_no_interstitial_at_frontier_1()
    {
        using var world = new MapWorld();
        var (level, pause) = Pause(world);
        var events = Analytics.Record(world.Runtime);
        world.Pointer.Click(pause.btn_Quit!.gameObject);
        world.Game.Step(3);
        Assert.False(pause.IsOpen);
        Assert.False(level.IsOpen);
        Assert.True(world.Map.IsOpen);
        Assert.Equal("Quit", events.Last(TrackEvents.LevelEnd)!["Type"]);
        Assert.DoesNotContain(world.Game.Lines, l => l == "TryInterAd");
        // Quitting does not count as a win: level 1 is still the current node on the map.
        Assert.Equal(LevelItemState.Current, world.Node(1).State);
    }

    [Fact]
    public void The_pause_switches_work_like_the_map_settings()
    {
        using var world = new MapWorld();
        var (_, pause) = Pause(world);
        var events = Analytics.Record(world.Runtime);
        world.Pointer.Click(pause.icons[SettingSwitches.Music].obj_Icon!);
        world.Game.Step(6);
        // The pause switch must write to the same setting record that the map's settings window
        // uses.
        Assert.False(world.Data.GetSettingData().isOpenMusic);
        Assert.False(GameManager.Instance!.IsBGMPlaying());
        var click = events.Last(PageEvents.BuildName(PageEvents.ClickPrefix, "setting", "content", "music"));
        Assert.NotNull(click);
    }
}
