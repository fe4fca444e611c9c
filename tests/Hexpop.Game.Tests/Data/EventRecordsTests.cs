/*
 * Exercises the record classes behind cards, towers, the bubble event, daily tasks and single
 * levels, without a DataManager. The records are changed through their own methods, and the tests
 * check what each step leaves behind. Several records create missing entries while being read, so
 * a query can change what is later saved. The bubble event test also needs a TestWorld, whose log
 * collects the errors those records raise.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

public class EventRecordsTests
{
    [Fact]
    public void Card_progress_creates_missing_chips()
    {
        var card = new ActivityCardData(7);
        Assert.False(card.IsFinishAll());
        // Asking for four progress values creates the four missing chips. Each gets three levels
        // named from the card id and a two-digit number, 7 giving "701" to "703".
        Assert.Equal(new[] { 0f, 0f, 0f, 0f }, card.GetActivityProgress(4));
        Assert.All(card.cardChipInfos, c => Assert.Equal(new[] { "701", "702", "703" }, c.gameLevelInfos.Select(l => l.levelID)));
        card.GetCardChipLevel(1).AddFinishCount();
        // One finish out of three levels gives 1/3, and only for the chip it was added to.
        Assert.Equal(new[] { 0f, 1 / 3f, 0f, 0f }, card.GetActivityProgress(4));
        Assert.Equal(4, card.cardChipInfos.Count);
        foreach (var chip in card.cardChipInfos) chip.finishCount = 3;
        Assert.True(card.IsFinishAll());
        // -1 means that no unfinished chip is left. A chip with all 3 finishes points back to its
        // first level, "701".
        Assert.Equal(-1, card.GetFirstUnFInsih());
        Assert.Equal("701", card.GetCardChipLevel(0).GetNowGameLevel().levelID);
    }

    [Fact]
    public void Tower_clip_distances_and_counts()
    {
        // Only the clip text differs between nodes: "5,1" marks a node that carries a clip, and an
        // empty string one that does not.
        ActivityTowerData Node(string id, bool clip) => new(id, new List<string> { id + "01" }, TowerItemType.Normal, "0,10", clip ? "5,1" : "", "1", 0);
        var tower = new ActivityTowerDataInfo("3", new List<ActivityTowerData> { Node("A", false), Node("B", true), Node("C", false), Node("D", true) });
        // The distance counts steps to the next clip after the node, leaving out its own: A to B
        // is 1, B to D is 2, and nothing follows D, hence -1.
        Assert.Equal(1, tower.GetNextClipDistance("A"));
        Assert.Equal(2, tower.GetNextClipDistance("B"));
        Assert.Equal(-1, tower.GetNextClipDistance("D"));
        // Counts the clips before the node, so D does not count its own. An unknown id such as X
        // never stops the count, which gives the total of 2.
        Assert.Equal(1, tower.GetNowClipCount("C"));
        Assert.Equal(1, tower.GetNowClipCount("D"));
        Assert.Equal(2, tower.GetNowClipCount("X"));
        Assert.Same(tower.towers[0], tower.GetNowActivityTower());
    }

    [Fact]
    public void Bubble_event_entries_are_made_on_first_use()
    {
        using var world = new TestWorld();
        var record = new BubbleActivityDataAsset { nowActivityID = 7 };
        Assert.Equal(0, record.GetActivityFinishLevelID());
        Assert.Equal(new[] { 7 }, record.activityID);
        record.SetActivityFinishLevel(2, true);
        record.SetActivityFinishLevel(2, true);
        // Finished levels are kept as bits: level 2 sets 1 << 2 = 4, and finishing it twice leaves
        // 4.
        Assert.Equal(4, record.GetActivityFinishLevelID());
        record.SetActivityAniLevelID(15, false);
        // This turns true although only bit 2 was set through SetActivityFinishLevel, so it
        // follows the animation record set just above.
        Assert.True(record.IsFinishAllNowActivity());
        Assert.Empty(world.Errors);

        var none = new BubbleActivityDataAsset();
        Assert.False(none.GetIsHaveActivity());
        Assert.False(none.GetActivityIsShowEventPanel());
        // Without an activity the id is -1; the query still adds an entry for it and logs an
        // error.
        Assert.Equal(new[] { -1 }, none.activityID);
        Assert.NotEmpty(world.Errors);
    }

    [Fact]
    public void Daily_tasks_start_once_per_day()
    {
        var tasks = new DailyTaskDataAsset();
        tasks.FlashStartDailyTaskTime("20240301");
        tasks.AddPlusCount(3);
        // The same day again is ignored: the start count stays 1 and the 3 collected points
        // remain.
        tasks.FlashStartDailyTaskTime("20240301");
        Assert.Equal((1, 3), (tasks.startTaskCount, tasks.plusCount));
        tasks.PlusTaskCount();
        // PlusTaskCount moves the collected points into the progress, 0 + 3 = 3, and empties
        // plusCount.
        Assert.Equal((3, 0), (tasks.currentTaskProgress, tasks.plusCount));
        tasks.FinishTask();
        tasks.FlashStartDailyTaskTime("20240302");
        // A new day raises the start count and sets the task index and progress back to 0.
        Assert.Equal((2, 0, 0), (tasks.startTaskCount, tasks.currentTaskIndex, tasks.currentTaskProgress));
    }

    [Fact]
    public void Level_records()
    {
        var normal = new GameLevel("Level_5", GameType.NormalGame);
        Assert.Equal((12, "3", true), (normal.totalScore, normal.levelStartState, normal.isNewGame));
        normal.FinishGameChallange();
        // Finishing a normal level moves its id on from Level_5 to Level_6; the daily level below
        // keeps its date as id.
        Assert.Equal(("Level_6", 1f), (normal.levelID, normal.challangeProgress));
        var daily = new GameLevel("20240301", GameType.DailyGame);
        Assert.Equal((10, ""), (daily.totalScore, daily.levelStartState));
        daily.FinishGameChallange();
        Assert.Equal("20240301", daily.levelID);
        daily.challangeProgress = 0.8f;
        // Daily progress only rises and is capped at 1: 0.5 after 0.8 is ignored, and 1.7 becomes
        // 1.
        daily.ChangeDailyChallangeProgress(0.5f);
        Assert.Equal(0.8f, daily.challangeProgress);
        daily.ChangeDailyChallangeProgress(1.7f);
        Assert.Equal(1f, daily.challangeProgress);
        Assert.Equal(5, new GameLevel("Level_5", GameType.NewGuideGame).totalScore);
    }
}
