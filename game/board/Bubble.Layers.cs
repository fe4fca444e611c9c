using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

public partial class Bubble
{
    /// <summary>
    /// Sets kind, second layer and overlay (type3 is not used). A lock or double lock shows its lock effect
    /// over an empty overlay layer; any other overlay shows its own sprite.
    /// </summary>
    public void SetSprite(int type1, int type2, int type3, int type4)
    {
        bubbleBaseType1 = (BubbleBaseType)type1;
        bubbleBaseType2 = (BubbleBaseType)type2;
        bubbleBaseType4 = (BubbleBaseType)type4;
        SetLayer(img_BubbleSprite1, bubbleBaseType1);
        SetLayer(img_BubbleSprite2, bubbleBaseType2);
        if (bubbleBaseType4 is BubbleBaseType.Lock or BubbleBaseType.DoubleLock)
        {
            SetLayer(img_BubbleSprite4, BubbleBaseType.None);
            ReturnLockEffect();
            var parent = rect_Contain ?? transform;
            lockEffect = Factory?.GetLockEffect(parent);
            if (lockEffect is not null)
            {
                lockEffect.transform.localPosition = Vector2.Zero;
                if (bubbleBaseType4 == BubbleBaseType.Lock) lockEffect.SetLock();
                else lockEffect.SetDoubleLock();
            }
        }
        else
        {
            // A bubble set up again without a lock must not keep the old lock's picture.
            ReturnLockEffect();
            SetLayer(img_BubbleSprite4, bubbleBaseType4);
        }
        img_BubbleSprite1?.SetNativeSize();
        img_BubbleSprite2?.SetNativeSize();
        img_BubbleSprite4?.SetNativeSize();
    }

    public void SetTypeOneSprite(int type1)
    {
        bubbleBaseType1 = (BubbleBaseType)type1;
        SetLayer(img_BubbleSprite1, bubbleBaseType1);
    }

    /// <summary>Water or ice spreads onto the bubble; a lock it carried goes with its picture.</summary>
    public void SpreadBubble(BubbleBaseType type)
    {
        bubbleBaseType4 = type;
        if (type is not (BubbleBaseType.Lock or BubbleBaseType.DoubleLock)) ReturnLockEffect();
        SetLayer(img_BubbleSprite4, type);
    }

    /// <summary>
    /// One hit on the overlay. True means the bubble itself goes (no overlay, no diamond); otherwise one
    /// overlay step comes off (ice stays).
    /// </summary>
    public bool DisAppearBuff()
    {
        switch (bubbleBaseType4)
        {
            case BubbleBaseType.None:
                return bubbleBaseType1 != BubbleBaseType.Diamond;
            default:
                TakeOverlayStep();
                return false;
        }
    }

    /// <summary>The same overlay step with its animation; the bubble always stays.</summary>
    public void DisAppearBuffAndShowAni()
    {
        if (bubbleBaseType4 == BubbleBaseType.None) SetLayer(img_BubbleSprite4, BubbleBaseType.None);
        else TakeOverlayStep();
    }

    public bool GetIsCanDisAppearBuff() => bubbleBaseType4 == BubbleBaseType.None;

    private void TakeOverlayStep()
    {
        switch (bubbleBaseType4)
        {
            case BubbleBaseType.Lock:
                lockEffect?.LockToNull();
                bubbleBaseType4 = BubbleBaseType.None;
                SetLayer(img_BubbleSprite4, BubbleBaseType.None);
                break;
            case BubbleBaseType.DoubleLock:
                lockEffect?.DoubleLockToLock();
                bubbleBaseType4 = BubbleBaseType.Lock;
                break;
            case BubbleBaseType.Mucus:
            case BubbleBaseType.Water:
                bubbleBaseType4 = BubbleBaseType.None;
                SetLayer(img_BubbleSprite4, BubbleBaseType.None);
                break;
            case BubbleBaseType.Ice:
                SetLayer(img_BubbleSprite4, BubbleBaseType.Ice);
                break;
            default:
                runtime.Log.Error("有问题！");
                SetLayer(img_BubbleSprite4, bubbleBaseType4);
                break;
        }
    }

    private void SetLayer(Image? image, BubbleBaseType type)
    {
        if (image is null) return;
        // A layer is a picture or nothing: while its sprite loads it must not show as a plain square.
        image.waitForSprite = true;
        image.sprite = controller?.GetBubbleSprite(type);
        if (image.sprite is not null || controller is null) return;
        // Not loaded yet: fetch it, and show it only if the layer still shows that kind by then.
        var handle = AssetLoader.LoadAssetAsync<Sprite>(BubbleSpriteFactory.bubleEx + (int)type);
        handle.Completed += h =>
        {
            if (!h.Succeeded || h.Result is null || image.IsDestroyed || LayerType(image) != type) return;
            image.sprite = h.Result;
            image.SetNativeSize();
        };
    }

    private BubbleBaseType? LayerType(Image image) =>
        ReferenceEquals(image, img_BubbleSprite1) ? bubbleBaseType1
        : ReferenceEquals(image, img_BubbleSprite2) ? bubbleBaseType2
        : ReferenceEquals(image, img_BubbleSprite4) ? (bubbleBaseType4 is BubbleBaseType.Lock or BubbleBaseType.DoubleLock ? BubbleBaseType.None : bubbleBaseType4)
        : null;
}
