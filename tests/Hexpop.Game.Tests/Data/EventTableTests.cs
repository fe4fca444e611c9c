/*
 * Pins down the lookups of the event table: which event is running, which comes next, what
 * pictures an event needs, and how a tower event becomes a saved tower record. Most tests build a
 * small ActivityCFGDataAsset in memory and query it with a clock value passed as a plain number.
 * Where a failed lookup should be logged, a TestWorld collects the errors, and the counts are
 * running totals within the test.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

public class EventTableTests
{
    private static ActivityOpenInfoCFG Event(int id, long start, int seconds) =>
        new() { activityIndex = id, activityStartTime = start, activityLastTime = seconds };

    /// <summary>
    /// Start 100 and length 60 give the window 100 to 160 with both ends left out, so 101 and 159
    /// are the first and last running seconds.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    [InlineData(159, true)]
    [InlineData(160, false)]
    public void An_event_runs_strictly_inside_its_window(long now, bool running)
    {
        var table = new ActivityCFGDataAsset { activityInfo = { Event(1, 100, 60) } };
        Assert.Equal(running, table.GetIsHaveAtivity(now) is not null);
    }

    [Fact]
    public void The_next_event_is_the_first_unstarted_in_list_order()
    {
        // Event 2 starts sooner, at 50, yet event 1 wins because it stands first in the list: 100
        // - 10 = 90 seconds. At 100 both starts are reached, and the answer is -1 with no event.
        var table = new ActivityCFGDataAsset { activityInfo = { Event(1, 100, 10), Event(2, 50, 10) } };
        var (seconds, info) = table.GetIsActivityCommingSoon(10);
        Assert.Equal(90, seconds);
        Assert.Equal(1, info!.activityIndex);
        Assert.Equal((-1d, (ActivityOpenInfoCFG?)null), table.GetIsActivityCommingSoon(100));
    }

    [Fact]
    public void Download_sources_list_the_four_pictures_then_the_cards_in_order()
    {
        using var world = new TestWorld();
        // The event names its cards as 9, 8 while the table holds them as 8, 9, so the expected
        // result shows that the event's own order decides.
        var info = new ActivityOpenInfoCFG(4, "Tower", "bg", "icon", "welcome", 3603, 100, 0, new List<int> { 9, 8 }, new List<string>());
        info.activityDi = "di";
        var table = new ActivityCFGDataAsset
        {
            activityInfo = { info },
            cardItems = { new ActivityCardItemCFG(8, "card8", 0, 2, new(), 0, 0, new()), new ActivityCardItemCFG(9, "card9", 0, 2, new(), 0, 0, new()) },
        };
        Assert.Equal(ActivityType.Tower, info.activityType);
        Assert.Equal(["bg", "di", "icon", "welcome", "card9", "card8"], table.GetActivityDownLoadSource(4));
        Assert.Empty(world.Errors);
        // An unknown event gives an empty list and an unknown card gives null; neither throws, and
        // together they account for the two logged errors.
        Assert.Empty(table.GetActivityDownLoadSource(5));
        Assert.Null(table.GetCardCFG(3));
        Assert.Equal(2, world.Errors.Count());
    }

    [Theory]
    [InlineData("", TowerItemType.Normal)]
    [InlineData("5,1", TowerItemType.Clip)]
    public void A_node_with_a_piece_reward_is_a_clip_node(string clip, TowerItemType type) =>
        Assert.Equal(type, new ActivityTowerInfo("T1", clip, "0,20", "3").towerType);

    [Fact]
    public void A_tower_record_is_built_from_the_node_table_once_and_without_one_from_the_ids_alone()
    {
        using var world = new TestWorld();
        var info = new ActivityOpenInfoCFG { activityIndex = 12, towerActivityItemID = { "T1", "T2" } };
        // Only T2 has a row, so one call covers both the filled node and the missing one.
        var table = new ActivityCFGDataAsset { towerItemInfos = { new ActivityTowerInfo("T2", "5,1", "0,20", "3") } };
        var asset = new ActivityDataAsset();
        var tower = asset.GetTowerData(info, table);
        Assert.Equal("12", tower.activityID);
        Assert.Equal([1, 2], tower.towers.Select(t => t.towerOrdor));
        // Level ids are the node id followed by a two-digit number from 01 to 03.
        Assert.Equal(["T201", "T202", "T203"], tower.towers[1].gameLevelInfos.Select(l => l.levelID));
        Assert.Equal(TowerItemType.Clip, tower.towers[1].towerItemType);
        Assert.Equal(("0,20", "5,1", "3"), (tower.towers[1].normalRewards, tower.towers[1].clipRewards, tower.towers[1].cardID));
        // T1 is missing from the table: logged, and a plain node all the same.
        Assert.Single(world.Errors);
        Assert.Equal(TowerItemType.Normal, tower.towers[0].towerItemType);
        // The second call passes no table and still gets the same object, so the stored record is
        // returned rather than rebuilt.
        Assert.Same(tower, asset.GetTowerData(info, null));
        Assert.Single(asset.towerData);

        // A fresh asset has no stored record and must build one. With no table at all the nodes
        // are plain and nothing is logged, so the error count stays at the one from T1.
        var bare = new ActivityDataAsset().GetTowerData(info, null);
        Assert.All(bare.towers, t => Assert.Equal(("", "", TowerItemType.Normal), (t.normalRewards, t.clipRewards, t.towerItemType)));
        Assert.Single(world.Errors);
    }
}
