namespace Hexpop.Game.Board;

/// <summary>
/// Orders bubbles by cell (row, then column), then by number: a proper total order where equal means 0,
/// so sorting never throws or shuffles. Use it wherever board bubbles are sorted.
/// </summary>
public sealed class BubbleCellComparer : IComparer<IBoardBubble>
{
    public static readonly BubbleCellComparer Instance = new();

    public int Compare(IBoardBubble? x, IBoardBubble? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        int c = x.row.CompareTo(y.row);
        if (c != 0) return c;
        c = x.column.CompareTo(y.column);
        return c != 0 ? c : x.BubbleID.CompareTo(y.BubbleID);
    }
}
