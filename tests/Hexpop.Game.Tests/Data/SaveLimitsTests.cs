/*
 * Checks two separate guards on saved numbers: loading pulls out-of-range values back and warns,
 * while AddGold and AddTool stop at the ends of int. The load tests put hand-written JSON on the
 * disk first and only then ask for a manager, so the values go through the real load path. They
 * then compare the loaded assets and the warnings captured by TestWorld. The addition tests need
 * no save, except the last, which follows a full purse into the file.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>Values no play can reach are brought into range at load; coin and tool sums never wrap round.</summary>
public class SaveLimitsTests
{
    [Theory]
    [InlineData("nowPlayLevel", 0, 1)]
    [InlineData("nowPlayLevel", -7, 1)]
    [InlineData("goldCount", -50, 0)]
    [InlineData("bombCount", -1, 0)]
    [InlineData("rainBowCount", -2147483648, 0)]
    [InlineData("thunderCount", -3, 0)]
    [InlineData("rocketCount", -9, 0)]
    [InlineData("getDailyRewardCount", -1, 0)]
    public void An_impossible_player_value_is_brought_into_range_with_one_warning_naming_it(string field, long saved, int loaded)
    {
        using var world = new TestWorld();
        // For the goldCount row the key appears twice with the same value, so it does not matter
        // which one the reader keeps. The other rows carry 5 coins, a sound value that adds no
        // second warning.
        DataManagerTests.WriteSave(world, $"{{\"_playerDataAsset\":{{\"{field}\":{saved},\"goldCount\":{(field == "goldCount" ? saved : 5)}}}}}");
        var player = DataManagerTests.Manager(world).GetSaveDataAsset<PlayerDataAsset>()!;
        // The unboxing cast needs the field to be exactly int; a long field would throw here.
        var value = (int)typeof(PlayerDataAsset).GetField(field)!.GetValue(player)!;
        Assert.Equal(loaded, value);
        var warning = Assert.Single(world.Warnings);
        Assert.Contains(field, warning, StringComparison.Ordinal);
        Assert.Contains(saved.ToString(System.Globalization.CultureInfo.InvariantCulture), warning, StringComparison.Ordinal);
    }

    [Fact]
    public void Sound_values_load_without_a_warning_and_level_records_are_held_to_their_range()
    {
        using var world = new TestWorld();
        DataManagerTests.WriteSave(world, "{\"_playerDataAsset\":{\"nowPlayLevel\":40,\"goldCount\":2147483647},"
            + "\"_BubbleLevelDataAsset\":{\"bubbleLevels\":[{\"levelID\":1,\"maxScore\":-5,\"nowStar\":9},{\"levelID\":2,\"maxScore\":10,\"nowStar\":-1},{\"levelID\":3,\"maxScore\":7,\"nowStar\":2}]}}");
        var dm = DataManagerTests.Manager(world);
        Assert.Equal(40, dm.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel);
        var levels = dm.GetSaveDataAsset<BubbleLevelDataAsset>()!.Levels;
        // Record 1 (-5, 9) becomes (0, 3), record 2 (10, -1) becomes (10, 0), and record 3 is
        // already in range.
        Assert.Equal([(0, 3), (10, 0), (7, 2)], levels.Select(l => (l.maxScore, l.nowStar)));
        // Warnings are grouped by field, not by record: stars 9 and -1 share one line with the
        // count 2. Exactly two lines also proves that level 40 and a full purse raised none.
        Assert.Collection(world.Warnings,
            w => Assert.Contains("maxScore was below 0 in 1 level records", w, StringComparison.Ordinal),
            w => Assert.Contains("nowStar was outside 0 to 3 in 2 level records", w, StringComparison.Ordinal));
    }

    /// <summary>
    /// 2147483640 + 15 passes the top by 8 and stops there. The last row ends at -50, so additions
    /// do not stop at 0 as loading does.
    /// </summary>
    [Theory]
    [InlineData(2147483647, 15, 2147483647)]
    [InlineData(2147483640, 15, 2147483647)]
    [InlineData(-2147483600, -150, -2147483648)]
    [InlineData(100, -150, -50)]
    public void Additions_saturate_instead_of_wrapping(int before, int add, int after)
    {
        var player = new PlayerDataAsset { goldCount = before, bombCount = before };
        player.AddGold(add, 7, "LevelReward");
        player.AddTool(ToolType.Bomb, add, 7, "CoinLevel");
        Assert.Equal(after, player.goldCount);
        Assert.Equal(after, player.bombCount);
    }

    [Fact]
    public void The_win_reward_on_a_full_purse_saves_the_limit_not_a_negative_number()
    {
        using var world = new TestWorld();
        var dm = DataManagerTests.Manager(world);
        var player = dm.GetSaveDataAsset<PlayerDataAsset>()!;
        player.goldCount = int.MaxValue;
        player.AddGold(15, 1, "LevelReward");
        // A wrapped sum would put -2147483634 in the file. The text is read straight after Save
        // returns, so the write must be finished by then.
        Assert.True(dm.Save());
        Assert.Contains("\"goldCount\":2147483647", File.ReadAllText(world.SavePath), StringComparison.Ordinal);
    }
}
