using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// The field of the running level: rows of cell slots hanging from the top wall. Even rows hold 11 cells,
/// odd rows 10 shifted half a cell right. Rows are only ever added at the bottom during a level.
/// </summary>
public partial class BubbleLevelInfo
{
    public int rows;
    public int columns;
    public float rowOffset;
    public float tileWidth;
    public float tileHeight;
    public float tileHeightOffset;
    public float tileWidthOffset;
    public BubbleLevelCFG? nowCFG;
    public int[] bubbleConfig = Array.Empty<int>();
    public List<List<IBoardBubble?>> Tiles = new();

    public BubbleLevelInfo()
    {
        columns = BubbleUtils.columns;
        tileWidth = BubbleUtils.tileWidth;
        tileHeight = BubbleUtils.tileHeight;
        tileHeightOffset = BubbleUtils.tileHeightOffset;
        tileWidthOffset = BubbleUtils.tileWidthOffset;
    }

    public void Init() { }

    /// <summary>Clears the field (every bubble back to its pool) and lays out empty rows for the level.</summary>
    public void NewLevel(BubbleLevelCFG cfg)
    {
        nowCFG = cfg;
        foreach (var line in Tiles)
        {
            for (int c = 0; c < line.Count; c++)
            {
                line[c]?.InPool(0f);
                line[c] = null;
            }
        }
        Tiles.Clear();
        bubbleConfig = cfg.bubbleData ?? Array.Empty<int>();
        rows = bubbleConfig.Length / BubbleUtils.RowInts;
        for (int r = 0; r < rows; r++) Tiles.Add(NewRow(r));
        SetRadiusState(false);
    }

    /// <summary>Row width: 11 on even rows, 10 on odd rows (row -1 is odd).</summary>
    public static int RowWidth(int row) => BubbleUtils.columns - (row & 1);

    public int GetBubbleCFG(int index)
    {
        if (index < 0 || index >= bubbleConfig.Length)
        {
            BoardLog.Error("Rows2:" + rows);
            BoardLog.Error(index + "///////////////");
            return 0;
        }
        return bubbleConfig[index];
    }

    /// <summary>The layout values of cell (row, column) of the current configuration.</summary>
    public BubbleCellCFG GetCellCFG(int row, int column)
    {
        int i = BubbleUtils.GetBubbleStartIndex(row, column);
        return new BubbleCellCFG(
            (BubbleBaseType)GetBubbleCFG(i),
            (BubbleBaseType)GetBubbleCFG(i + 1),
            (BubbleBaseType)GetBubbleCFG(i + 22),
            (BubbleBaseType)GetBubbleCFG(i + 23));
    }

    public Vector3 GetTileAnchorPos(int row, int column)
    {
        rowOffset = (row & 1) == 1 ? tileWidth / 2f : 0f;
        var p = BubbleUtils.GetBubbleBoardPos(row, column);
        return new Vector3(p.X, p.Y, 0f);
    }

    public IBoardBubble? GetTileBubble(int row, int column)
    {
        if (row < 0 || column < 0 || row >= rows || row >= Tiles.Count || column >= RowWidth(row)) return null;
        return Tiles[row][column];
    }

    /// <summary>The slot's bubble as the caller's own bubble type (null when empty or of another type).</summary>
    public T? GetTileBubble<T>(int row, int column) where T : class, IBoardBubble => GetTileBubble(row, column) as T;

    public void SetBubble(int row, int column, IBoardBubble? b)
    {
        if (row < 0 || row > Tiles.Count || column < 0 || column >= RowWidth(row))
        {
            BoardLog.Error("Error!!!!");
            BoardLog.Error(row + " " + column);
            return;
        }
        if (row == Tiles.Count) AddBottomRow();
        Tiles[row][column] = b;
    }

    public void AddBottomRow()
    {
        Tiles.Add(NewRow(Tiles.Count));
        rows = Tiles.Count;
    }

    public void CheackAutoAddRow(int setRow)
    {
        while (Tiles.Count < setRow) AddBottomRow();
    }

    public int GetNowRows()
    {
        for (int r = Tiles.Count - 1; r >= 0; r--)
        {
            foreach (var b in Tiles[r])
                if (b != null) return r + 1;
        }
        return 0;
    }

    /// <summary>Clearable bubbles (true): everything but metal, diamond, black hole and snipe.</summary>
    public int GetBubbleCount(bool isCanDisAppear = true)
    {
        int n = 0;
        foreach (var line in Tiles)
            foreach (var b in line)
                if (b != null && (!isCanDisAppear || BubbleUtils.IsClearableKind(b.bubbleBaseType1))) n++;
        return n;
    }

    public void SetRadiusState(bool isShooting)
    {
        foreach (var line in Tiles)
            foreach (var b in line)
            {
                if (b == null) continue;
                if (isShooting) b.SetCheckCircleRadies();
                else b.SetNormalCircleRadies();
            }
    }

    public List<List<IBoardBubble?>> GetTiles() => Tiles;

    public bool IsValidTile(int row, int column) => column >= 0 && column < RowWidth(row);

    public override string ToString()
    {
        var sb = new System.Text.StringBuilder();
        foreach (var line in Tiles)
        {
            foreach (var b in line) sb.Append(b == null ? 'O' : 'X');
            sb.Append('\n');
        }
        return sb.ToString();
    }

    private static List<IBoardBubble?> NewRow(int row)
    {
        int w = RowWidth(row);
        var line = new List<IBoardBubble?>(w);
        for (int c = 0; c < w; c++) line.Add(null);
        return line;
    }
}
