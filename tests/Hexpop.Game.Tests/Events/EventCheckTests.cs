/*
 * Pins the messages the table checks return for tower and bubble events, and which texts count as
 * a stage reward. The tests build tables in memory and compare the returned messages with exact
 * lists, so wording and order both matter, and an empty list means the table passed. The tower
 * test also sends its broken table through ConfigurationCheck, which must pass the same message
 * on.
 */
using Hexpop.Game.AppRoot;
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class EventCheckTests
{
    [Fact]
    public void A_tower_event_must_name_one_known_node_for_every_anchor_of_the_map_with_creditable_rewards()
    {
        var info = TowerWorld.Event();
        var table = TowerWorld.Table(info);
        Assert.Empty(TowerEventCheck.Check(table));

        // T99 is planted before the removal, so it slides from index 4 to 3 and stays in the list;
        // the 14 nodes left then fail on count and on name.
        info.towerActivityItemID[4] = "T99";
        info.towerActivityItemID.RemoveAt(0);
        table.towerItemInfos[1].normalRewardsInfo = "coins";
        // The card event adds no message to the expected list, so the tower check must pass over
        // it.
        table.activityInfo.Add(new ActivityOpenInfoCFG { activityIndex = 3, activityType = ActivityType.Card });
        Assert.Equal(
        [
            "tower node T2 has no reward text",
            "tower event 21 has 14 nodes; the map has 15",
            "tower event 21 names node T99, which the table does not have",
        ], TowerEventCheck.Check(table));
        Assert.Contains("tower event 21 has 14 nodes; the map has 15", ConfigurationCheck.Check(new WCFGDataAsset { activityCFG = table }, null));
    }

    /// <summary>
    /// Type 5, a missing count, an empty text and a count of 0 are refused.
    /// </summary>
    [Theory]
    [InlineData("0,100", true)]
    [InlineData("0,50|2,1", true)]
    [InlineData("5,1", false)]
    [InlineData("0,", false)]
    [InlineData("", false)]
    [InlineData("1,0", false)]
    public void Stage_rewards_must_be_reward_texts_of_coins_or_tools(string text, bool valid) => Assert.Equal(valid, PathEventCheck.IsRewardText(text));

    [Fact]
    public void A_bubble_event_needs_fifteen_known_levels_and_three_stage_rewards()
    {
        var levels = new SmallGameCFGDataAsset { activityCFG = Enumerable.Range(1, 15).Select(i => new BubbleLevelCFG { levelID = "Activity_" + i }).ToArray() };
        var events = new VirozuDuzizarActivityCFGDataAsset
        {
            activityInfo =
            {
                new VirozuDuzizarActivity { activityIndex = 1, activityID = levels.activityCFG.Select(l => l.levelID).ToList(), rewards = ["0,10", "1,1", "0,30"] },
                new VirozuDuzizarActivity { activityIndex = 2, activityID = ["Activity_1", "Activity_77"], rewards = ["0,10"] },
            },
        };
        // Event 1 adds nothing. Event 2 fails for Activity_77 but not for Activity_1, which the
        // level table has.
        Assert.Equal(
        [
            "bubble event 2 has 2 levels instead of 15",
            "bubble event 2 names level Activity_77, which the event level table does not have",
            "bubble event 2 needs three stage reward texts",
        ], PathEventCheck.Check(events, levels));
    }
}
