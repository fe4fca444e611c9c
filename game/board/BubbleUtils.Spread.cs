using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>
    /// One target per source at most: the first of its left, right, upper left, upper right, lower left and
    /// lower right neighbours that has a colour kind and is a candidate. Two sources may name one target.
    /// </summary>
    public static List<IBoardBubble> GetSpreadBubble2(List<IBoardBubble> allCanChooseBubble, List<IBoardBubble> setBubble, BubbleLevelInfo level)
    {
        var candidates = new HashSet<IBoardBubble>(allCanChooseBubble, ReferenceEqualityComparer.Instance);
        var result = new List<IBoardBubble>();
        foreach (var source in setBubble)
        {
            var n = GetNeighbourPositions(source.row, source.column);
            foreach (var (r, c) in new[] { n[2], n[3], n[0], n[1], n[4], n[5] })
            {
                var b = level.GetTileBubble(r, c);
                if (b == null || !IsColor(b.bubbleBaseType1) || !candidates.Contains(b)) continue;
                result.Add(b);
                break;
            }
        }
        return result;
    }

    /// <summary>
    /// The end-of-turn spread without a match: water and ice sources among the bottom rows, and the targets
    /// each reaches among the bottom-row bubbles that carry neither. A bubble named by both ends as ice.
    /// Ice never spreads into the top row: an iced top-row bubble could never leave and the level could never
    /// be won.
    /// </summary>
    public static BubbleSpread GetTurnSpread(BubbleLevelInfo level)
    {
        var bottom = GetButtomBubble(level);
        var water = bottom.Where(b => b.bubbleBaseType4 == BubbleBaseType.Water).ToList();
        var ice = bottom.Where(b => b.bubbleBaseType4 == BubbleBaseType.Ice).ToList();
        var candidates = bottom.Where(b => b.bubbleBaseType4 != BubbleBaseType.Water && b.bubbleBaseType4 != BubbleBaseType.Ice).ToList();
        return new BubbleSpread(
            water.Count > 0, GetSpreadBubble2(candidates, water, level),
            ice.Count > 0, GetSpreadBubble2(candidates.Where(b => b.row > 0).ToList(), ice, level));
    }
}
