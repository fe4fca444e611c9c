using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>The bomb, then every bubble within two steps of it, ice excluded.</summary>
    public static List<IBoardBubble> GetBombMatches(BubbleLevelInfo level, IBoardBubble bomb)
    {
        var list = new List<IBoardBubble> { bomb };
        list.AddRange(PreGetBombMatches(level, bomb.row, bomb.column));
        return list;
    }

    /// <summary>The 18 cells within two steps of (row, column) in their probe order, ice excluded.</summary>
    public static List<IBoardBubble> PreGetBombMatches(BubbleLevelInfo level, int row, int column)
    {
        int odd = row & 1;
        var cells = new List<(int, int)>(18)
        {
            (row, column - 1), (row, column - 2), (row, column + 1), (row, column + 2),
        };
        for (int c = column - 2 + odd; c <= column + 1 + odd; c++) cells.Add((row - 1, c));
        for (int c = column - 1; c <= column + 1; c++) cells.Add((row - 2, c));
        for (int c = column - 2 + odd; c <= column + 1 + odd; c++) cells.Add((row + 1, c));
        for (int c = column - 1; c <= column + 1; c++) cells.Add((row + 2, c));
        return Collect(level, cells);
    }

    /// <summary>The lightning, then every other bubble of its row from column 0, ice excluded.</summary>
    public static List<IBoardBubble> GetThunderMatches(BubbleLevelInfo level, IBoardBubble thunder)
    {
        var list = new List<IBoardBubble> { thunder };
        foreach (var b in PreGetThunderMatches(level, thunder.row, thunder.column))
            if (!ReferenceEquals(b, thunder)) list.Add(b);
        return list;
    }

    /// <summary>Every bubble of the row from column 0 (the lightning too when it is placed), ice excluded.</summary>
    public static List<IBoardBubble> PreGetThunderMatches(BubbleLevelInfo level, int row, int column)
    {
        var cells = new List<(int, int)>(columns);
        for (int c = 0; c < BubbleLevelInfo.RowWidth(row); c++) cells.Add((row, c));
        return Collect(level, cells);
    }

    /// <summary>The rainbow's reach, then the rainbow itself.</summary>
    public static List<IBoardBubble> GetRainBowMatches(BubbleLevelInfo level, IBoardBubble rainbow)
    {
        var list = PreGetRainBowMatches(level, rainbow.row, rainbow.column);
        list.RemoveAll(b => ReferenceEquals(b, rainbow));
        list.Add(rainbow);
        return list;
    }

    /// <summary>
    /// Every bottom-row bubble having one of the colours of the cell's neighbours (through kind or partner),
    /// ice excluded; the bubble in the cell itself is not listed.
    /// </summary>
    public static List<IBoardBubble> PreGetRainBowMatches(BubbleLevelInfo level, int row, int column)
    {
        var colours = new List<BubbleBaseType>();
        foreach (var n in GetNeighbourBubbles(level, row, column))
        {
            for (var k = BubbleBaseType.Red; k <= BubbleBaseType.Cyan; k++)
            {
                if (!HasColor(n, k) || colours.Contains(k)) continue;
                colours.Add(k);
                colours.Add(GetPartner(k));
            }
        }
        var list = new List<IBoardBubble>();
        if (colours.Count == 0) return list;
        var self = level.GetTileBubble(row, column);
        foreach (var b in GetButtomBubble(level))
        {
            if (ReferenceEquals(b, self) || b.bubbleBaseType4 == BubbleBaseType.Ice) continue;
            if (colours.Contains(b.bubbleBaseType1) || colours.Contains(b.bubbleBaseType2)) list.Add(b);
        }
        return list;
    }

    private static List<IBoardBubble> Collect(BubbleLevelInfo level, List<(int row, int column)> cells)
    {
        var list = new List<IBoardBubble>(cells.Count);
        foreach (var (r, c) in cells)
        {
            var b = level.GetTileBubble(r, c);
            if (b != null && b.bubbleBaseType4 != BubbleBaseType.Ice) list.Add(b);
        }
        return list;
    }
}
