using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public partial class BubbleLevelInfo
{
    /// <summary>
    /// Fills the field from the configuration, row by row and left to right. <paramref name="make"/> turns a
    /// non-empty cell into a bubble (or null to leave the slot empty); row and column are set here.
    /// </summary>
    public void FillFromConfig(Func<int, int, BubbleCellCFG, IBoardBubble?> make)
    {
        for (int r = 0; r < rows; r++)
        {
            int w = RowWidth(r);
            for (int c = 0; c < w; c++)
            {
                var cell = GetCellCFG(r, c);
                if (cell.IsEmpty) continue;
                var b = make(r, c, cell);
                if (b == null) continue;
                SetBubble(r, c, b);
                b.row = r;
                b.column = c;
            }
        }
    }

    /// <summary>A field of plain data bubbles for the given level, numbered in fill order from 1.</summary>
    public static BubbleLevelInfo FromConfig(BubbleLevelCFG cfg)
    {
        var level = new BubbleLevelInfo();
        level.NewLevel(cfg);
        int id = 0;
        level.FillFromConfig((_, _, cell) => new BubbleTileData(cell, ++id));
        return level;
    }

    /// <summary>Every bubble of rows 0 .. rows-1, row by row, columns left to right.</summary>
    public List<IBoardBubble> GetAllBubbles()
    {
        var list = new List<IBoardBubble>();
        for (int r = 0; r < Tiles.Count && r < rows; r++)
            foreach (var b in Tiles[r])
                if (b != null) list.Add(b);
        return list;
    }
}
