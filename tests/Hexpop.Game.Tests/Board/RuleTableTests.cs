/*
 * Pins the numbers that BubbleRule returns for scores, tool tutorials, free tools and the levels
 * where special bubbles first appear. The rules are called directly with plain values, with no
 * board or level set up. A change to the game's balance therefore has to be made here as well.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

public class RuleTableTests
{
    /// <summary>
    /// The normal rows fit n * (n - 1) * 5, so 4 bubbles give 4 * 3 * 5 = 60. The tool rows fit n *
    /// (n + 3) * 5 + 20, so 5 bubbles give 5 * 8 * 5 + 20 = 220.
    /// </summary>
    [Theory]
    [InlineData(ShootType.Normal, 3, 30)]
    [InlineData(ShootType.Normal, 2, 10)]
    [InlineData(ShootType.Normal, 4, 60)]
    [InlineData(ShootType.Normal, 10, 450)]
    [InlineData(ShootType.Bomb, 1, 40)]
    [InlineData(ShootType.Thunder, 5, 220)]
    [InlineData(ShootType.RainBow, 18, 1910)]
    public void Pop_scores(ShootType type, int count, int score) =>
        Assert.Equal(score, BubbleRule.GetDisAppearBubbleScore(type, count));

    [Fact]
    public void Fall_and_spare_shot_scores()
    {
        Assert.Equal(900, BubbleRule.GetFallingBubbleScore(9));
        // One fallen bubble is worth 100, so the spare-shot part of these sums is 100, 150 and 200
        // for the first three steps.
        Assert.Equal(new[] { 200, 250, 300 },
            new[] { 1, 2, 3 }.Select(i => BubbleRule.GetOneStepBubbleScore(i) + BubbleRule.GetFallingBubbleScore(1)));
    }

    /// <summary>
    /// In these rows tips and free tools appear only when the level played is the frontier itself;
    /// replaying level 8 with the frontier at 9 gives neither. At their own level the bomb and
    /// rocket show tips without being free, thunder and rainbow do both, and gold does neither.
    /// </summary>
    [Theory]
    [InlineData(ToolType.Bomb, 2, 2, true, false)]
    [InlineData(ToolType.Bomb, 2, 3, false, false)]
    [InlineData(ToolType.Rocket, 5, 5, true, false)]
    [InlineData(ToolType.Thunder, 8, 8, true, true)]
    [InlineData(ToolType.Thunder, 8, 9, false, false)]
    [InlineData(ToolType.Thunder, 7, 8, false, false)]
    [InlineData(ToolType.RainBow, 12, 12, true, true)]
    [InlineData(ToolType.RainBow, 12, 13, false, false)]
    [InlineData(ToolType.Gold, 2, 2, false, false)]
    public void Tool_tutorial_and_free_tool_tables(ToolType tool, int level, int frontier, bool tips, bool free)
    {
        Assert.Equal(tips, BubbleRule.IsShowToolTips(tool, level, frontier));
        Assert.Equal(free, BubbleRule.IsFreeTool(tool, level, frontier));
    }

    [Fact]
    public void Introduction_levels_cover_every_special_value()
    {
        Assert.Equal(18, BubbleRule.GetShowLevel(BubbleBaseType.D_Purple));
        Assert.Equal(200, BubbleRule.GetShowLevel(BubbleBaseType.S_Cyan));
        // The expected levels are matched to the kinds below by position, so an entry added to one
        // array needs its partner at the same place in the other.
        Assert.Equal(new[] { 20, 30, 50, 200, 40, 70, 90, 120, 150 },
            new[] { BubbleBaseType.Metal, BubbleBaseType.Diamond, BubbleBaseType.BlackHole, BubbleBaseType.Snipe,
                BubbleBaseType.Lock, BubbleBaseType.DoubleLock, BubbleBaseType.Mucus, BubbleBaseType.Water, BubbleBaseType.Ice }
                .Select(BubbleRule.GetShowLevel));
        // An ordinary colour has no introduction level and yields 0.
        Assert.Equal(0, BubbleRule.GetShowLevel(BubbleBaseType.Cyan));
    }
}
