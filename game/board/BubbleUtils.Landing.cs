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
        var (r, c) = ChooseLandingNextTo(level, row, column, caculatePos, out int candidates);
        if (isLog) BoardLog.Debug(candidates.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (r < 0)
        {
            var there = level.GetTileBubble(row, column);
            BoardLog.Error("Row:" + row + "Cloumn:" + column + " candidates:" + candidates
                + (there != null ? " id:" + there.BubbleID : ""));
            return NoLanding;
        }
        return (r, c, GetBubbleWorldPos(r, c));
    }

    /// <summary>
    /// The top-row cell in which a shot settles after hitting the top wall: the nearest empty cell of row 0,
    /// the later column on a tie. A full top row gives <see cref="NoLanding"/>.
    /// </summary>
    public static (int row, int column, Vector3 pos) CaculateBubbleShouldStayPos(Vector2 hitPointWorldPos, BubbleLevelInfo level)
    {
        int chosen = ChooseLandingAtTop(level, hitPointWorldPos);
        if (chosen < 0) return NoLanding;
        return (0, chosen, GetBubbleWorldPos(0, chosen));
    }

    /// <summary>
    /// The landing rule next to a hit bubble, in board coordinates and without allocating (the aim runs it
    /// on every trace): the candidates of <see cref="GetEmeptyNeighbours"/> in its order, the nearest to
    /// <paramref name="caculatePos"/> winning, the earlier on a tie, row -1 never. (-1, -1) when none.
    /// <paramref name="candidates"/> counts the free cells listed, row -1 included.
    /// </summary>
    public static (int row, int column) ChooseLandingNextTo(BubbleLevelInfo level, int row, int column, Vector2 caculatePos, out int candidates)
    {
        var pick = new LandingPick(caculatePos);
        int k = column + (row & 1);
        pick.Consider(level, row, column);
        pick.Consider(level, row - 1, k - 1);
        pick.Consider(level, row - 1, k);
        pick.Consider(level, row, column - 1);
        pick.Consider(level, row, column + 1);
        pick.Consider(level, row + 1, k - 1);
        pick.Consider(level, row + 1, k);
        candidates = pick.candidates;
        return pick.chosen;
    }

    /// <summary>The landing rule at the top wall, in board coordinates: the nearest empty row 0 cell, the later column on a tie; -1 when full.</summary>
    public static int ChooseLandingAtTop(BubbleLevelInfo level, Vector2 hitPos)
    {
        float best = float.PositiveInfinity;
        int chosen = -1;
        for (int c = 0; c < columns; c++)
        {
            float d = Vector2.Distance(hitPos, GetBubbleBoardPos(0, c));
            if (best >= d && level.GetTileBubble(0, c) == null)
            {
                chosen = c;
                best = d;
            }
        }
        return chosen;
    }

    private struct LandingPick
    {
        private readonly Vector2 target;
        private float best;
        public (int row, int column) chosen;
        public int candidates;

        public LandingPick(Vector2 target)
        {
            this.target = target;
            best = float.MaxValue;
            chosen = (-1, -1);
            candidates = 0;
        }

        public void Consider(BubbleLevelInfo level, int r, int c)
        {
            if (c < 0 || c >= BubbleLevelInfo.RowWidth(r) || level.GetTileBubble(r, c) != null) return;
            candidates++;
            if (r < 0) return;
            float d = Vector2.Distance(target, GetBubbleBoardPos(r, c));
            if (d < best)
            {
                best = d;
                chosen = (r, c);
            }
        }
    }
}
