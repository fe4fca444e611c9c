/*
 * Checks which bubbles BubbleUtils reports as falling and when a board counts as won. Boards are
 * written as text, with odd rows shifted half a cell, and results come back as "row,column" lists.
 * A bubble stays up while a chain of neighbours links it to a held one.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board;

public class FallingTests
{
    [Fact]
    public void Two_top_runs_linked_below_both_hold_and_a_loose_bubble_falls()
    {
        var level = BoardText.Level(@"
R . . R . . . . . . .
 R R R . . . . . . .
. . . . . B . . . . .
 . . . . . G . . . .");
        // Row 1 joins (0,0) to (0,3), so that group holds. Nothing touches (2,5) from above, so it
        // falls and takes (3,5) with it.
        Assert.Equal("2,5 3,5", BoardText.Cells(BubbleUtils.GetFallingBubbles(level)));
    }

    [Fact]
    public void Metal_and_diamond_hold_what_hangs_from_them_until_they_go()
    {
        var level = BoardText.Level(@"
M . . . D+L . . . . . .
 R . . . Y . . . . .
B . . . . G . . . . .");
        Assert.Empty(BubbleUtils.GetFallingBubbles(level));

        // Each removal frees only the column below it: first (1,0) and (2,0), then also (1,4) and
        // (2,5).
        level.SetBubble(0, 0, null);
        Assert.Equal("1,0 2,0", BoardText.Cells(BubbleUtils.GetFallingBubbles(level)));
        level.SetBubble(0, 4, null);
        Assert.Equal("1,0 1,4 2,0 2,5", BoardText.Cells(BubbleUtils.GetFallingBubbles(level)));
    }

    [Fact]
    public void A_very_deep_chain_is_walked_without_recursion()
    {
        // One bubble per row in column 0 makes a single chain 20000 links long, which could
        // overflow the stack if each link were a nested call.
        var text = string.Concat(Enumerable.Range(0, 20000).Select(r => (r & 1) == 0 ? "R\n" : "R\n"));
        var level = BoardText.Level(text);
        Assert.Empty(BubbleUtils.GetFallingBubbles(level));
        level.SetBubble(0, 0, null);
        Assert.Equal(19999, BubbleUtils.GetFallingBubbles(level).Count);
    }

    [Fact]
    public void A_board_of_only_special_kinds_is_won()
    {
        Assert.True(BubbleUtils.CheckIsWin(BoardText.Level("M D H S>b . . . . . . .")));
        Assert.False(BubbleUtils.CheckIsWin(BoardText.Level("M D H S>b R+I . . . . . .")));
        // A board with no rows counts as won too.
        Assert.True(BubbleUtils.CheckIsWin(BoardText.Level("")));
    }
}
