using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>Picks the scripted first launcher colours: the colours a first shot can best use.</summary>
internal static class FirstColours
{
    /// <summary>Colours ranked by how many exposed bubbles of theirs sit in runs of two or more.</summary>
    public static List<BubbleBaseType> Ranked(Grid g, Func<int, int, bool>? where = null)
    {
        var score = new Dictionary<BubbleBaseType, int>();
        foreach (var (r, c) in g.FilledCells())
        {
            var k = g.Kind(r, c);
            if (!BubbleUtils.IsColor(k) || g.cells[r][c].type4 != 0 || (where != null && !where(r, c))) continue;
            var n = BubbleUtils.GetNeighbourPositions(r, c);
            bool exposed = new[] { n[4], n[5] }.Any(p => p.column >= 0 && p.column < Grid.Width(p.row) && !g.Filled(p.row, p.column));
            if (!exposed) continue;
            bool run = g.Neighbours(r, c).Any(p => g.Filled(p.r, p.c) && g.Kind(p.r, p.c) == k);
            score[k] = score.GetValueOrDefault(k) + (run ? 3 : 1);
        }
        return score.OrderByDescending(x => x.Value).ThenBy(x => (int)x.Key).Select(x => x.Key).ToList();
    }

    public static int[] For(int level, Grid g, BubbleBaseType[] palette)
    {
        var ranked = Ranked(g);
        foreach (var p in palette) if (!ranked.Contains(p)) ranked.Add(p);
        var best = ranked[0];
        var second = ranked.Count > 1 ? ranked[1] : best;
        switch (level)
        {
            case 1: return new[] { (int)BubbleBaseType.Red, (int)BubbleBaseType.Red, (int)second };
            // The swap tutorial: the better colour waits in the next slot.
            case 3: return new[] { (int)second, (int)best, (int)best };
            // The bank-shot tutorial: a colour found high on the sides.
            case 4:
                var side = Ranked(g, (r, c) => Math.Abs(Grid.X(r, c) - 5) >= 3.5);
                var s = side.Count > 0 ? side[0] : best;
                return new[] { (int)s, (int)best, (int)s };
            default: return new[] { (int)best, (int)second, (int)best };
        }
    }
}
