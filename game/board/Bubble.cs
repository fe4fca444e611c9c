using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Board;

/// <summary>
/// A board or launcher bubble: three image layers (kind, second layer, overlay) and a highlight, a
/// collision circle and a falling body. It flies, snaps into its cell, pops, falls, shakes, and lets its
/// overlay react to hits. Taken from and returned to its pool by the factory and the board.
/// </summary>
public partial class Bubble : BaseBubble
{
    public const float shakeLimit = 1.0f;
    public const string BubbleLayer = "Bubble";

    public float bubbleMoveSpeed = 4600f;
    public Transform? rect_Contain;
    public BubbleLock? lockEffect;
    public BubbleTrail? bubbleTrail;
    public bool isSetID;
    public Tween? tween;
    public ShootInfo? shootInfo;
    public Action<bool>? onShootFinish;
    public int targetRow = -1, targetColumn = -1;
    public Vector2 shootEndPos;
    public bool isShoot;
    public Tween? rotateTween;
    public double lastShakeTime = -1;
    public Sequence? boomSeq;
    public GameObject? obj_NewGuideEffect;

    /// <summary>Stands in for the animator that plays the six shake animations.</summary>
    public AnimationPlayer? animator;

    /// <summary>
    /// Numbers the bubble once: false the first time, true (nothing changed) for a bubble that already has
    /// its number, so the factory can take its own number back.
    /// </summary>
    public bool SetBubbleID(int id)
    {
        if (isSetID) return true;
        isSetID = true;
        BubbleID = id;
        gameObject.name = "Bubble_" + id;
        if (txt_Bubble is not null) txt_Bubble.text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return false;
    }

    public void InitBubble(IBubbleController? controller) => this.controller = controller;

    /// <summary>Shows the object with its rectangles back at rest.</summary>
    public override void Init()
    {
        gameObject.SetActive(true);
        transform.localRotation = 0f;
        if (rect_Contain is not null) rect_Contain.anchoredPosition = Vector2.Zero;
        var r = rect ?? transform;
        r.anchoredPosition = Vector2.Zero;
        r.localScale = Vector2.One;
        transform.localScale = Vector2.One;
    }

    public void SetBubblePosition(Vector2 anchorPos) => (rect ?? transform).anchoredPosition = anchorPos;

    public virtual void SetPosAndScale(Vector3 setPos, float scale)
    {
        transform.position = new Vector2(setPos.X, setPos.Y);
        transform.localScale = new Vector2(scale, scale);
    }

    public override void SetLight(bool f) =>
        img_BubbleSpriteEffect?.gameObject.SetActive(f && bubbleBaseType1 != BubbleBaseType.Diamond);

    public void NewGudieShowEffect() => obj_NewGuideEffect?.SetActive(true);

    public void NewGudieHideEffect() => obj_NewGuideEffect?.SetActive(false);

    public void FlashRowUI()
    {
        if (txt_Row is not null) txt_Row.text = row + "/" + column;
    }

    public void ShowBubbleTrail()
    {
        if (bubbleTrail is null) return;
        bubbleTrail.gameObject.SetActive(true);
        bubbleTrail.Show(img_BubbleSprite1?.sprite, bubbleBaseType1);
    }

    public void HideBubbleTrail() => bubbleTrail?.gameObject.SetActive(false);

    /// <summary>A world point as a position in the parent rectangle, measured from the screen centre.</summary>
    public Vector2 WorldToUIPos(Vector3 position)
    {
        var screen = runtime.Ui.WorldToScreenPoint(new Vector2(position.X, position.Y));
        float w = runtime.Screen.width, h = runtime.Screen.height;
        var parentSize = transform.parent?.rect.size ?? Vector2.Zero;
        // Screen y runs down; the rectangle's runs up.
        return new Vector2((screen.X - w / 2f) / w * parentSize.X, (h / 2f - screen.Y) / h * parentSize.Y);
    }

    public void DLogPos()
    {
        var cell = BubbleUtils.GetBubbleWorldPos(row, column);
        ExtensionTool.DLog("Pos:" + transform.position + " Cell:" + cell);
    }

    public override string ToString() => "BubbleID:" + BubbleID + "Row:" + row + "Column:" + column;
}
