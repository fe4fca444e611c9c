using Hexpop.Tools.LevelBot;

namespace Hexpop.Game.Tests.Board.Level;

/// <summary>The shipped levels played headless through the real aim: level 1 from the tutorial, and a sample of the set.</summary>
public class LevelBotTests
{
    private static readonly Lazy<List<BubbleLevelCFG>> Levels =
        new(() => LevelFile.Load(LevelFile.FindRoot(AppContext.BaseDirectory)));

    [Fact]
    public void Level_1_is_won_from_its_tutorial_with_scripted_presses_through_the_real_aim()
    {
        using var bot = new LevelBot(seed: 1, frontier: 1);
        var level1 = Levels.Value[0];
        int fired = 0;
        bot.Stage.controller.ShotFired += _ => fired++;
        var run = bot.Play(level1, "1", BotEffort.Fair, showGuide: true);
        Assert.True(run.won, $"level 1 lost after {run.shotsUsed} shots");
        Assert.True(run.shotsUsed <= level1.setlevelShootCount);
        Assert.Equal(run.shotsUsed, fired);
        Assert.False(bot.Stage.controller.isL1NewGuide);
        Assert.Equal(0, bot.Stage.game.GetBubbleReduceCount(true));
        Assert.True(run.stars >= 1);
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void Every_tenth_level_is_won_by_the_fair_bot_in_at_least_3_of_5_runs()
    {
        var levels = Levels.Value;
        var sample = Enumerable.Range(1, levels.Count).Where(n => (n - 1) % 10 == 0).ToList();
        var failing = new List<string>();
        // Half the cores: the other test classes, some of them timing cross-thread hand-overs, run alongside.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(sample, options, n =>
        {
            int wins = 0;
            for (int s = 0; s < 5; s++)
            {
                using var bot = new LevelBot(n * 1000 + 100 + s);
                if (bot.Play(levels[n - 1], n.ToString(System.Globalization.CultureInfo.InvariantCulture), BotEffort.Fair).won) wins++;
            }
            if (wins < 3) lock (failing) failing.Add($"level {n}: {wins}/5");
        });
        Assert.Empty(failing);
    }
}
