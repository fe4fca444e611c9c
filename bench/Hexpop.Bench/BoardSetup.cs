using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Bench;

/// <summary>
/// A decoded board with the shot a player would like best: the open cell under the field whose colour
/// group is largest. The model benchmarks all start from it.
/// </summary>
public sealed class BoardSetup
{
    public required BubbleLevelCFG Cfg { get; init; }
    public required BubbleLevelInfo Level { get; init; }
    public required BubbleTileData Shot { get; init; }

    /// <summary>The same board with the shot's group already removed, so something hangs loose.</summary>
    public required BubbleLevelInfo AfterPop { get; init; }

    public static BoardSetup For(string board)
    {
        var cfg = BenchLevels.ByName(board);
        var level = BubbleLevelInfo.FromConfig(cfg);
        var shot = BestShot(level);
        var after = BubbleLevelInfo.FromConfig(cfg);
        var copy = new BubbleTileData { BubbleID = shot.BubbleID, bubbleBaseType1 = shot.bubbleBaseType1, row = shot.row, column = shot.column };
        after.SetBubble(copy.row, copy.column, copy);
        var (_, all) = BubbleUtils.GetDisappearMatchers(after, copy, BubbleUtils.CheckMucusCanMatchBubble);
        if (all.Count >= 3)
            foreach (var b in all) after.SetBubble(b.row, b.column, null);
        return new BoardSetup { Cfg = cfg, Level = level, Shot = shot, AfterPop = after };
    }

    /// <summary>Places the shot in the board (left in place: the searches only read).</summary>
    private static BubbleTileData BestShot(BubbleLevelInfo level)
    {
        int depth = level.GetNowRows();
        BubbleTileData? best = null;
        int bestCount = -1;
        for (int r = 0; r <= depth; r++)
        {
            for (int c = 0; c < BubbleLevelInfo.RowWidth(r); c++)
            {
                if (level.GetTileBubble(r, c) != null) continue;
                var neighbours = BubbleUtils.GetNeighbourBubbles(level, r, c);
                foreach (var n in neighbours)
                {
                    if (!BubbleUtils.IsColor(n.bubbleBaseType1)) continue;
                    var probe = new BubbleTileData { BubbleID = 900000, bubbleBaseType1 = n.bubbleBaseType1, row = r, column = c };
                    level.SetBubble(r, c, probe);
                    int count = BubbleUtils.GetDisappearMatchers(level, probe, BubbleUtils.CheckMucusCanMatchBubble).all.Count;
                    level.SetBubble(r, c, null);
                    if (count > bestCount)
                    {
                        bestCount = count;
                        best = probe;
                    }
                }
            }
        }
        best ??= new BubbleTileData { BubbleID = 900000, bubbleBaseType1 = BubbleBaseType.Red, row = 0, column = 0 };
        level.SetBubble(best.row, best.column, best);
        return best;
    }
}
