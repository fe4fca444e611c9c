/*
 * Handles the box's buttons and the video request behind the doubled collect. Both clicks are
 * ignored while the window is closed or adRequest is still unanswered, so one opening cannot be
 * collected during its own video.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

// Collect runs the opener's action; Collect x2 runs it once per reward entry after a watched video.
public sealed partial class RewardsGetWindow
{
    public void ClickCollect()
    {
        if (!IsOpen || adRequest is { IsAnswered: false }) return;
        ScreenServices.PlayAudio(runtime, ButtonSound);
        if (Page is { } page) PagePoint.Click(page, "content", "collect");
        // The action is taken before closing and run after it, so it finds the box already closed.
        var action = collectAc;
        CloseWindow();
        action?.Invoke();
    }

    public void ClickCollectx2()
    {
        if (!IsOpen || adRequest is { IsAnswered: false }) return;
        ScreenServices.PlayAudio(runtime, ButtonSound);
        var gm = ScreenServices.Game(runtime);
        if (gm is null) return;
        adRequest = gm.PlayRewardAd(OnDoubleAd, DoubleAdReason).ValidWhile(() => IsOpen);
    }

    private void OnDoubleAd(bool rewarded)
    {
        adRequest = null;
        if (!rewarded || !IsOpen) return;
        // Action, page and entry count are read before CloseWindow, so the loop no longer depends
        // on fields that a new opening would overwrite.
        var action = collectAc;
        var page = Page;
        int entries = rewardsDictionary.Count;
        CloseWindow();
        for (int i = 0; i < entries; i++) action?.Invoke();
        if (page is not null) PagePoint.Click(page, "content", "collectx2");
    }

    private void WithdrawAd()
    {
        var pending = adRequest;
        adRequest = null;
        pending?.Cancel();
    }
}
