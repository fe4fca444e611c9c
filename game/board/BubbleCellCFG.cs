using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>The four layout values of one cell: kind, second layer, the unused third value and the overlay.</summary>
public readonly record struct BubbleCellCFG(BubbleBaseType type1, BubbleBaseType type2, BubbleBaseType type3, BubbleBaseType type4)
{
    public bool IsEmpty => type1 == BubbleBaseType.None;
}
