/*
 * Reads the DataConfig.json that ships with the game and checks its sign-in and task tables
 * against what the windows and the reward parser can handle. Parsing is lenient, so a typing
 * mistake in the data would otherwise pass quietly; the tests therefore also demand that no
 * warnings were logged.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.Events;

/// <summary>The shipped sign-in and task tables hold what their windows expect of them.</summary>
public class ShippedTablesTests
{
    private static WCFGDataAsset Root() =>
        WCFGDataAsset.FromJson(File.ReadAllText(Path.Combine(BootedGame.ShippedContent(), "config", "DataConfig.json")))!;

    [Fact]
    public void The_sign_in_has_seven_days_in_order_with_one_reward_a_day_before_the_seventh()
    {
        var days = Root().dailyRewardCFG.dailyRewardCFGItems;
        // Days are looked up by position below, so the ids have to run from 1 to 7 in table order.
        Assert.Equal(Enumerable.Range(1, 7), days.Select(d => d.dayID));
        using var world = new Hexpop.Game.Tests.Data.TestWorld();
        world.Runtime.Run(() =>
        {
            for (int i = 0; i < 7; i++)
            {
                var entries = RewardText.Parse(days[i].reward);
                // A text that survives Parse and Join unchanged had no entry skipped and no number
                // replaced: "0,50|7" would come back as "0,50".
                Assert.Equal(days[i].reward, RewardText.Join(entries));
                if (i < 6) Assert.Single(entries);
                Assert.All(entries, e => Assert.InRange(e.type, 0, 4));
                Assert.All(entries, e => Assert.True(e.count > 0));
            }
            // The day-7 card has three places.
            Assert.InRange(RewardText.Parse(days[6].reward).Count, 1, 3);
        });
        Assert.Empty(world.Warnings);
    }

    [Fact]
    public void Every_task_day_has_seven_well_formed_tasks_whose_descriptions_exist()
    {
        var table = Root().dailyTaskCFG;
        // Ids must be 1, 2, 3 and so on without gaps. An empty table would satisfy this too, hence
        // the check after it.
        Assert.Equal(Enumerable.Range(1, table.dayTasks.Count), table.dayTasks.Select(d => d.dayID));
        Assert.NotEmpty(table.dayTasks);
        using var world = new Hexpop.Game.Tests.Data.TestWorld();
        world.Runtime.Run(() =>
        {
            foreach (var day in table.dayTasks)
            {
                Assert.Equal(7, day.tasks.Count);
                Assert.NotEmpty(RewardText.Parse(day.dayTaskReward));
                foreach (var task in day.tasks)
                {
                    Assert.InRange(task.taskType, 1, 5);
                    var fields = task.taskInfo.Split(',');
                    // Color and tool tasks carry a qualifier before the amount, as in "3,20"; the
                    // other kinds hold the amount alone.
                    bool qualified = task.taskType is (int)DailyTaskType.RemoveColorBubble or (int)DailyTaskType.UseTool;
                    Assert.Equal(qualified ? 2 : 1, fields.Length);
                    if (task.taskType == (int)DailyTaskType.RemoveColorBubble) Assert.InRange(int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture), 1, 6);
                    if (task.taskType == (int)DailyTaskType.UseTool) Assert.InRange(int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture), 1, 4);
                    // The amount is the last field in both forms, so one check covers them.
                    Assert.True(int.Parse(fields[^1], System.Globalization.CultureInfo.InvariantCulture) > 0);
                    Assert.Contains(task.taskDescription, TextIds.DailyTaskDescriptions);
                    // Task types start at 1 and the description list at 0, so type 3 must use
                    // entry 2.
                    Assert.Equal(TextIds.DailyTaskDescriptions[task.taskType - 1], task.taskDescription);
                    Assert.NotEmpty(RewardText.Parse(task.taskReward));
                }
            }
        });
        Assert.Empty(world.Warnings);
    }
}
