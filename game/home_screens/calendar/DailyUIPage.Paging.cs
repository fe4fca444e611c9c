/*
 * Turns the three month panels one month at a time. Arrow clicks and swipes both end in Turn,
 * which changes the shown month, slides the panels, rotates mouthInfo and finishes in OnPageEnd.
 * The panel sliding into the centre is not redrawn, so it must already show its month while it
 * sits at the side; OnPageEnd draws the new sides for the next turn. isAni blocks a second turn
 * until then.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

public sealed partial class DailyUIPage
{
    public const float PageSeconds = 0.2f;
    public const float ArrowFadeSeconds = 0.25f;

    public void OnClickLeft()
    {
        if (HasPrevious) OnLeft();
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void OnClickRight()
    {
        if (HasNext) OnRight();
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    /// <summary>Swipes ask this: true for a drag toward the previous month (left page), false for the next.</summary>
    public bool CanDrag(bool towardLeft) => !isAni && (towardLeft ? HasPrevious : HasNext);

    public void OnLeft() => Turn(left: true);

    public void OnRight() => Turn(left: false);

    private void Turn(bool left)
    {
        if (isAni || mouthInfo.Count < 3) return;
        if (left ? !HasPrevious : !HasNext) return;
        SetClickState(false);
        isAni = true;
        sequence?.Kill();
        (nowYear, nowMouth) = left ? Previous(nowYear, nowMouth) : Next(nowYear, nowMouth);

        var seq = runtime.Tweens.CreateSequence();
        sequence = seq;
        for (var i = 0; i < mouthInfo.Count; i++)
        {
            // With contentWidth 1080, a left turn sends the panels to 0, 1080 and 2160, and a
            // right turn to -2160, -1080 and 0, so the side panel lands in the centre.
            var x = left ? contentWidth * i : contentWidth * (i - 2);
            seq.Insert(0f, mouthInfo[i].transform.LocalMoveXTo(x, PageSeconds));
        }
        seq.InsertCallback(PageSeconds, () =>
        {
            if (left)
            {
                // The panel that slid out to 2160 moves round to -1080 and becomes index 0, ready
                // to show the month before.
                mouthInfo[2].transform.localPosition = new Vector2(-contentWidth, 0f);
                mouthInfo = [mouthInfo[2], mouthInfo[0], mouthInfo[1]];
            }
            else
            {
                mouthInfo[0].transform.localPosition = new Vector2(contentWidth, 0f);
                mouthInfo = [mouthInfo[1], mouthInfo[2], mouthInfo[0]];
            }
            // The swipe moves the panels in their new order from now on.
            if (drag is not null) drag.rects = mouthInfo.Select(p => p.transform).ToList();
        });
        seq.OnComplete(() => OnPageEnd(left));
    }

    public void OnPageEnd(bool left)
    {
        if (left)
        {
            FlashPrevious();
            FlashNext();
        }
        else
        {
            FlashNext();
            FlashPrevious();
        }
        // HasNext and HasPrevious already refer to the new month, since Turn changed it before the
        // slide.
        FadeArrow(group_R, HasNext);
        FadeArrow(group_L, HasPrevious);
        SetClickState(true);
        isAni = false;
        FlashLevelDeafultChooseItem();
        ManualClickDayItem();
    }

    // The side panels show the months either side, where the range has them.
    private void FlashPrevious()
    {
        // At the start of the range the panel keeps its old content; the same check in Turn stops
        // it from being paged in.
        if (!HasPrevious) return;
        var (y, m) = Previous(nowYear, nowMouth);
        mouthInfo[0].Flash(y, m, true);
    }

    private void FlashNext()
    {
        if (!HasNext) return;
        var (y, m) = Next(nowYear, nowMouth);
        mouthInfo[2].Flash(y, m, true);
    }

    private static void SetArrow(CanvasGroup? group, bool on)
    {
        if (group is null) return;
        group.alpha = on ? 1f : 0f;
        group.interactable = on;
        group.blocksRaycasts = on;
    }

    private static void FadeArrow(CanvasGroup? group, bool on)
    {
        if (group is null) return;
        group.interactable = on;
        group.blocksRaycasts = on;
        group.FadeTo(on ? 1f : 0f, ArrowFadeSeconds);
    }
}
