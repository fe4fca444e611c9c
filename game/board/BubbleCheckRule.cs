namespace Hexpop.Game.Board;

/// <summary>Colour rule of the match search: does <paramref name="checkBubble"/> join the shot's group.</summary>
public delegate bool BubbleCheckRule(IBoardBubble shootBubble, IBoardBubble checkBubble);
