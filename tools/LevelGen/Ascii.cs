using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>
/// Draws a level as hex rows for checking shapes by eye: a kind letter (R Y B G P C colours, M metal,
/// D diamond, H black hole, S snipe) and a mark: / two-colour, l lock, L double lock, m mucus, w water,
/// i ice, &gt; snipe target. Odd rows are drawn half a cell right.
/// </summary>
internal static class Ascii
{
    public static string Render(BubbleLevelCFG cfg)
    {
        var sb = new System.Text.StringBuilder();
        var rows = BubbleLayout.Decode(cfg.bubbleData);
        for (int r = 0; r < rows.Length; r++)
        {
            sb.Append(r.ToString(System.Globalization.CultureInfo.InvariantCulture).PadLeft(2)).Append(' ');
            if ((r & 1) == 1) sb.Append("  ");
            foreach (var cell in rows[r]) sb.Append(Cell(cell)).Append(' ');
            sb.Append('\n');
        }
        return sb.ToString();
    }

    public static string Cell(BubbleCellCFG cell)
    {
        if (cell.IsEmpty) return " . ";
        char kind = cell.type1 switch
        {
            BubbleBaseType.Red => 'R',
            BubbleBaseType.Yellow => 'Y',
            BubbleBaseType.Blue => 'B',
            BubbleBaseType.Green => 'G',
            BubbleBaseType.Purple => 'P',
            BubbleBaseType.Cyan => 'C',
            BubbleBaseType.Metal => 'M',
            BubbleBaseType.Diamond => 'D',
            BubbleBaseType.BlackHole => 'H',
            BubbleBaseType.Snipe => 'S',
            _ => '?',
        };
        char mark = cell.type4 switch
        {
            BubbleBaseType.Lock => 'l',
            BubbleBaseType.DoubleLock => 'L',
            BubbleBaseType.Mucus => 'm',
            BubbleBaseType.Water => 'w',
            BubbleBaseType.Ice => 'i',
            _ => (int)cell.type2 is >= 101 and <= 106 ? '/' : (int)cell.type2 is >= 107 and <= 112 ? '>' : ' ',
        };
        return " " + kind + mark;
    }
}
