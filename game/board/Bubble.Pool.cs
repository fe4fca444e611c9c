using System.Collections;
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public partial class Bubble
{
    public const float PopScale = 1.5f;
    public const float PopSeconds = 0.05f;
    public const float FallSeconds = 2f;

    private BubbleGameFactory? Factory => controller?.bubbleFactory;

    private Vector3 WorldPos => new(transform.position.X, transform.position.Y, 0f);

    /// <summary>
    /// Pops the bubble: a metal bubble shows the metal effect and goes at once; any other shows the pop
    /// effect of the shot's colour and goes back to its pool.
    /// </summary>
    public virtual void BoomBubble(int shootID, bool isShowEffect)
    {
        if (shootID == (int)BubbleBaseType.Metal)
        {
            if (isShowEffect) Factory?.GetMaterialBoom()?.ShowBoom(WorldPos);
            InPool(0f);
            return;
        }
        boomSeq?.Kill();
        var seq = runtime.Tweens.CreateSequence();
        seq.Append((rect ?? transform).ScaleTo(PopScale, PopSeconds));
        seq.InsertCallback(0f, () =>
        {
            if (isShowEffect) Factory?.GetBubbleBoom(shootID)?.ShowBoom(WorldPos);
            InPool(0f);
        });
        boomSeq = seq.WithTarget(this);
    }

    public override void InPool(float delayTime)
    {
        if (!isInPoo)
        {
            SetColiderEnable(true);
            var r = rect ?? transform;
            r.anchorMin = new Vector2(0f, 1f);
            r.anchorMax = new Vector2(0f, 1f);
            r.anchoredPosition = Vector2.Zero;
            if (rect_Contain is not null) rect_Contain.anchoredPosition = Vector2.Zero;
            transform.localScale = Vector2.One;
            gameObject.layer = runtime.Physics.Layers.NameToLayer(BubbleLayer);
            ReturnLockEffect();
            HideBubbleTrail();
        }
        base.InPool(delayTime);
    }

    /// <summary>Nothing of the last use goes on: flight, pop, shake and fall stop here.</summary>
    public override void OnEnterIdle()
    {
        tween?.Kill();
        rotateTween?.Kill();
        boomSeq?.Kill();
        shakeTween?.Kill();
        tween = rotateTween = shakeTween = null;
        boomSeq = null;
        isShoot = false;
        onShootFinish = null;
        StopAllRoutines();
        if (body is not null)
        {
            body.gravityScale = 0f;
            body.velocity = Vector2.Zero;
            body.simulated = false;
        }
        (rect ?? transform).localScale = Vector2.One;
        base.OnEnterIdle();
    }

    /// <summary>Drops off the board with a random push and goes back to its pool after two seconds.</summary>
    public override void FallBall()
    {
        SetColiderEnable(false);
        var random = runtime.Random;
        if (body is not null)
        {
            body.simulated = true;
            body.gravityScale = random.Range(1.2f, 1.8f);
            body.AddForce(new Vector2(random.Range(-50, 50), random.Range(140, 201)));
        }
        StartRoutine(ReturnAfter(FallSeconds));
    }

    /// <summary>A launcher bubble thrown up when a won level ends; it pops in its own colour.</summary>
    public void EndGameFallBall()
    {
        SetColiderEnable(false);
        var random = runtime.Random;
        if (body is not null)
        {
            body.simulated = true;
            body.gravityScale = 1.8f;
            body.AddForce(new Vector2(random.Range(-80, 80), random.Range(550, 651)));
        }
        StartRoutine(EndFall());
    }

    private IEnumerator ReturnAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        InPool(0f);
    }

    private IEnumerator EndFall()
    {
        yield return new WaitSeconds(0.8f);
        tween = transform.ScaleTo(1.2f, 0.1f).OnComplete(() =>
        {
            Factory?.GetBubbleBoom((int)bubbleBaseType1)?.ShowBoom(WorldPos);
            InPool(0f);
        });
    }

    private void ReturnLockEffect()
    {
        if (lockEffect is null) return;
        if (!lockEffect.IsDestroyed && !lockEffect.isInPoo) lockEffect.InPool(0f);
        lockEffect = null;
    }
}
