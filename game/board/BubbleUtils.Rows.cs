namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>Rows counted as the bottom of the board: the lowest ten occupied ones.</summary>
    public const int BottomRowCount = 10;

    /// <summary>Bubbles of rows max(0, n-10) .. n-1, n the occupied depth; row by row, left to right.</summary>
    public static List<IBoardBubble> GetButtomBubble(BubbleLevelInfo level)
    {
        int n = level.GetNowRows();
        return RowsBubbles(level, Math.Max(0, n - BottomRowCount), n);
    }

    /// <summary>Every bubble of the occupied rows 0 .. n-1.</summary>
    public static List<IBoardBubble> GetAllReduceBubble(BubbleLevelInfo level) => RowsBubbles(level, 0, level.GetNowRows());

    /// <summary>The board is won when no clearable bubble is left.</summary>
    public static bool CheckIsWin(BubbleLevelInfo level) => level.GetBubbleCount(true) == 0;

    private static List<IBoardBubble> RowsBubbles(BubbleLevelInfo level, int from, int to)
    {
        var list = new List<IBoardBubble>();
        for (int r = from; r < to && r < level.Tiles.Count; r++)
            foreach (var b in level.Tiles[r])
                if (b != null) list.Add(b);
        return list;
    }
}
