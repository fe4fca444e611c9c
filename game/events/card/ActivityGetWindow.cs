/*
 * Shows what a completed card earned and lets the player close it with Collect. AwakeWindow sets
 * the fixed texts and hooks up the button; OpenWindow then fills in the values, resets both canvas
 * groups and starts one timed sequence. Collect stays locked until that sequence completes, and
 * tapping it only closes the window, plays the click and reports it. The undo and hint counts are
 * credited by ActivityWindow before it opens this window, so nothing is granted here.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

/// <summary>The reward of a completed card: its picture, the undo and hint counts, fireworks and Collect.</summary>
public partial class ActivityGetWindow : WindowBase
{
    public const int RewardSound = 9;
    /// <summary>
    /// Times are in seconds from opening: the panel runs from 0.25 to 0.75, Collect fades in from 1
    /// to 1.25.
    /// </summary>
    public const float PanelAt = 0.25f;
    public const float PanelSeconds = 0.5f;
    public const float CollectAt = 1f;
    public const float CollectSeconds = 0.25f;

    public Text? txt_title;
    public CanvasGroup? group_Ani;
    public Image? image_Source;
    public Text? txt_GetUnDoCount;
    public Text? txt_GetHelpCount;
    public Text? txt_GiftDes;
    public CanvasGroup? group_Collect;
    public Text? txt_Collect;
    public FireworksEffect? fireworks;
    public Sequence? seq;

    /// <summary>
    /// Set once the Collect handler is attached, since AwakeWindow can run both from OnCreate and
    /// from a direct call.
    /// </summary>
    private bool awoken;

    // The creation step sets up as AwakeWindow does, so a window made outside the registry works too.
    protected override void OnCreate() => AwakeWindow();

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        ScreenServices.SetText(txt_title, TextIds.CardCompleteTitle);
        ScreenServices.SetText(txt_Collect, TextIds.CardCollect);
        ScreenServices.SetText(txt_GiftDes, TextIds.CardRewardDescription);
        // The texts above may be set again harmlessly, but a second pass must not attach the click
        // handler twice.
        if (awoken || group_Collect is null) return;
        awoken = true;
        OnClick(group_Collect.gameObject, (_, _) => OnClickCollect());
    }

    /// <summary>[0] the card picture (a sprite), [1] the undo count, [2] the hint count, [3] the card id.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        if (image_Source is not null)
        {
            // A missing entry or one that is not a sprite clears the picture, so none stays from
            // an earlier opening.
            image_Source.sprite = par.Length > 0 ? par[0] as Sprite : null;
            image_Source.waitForSprite = true;
        }
        if (txt_GetUnDoCount is not null) txt_GetUnDoCount.text = "X" + ScreenParts.Number(IntAt(par, 1));
        if (txt_GetHelpCount is not null) txt_GetHelpCount.text = "X" + ScreenParts.Number(IntAt(par, 2));
        // Collect is locked and invisible before anything starts, as the window may be opened
        // again while it is still live.
        SetCollect(0f, false);
        seq?.Kill();
        if (group_Ani is not null)
        {
            // Alpha and scale are animated on two different targets, the group and its transform,
            // so each needs its own Kill before the start values are set.
            runtime.Tweens.Kill(group_Ani);
            runtime.Tweens.Kill(group_Ani.transform);
            group_Ani.alpha = 0f;
            group_Ani.transform.localScale = Vector2.Zero;
        }
        fireworks?.PlayEffect();
        var s = runtime.Tweens.CreateSequence();
        s.InsertCallback(PanelAt, () => ScreenServices.PlayAudio(runtime, RewardSound));
        if (group_Ani is not null)
        {
            // OutBack carries the scale slightly past 1 before it settles there.
            s.Insert(PanelAt, group_Ani.transform.ScaleTo(1f, PanelSeconds).WithEase(Ease.OutBack));
            s.Insert(PanelAt, group_Ani.FadeTo(1f, PanelSeconds));
        }
        if (group_Collect is not null) s.Insert(CollectAt, group_Collect.FadeTo(1f, CollectSeconds));
        // Taps count only from here, at 1.25 seconds when both groups exist.
        s.OnComplete(() => SetCollect(1f, true));
        seq = s.WithTarget(this);
        OpenActivityGetWindowPoint(IntAt(par, 3));
    }

    /// <summary>
    /// Sets alpha and tap state together, and kills a running fade first so that it cannot
    /// overwrite the new alpha.
    /// </summary>
    private void SetCollect(float alpha, bool live)
    {
        if (group_Collect is null) return;
        runtime.Tweens.Kill(group_Collect);
        group_Collect.alpha = alpha;
        group_Collect.interactable = live;
        group_Collect.blocksRaycasts = live;
    }

    /// <summary>
    /// A missing entry or one that is not a boxed int reads as 0, so a short array shows "X0"
    /// rather than throwing.
    /// </summary>
    private static int IntAt(object[] par, int i) => par.Length > i && par[i] is int value ? value : 0;

    private void OnClickCollect()
    {
        // The pattern fails for a null group as well as for one still locked by SetCollect.
        if (group_Collect is not { interactable: true }) return;
        CloseWindow();
        CardEventServices.Click(runtime);
        ClickCollectPoint();
    }

    public void OpenActivityGetWindowPoint(int card) => PagePoint.Show("card", "window", "show", ("postcard", card));

    public void ClickCollectPoint() => PagePoint.Click("card", "content", "collect");

    /// <summary>
    /// Stops the sequence with the window, as its callbacks use the window's groups and runtime.
    /// </summary>
    protected override void OnDestroyed() => seq?.Kill();
}
