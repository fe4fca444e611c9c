/*
 * Drives TDManager against a recording sink and checks the names, keys, order and values of what
 * arrives. A TestWorld supplies the runtime and a clock that can be moved, and StatisticsManager
 * is initialised before level events because the new-player flag depends on the play day. Unlike
 * tests of the event builders alone, these cover the path from the manager's call to the sink,
 * including extra log events and user properties.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Services;

public class TDManagerTests
{
    /// <summary>
    /// Key order shared by the miss and revive events. The end event differs by adding Type after
    /// Wintimes, and Score and Stars before InType.
    /// </summary>
    private static readonly string[] PlayKeys =
    [
        "Level_ID", "Duration", "Starttimes", "Wintimes", "UseBombNum", "UseRainbowNum", "UseThunderNum", "UseRocketNum",
        "ReviveTimes", "UseGoldNum", "LeftBalls", "LeftPopNum", "InType", "IsNew",
    ];

    [Fact]
    public void Each_level_and_item_event_reaches_the_sink_with_its_keys_in_order()
    {
        using var world = new TestWorld();
        StatisticsManager.Instance.init();
        var sink = Analytics.Record(world.Runtime);
        var td = TDManager.Instance;

        td.trackLevelStart("12", 3, 1, "Normal");
        td.trackLevelMiss("12", 40, 3, 1, 1, 0, 2, 0, 0, 0, 0, 17, "Normal");
        td.trackLevelRevive("12", 45, 3, 1, 1, 0, 2, 0, 1, 900, 5, 17, "Normal");
        td.trackLevelEnd("12", "Win", 80, 3, 1, 1, 0, 2, 0, 1, 900, 4, 0, "Normal", 5400, 3);
        td.trackItemChange(ToolType.Gold, -250, "12", "BuyTool", 130);
        td.trackItemChange(ToolType.RainBow, 1, "12", "LevelReward", 3);
        td.trackHomeButtonClick("Setting", 12);

        var events = sink.Events;
        // Seven calls give nine events, because a level start and a level end each send a second,
        // lower-case event after the main one.
        Assert.Equal(["Level_Start", "level_begin", "Level_Miss", "Level_Revive", "Level_End", "level_end", "Item_Use", "Item_Get",
            "Home_Button_Click"], events.Select(e => e.Name));
        Assert.Equal(["Level_ID", "Starttimes", "Wintimes", "InType", "IsNew"], events[0].Keys);
        Assert.Equal(PlayKeys, events[2].Keys);
        Assert.Equal(PlayKeys, events[3].Keys);
        Assert.Equal(["Level_ID", "Duration", "Starttimes", "Wintimes", "Type", "UseBombNum", "UseRainbowNum", "UseThunderNum",
            "UseRocketNum", "ReviveTimes", "UseGoldNum", "LeftBalls", "LeftPopNum", "Score", "Stars", "InType", "IsNew"], events[4].Keys);
        // The sign of the change picks the event: -250 becomes Item_Use with 250, and +1 becomes
        // Item_Get with 1. The last value is the total passed in, not a computed one.
        Assert.Equal(["Gold", "12", 250, "BuyTool", 130], events[6].Values.Select(v => v.Value));
        Assert.Equal(["RainBow", "12", 1, "LevelReward", 3], events[7].Values.Select(v => v.Value));
        // The lower-case event is of kind Log and carries the level as plain text instead of keyed
        // values.
        Assert.Equal(AnalyticsEventKind.Log, events[1].Kind);
        Assert.Equal("12", events[1].Text);
        Assert.Equal(true, events[0]["IsNew"]);
    }

    [Fact]
    public void A_player_is_new_only_on_the_first_play_day()
    {
        // Starting one second after midnight keeps nearly a whole day within the first date.
        // Adding 23.99 hours gives 23:59:25 on the same day, and 0.02 hours (72 seconds) more
        // gives 00:00:37 on the next.
        using var world = new TestWorld(new DateTime(2024, 3, 15, 0, 0, 1));
        StatisticsManager.Instance.init();
        var sink = Analytics.Record(world.Runtime);
        TDManager.Instance.trackLevelStart("1", 1, 0, "Normal");
        world.Clock.Advance(TimeSpan.FromHours(23.99));
        StatisticsManager.Instance.init();
        TDManager.Instance.trackLevelStart("30", 1, 0, "Normal");
        world.Clock.Advance(TimeSpan.FromHours(0.02));
        // init is repeated after each clock move so that the statistics take in the current day.
        // The third start reuses level "1", which shows that the flag follows the date and not the
        // level.
        StatisticsManager.Instance.init();
        TDManager.Instance.trackLevelStart("1", 1, 0, "Normal");

        Assert.Equal([true, true, false], sink.Events.Where(e => e.Name == "Level_Start").Select(e => e["IsNew"]));
    }

    [Fact]
    public void Events_handed_in_as_a_dictionary_and_user_properties_keep_their_order()
    {
        using var world = new TestWorld();
        var sink = Analytics.Record(world.Runtime);
        TDManager.Instance.trackEvent(TrackEvents.AdsClick, new Dictionary<string, object?> { ["AdsType"] = "Buy10Step", ["Level_ID"] = 4, ["IsNew"] = null });
        TDManager.Instance.userAdd(TrackEvents.AdsNum, 1);

        // A null value does not drop its key, so the key list still has three entries in the order
        // they were added.
        Assert.Equal(["AdsType", "Level_ID", "IsNew"], sink.Events[0].Keys);
        Assert.Equal("", sink.Events[0]["IsNew"]);
        Assert.Equal(AnalyticsEventKind.UserProperty, sink.Events[1].Kind);
        Assert.Equal(1, sink.Events[1]["AdsNum"]);
    }
}
