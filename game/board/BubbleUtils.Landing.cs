namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>The "no landing cell" result.</summary>
    public static readonly (int row, int column, Vector3 pos) NoLanding = (-1, -1, Vector3.Zero);

    /// <summary>
    /// The cell in which a shot settles after hitting the bubble in (row, column). caculatePos is the point as
    /// far beyond the hit point as the hit bubble's centre lies before it. The nearest candidate wins; on a
    /// tie the earlier one. Row -1 is never chosen; no candidate gives <see cref="NoLanding"/>.
    /// </summary>
    public static (int row, int column, Vector3 pos) CaculateBubbleShouldStayPos(
        Vector2 caculatePos, int row, int column, BubbleLevelInfo level, bool isLog)
    {
        level.CheackAutoAddRow(row);
        var candidates = GetEmeptyNeighbours(row, column, level);
        if (isLog) BoardLog.Debug(candidates.Count.ToString());
        float best = float.MaxValue;
        EmptyTileInfo? chosen = null;
        foreach (var t in candidates)
        {
            var p = GetBubbleWorldPos(t.row, t.column);
            float d = Vector2.Distance(caculatePos, new Vector2(p.X, p.Y));
            if (d < best && t.row >= 0)
            {
                chosen = t;
                best = d;
            }
        }
        if (chosen is not { } cell)
        {
            var there = level.GetTileBubble(row, column);
            BoardLog.Error("Row:" + row + "Cloumn:" + column + " candidates:" + candidates.Count
                + (there != null ? " id:" + there.BubbleID : ""));
            return NoLanding;
        }
        return (cell.row, cell.column, GetBubbleWorldPos(cell.row, cell.column));
    }

    /// <summary>
    /// The top-row cell in which a shot settles after hitting the top wall: the nearest empty cell of row 0,
    /// the later column on a tie. A full top row gives <see cref="NoLanding"/>.
    /// </summary>
    public static (int row, int column, Vector3 pos) CaculateBubbleShouldStayPos(Vector2 hitPointWorldPos, BubbleLevelInfo level)
    {
        float best = float.PositiveInfinity;
        int chosen = -1;
        for (int c = 0; c < columns; c++)
        {
            var p = GetBubbleWorldPos(0, c);
            float d = Vector2.Distance(hitPointWorldPos, new Vector2(p.X, p.Y));
            if (best >= d && level.GetTileBubble(0, c) == null)
            {
                chosen = c;
                best = d;
            }
        }
        if (chosen < 0) return NoLanding;
        return (0, chosen, GetBubbleWorldPos(0, chosen));
    }
}
