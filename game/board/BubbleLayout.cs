using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>Reads and writes level layouts: 44 integers per board row, cells at 44r + (r &amp; 1) + 2c.</summary>
public static class BubbleLayout
{
    public static int RowCount(int[]? data) => (data?.Length ?? 0) / BubbleUtils.RowInts;

    /// <summary>The cells of every whole row; a trailing partial row is ignored.</summary>
    public static BubbleCellCFG[][] Decode(int[]? data)
    {
        int n = RowCount(data);
        var rows = new BubbleCellCFG[n][];
        for (int r = 0; r < n; r++)
        {
            rows[r] = new BubbleCellCFG[BubbleLevelInfo.RowWidth(r)];
            for (int c = 0; c < rows[r].Length; c++) rows[r][c] = ReadCell(data!, r, c);
        }
        return rows;
    }

    public static BubbleCellCFG ReadCell(int[] data, int row, int column)
    {
        int i = BubbleUtils.GetBubbleStartIndex(row, column);
        return new BubbleCellCFG((BubbleBaseType)data[i], (BubbleBaseType)data[i + 1],
            (BubbleBaseType)data[i + 22], (BubbleBaseType)data[i + 23]);
    }

    /// <summary>Encodes rows of cells; row r must hold at most 11 - (r &amp; 1) cells (missing ones stay empty).</summary>
    public static int[] Encode(IReadOnlyList<IReadOnlyList<BubbleCellCFG>> rows)
    {
        var data = new int[rows.Count * BubbleUtils.RowInts];
        for (int r = 0; r < rows.Count; r++)
        {
            if (rows[r].Count > BubbleLevelInfo.RowWidth(r))
                throw new ArgumentException($"Row {r} holds {rows[r].Count} cells, more than {BubbleLevelInfo.RowWidth(r)}.");
            for (int c = 0; c < rows[r].Count; c++)
            {
                int i = BubbleUtils.GetBubbleStartIndex(r, c);
                var cell = rows[r][c];
                data[i] = (int)cell.type1;
                data[i + 1] = (int)cell.type2;
                data[i + 22] = (int)cell.type3;
                data[i + 23] = (int)cell.type4;
            }
        }
        return data;
    }
}
