using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// A board bubble with a collider and nothing to draw but a tinted square: what the level needs to play
/// headless (tests, the level bot) and until the pooled bubble components stand in for it.
/// </summary>
public sealed class HeadlessBubble : Component, IBoardBubble
{
    public const float NormalRadius = 48f;
    public const float ShootingRadius = 44f;

    public int id;
    public BubbleBaseType type1;
    public BubbleBaseType type2;
    public BubbleBaseType type4;
    public bool inPool;
    public bool lit;
    public bool guide;
    public CircleCollider2D? circle;
    public Image? image;
    internal HeadlessBubbleBridge? owner;

    public int BubbleID => id;
    public int row { get; set; } = -1;
    public int column { get; set; } = -1;
    public BubbleBaseType bubbleBaseType1 => type1;
    public BubbleBaseType bubbleBaseType2 => type2;
    public BubbleBaseType bubbleBaseType4 => type4;

    public void InPool(float delayTime)
    {
        if (inPool) return;
        owner?.Return(this);
    }

    public void SetNormalCircleRadies()
    {
        if (circle != null) circle.radius = NormalRadius;
    }

    public void SetCheckCircleRadies()
    {
        if (circle != null) circle.radius = ShootingRadius;
    }

    public override string ToString() => $"{type1}@{row},{column}";
}
