using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>The bomb: clears everything within two steps of its cell.</summary>
public class BombBubble : ShootToolBubble
{
    public BombBubble() => toolType = ToolType.Bomb;
}
