using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>
/// A pooled bubble as the board sees it: its number, its cell, its kind and layers, the circle aim rays
/// meet and the body it falls with.
/// </summary>
public abstract class BaseBubble : PoolCaCheElement, IBoardBubble, IComparer<BaseBubble>
{
    public const float DefaultRadius = 48.5f;

    public int BubbleID { get; protected set; }
    public int row { get; set; }
    public int column { get; set; }
    public CircleCollider2D? bubbleCollider2D;
    public Rigidbody2D? body;
    public float normalCircleRadies = DefaultRadius;
    public float checkCircleRadies = DefaultRadius;
    public IBubbleController? controller;
    public BubbleBaseType bubbleBaseType1 { get; set; }
    public BubbleBaseType bubbleBaseType2 { get; set; }
    public BubbleBaseType bubbleBaseType4 { get; set; }
    public Text? txt_Bubble, txt_Row;
    public Transform? rect;
    public Image? img_BubbleSprite1, img_BubbleSprite2, img_BubbleSprite4;
    public Image? img_BubbleSpriteEffect;

    /// <summary>Orders by number; the same number compares equal, so sorting with it is well defined.</summary>
    public int Compare(BaseBubble? x, BaseBubble? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        return x.BubbleID.CompareTo(y.BubbleID);
    }

    public virtual void Init() { }

    public abstract void SetLight(bool f);

    public virtual void FallBall() { }

    public override void InPool(float delayTime)
    {
        if (!isInPoo)
        {
            if (body is not null)
            {
                body.gravityScale = 0f;
                body.velocity = Vector2.Zero;
            }
            transform.localRotation = 0f;
        }
        base.InPool(delayTime);
    }

    public void SetNormalCircleRadies()
    {
        if (bubbleCollider2D is not null) bubbleCollider2D.radius = normalCircleRadies;
    }

    public void SetCheckCircleRadies()
    {
        if (bubbleCollider2D is not null) bubbleCollider2D.radius = checkCircleRadies;
    }

    public void SetColiderEnable(bool isEnable)
    {
        if (bubbleCollider2D is not null) bubbleCollider2D.enabled = isEnable;
    }
}
