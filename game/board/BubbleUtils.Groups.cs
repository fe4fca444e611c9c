using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>
    /// The shot's group by flood fill, without rings. When a member carries mucus and the group holds more
    /// than two, the group stands only if some neighbour of the shot without mucus matches; else the shot alone.
    /// </summary>
    public static List<IBoardBubble> GetDisAppearMatches(BubbleLevelInfo level, IBoardBubble bubble, BubbleCheckRule rule)
    {
        var group = CaculateGetMatches(level, bubble, rule);
        if (group.Count > 2 && group.Any(b => b.bubbleBaseType4 == BubbleBaseType.Mucus)
            && !GetNeighbourBubbles(bubble, level).Any(n => n.bubbleBaseType4 != BubbleBaseType.Mucus && CheckIsMatchBubble(bubble, n)))
            return new List<IBoardBubble> { bubble };
        return group;
    }

    /// <summary>Flood fill from the shot that also enters mucus bubbles (the rule decides what joins).</summary>
    public static List<IBoardBubble> CaculateGetMatchesWithMucus(BubbleLevelInfo level, IBoardBubble bubble, BubbleCheckRule rule) =>
        CaculateGetMatches(level, bubble, rule);

    /// <summary>Iterative flood fill over the neighbours that pass the rule, the shot first.</summary>
    public static List<IBoardBubble> CaculateGetMatches(BubbleLevelInfo level, IBoardBubble shot, BubbleCheckRule rule)
    {
        var found = new List<IBoardBubble> { shot };
        var seen = new HashSet<IBoardBubble>(ReferenceEqualityComparer.Instance) { shot };
        var stack = new Stack<IBoardBubble>();
        stack.Push(shot);
        while (stack.Count > 0)
        {
            foreach (var n in GetNeighbourBubbles(stack.Pop(), level))
            {
                if (seen.Contains(n) || !rule(shot, n)) continue;
                seen.Add(n);
                found.Add(n);
                stack.Push(n);
            }
        }
        return found;
    }

    /// <summary>Every bubble whose overlay is the given one, in field order.</summary>
    public static List<IBoardBubble> GetNowExist(BubbleLevelInfo level, BubbleBaseType type) =>
        level.GetAllBubbles().Where(b => b.bubbleBaseType4 == type).ToList();

    /// <summary>The colour bubbles next to any bubble with the given overlay, those bubbles themselves excluded.</summary>
    public static List<IBoardBubble> GetSpreadBubble(BubbleLevelInfo level, BubbleBaseType type)
    {
        var sources = GetNowExist(level, type);
        var own = new HashSet<IBoardBubble>(sources, ReferenceEqualityComparer.Instance);
        var seen = new HashSet<IBoardBubble>(ReferenceEqualityComparer.Instance);
        var result = new List<IBoardBubble>();
        foreach (var s in sources)
            foreach (var n in GetNeighbourBubbles(s, level))
                if (!own.Contains(n) && IsColor(n.bubbleBaseType1) && seen.Add(n)) result.Add(n);
        return result;
    }
}
