/*
 * Checks console rows for daily months, event progress and single levels, together with the older
 * Cheater component. The rows are created directly and their input text is set in code; no button
 * is pressed. Bad input must leave the data or the last request as it was, and the rows explain it
 * in their message. ScreensWorld supplies the data for the first tests, while the last one needs a
 * booted game.
 */
using Hexpop.Game.Data;
using Hexpop.Game.DeveloperConsole;
using Hexpop.Game.Tests.LevelScreens;

namespace Hexpop.Game.Tests.Console;

public class SpareConsoleRowsTests
{
    [Fact]
    public void The_daily_row_finishes_all_but_the_last_day_of_a_2022_month_and_clears_it_again()
    {
        using var world = new ScreensWorld();
        var row = new DailyCheaterEntity(world.Data) { inputTxt = "6" };
        row.FinishMonth();
        var days = world.Data.GetGameMouthInfo(2022, 6).mouthLevelData;
        // June has 30 days: the first 29 get a finish count of 3 and full progress, and day 30
        // stays unfinished.
        Assert.Equal(30, days.Count);
        Assert.All(days.Take(29), d => Assert.Equal((3, 1f), (d.finishCount, d.challangeProgress)));
        Assert.Equal(0, days[^1].finishCount);

        row.ClearMonth();
        // Reads the same list again, so clearing must reset the existing day records and not swap
        // in a new list.
        Assert.All(days, d => Assert.Equal(0, d.finishCount));
    }

    /// <summary>
    /// One month too high, one too low, and a word instead of a number.
    /// </summary>
    [Theory]
    [InlineData("13")]
    [InlineData("0")]
    [InlineData("June")]
    public void A_month_that_is_no_month_changes_nothing_and_says_so(string typed)
    {
        using var world = new ScreensWorld();
        // The whole data tree is compared as JSON, so a stray month entry created by the lookup
        // would also show up.
        var before = JsonConversion.GetClassToJson(world.Data.gameDataInfos);
        var row = new DailyCheaterEntity(world.Data) { inputTxt = typed };
        row.FinishMonth();
        row.ClearMonth();
        Assert.Equal(before, JsonConversion.GetClassToJson(world.Data.gameDataInfos));
        Assert.Contains("1-12", row.message);
    }

    [Fact]
    public void The_event_row_completes_and_clears_all_but_the_last_chip_and_tower_node()
    {
        using var world = new ScreensWorld();
        var events = world.Data.gameDataInfos.GetActivityDataAsset();
        var card = events.GetCardData(2);
        for (var i = 0; i < 3; i++) card.cardChipInfos.Add(new ActivityCardChipData(i, ["a", "b", "c"]));
        // The tower is stored under the text "2", while the card is looked up by the number 2. One
        // typed value has to reach both.
        events.towerData.Add(new ActivityTowerDataInfo("2", Enumerable.Range(0, 4).Select(i => new ActivityTowerData()).ToList()));
        var row = new ActivityCheaterEntity(world.Data) { inputTxt = "2" };

        row.SetProgress(true);
        // Three chips give 3, 3, 0 and four tower nodes give 3, 3, 3, 0, so one step is left to
        // finish by hand.
        Assert.Equal([3, 3, 0], card.cardChipInfos.Select(c => c.finishCount));
        Assert.Equal([3, 3, 3, 0], events.GetTowerData("2")!.towers.Select(t => t.finishCount));
        row.SetProgress(false);
        Assert.All(card.cardChipInfos, c => Assert.Equal(0, c.finishCount));

        row.inputTxt = "7";
        row.SetProgress(true);
        Assert.Contains("0-6", row.message);
        // The range check has to come before the card lookup, so that a rejected number leaves no
        // card 7 behind.
        Assert.DoesNotContain(events.cardData, c => c.cardID == 7);
    }

    [Fact]
    public void The_old_console_sets_the_normal_level_record_and_the_level_row_opens_a_level_of_the_set()
    {
        using var w = new ConsoleWorld();
        var old = w.Gm.gameObject.AddComponent<Cheater>();
        w.Game.Step(2);
        Assert.Contains("Cheater", w.Texts);
        old.normalLevelTxt = "12";
        old.SetNormalLevel();
        Assert.Equal("Level_12", w.Gm.dataMgr!.gameDataInfos.GetGameDataAsset().GetNormalLevelData().levelID);
        // Text that is no number must keep the earlier record, Level_12.
        old.normalLevelTxt = "x";
        old.SetNormalLevel();
        Assert.Equal("Level_12", w.Gm.dataMgr.gameDataInfos.GetGameDataAsset().GetNormalLevelData().levelID);

        var level = new NoramalCheaterEntity(w.Gm.dataMgr) { inputTxt = "3" };
        w.Runtime.Run(level.OpenLevel);
        Assert.Equal("3", w.Gm.lastLevelRequest![1]);
        level.inputTxt = "0";
        w.Runtime.Run(level.OpenLevel);
        // Level 0 is refused before a request is made, so the last request still names level 3.
        Assert.Equal("3", w.Gm.lastLevelRequest![1]);
        Assert.Contains("关卡无效", level.message);
    }
}
