/*
 * Checks that BubbleLevelValidator accepts a sound level and reports the right problem for a
 * broken one. Tests start from a level that Good has filled with valid scores, shots and scripted
 * colours, spoil one thing, and search the messages for a telling phrase. Errors drops warnings,
 * so tests about warnings call Validate directly. The last test runs ValidateSet over a whole
 * list, where a level's number decides which kinds it may or must contain.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

public class ValidatorTests
{
    private static BubbleLevelCFG Good(string board) => Good(BoardText.Cfg(board));

    /// <summary>
    /// Changes the configuration it is given and returns the same object. Fields a test wants to
    /// break must be set after this call, or they are overwritten.
    /// </summary>
    private static BubbleLevelCFG Good(BubbleLevelCFG cfg)
    {
        cfg.levelID = "1";
        cfg.targetScore = new[] { 100, 200, 300 };
        cfg.setlevelShootCount = 10;
        cfg.setShootBubbleTypeID = new[] { 1, 2 };
        return cfg;
    }

    private static List<string> Errors(BubbleLevelCFG cfg) =>
        BubbleLevelValidator.Validate(cfg, 1).Where(p => !p.isWarning).Select(p => p.text).ToList();

    [Fact]
    public void A_well_formed_level_passes()
    {
        // Uses Validate rather than Errors, so this board must be free of warnings as well.
        Assert.Empty(BubbleLevelValidator.Validate(Good(@"
R R B/r R . . . . . . .
 Y+L Y+LL Y+M Y+W M D H S>y . .
 . Y+I . . . . . . . . .")));
    }

    /// <summary>
    /// Columns 0 and 10 are the two ends of the top row, so the rule is tried at the edges as well
    /// as inside.
    /// </summary>
    [Theory]
    [InlineData("M", 2)]
    [InlineData("D", 0)]
    [InlineData("H", 10)]
    [InlineData("S>r", 5)]
    public void Ice_is_rejected_where_it_could_freeze_a_bubble_under_a_permanent_top_row_bubble(string permanent, int column)
    {
        string Top(string cell) => string.Join(" ", Enumerable.Range(0, 11).Select(c => c == column ? cell : "R"));
        // The ice sits at (2,5), one row below the full row of Y bubbles, so it does not touch the
        // permanent bubble in row 0 directly.
        const string below = "\n Y Y Y Y Y Y Y Y Y Y\n . . . . . Y+I . . . . .";
        Assert.Contains(Errors(Good(Top(permanent) + below)), e => e.Contains($"(0,{column})") && e.Contains("ice"));
        // The same bubble without ice, or one row lower with ice, leaves the level winnable.
        Assert.Empty(Errors(Good(Top(permanent) + below.Replace("+I", ""))));
        // Replace hits both halves of the ten Y bubbles, so the permanent kind lands at (1,0) and
        // (1,5), with plain R above. The ice stays, yet no error is expected.
        Assert.Empty(Errors(Good(Top("R") + below.Replace(" Y Y Y Y Y", " " + permanent + " Y Y Y Y"))));
    }

    [Theory]
    [InlineData(43, "not a multiple")]
    [InlineData(0, "no rows")]
    public void Layouts_of_broken_length_are_rejected(int length, string expected)
    {
        var cfg = Good(new BubbleLevelCFG { bubbleData = new int[length] });
        Assert.Contains(Errors(cfg), e => e.Contains(expected));
    }

    /// <summary>
    /// These are the ends of two runs of 22 values, 44 to 65 and 66 to 87, which belong to row 1.
    /// Its ten cells take two neighbouring values each, 20 per run, which leaves one unread slot at
    /// either end.
    /// </summary>
    [Theory]
    [InlineData(44)]
    [InlineData(65)]
    [InlineData(66)]
    [InlineData(87)]
    public void Values_at_unread_offsets_are_rejected(int index)
    {
        var cfg = Good("R R R . . . . . . . .\n R");
        cfg.bubbleData[index] = 2;
        Assert.Contains(Errors(cfg), e => e.Contains("unused offset"));
    }

    /// <summary>
    /// Each case gives a cell's kind, second layer and overlay, then the phrase expected in the
    /// message. Kinds are tried just past both ends (-1 and 11), and a snipe fails both with no
    /// second layer and with one that is not a target.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0, "unknown kind")]
    [InlineData(-1, 0, 0, "unknown kind")]
    [InlineData(1, 107, 0, "unknown second layer")]
    [InlineData(7, 105, 0, "cannot carry a two-colour partner")]
    [InlineData(10, 0, 0, "snipe without a target")]
    [InlineData(10, 105, 0, "snipe without a target")]
    [InlineData(1, 0, 306, "unknown overlay")]
    [InlineData(1, 0, 300, "unknown overlay")]
    [InlineData(8, 0, 301, "cannot carry overlay")]
    [InlineData(0, 0, 301, "is empty")]
    public void Unknown_or_misplaced_values_are_rejected(int type1, int type2, int type4, string expected)
    {
        var cfg = Good("R R . . . . . . . . .\n R B");
        // Overwrites the B at (1,1) in the raw array. The kind and second layer sit side by side
        // and the overlay 23 places after the kind; the value at i + 22 keeps what the board text
        // gave it.
        int i = BubbleUtils.GetBubbleStartIndex(1, 1);
        (cfg.bubbleData[i], cfg.bubbleData[i + 1], cfg.bubbleData[i + 23]) = (type1, type2, type4);
        Assert.Contains(Errors(cfg), e => e.Contains("(1,1)") && e.Contains(expected));
    }

    [Fact]
    public void Bubbles_not_hanging_from_the_top_row_and_top_row_ice_are_rejected()
    {
        // B and G touch each other but have no path to row 0, and a single message must name both
        // cells.
        Assert.Contains(Errors(Good("R . . . . . . . . . .\n . . . . . . . . . .\n . . . . B G . . . .")),
            e => e.Contains("not connected") && e.Contains("(2,4) (2,5)"));
        Assert.Contains(Errors(Good("R+I R R . . . . . . . .")), e => e.Contains("top row"));
        Assert.Contains(Errors(Good("M D . . . . . . . . .")), e => e.Contains("no bubble to clear"));
    }

    /// <summary>
    /// In order: too few thresholds, two equal ones, a first one of zero, descending ones, then
    /// zero and negative shots.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200 }, 10)]
    [InlineData(new[] { 100, 100, 300 }, 10)]
    [InlineData(new[] { 0, 100, 300 }, 10)]
    [InlineData(new[] { 300, 200, 100 }, 10)]
    [InlineData(new[] { 100, 200, 300 }, 0)]
    [InlineData(new[] { 100, 200, 300 }, -3)]
    public void Thresholds_must_be_three_ascending_and_shots_positive(int[] scores, int shots)
    {
        var cfg = Good("R R R . . . . . . . .");
        cfg.targetScore = scores;
        cfg.setlevelShootCount = shots;
        Assert.NotEmpty(Errors(cfg));
    }

    [Fact]
    public void Scripted_colours_outside_the_six_are_only_a_warning()
    {
        var cfg = Good("R R R . . . . . . . .");
        // Colour 1 is valid, while 7 and 0 lie on either side of the valid range and give one
        // warning each.
        cfg.setShootBubbleTypeID = new[] { 1, 7, 0 };
        var found = BubbleLevelValidator.Validate(cfg, 1);
        Assert.Equal(2, found.Count);
        Assert.All(found, p => Assert.True(p.isWarning));
    }

    [Fact]
    public void A_set_rejects_kinds_before_their_level_and_missing_introductions()
    {
        var levels = Enumerable.Range(1, 20).Select(n =>
        {
            // Only level 5 has a two-colour bubble, so one list triggers three errors: level 5 is
            // too early for it, level 18 lacks the kind it should introduce, and level 20 lacks
            // Metal.
            var cfg = Good(n == 5 ? "R B/y R . . . . . . . ." : "R R R . . . . . . . .");
            // Good gives every level the ID "1", so the real number has to be written afterwards.
            cfg.levelID = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return cfg;
        }).ToList();
        var found = BubbleLevelValidator.ValidateSet(levels).Where(p => !p.isWarning).ToList();
        Assert.Contains(found, p => p.levelNumber == 5 && p.text.Contains("before its introduction on level 18"));
        Assert.Contains(found, p => p.levelNumber == 18 && p.text.Contains("introduces"));
        Assert.Contains(found, p => p.levelNumber == 20 && p.text.Contains("Metal"));
    }
}
