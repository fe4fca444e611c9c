/*
 * Pins the reward text format, entries of "type,count" joined by "|", and how it is credited to a
 * player. Parse drops broken entries instead of failing, and Join writes back what was kept, so
 * comparing the two texts shows what was lost. Credit reports a change for each entry it knows.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Events;

public class RewardTextTests
{
    [Theory]
    [InlineData("0,100|1,2", "0,100|1,2", 2)]
    [InlineData("3,1", "3,1", 1)]
    [InlineData("", "", 0)]
    [InlineData("0,50||4,1", "0,50|4,1", 2)]   // an empty entry is skipped
    [InlineData("0,50|7|2,3", "0,50|2,3", 2)]   // so is one without its count
    [InlineData("0,x|1,1", "0,0|1,1", 2)]      // a bad number reads as 0, as every number of the game does
    public void Parse_reads_type_and_count_entries_and_skips_broken_ones(string text, string rewritten, int count)
    {
        using var world = new TestWorld();
        world.Runtime.Run(() =>
        {
            var entries = RewardText.Parse(text);
            // The count tells a dropped entry from one kept with the number 0, as "0,x" is.
            Assert.Equal(count, entries.Count);
            Assert.Equal(rewritten, RewardText.Join(entries));
        });
    }

    [Fact]
    public void Credit_adds_coins_and_tools_with_the_callers_level_and_reason_and_ignores_unknown_types()
    {
        using var world = new TestWorld();
        var player = new PlayerDataAsset();
        var changes = new List<(ToolType type, int count, string level, string reason)>();
        // The reporter's last argument is ignored so that the expected tuples hold no time.
        player.Attach(null, (type, count, level, reason, _) => changes.Add((type, count, level, reason)));
        // Types 0 to 4 are gold, bomb, thunder, rainbow and rocket. The distinct amounts would
        // expose a swapped type, and "9,9" must leave a warning but no change.
        world.Runtime.Run(() => RewardText.Credit(player, "0,100|1,2|2,1|3,4|4,5|9,9", 12, "DailyReward"));

        Assert.Equal(100, player.goldCount);
        Assert.Equal((2, 1, 4, 5), (player.bombCount, player.thunderCount, player.rainBowCount, player.rocketCount));
        Assert.Equal(
            [(ToolType.Gold, 100, "12", "DailyReward"), (ToolType.Bomb, 2, "12", "DailyReward"), (ToolType.Thunder, 1, "12", "DailyReward"),
             (ToolType.RainBow, 4, "12", "DailyReward"), (ToolType.Rocket, 5, "12", "DailyReward")],
            changes);
        Assert.Contains(world.Warnings, w => w.Contains("reward type 9"));
    }
}
