/*
 * Exercises lookups on small hand-built tables: the month range and day entries of the daily
 * challenge table, and level items by name. The cases fix what an empty table, a duplicate and a
 * missing entry give back.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

public class DailyChallangeTableTests
{
    [Fact]
    public void The_month_range_and_a_day_come_from_the_months_in_table_order()
    {
        var table = new DailyChallangeCFGDataAsset();
        Assert.Equal((0, 0), table.GetMinYearMouth());
        var may = new DailyChallangeData(2024, 5, "Cup_May");
        may.dailyChallangeDayInfo.Add(new DailyChallangeDayCFGInfo { day = 3, id = 77 });
        // A second entry for day 3 shows that the first match wins: the lookup below returns 77,
        // not 78.
        may.dailyChallangeDayInfo.Add(new DailyChallangeDayCFGInfo { day = 3, id = 78 });
        table.dailyChallangeDatas.AddRange([new DailyChallangeData(2024, 4, "Cup_April"), may]);

        Assert.Equal((2024, 4), table.GetMinYearMouth());
        Assert.Equal((2024, 5), table.GetMaxYearMouth());
        Assert.Equal(77, table.GetDailyDayInfo(2024, 5, 3)!.id);
        Assert.Null(table.GetDailyDayInfo(2024, 5, 4));
        Assert.Null(table.GetDailyDayInfo(2023, 5, 3));
    }

    [Fact]
    public void A_missing_level_item_is_logged_and_null()
    {
        using var world = new TestWorld();
        var table = new LevelCFGDataAsset { levelItems = { new LevelItemCFG("L1", 5), new LevelItemCFG("L1", 6) } };
        Assert.Equal(5, table.GetLevelItem("L1")!.levelCFGID);
        // A miss returns null and also leaves an error naming the level, which the test world
        // collects.
        world.Runtime.Run(() => Assert.Null(table.GetLevelItem("L9")));
        Assert.Contains(world.Errors, e => e.Contains("L9"));
    }
}
