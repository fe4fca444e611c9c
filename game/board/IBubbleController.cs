using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// What a bubble asks of the running level: the sprite of a kind, the world-to-board conversion of its
/// flight, and the factory its effects come from.
/// </summary>
public interface IBubbleController
{
    Sprite? GetBubbleSprite(BubbleBaseType type);

    /// <summary>A world point in board coordinates (top-left of the board container, y up, design pixels).</summary>
    Vector2 WorldToBoard(Vector2 world);

    BubbleGameFactory? bubbleFactory { get; }
}
