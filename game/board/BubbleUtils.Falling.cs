namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>
    /// Every bubble no longer held by the top row through a chain of occupied neighbouring cells (any kind or
    /// overlay connects), in field order. The walk is iterative, so deep boards cannot overflow the stack.
    /// </summary>
    public static List<IBoardBubble> GetFallingBubbles(BubbleLevelInfo level)
    {
        var held = new HashSet<IBoardBubble>(ReferenceEqualityComparer.Instance);
        var stack = new Stack<IBoardBubble>();
        for (int c = 0; c < columns; c++)
        {
            var top = level.GetTileBubble(0, c);
            if (top != null && held.Add(top)) stack.Push(top);
        }
        while (stack.Count > 0)
        {
            var b = stack.Pop();
            foreach (var n in GetNeighbourBubbles(b, level))
                if (held.Add(n)) stack.Push(n);
        }
        var falling = GetAllBubbles(level);
        falling.RemoveAll(held.Contains);
        return falling;
    }

    public static List<IBoardBubble> GetAllBubbles(BubbleLevelInfo level) => level.GetAllBubbles();
}
