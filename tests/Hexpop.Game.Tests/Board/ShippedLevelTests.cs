/*
 * Checks the level data in DataConfig.json against the validator and against the intended
 * difficulty curve. Load finds the repository root, reads the bubble levels out of the
 * configuration, and Levels keeps the result for all the tests here. Level numbers count from 1
 * while list indexes count from 0, hence the i + 1 in the queries. The tests share one list and
 * must only read it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

/// <summary>The committed level set: what players get must pass the validator and follow the introductions.</summary>
public class ShippedLevelTests
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise; without this option, level data
    /// held in fields would silently keep its default values.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };
    /// <summary>
    /// The file is parsed on first use and then reused. Lazy also keeps an exception thrown by
    /// Load, so a missing file fails each test that asks for the levels.
    /// </summary>
    private static readonly Lazy<List<BubbleLevelCFG>> Levels = new(Load);

    private static List<BubbleLevelCFG> Load()
    {
        // Tests run from a build output folder, so the search climbs parent by parent until it
        // meets the folder holding Hexpop.slnx. At the drive root Parent is null, which ends the
        // loop and fails the assertion that follows.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        // The game reads its levels from the configuration root only.
        var path = Path.Combine(dir!.FullName, "content", "config", "DataConfig.json");
        var node = JsonNode.Parse(File.ReadAllText(path))?["smallGameCFG"]?["bubbleLevelnfo"];
        // If a key is absent the lookup gives null and the result is an empty list, which the
        // level count test then reports as 0 levels.
        return node?.Deserialize<List<BubbleLevelCFG>>(Fields) ?? new();
    }

    [Fact]
    public void At_least_240_levels_pass_the_validator()
    {
        var levels = Levels.Value;
        Assert.True(levels.Count >= 240, $"{levels.Count} levels");
        // Real errors are asserted first so that a failure names them on their own. The second
        // check is stricter and lets no warning through either.
        var errors = BubbleLevelValidator.ValidateSet(levels).Where(p => !p.isWarning).Select(p => p.ToString()).ToList();
        Assert.Empty(errors);
        Assert.Empty(BubbleLevelValidator.ValidateSet(levels).Select(p => p.ToString()));
    }

    [Fact]
    public void Every_tenth_level_is_hard_and_the_start_is_gentle()
    {
        var levels = Levels.Value;
        // A level is hard exactly when its number divides by 10, so a hard level 11 fails just as
        // an easy level 10 does.
        Assert.All(levels.Select((l, i) => (l, n: i + 1)), x => Assert.Equal(x.n % 10 == 0, x.l.isHard));
        Assert.All(levels.Take(10), l => Assert.True(Colours(l).Count <= 3));
        Assert.All(levels.Take(10), l => Assert.True(BubbleLayout.RowCount(l.bubbleData) <= 9));
        // From level 201 on, the most colourful level must use exactly 6 colours, and the average
        // row count must exceed that of the first 20 levels by more than 4.
        Assert.Equal(6, levels.Skip(200).Max(l => Colours(l).Count));
        Assert.True(levels.Skip(200).Average(l => BubbleLayout.RowCount(l.bubbleData)) > levels.Take(20).Average(l => BubbleLayout.RowCount(l.bubbleData)) + 4);
    }

    [Fact]
    public void Each_kind_keeps_coming_back_after_its_introduction()
    {
        var levels = Levels.Value;
        foreach (var kind in BubbleLevelValidator.IntroducedKinds)
        {
            int show = BubbleRule.GetShowLevel(kind);
            // Collects, in ascending order, the numbers of the levels that use this kind. The
            // first one must be the level where the rules introduce it.
            var uses = levels.Select((l, i) => (n: i + 1, used: BubbleLevelValidator.UsedSpecials(l).Contains(kind)))
                .Where(x => x.used).Select(x => x.n).ToList();
            Assert.Equal(show, uses[0]);
            // The stretch after the last use counts as a gap too, measured to one past the end:
            // with 240 levels and a last use at 235 it is 241 - 235 = 6. A gap of 12 leaves 11
            // levels in between without the kind.
            var gaps = uses.Zip(uses.Skip(1), (a, b) => b - a).Append(levels.Count + 1 - uses[^1]);
            Assert.True(gaps.Max() <= 12, $"{kind} is absent for {gaps.Max()} levels");
        }
    }

    [Fact]
    public void Tutorial_levels_start_with_colours_that_suit_their_lesson()
    {
        var levels = Levels.Value;
        var first = BubbleLevelInfo.FromConfig(levels[0]);
        // The aiming tutorial sweeps row 8 from column 0 to 10 and highlights the red bubbles at the bottom.
        Assert.Equal(BubbleBaseType.Red, first.GetTileBubble(8, 0)?.bubbleBaseType1);
        Assert.Equal(BubbleBaseType.Red, first.GetTileBubble(8, 10)?.bubbleBaseType1);
        Assert.Equal((int)BubbleBaseType.Red, levels[0].setShootBubbleTypeID[0]);
        // The swap tutorial: the next colour differs from the current one.
        Assert.NotEqual(levels[2].setShootBubbleTypeID[0], levels[2].setShootBubbleTypeID[1]);
        // A preset shot must have a colour that is present on its own board, otherwise the player
        // would be handed a bubble with nothing to match at the start.
        Assert.All(levels, l => Assert.All(l.setShootBubbleTypeID, id => Assert.Contains((BubbleBaseType)id, Colours(l))));
    }

    /// <summary>
    /// Reads only type1 of each decoded cell and drops kinds that are not colours, so metal or a
    /// black hole does not raise the count.
    /// </summary>
    private static HashSet<BubbleBaseType> Colours(BubbleLevelCFG l) =>
        BubbleLayout.Decode(l.bubbleData).SelectMany(r => r).Select(c => c.type1).Where(BubbleUtils.IsColor).ToHashSet();
}
