/*
 * Checks the board grid: reading a flat level layout into rows, turning cells into positions and
 * back, listing neighbours, and growing or replacing a board. Even rows hold 11 cells and odd rows
 * hold 10, shifted right by half a cell. Most expectations here follow from that difference,
 * including those for row -1. BubbleLevelInfo holds the cells, while BubbleUtils does the index
 * and position arithmetic.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

public class GridTests
{
    private const string FullTwoRows = @"
R R R R R R R R R R R
 R R R R R R R R R R";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(43)]
    public void A_layout_shorter_than_one_row_gives_no_rows(int length)
    {
        // A row takes 44 numbers, so 43 is the longest layout that still gives no row.
        var data = Enumerable.Repeat(1, length).ToArray();
        var level = BubbleLevelInfo.FromConfig(new BubbleLevelCFG { bubbleData = data });
        Assert.Equal(0, level.rows);
        Assert.Empty(level.Tiles);
        Assert.Equal(0, level.GetNowRows());
        Assert.Equal(0, level.GetBubbleCount(true));
    }

    [Fact]
    public void Two_row_blocks_give_rows_of_11_and_10_and_skip_the_unread_offsets()
    {
        var data = new int[88];
        // The odd row starts at 44 but reads 45 to 64 and 67 to 86. Its first and last number in
        // each half, 44, 65, 66 and 87, belong to no cell, so values there must not become
        // bubbles.
        foreach (int unread in new[] { 44, 65, 66, 87 }) data[unread] = 3;
        data[BubbleUtils.GetBubbleStartIndex(1, 9)] = 2;
        var level = BubbleLevelInfo.FromConfig(new BubbleLevelCFG { bubbleData = data });

        Assert.Equal(2, level.rows);
        Assert.Equal(new[] { 11, 10 }, level.Tiles.Select(r => r.Count));
        Assert.Equal(1, level.GetBubbleCount(true));
        Assert.Equal(BubbleBaseType.Yellow, level.GetTileBubble(1, 9)!.bubbleBaseType1);
        // Column 10 exists in even rows only. Asking for it in row 1 gives null rather than an
        // out-of-range error.
        Assert.Null(level.GetTileBubble(1, 10));
        Assert.NotNull(level.GetTileBubble<BubbleTileData>(1, 9));
        Assert.False(level.IsValidTile(1, 10));
        Assert.True(level.IsValidTile(0, 10));
        // O marks an empty cell and X a filled one, and each row ends with a line break, the last
        // one included.
        Assert.Equal("OOOOOOOOOOO\nOOOOOOOOOX\n", level.ToString());
    }

    /// <summary>
    /// Each row takes 44 numbers and each column 2, with one extra for odd rows: (1,9) is 44 + 1 +
    /// 18 = 63, and (2,3) is 88 + 6 = 94.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 10, 20)]
    [InlineData(1, 0, 45)]
    [InlineData(1, 9, 63)]
    [InlineData(2, 3, 94)]
    public void Cell_base_indices(int row, int column, int index) =>
        Assert.Equal(index, BubbleUtils.GetBubbleStartIndex(row, column));

    [Fact]
    public void All_four_values_of_a_cell_are_read_from_their_offsets()
    {
        var data = new int[88];
        // Cell (1,2) starts at 49. Its first two values are at 49 and 50, the other two 22 further
        // on at 71 and 72.
        int i = BubbleUtils.GetBubbleStartIndex(1, 2);
        (data[i], data[i + 1], data[i + 22], data[i + 23]) = (3, 105, 7, 301);
        var cell = BubbleLevelInfo.FromConfig(new BubbleLevelCFG { bubbleData = data }).GetCellCFG(1, 2);
        Assert.Equal(new BubbleCellCFG(BubbleBaseType.Blue, BubbleBaseType.D_Red, (BubbleBaseType)7, BubbleBaseType.Lock), cell);
    }

    /// <summary>
    /// x is 60 + 96 per column, plus 48 in odd rows, and y is -54 - 84 per row. So (1,9) gives 60 +
    /// 864 + 48 = 972 and -54 - 84 = -138. Row -1 follows the same rule and lies above the board at
    /// y 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60, -54)]
    [InlineData(1, 9, 972, -138)]
    [InlineData(0, 10, 1020, -54)]
    [InlineData(-1, 0, 108, 30)]
    public void Anchor_positions(int row, int column, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), BubbleUtils.GetBubbleBoardPos(row, column));
        Assert.Equal(new Vector3(x, y, 0), new BubbleLevelInfo().GetTileAnchorPos(row, column));
    }

    [Fact]
    public void World_positions_are_pure_and_follow_the_board_transform()
    {
        // Scaling comes first and the shift second, so board x 972 becomes 9.72 - 5.4 = 4.32.
        var toWorld = Matrix3x2.CreateScale(0.01f) * Matrix3x2.CreateTranslation(-5.4f, 10f);
        var a = BubbleUtils.GetBubbleWorldPos(1, 9, toWorld);
        // Another cell is asked for in between, so a result kept in shared state would change the
        // second answer.
        _ = BubbleUtils.GetBubbleWorldPos(0, 0, toWorld);
        Assert.Equal(a, BubbleUtils.GetBubbleWorldPos(1, 9, toWorld));
        Assert.Equal(9.72f - 5.4f, a.X, 4);
        Assert.Equal(-1.38f + 10f, a.Y, 4);
        var back = BubbleUtils.GetBoardPosFromWorld(new Vector2(a.X, a.Y), toWorld);
        Assert.Equal(972f, back.X, 2);
        Assert.Equal(-138f, back.Y, 2);
    }

    /// <summary>
    /// The order is the row above, the same row, then the row below, each from left to right. An
    /// even row touches columns c-1 and c in the rows next to it, an odd row c and c+1. Cells
    /// outside the board are left out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0,1 1,0")]
    [InlineData(1, 0, "0,0 0,1 1,1")]
    [InlineData(0, 10, "0,9 1,9")]
    [InlineData(1, 9, "0,9 0,10 1,8")]
    [InlineData(0, 5, "0,4 0,6 1,4 1,5")]
    public void Neighbours_in_their_fixed_order(int row, int column, string expected)
    {
        var level = BoardText.Level(FullTwoRows);
        Assert.Equal(expected, BoardText.Cells(BubbleUtils.GetNeighbourBubbles(level, row, column)));
    }

    [Fact]
    public void Neighbours_of_an_odd_row_reach_down_and_right()
    {
        var level = BoardText.Level(@"
R R R R R R R R R R R
 R R R R R R R R R R
R R R R R R R R R R R");
        Assert.Equal("0,0 0,1 1,1 2,0 2,1", BoardText.Cells(BubbleUtils.GetNeighbourBubbles(level, 1, 0)));
    }

    [Fact]
    public void Row_minus_one_is_odd()
    {
        // A parity test by remainder would give -1 for row -1, not 1, so negative rows need their
        // own check.
        Assert.Equal(10, BubbleLevelInfo.RowWidth(-1));
        // The raw positions are not clipped to the board: (-1,-1) is listed, and callers must
        // filter.
        Assert.Equal(new[] { (-2, 0), (-2, 1), (-1, -1), (-1, 1), (0, 0), (0, 1) }, BubbleUtils.GetNeighbourPositions(-1, 0));
    }

    [Fact]
    public void Setting_below_the_last_row_appends_one_row_of_the_right_width()
    {
        var level = BoardText.Level(FullTwoRows);
        BoardText.Put(level, 2, 10, "B");
        Assert.Equal(3, level.rows);
        Assert.Equal(11, level.Tiles[2].Count);
        Assert.Equal(3, level.GetNowRows());

        // Only the row directly below the last one can be added. Rows 5 and -1 are ignored, so no
        // gap appears.
        BoardText.Put(level, 5, 0, "B");
        BoardText.Put(level, -1, 0, "B");
        Assert.Equal(3, level.Tiles.Count);
        Assert.Equal(3, level.GetNowRows());
    }

    [Fact]
    public void A_new_level_returns_every_bubble_to_its_pool_first()
    {
        var level = BoardText.Level(FullTwoRows);
        // The list is copied now, because NewLevel replaces the rows it is read from.
        var old = level.GetAllBubbles().Cast<BubbleTileData>().ToList();
        level.NewLevel(BoardText.Cfg("R"));
        Assert.All(old, b => Assert.True(b.isInPool));
        Assert.Single(level.Tiles);
        // NewLevel lays out the row but puts no bubble in it, although the layout has one there.
        Assert.Null(level.GetTileBubble(0, 0));
    }

    [Fact]
    public void Won_count_ignores_metal_diamond_black_hole_and_snipe()
    {
        var level = BoardText.Level("M D H S>r R+I . . . . . .");
        // Only the frozen red bubble counts towards winning, while the unfiltered count takes in
        // all five.
        Assert.Equal(1, level.GetBubbleCount(true));
        Assert.Equal(5, level.GetBubbleCount(false));
    }
}
