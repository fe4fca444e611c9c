using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>The lightning: clears the row it lands in.</summary>
public class ThunderBubble : ShootToolBubble
{
    public ThunderBubble() => toolType = ToolType.Thunder;
}
