using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>b joins the shot's group: same kind, or the shot's colour as b's two-colour partner.</summary>
    public static bool CheckIsMatchBubble(IBoardBubble shootBubble, IBoardBubble checkBubble)
    {
        var t = shootBubble.bubbleBaseType1;
        if (checkBubble.bubbleBaseType1 == t) return true;
        return IsColor(t) && checkBubble.bubbleBaseType2 == GetPartner(t);
    }

    /// <summary>As <see cref="CheckIsMatchBubble"/>, but a bubble under mucus never matches.</summary>
    public static bool CheckMucusCanMatchBubble(IBoardBubble shootBubble, IBoardBubble checkBubble) =>
        checkBubble.bubbleBaseType4 != BubbleBaseType.Mucus && CheckIsMatchBubble(shootBubble, checkBubble);

    /// <summary>
    /// The shot's group in pop rings: ring 0 the shot, ring k the partners of ring k-1 not yet taken. The last
    /// stored ring is always empty. A shot whose only possible first links are under mucus keeps ring 0 alone.
    /// </summary>
    public static (Dictionary<int, List<IBoardBubble>> rings, List<IBoardBubble> all) GetDisappearMatchers(
        BubbleLevelInfo level, IBoardBubble bubble, BubbleCheckRule rule)
    {
        var all = new List<IBoardBubble> { bubble };
        var taken = new HashSet<IBoardBubble>(ReferenceEqualityComparer.Instance) { bubble };
        var rings = new Dictionary<int, List<IBoardBubble>> { [0] = new List<IBoardBubble> { bubble } };

        var first = GetNeighbourBubbles(bubble, level);
        if (first.Any(n => n.bubbleBaseType4 == BubbleBaseType.Mucus)
            && !first.Any(n => CheckMucusCanMatchBubble(bubble, n)))
            return (rings, all);

        var current = rings[0];
        for (int k = 1; ; k++)
        {
            var seen = new HashSet<IBoardBubble>(ReferenceEqualityComparer.Instance);
            var ring = new List<IBoardBubble>();
            foreach (var member in current)
            {
                foreach (var n in GetNeighbourBubbles(member, level))
                {
                    if (!seen.Add(n) || taken.Contains(n) || !rule(bubble, n)) continue;
                    taken.Add(n);
                    ring.Add(n);
                    all.Add(n);
                }
            }
            rings[k] = ring;
            if (ring.Count == 0) return (rings, all);
            current = ring;
        }
    }

    /// <summary>Counts for the pop score: no overlay, and a kind that is neither empty nor a diamond.</summary>
    public static bool GetBubbleIsCanOnceDisAppear(IBoardBubble b) =>
        b.bubbleBaseType4 == BubbleBaseType.None && b.bubbleBaseType1 != BubbleBaseType.None
        && b.bubbleBaseType1 != BubbleBaseType.Diamond;

    /// <summary>Removes from arr, in place, every bubble contained in visited, keeping the order of the rest.</summary>
    public static void Exclusive(List<IBoardBubble> arr, ICollection<IBoardBubble> visited)
    {
        var set = new HashSet<IBoardBubble>(visited, ReferenceEqualityComparer.Instance);
        arr.RemoveAll(set.Contains);
    }
}
