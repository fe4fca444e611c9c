using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>A level being authored: which cells are filled and what each holds.</summary>
internal sealed class Grid
{
    public readonly int rows;
    public readonly BubbleCellCFG[][] cells;

    public Grid(int rows)
    {
        this.rows = rows;
        cells = new BubbleCellCFG[rows][];
        for (int r = 0; r < rows; r++) cells[r] = new BubbleCellCFG[BubbleLevelInfo.RowWidth(r)];
    }

    public static int Width(int r) => BubbleLevelInfo.RowWidth(r);

    public bool In(int r, int c) => r >= 0 && r < rows && c >= 0 && c < Width(r);

    public bool Filled(int r, int c) => In(r, c) && !cells[r][c].IsEmpty;

    public BubbleBaseType Kind(int r, int c) => cells[r][c].type1;

    public void Set(int r, int c, BubbleCellCFG cell) => cells[r][c] = cell;

    public void SetKind(int r, int c, BubbleBaseType t) => cells[r][c] = new BubbleCellCFG(t, BubbleBaseType.None, BubbleBaseType.None, BubbleBaseType.None);

    /// <summary>Horizontal position in column units (odd rows sit half a column right).</summary>
    public static double X(int r, int c) => c + 0.5 * (r & 1);

    /// <summary>Vertical position in column units (rows are 84/96 of a column apart).</summary>
    public static double Y(int r) => r * 0.875;

    /// <summary>The mirror cell about the board's vertical centre line.</summary>
    public static int Mirror(int r, int c) => Width(r) - 1 - c;

    public IEnumerable<(int r, int c)> All()
    {
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < Width(r); c++)
                yield return (r, c);
    }

    public IEnumerable<(int r, int c)> FilledCells() => All().Where(p => Filled(p.r, p.c));

    public IEnumerable<(int r, int c)> Neighbours(int r, int c) =>
        BubbleUtils.GetNeighbourPositions(r, c).Where(p => In(p.row, p.column)).Select(p => (p.row, p.column));

    /// <summary>Lowest filled row + 1.</summary>
    public int Depth()
    {
        for (int r = rows - 1; r >= 0; r--)
            for (int c = 0; c < Width(r); c++)
                if (Filled(r, c)) return r + 1;
        return 0;
    }

    public int[] Encode()
    {
        int depth = Depth();
        return BubbleLayout.Encode(cells.Take(depth).Select(r => (IReadOnlyList<BubbleCellCFG>)r).ToArray());
    }

    public int Count(Func<BubbleCellCFG, bool> pred) => FilledCells().Count(p => pred(cells[p.r][p.c]));
}
