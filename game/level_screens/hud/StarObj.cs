/*
 * Runs one star from pop-up to glow through delayed steps. Show starts the sway at the fly-in
 * point, AnimationState_End moves and scales the star to its slot, and Settle swaps it for the
 * glow, about 1 + 0.4 + 2.7 = 4.1 seconds after Show. Each delayed callback compares its own copy
 * of showing with the field before acting, and Hide cancels whatever is pending.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>One star of the score bar: it pops up, flies into its slot, plays there and settles into a glow.</summary>
public sealed class StarObj : Component
{
    public const float FlyDelay = 1f;
    public const float FlySeconds = 0.4f;
    public const float SettleDelay = 2.7f;

    public AnimationPlayer? startAni;
    public GameObject? obj_Effect;
    public AnimationPlayer? normalStar;
    public Transform? trans_PosStar;
    public bool isShow;

    // Each showing gets its own number, so a step pending from an earlier level never acts on a new one.
    private int showing;

    public void Show()
    {
        ScreenServices.PlayAudio(runtime, 23);
        isShow = true;
        int mine = ++showing;
        if (normalStar is not null)
        {
            if (trans_PosStar is not null) normalStar.transform.position = trans_PosStar.position;
            normalStar.transform.localScale = new Vector2(0.8f, 0.8f);
            normalStar.gameObject.SetActive(true);
            normalStar.AddAnimation(1, "yaobai", false, 0f);
        }
        runtime.Tweens.DelayedCall(FlyDelay, () =>
        {
            if (isShow && mine == showing) AnimationState_End();
        }).WithTarget(this);
    }

    public void AnimationState_End()
    {
        if (!isShow) return;
        int mine = showing;
        // Without both animated stars there is no flight to wait for, so the glow appears at once.
        if (normalStar is null || startAni is null) { Settle(mine); return; }
        var fly = normalStar.transform;
        fly.MoveTo(startAni.transform.position, FlySeconds).WithTarget(this);
        // The move and the scale take the same time, so the end of the scaling also marks the
        // landing.
        fly.ScaleTo(1f, FlySeconds).WithTarget(this).OnComplete(() =>
        {
            if (mine != showing) return;
            normalStar.gameObject.SetActive(false);
            startAni.gameObject.SetActive(true);
            startAni.SetAnimation(1, "play1", false);
            runtime.Tweens.DelayedCall(SettleDelay, () => Settle(mine)).WithTarget(this);
        });
    }

    public void Hide()
    {
        isShow = false;
        // Raising the number makes steps captured earlier stale, in addition to killing the tweens
        // bound to this star.
        showing++;
        runtime.Tweens.Kill(this, false);
        normalStar?.gameObject.SetActive(false);
        startAni?.gameObject.SetActive(false);
        obj_Effect?.SetActive(false);
    }

    private void Settle(int mine)
    {
        if (!isShow || mine != showing) return;
        obj_Effect?.SetActive(true);
        startAni?.gameObject.SetActive(false);
    }
}
