/*
 * Checks the analytics events that the static AdPoints methods send, by recording them in a sink
 * and comparing names, order and parameters. The sink has to be attached before the calls, since
 * it is the only evidence read afterwards. One test covers the task events of the ad policy, the
 * other the advertisement events and the counts sent along with them.
 */
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Services;

public class AdPointsTests
{
    [Fact]
    public void The_policy_points_are_task_events_with_status_0_and_their_parameters()
    {
        using var world = new TestWorld();
        var sink = Analytics.Record(world.Runtime);

        AdPoints.InterstitalAdPoint("BackStage");
        // With a reason given, a different event is sent, and its from_id joins placement and
        // reason, here BackStage_4.
        AdPoints.InterstitalAdPoint("BackStage", AdPoints.SkippedForSpacing);
        AdPoints.ActivityTaskRequireInterial(0);
        AdPoints.ActivityTaskNotShowInterial();
        AdPoints.ActivityTaskShowInterial();
        AdPoints.ActivityTaskInterialShowFail();
        AdPoints.ActivityTaskClickReward("Buy10Step");
        AdPoints.ActivityTaskShowReward();
        AdPoints.ActivityTaskFailReward(1);
        AdPoints.NormalTaskAskPoint(300);

        var events = sink.Events;
        // Ten calls give ten events in call order, so an index below points to its call: events[5]
        // is the failed interstitial and events[7] the shown reward.
        Assert.Equal(["Task_enterinterstialcontentpaly", "Task_playinterstialcontentpaly", "Task_fullcontentshould_show",
            "Task_fullcontentshould_not_show", "Task_fullcontentshow", "Task_fullcontentfail", "Task_rewardcontentask",
            "Task_rewardcontentshow", "Task_rewardcontentfail", "Task_game_maincontentscore"], events.Select(e => e.Name));
        Assert.All(events, e => Assert.Equal(0, e.Status));
        Assert.Equal("BackStage_4", events[1]["from_id"]);
        Assert.Equal(2, events[5]["reason"]);
        Assert.Empty(events[7].Values);
        Assert.Empty(world.Warnings);
    }

    [Fact]
    public void Advertisement_events_carry_the_frontier_level_and_count_the_user_properties()
    {
        using var world = new TestWorld();
        // Initialised before the sink is attached, so nothing sent during start-up can disturb the
        // exact list below.
        StatisticsManager.Instance.init();
        var sink = Analytics.Record(world.Runtime);

        AdPoints.AdsClick("GetRewards");
        AdPoints.AdsSuc();
        AdPoints.AdsReturn();
        AdPoints.AdsInterstitial("BackStage");
        AdPoints.AdsBanner();

        // Five calls give seven events; AdsNum and AdsInterNum are the two extra ones.
        Assert.Equal(["Ads_Click", "Ads_Suc", "Ads_Return", "AdsNum", "Ads_Interstitial", "AdsInterNum", "Ads_Banner"],
            sink.Names);
        Assert.Equal(["AdsType", "Times", "Level_ID", "IsNew"], sink.Last("Ads_Interstitial")!.Keys);
        // AdsSuc was called without a placement, so the type falls back to this text.
        Assert.Equal("default", sink.Last("Ads_Suc")!["AdsType"]);
        Assert.Equal(0, sink.Last("Ads_Click")!["Level_ID"]);     // no game root: no frontier level
    }
}
