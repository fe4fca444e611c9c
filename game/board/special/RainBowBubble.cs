using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>The rainbow: clears the bottom bubbles of the colours around its cell, in waves.</summary>
public class RainBowBubble : ShootToolBubble
{
    public RainBowBubble() => toolType = ToolType.RainBow;

    /// <summary>The rainbow shows its waves' effects itself; it just goes back.</summary>
    public override void BoomBubble(int shootID, bool isShowEffect) => ReturnOnce();
}
