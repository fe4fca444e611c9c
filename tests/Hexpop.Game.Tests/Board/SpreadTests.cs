/*
 * Checks which bubbles water and ice spread to at the end of a turn, and which rows take part.
 * Boards are written as text, turned into levels by BoardText, and the chosen cells are compared
 * as "row,column" strings, so target order counts too. Most tests go through GetTurnSpread; the
 * last two call the row and target helpers directly.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

public class SpreadTests
{
    [Fact]
    public void Water_takes_its_left_colour_neighbour_first()
    {
        // Water at (0,1) has R at (0,0) and B at (0,2). Both could be taken, so the result "0,0"
        // pins the probing order.
        var level = BoardText.Level("R G+W B . . . . . . . .");
        var spread = BubbleUtils.GetTurnSpread(level);
        Assert.True(spread.hasWater);
        Assert.False(spread.hasIce);
        Assert.Equal("0,0", BoardText.Cells(spread.waterTargets));
    }

    [Fact]
    public void Each_source_finds_one_target_skipping_specials_overlaid_sources_and_rows_above_the_bottom()
    {
        var level = BoardText.Level(@"
M R+W R+I . . . . . . C+W .
 . . . . . . . . . R");
        var spread = BubbleUtils.GetTurnSpread(level);
        // (0,1): left is metal, right is an ice source, so its lower neighbours are probed: none; (0,9): lower right (1,9).
        Assert.Equal("1,9", BoardText.Cells(spread.waterTargets));
        Assert.Empty(spread.iceTargets);
    }

    [Fact]
    public void Water_and_ice_may_name_the_same_target_which_ends_as_ice()
    {
        var level = BoardText.Level(@"
R R R R R R R R R R R
 G+W R+L G+I . . . . . . .");
        var spread = BubbleUtils.GetTurnSpread(level);
        Assert.Equal("1,1", BoardText.Cells(spread.waterTargets));
        Assert.Equal("1,1", BoardText.Cells(spread.iceTargets));

        // Both lists hold the level's own bubble objects, so writing to a target changes what
        // GetTileBubble returns. Water must be applied before ice, or (1,1) would end as water.
        foreach (var b in spread.waterTargets.Cast<BubbleTileData>()) b.bubbleBaseType4 = BubbleBaseType.Water;
        foreach (var b in spread.iceTargets.Cast<BubbleTileData>()) b.bubbleBaseType4 = BubbleBaseType.Ice;
        Assert.Equal(BubbleBaseType.Ice, level.GetTileBubble(1, 1)!.bubbleBaseType4);
    }

    [Fact]
    public void Ice_never_spreads_into_the_top_row()
    {
        var level = BoardText.Level(@"
R R . . . . . . . . .
 Y+I . . . . . . . . .");
        // The source at (1,0) touches (0,0) and (0,1), both ordinary bubbles, but they are in row
        // 0. hasIce reports that a source exists, even when it finds no target.
        var spread = BubbleUtils.GetTurnSpread(level);
        Assert.True(spread.hasIce);
        Assert.Empty(spread.iceTargets);
    }

    [Fact]
    public void Two_sources_may_list_one_target_twice()
    {
        var level = BoardText.Level("G+W R G+W . . . . . . . .");
        var bottom = BubbleUtils.GetButtomBubble(level);
        var sources = bottom.Where(b => b.bubbleBaseType4 == BubbleBaseType.Water).ToList();
        // The sources at (0,0) and (0,2) both pick (0,1). The helper keeps the duplicate, so code
        // that applies targets must cope with a repeated cell.
        Assert.Equal("0,1 0,1", BoardText.Cells(BubbleUtils.GetSpreadBubble2(bottom, sources, level)));
    }

    [Fact]
    public void Bottom_rows_are_the_lowest_ten_occupied()
    {
        // Thirteen occupied rows and two empty ones: the window counts back from row 12, not row
        // 14, which gives rows 3 to 12.
        var text = string.Join("\n", Enumerable.Range(0, 13).Select(r => "R")) + "\n.\n.";
        var level = BoardText.Level(text);
        Assert.Equal(15, level.rows);
        Assert.Equal(13, level.GetNowRows());
        Assert.Equal(Enumerable.Range(3, 10), BubbleUtils.GetButtomBubble(level).Select(b => b.row));
        Assert.Equal(13, BubbleUtils.GetAllReduceBubble(level).Count);
    }
}
