/*
 * Checks which cells the bomb, lightning and rainbow tools hit. Each tool has a GetXxxMatches
 * call, which takes the tool bubble already on the board and includes it in the result, and a
 * PreGetXxxMatches call, which takes just a position. BoardText.Put places the tool first, and
 * results are mostly compared as ordered text, so the order of cells is part of what is checked.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board;

public class ToolAreaTests
{
    /// <summary>
    /// Rows differ in width, so each row asks RowWidth how many bubbles fill it.
    /// </summary>
    private static string Full(int rows) => string.Join("\n",
        Enumerable.Range(0, rows).Select(r => string.Join(" ", Enumerable.Repeat("R", BubbleLevelInfo.RowWidth(r)))));

    /// <summary>Cells within two steps, by walking neighbours: what the bomb must reach.</summary>
    private static HashSet<(int, int)> WithinTwo(int row, int column)
    {
        var one = BubbleUtils.GetNeighbourPositions(row, column);
        // The second step walks back onto the starting cell, so it has to be removed. That leaves
        // 6 cells at one step and 12 at two, 18 in all.
        var set = one.Concat(one.SelectMany(p => BubbleUtils.GetNeighbourPositions(p.row, p.column))).ToHashSet();
        set.Remove((row, column));
        return set;
    }

    /// <summary>
    /// One even and one odd row, because the column offsets of diagonal neighbours depend on the
    /// row's parity. Both centres lie far enough inside the nine rows for the full area to fit.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 4)]
    public void The_bomb_reaches_the_18_cells_within_two_steps(int row, int column)
    {
        var level = BoardText.Level(Full(9));
        var bomb = BoardText.Put(level, row, column, "M");
        var area = BubbleUtils.GetBombMatches(level, bomb);
        Assert.Same(bomb, area[0]);
        Assert.Equal(18, area.Count - 1);
        Assert.Equal(WithinTwo(row, column), area.Skip(1).Select(b => (b.row, b.column)).ToHashSet());
    }

    [Fact]
    public void A_bomb_at_the_edge_probes_in_order_and_skips_ice_and_outside_cells()
    {
        var level = BoardText.Level(@"
. R R+I . . . . . . . .
 R R . . . . . . . .
R R . . . . . . . . .");
        var bomb = BoardText.Put(level, 0, 0, "M");
        Assert.Equal("0,0 0,1 1,0 1,1 2,0 2,1", BoardText.Cells(BubbleUtils.GetBombMatches(level, bomb)));
        // The preview leaves out the centre, while the real call puts the bomb first. The iced
        // bubble at (0,2) is within two steps but missing from both.
        Assert.Equal("0,1 1,0 1,1 2,0 2,1", BoardText.Cells(BubbleUtils.PreGetBombMatches(level, 0, 0)));
    }

    [Fact]
    public void Lightning_takes_its_row_from_column_zero_without_ice()
    {
        var level = BoardText.Level(@"
R R R R R R R R R R R
 R R R+I R R R R R R .");
        var thunder = BoardText.Put(level, 1, 9, "M");
        // The fired bubble comes first and is not repeated at column 9. The preview has no fired
        // bubble to put in front, so (1,9) appears in its column place, last. The iced (1,2) is
        // missing from both.
        Assert.Equal("1,9 1,0 1,1 1,3 1,4 1,5 1,6 1,7 1,8", BoardText.Cells(BubbleUtils.GetThunderMatches(level, thunder)));
        Assert.Equal("1,0 1,1 1,3 1,4 1,5 1,6 1,7 1,8 1,9", BoardText.Cells(BubbleUtils.PreGetThunderMatches(level, 1, 9)));
    }

    [Fact]
    public void A_rainbow_among_metal_and_diamond_reaches_nothing()
    {
        var level = BoardText.Level(@"
M D R R . . . . . . .
 . . . . . . . . . .");
        // From (1,0) the occupied neighbours are M at (0,0) and D at (0,1). Neither gives a
        // colour, so the R bubbles further along the row are not taken.
        var rainbow = BoardText.Put(level, 1, 0, "M");
        Assert.Same(rainbow, Assert.Single(BubbleUtils.GetRainBowMatches(level, rainbow)));
    }

    [Fact]
    public void A_rainbow_takes_its_neighbours_colours_through_partners_over_the_bottom_rows_without_ice()
    {
        // Twelve rows: rows 0 and 1 lie above the bottom ten.
        var level = BoardText.Level(@"
R B G . . . . . . . .
 R . . . . . . . . .
Y . . . . . . . . . .
 Y . . . . . . . . .
G . . . . . . . . . .
 G . . . . . . . . .
G . . . . . . . . . .
 G . . . . . . . . .
G . . . . . . . . . .
 G . . . . . . . . .
G . . . G/y R . . . . .
 . . . . . B+I B/r . . G");
        var rainbow = BoardText.Put(level, 11, 4, "M");
        // Neighbours of (11,4): G/y, R and an iced B give Yellow, Green, Red and Blue.
        var area = BubbleUtils.GetRainBowMatches(level, rainbow);
        // The iced bubble at (11,5) lends its blue but is not taken itself. B/r at (11,6) matches,
        // and G at (11,9) is taken without touching the rainbow. Rows 0 and 1 hold matching
        // colours but stay out. The rainbow comes last here, unlike the bomb and lightning.
        Assert.Equal("2,0 3,0 4,0 5,0 6,0 7,0 8,0 9,0 10,0 10,4 10,5 11,6 11,9 11,4", BoardText.Cells(area));
    }

    [Fact]
    public void A_rainbow_at_the_left_edge_only_reads_in_field_neighbours()
    {
        var level = BoardText.Level(@"
B . R . . . . . . . .
 . . . . . . . . . .
P . . . . . . . . . .");
        // Position (1,0) touches B at (0,0) and P at (2,0), while R at (0,2) is out of reach.
        // Position (2,10) has an empty neighbour on its left, and row 1 stops at column 9, so no
        // colour is found.
        Assert.Equal("0,0 2,0", BoardText.Cells(BubbleUtils.PreGetRainBowMatches(level, 1, 0)));
        Assert.Empty(BubbleUtils.PreGetRainBowMatches(level, 2, 10));
    }
}
