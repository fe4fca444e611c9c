namespace Hexpop.Game.Board;

/// <summary>
/// What the end-of-turn spread does: whether water (sound 30) and ice (sound 12) sources exist and which
/// bubbles each turns. Apply the water targets first, then the ice targets.
/// </summary>
public sealed record BubbleSpread(bool hasWater, List<IBoardBubble> waterTargets, bool hasIce, List<IBoardBubble> iceTargets);
