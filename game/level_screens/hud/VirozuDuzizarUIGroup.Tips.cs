/*
 * Shows the group's tip bubble and dims or restores its top fade. infoTipsSeq and seq hold the
 * latest tween of each, and a new one kills the old before it starts. showTips remembers the ids
 * already shown, and isFadeAni blocks a second fade-out while one runs.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

public sealed partial class VirozuDuzizarUIGroup
{
    public const float TipPopSeconds = 0.25f;
    public const float TipHideAfter = 5f;
    public const float TopFadeAlpha = 0.15f;
    public const float TopFadeSeconds = 0.2f;

    /// <summary>Shows a tip once per run of the game; a new tip replaces the one showing.</summary>
    public void ShowInfoTips(int id, bool autoHide, bool sureShow)
    {
        if (showTips.Contains(id)) return;
        showTips.Add(id);
        // Otherwise the earlier tip's 5 second callback would still fire and hide the new one.
        infoTipsSeq?.Kill(false);
        if (obj_Level is null) return;
        var tip = obj_Level.transform;
        obj_Level.SetActive(true);
        tip.localScale = Vector2.Zero;
        ScreenServices.SetText(txt_Info, id);
        var sequence = runtime.Tweens.CreateSequence();
        sequence.Append(tip.ScaleTo(1f, TipPopSeconds).WithEase(Ease.OutBack));
        if (autoHide) sequence.InsertCallback(TipHideAfter, () => obj_Level.SetActive(false));
        infoTipsSeq = sequence.WithTarget(this);
    }

    public void HideInfoTips()
    {
        if (obj_Level is null || !obj_Level.activeSelf) return;
        infoTipsSeq?.Kill(false);
        obj_Level.SetActive(false);
    }

    public void HideTopFade()
    {
        if (isFadeAni || group_TopFade is null) return;
        isFadeAni = true;
        seq?.Kill(false);
        seq = runtime.Tweens.CreateSequence().Append(group_TopFade.FadeTo(TopFadeAlpha, TopFadeSeconds)).WithTarget(this);
        seq.OnComplete(() => isFadeAni = false);
    }

    public void ShowTopFade()
    {
        if (group_TopFade is null || Math.Abs(group_TopFade.alpha - 1f) < 0.0001f) return;
        // The fade-out is ended first, so it can't lower the alpha again after it is set to 1;
        // clearing isFadeAni lets the next HideTopFade run.
        seq?.Kill(true);
        isFadeAni = false;
        group_TopFade.alpha = 1f;
    }
}
