using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// What the board model needs from a bubble sitting in a cell. The pooled bubble component implements it;
/// <see cref="BubbleTileData"/> is the plain version used by tools, tests and headless checks.
/// </summary>
public interface IBoardBubble
{
    int BubbleID { get; }
    int row { get; set; }
    int column { get; set; }
    /// <summary>Kind (layout type1).</summary>
    BubbleBaseType bubbleBaseType1 { get; }
    /// <summary>Second layer (layout type2): a two-colour partner or a snipe target.</summary>
    BubbleBaseType bubbleBaseType2 { get; }
    /// <summary>Overlay (layout type4).</summary>
    BubbleBaseType bubbleBaseType4 { get; }
    /// <summary>Hands the bubble back to its pool after the delay.</summary>
    void InPool(float delayTime);
    void SetNormalCircleRadies();
    void SetCheckCircleRadies();
}
