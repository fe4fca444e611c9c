/*
 * Checks what a won level writes into the player's data and how spare shots turn into bonus points
 * and fireworks. LevelResult.Write works on plain data objects, so no window or game loop is
 * needed; an attached callback captures the reported item changes. A first win on the frontier
 * level moves the frontier on and may return a tool, while replays and event levels bring coins
 * without either.
 */
using Hexpop.Game.Data;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class LevelResultTests
{
    [Fact]
    public void First_win_of_frontier_5_with_2_stars_gives_the_rocket_the_record_frontier_6_and_15_coins()
    {
        var player = new PlayerDataAsset { nowPlayLevel = 5, goldCount = 40 };
        var levels = new BubbleLevelDataAsset();
        var reasons = new List<string>();
        // The callback turns each reported change into text, so the list below also proves that
        // the rocket gift is not reported through it.
        player.Attach(null, (type, count, level, reason, now) => reasons.Add($"{type} {count} {level} {reason}"));

        var gift = LevelResult.Write(player, levels, isNormal: true, "5", 2400, 2);

        Assert.Equal(ToolType.Rocket, gift);
        Assert.Equal(1, player.rocketCount);
        Assert.Equal(6, player.nowPlayLevel);
        Assert.Equal(55, player.goldCount);
        var record = levels.CheckLevelInfoIsExist(5)!;
        Assert.Equal((2400, 2), (record.maxScore, record.nowStar));
        Assert.Equal(new[] { "Gold 15 5 LevelReward" }, reasons);

        // The same win written again (an interrupted window opened twice) gives no second gift.
        Assert.Null(LevelResult.Write(player, levels, isNormal: true, "5", 2400, 2));
        Assert.Equal(1, player.rocketCount);
    }

    [Fact]
    public void A_replay_with_a_lower_score_keeps_the_best_and_gives_only_the_coins()
    {
        var player = new PlayerDataAsset { nowPlayLevel = 9 };
        var levels = new BubbleLevelDataAsset();
        // GetBubbleLevel hands back a record to fill even in a new asset, which sets up the
        // earlier best.
        levels.GetBubbleLevel(5).maxScore = 5000;
        levels.GetBubbleLevel(5).nowStar = 3;

        Assert.Null(LevelResult.Write(player, levels, isNormal: true, "5", 1200, 1));

        Assert.Equal((5000, 3), (levels.GetBubbleLevel(5).maxScore, levels.GetBubbleLevel(5).nowStar));
        Assert.Equal(9, player.nowPlayLevel);
        Assert.Equal(0, player.rocketCount);
        Assert.Equal(15, player.goldCount);
    }

    [Fact]
    public void An_event_win_gives_15_coins_at_level_0_and_touches_no_record()
    {
        // Frontier 2 is where a normal first win gives the bomb, so the zero bomb count below
        // shows that an event win skips gifts.
        var player = new PlayerDataAsset { nowPlayLevel = 2 };
        var levels = new BubbleLevelDataAsset();
        string? level = null;
        player.Attach(null, (_, _, id, _, _) => level = id);
        LevelResult.Write(player, levels, isNormal: false, "Activity_3", 900, 1);
        Assert.Equal(15, player.goldCount);
        Assert.Equal("0", level);
        Assert.Empty(levels.Levels);
        Assert.Equal(2, player.nowPlayLevel);
        Assert.Equal(0, player.bombCount);
    }

    [Theory]
    [InlineData(2, ToolType.Bomb)]
    [InlineData(5, ToolType.Rocket)]
    [InlineData(8, ToolType.Thunder)]
    [InlineData(12, ToolType.RainBow)]
    public void Each_tools_unlock_level_gives_that_tool_on_its_first_win(int level, ToolType tool)
    {
        var player = new PlayerDataAsset { nowPlayLevel = level };
        // Zero stars are passed on purpose: neither the gift nor the step to the next level
        // depends on stars.
        LevelResult.Write(player, new BubbleLevelDataAsset(), true, level.ToString(System.Globalization.CultureInfo.InvariantCulture), 10, 0);
        Assert.Equal(1, player.GetToolCount(tool));
        Assert.Equal(level + 1, player.nowPlayLevel);
    }

    /// <summary>
    /// The firework count is the number of spare shots but at least five, except that no spare
    /// shots give none.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 200, 250, 300 }, 5)]
    [InlineData(1, new[] { 200 }, 5)]
    [InlineData(8, new[] { 200, 250, 300, 350, 400, 450, 500, 550 }, 8)]
    [InlineData(0, new int[0], 0)]
    public void Spare_shots_earn_rising_steps_and_at_least_five_fireworks(int spare, int[] steps, int fireworks)
    {
        Assert.Equal(steps, Enumerable.Range(1, spare).Select(EndBonus.StepPoints));
        Assert.Equal(steps.Sum(), EndBonus.TotalPoints(spare));
        // Step k is worth 150 + 50k, which sums to this closed form: three shots give 225 + 525 =
        // 750 = 200 + 250 + 300.
        Assert.Equal(25 * spare * spare + 175 * spare, EndBonus.TotalPoints(spare));
        Assert.Equal(fireworks, EndBonus.FireworkCount(spare));
    }
}
