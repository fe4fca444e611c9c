using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

/// <summary>
/// Text notation for small boards in tests. One line per row; cells separated by spaces (odd rows may be
/// indented). A cell is "." (empty) or a kind letter R Y B G P C (colours), M metal, D diamond, H black hole,
/// S snipe; then optionally "/x" a two-colour partner or ">x" a snipe target (x a lower-case colour letter);
/// then optionally "+L" lock, "+LL" double lock, "+M" mucus, "+W" water, "+I" ice.
/// </summary>
internal static class BoardText
{
    public static BubbleLevelCFG Cfg(string text)
    {
        var rows = new List<IReadOnlyList<BubbleCellCFG>>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            rows.Add(line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Cell).ToArray());
        }
        return new BubbleLevelCFG { bubbleData = BubbleLayout.Encode(rows) };
    }

    public static BubbleLevelInfo Level(string text) => BubbleLevelInfo.FromConfig(Cfg(text));

    public static BubbleTileData At(BubbleLevelInfo level, int row, int column) =>
        (BubbleTileData)(level.GetTileBubble(row, column) ?? throw new InvalidOperationException($"No bubble at {row},{column}."));

    /// <summary>Places a plain bubble (a shot) in a cell, as the turn controller does when a shot lands.</summary>
    public static BubbleTileData Put(BubbleLevelInfo level, int row, int column, string cell)
    {
        var b = new BubbleTileData(Cell(cell), 1000 + row * 20 + column) { row = row, column = column };
        level.SetBubble(row, column, b);
        return b;
    }

    public static string Cells(IEnumerable<IBoardBubble> bubbles) => string.Join(" ", bubbles.Select(b => $"{b.row},{b.column}"));

    public static BubbleCellCFG Cell(string token)
    {
        if (token == ".") return default;
        var kind = Kind(token[0]);
        var second = BubbleBaseType.None;
        var overlay = BubbleBaseType.None;
        int i = 1;
        if (i < token.Length && (token[i] == '/' || token[i] == '>'))
        {
            var color = Kind(char.ToUpperInvariant(token[i + 1]));
            second = token[i] == '/' ? BubbleUtils.GetPartner(color) : (BubbleBaseType)(106 + (int)color);
            i += 2;
        }
        if (i < token.Length && token[i] == '+')
        {
            overlay = token[(i + 1)..] switch
            {
                "L" => BubbleBaseType.Lock,
                "LL" => BubbleBaseType.DoubleLock,
                "M" => BubbleBaseType.Mucus,
                "W" => BubbleBaseType.Water,
                "I" => BubbleBaseType.Ice,
                var o => throw new FormatException("Unknown overlay " + o),
            };
        }
        return new BubbleCellCFG(kind, second, BubbleBaseType.None, overlay);
    }

    private static BubbleBaseType Kind(char c) => c switch
    {
        'R' => BubbleBaseType.Red,
        'Y' => BubbleBaseType.Yellow,
        'B' => BubbleBaseType.Blue,
        'G' => BubbleBaseType.Green,
        'P' => BubbleBaseType.Purple,
        'C' => BubbleBaseType.Cyan,
        'M' => BubbleBaseType.Metal,
        'D' => BubbleBaseType.Diamond,
        'H' => BubbleBaseType.BlackHole,
        'S' => BubbleBaseType.Snipe,
        _ => throw new FormatException("Unknown kind " + c),
    };
}
