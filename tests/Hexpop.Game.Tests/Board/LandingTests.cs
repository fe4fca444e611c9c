/*
 * Checks where a shot comes to rest, through the two forms of CaculateBubbleShouldStayPos. The
 * form with a row and column picks the nearest free cell around the bubble that was hit, the other
 * the nearest free cell of the top row. They break ties in opposite ways, and both return
 * NoLanding when nothing is free.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board;

public class LandingTests
{
    [Fact]
    public void After_a_bubble_hit_the_earlier_candidate_wins_a_tie()
    {
        var level = BoardText.Level(". . . . . R . . . . .");
        // Exactly between left (0,4) and lower left (1,4): left comes first.
        var (row, column, pos) = BubbleUtils.CaculateBubbleShouldStayPos(new Vector2(468, -96), 0, 5, level, false);
        // The centres (444,-54) and (492,-138) are each 24 across and 42 up or down from the
        // point.
        Assert.Equal((0, 4), (row, column));
        Assert.Equal(new Vector3(444, -54, 0), pos);
    }

    [Fact]
    public void After_a_bubble_hit_row_minus_one_is_never_chosen()
    {
        var level = BoardText.Level(". . . . . R . . . . .");
        // The point is the exact centre of (-1,4), so that cell would win on distance if it were
        // allowed.
        var above = BubbleUtils.GetBubbleBoardPos(-1, 4);
        var (row, column, _) = BubbleUtils.CaculateBubbleShouldStayPos(above, 0, 5, level, false);
        Assert.Equal((0, 4), (row, column));
    }

    [Fact]
    public void A_shot_may_land_below_the_last_row()
    {
        var level = BoardText.Level(". . . . . R . . . . .");
        // The board has one row, so (1,5) is not stored yet but still counts as free.
        var below = BubbleUtils.GetBubbleBoardPos(1, 5);
        Assert.Equal((1, 5), BubbleUtils.CaculateBubbleShouldStayPos(below, 0, 5, level, false) is var (r, c, _) ? (r, c) : default);
    }

    [Fact]
    public void No_free_cell_around_the_hit_bubble_is_no_landing()
    {
        var level = BoardText.Level(@"
R R . . . . . . . . .
 R . . . . . . . . .");
        // The corner has two neighbours on the board, and both are taken.
        Assert.Equal(BubbleUtils.NoLanding, BubbleUtils.CaculateBubbleShouldStayPos(new Vector2(0, 0), 0, 0, level, true));
    }

    [Fact]
    public void At_the_top_wall_the_later_column_wins_a_tie()
    {
        var level = BoardText.Level(". . . . . . . . . . .");
        // x is 396, which is 48 from column 3 at 348 and 48 from column 4 at 444.
        var mid = new Vector2(60 + 96 * 3.5f, 0);
        Assert.Equal((0, 4), BubbleUtils.CaculateBubbleShouldStayPos(mid, level) is var (r, c, _) ? (r, c) : default);

        BoardText.Put(level, 0, 4, "R");
        Assert.Equal((0, 3), BubbleUtils.CaculateBubbleShouldStayPos(mid, level) is var (r2, c2, _) ? (r2, c2) : default);
    }

    [Fact]
    public void A_full_top_row_is_no_landing()
    {
        var level = BoardText.Level("R R R R R R R R R R R");
        Assert.Equal(BubbleUtils.NoLanding, BubbleUtils.CaculateBubbleShouldStayPos(new Vector2(60, 0), level));
    }

    [Fact]
    public void The_top_wall_lands_on_an_empty_board_too()
    {
        var level = BoardText.Level("");
        // Column 10 is centred at 1020, only 20 away, and can be chosen although the board has no
        // rows.
        var (row, column, _) = BubbleUtils.CaculateBubbleShouldStayPos(new Vector2(1000, 0), level);
        Assert.Equal((0, 10), (row, column));
    }
}
