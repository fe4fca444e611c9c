using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// What a hit does to a bubble's overlay: lock opens, double lock becomes lock, mucus and water wash off,
/// ice stays. Only a bubble without overlay, and no diamond, may go.
/// </summary>
public static class BubbleBuff
{
    public readonly record struct Step(BubbleBaseType overlayAfter, bool mayGo, bool isKnown);

    public static Step Hit(BubbleBaseType kind, BubbleBaseType overlay) => overlay switch
    {
        BubbleBaseType.None => new Step(BubbleBaseType.None, kind != BubbleBaseType.Diamond, true),
        BubbleBaseType.Lock => new Step(BubbleBaseType.None, false, true),
        BubbleBaseType.DoubleLock => new Step(BubbleBaseType.Lock, false, true),
        BubbleBaseType.Mucus => new Step(BubbleBaseType.None, false, true),
        BubbleBaseType.Water => new Step(BubbleBaseType.None, false, true),
        BubbleBaseType.Ice => new Step(BubbleBaseType.Ice, false, true),
        _ => new Step(overlay, false, false),
    };
}
