namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>
    /// The six neighbour positions of a cell in their fixed order: upper left, upper right, left, right,
    /// lower left, lower right. Positions may lie outside the field.
    /// </summary>
    public static (int row, int column)[] GetNeighbourPositions(int row, int column)
    {
        int k = column + (row & 1);
        return new[]
        {
            (row - 1, k - 1), (row - 1, k),
            (row, column - 1), (row, column + 1),
            (row + 1, k - 1), (row + 1, k),
        };
    }

    public static List<IBoardBubble> GetNeighbourBubbles(IBoardBubble target, BubbleLevelInfo level) =>
        GetNeighbourBubbles(level, target.row, target.column);

    public static List<IBoardBubble> GetNeighbourBubbles(BubbleLevelInfo level, int row, int column)
    {
        var list = new List<IBoardBubble>(6);
        foreach (var (r, c) in GetNeighbourPositions(row, column))
        {
            var b = level.GetTileBubble(r, c);
            if (b != null) list.Add(b);
        }
        return list;
    }

    /// <summary>
    /// Landing candidates around a cell: the cell itself, then its neighbours in order, where the column is in
    /// its row and no bubble sits. Rows are not bounded here: row -1 and rows below the field are listed.
    /// </summary>
    public static List<EmptyTileInfo> GetEmeptyNeighbours(int row, int column, BubbleLevelInfo level)
    {
        var list = new List<EmptyTileInfo>(7);
        Probe(row, column);
        foreach (var (r, c) in GetNeighbourPositions(row, column)) Probe(r, c);
        return list;

        void Probe(int r, int c)
        {
            if (c < 0 || c >= BubbleLevelInfo.RowWidth(r)) return;
            if (level.GetTileBubble(r, c) != null) return;
            list.Add(EmptyTileInfo.GenerateEmptyTileInfo(r, c));
        }
    }
}
