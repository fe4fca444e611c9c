using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

// The bubbles hold the running level as their controller: sprites, board space and the factory.
public partial class BubbleGame : IBubbleController
{
    public Sprite? GetBubbleSprite(BubbleBaseType type) => getBubbleSprite?.Invoke(type);

    public Vector2 WorldToBoard(Vector2 world) => WordldPosToBubblePos(world);

    public BubbleGameFactory? bubbleFactory => (factory as ComponentBubbleBridge)?.factory;

    public BubbleAni? ani => (factory as ComponentBubbleBridge)?.ani;
}
