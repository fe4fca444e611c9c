/*
 * Turns the rewarded video's events into results for the policy: status 1 for a reward, 0 for a
 * close, RewardStatusFailed for a playback failure. showRewardVideo stores the showing's id in
 * rewardShowing, and IsAwaited drops result events of other showings. A rewarded showing reports 1
 * and then 0, whichever of reward and close arrives first, provided the reward comes within the
 * grace period.
 */
using Hexpop.AdSdk;

namespace Hexpop.Game.Services;

public sealed partial class MediationAdHelper
{
    private void SubscribeRewarded(RewardedVideoAd ad)
    {
        ad.Loaded += onAdLoad;
        ad.LoadFailed += onAdLoadFail;
        ad.Clicked += onAdClick;
        ad.VideoStarted += onAdVideoStartEvent;
        ad.VideoEnded += onAdVideoEndEvent;
        ad.VideoFailed += onAdVideoPlayFail;
        ad.Rewarded += onReward;
        ad.Closed += onAdVideoClosedEvent;
    }

    private void UnsubscribeRewarded(RewardedVideoAd ad)
    {
        ad.Loaded -= onAdLoad;
        ad.LoadFailed -= onAdLoadFail;
        ad.Clicked -= onAdClick;
        ad.VideoStarted -= onAdVideoStartEvent;
        ad.VideoEnded -= onAdVideoEndEvent;
        ad.VideoFailed -= onAdVideoPlayFail;
        ad.Rewarded -= onReward;
        ad.Closed -= onAdVideoClosedEvent;
    }

    /// <summary>
    /// Shared by the rewarded, interstitial and banner subscriptions; the placement id tells them
    /// apart in the log.
    /// </summary>
    private void onAdLoad(AdInfo info) => Hand(() => Log.Info("Developer callback onAdLoad :" + info.PlacementId));

    private void onAdLoadFail(AdInfo info, AdError error) =>
        Hand(() => Log.Info("Developer callback onAdLoadFail :" + info.PlacementId + "--erg.code:" + error.Code + "--msg:" + error.Message));

    private void onAdClick(AdInfo info) => Hand(() => Log.Info("Developer callback onAdClick :" + info.PlacementId));

    private void onAdVideoStartEvent(AdInfo info) => Hand(() =>
    {
        Log.Info("Developer onAdVideoStartEvent------->");
        if (IsAwaited(info)) _manager?.onRewardVideoShowSuccess(rewardVideoPlacement, _rewardPos);
    });

    private void onAdVideoEndEvent(AdInfo info) => Hand(() => Log.Info("Developer onAdVideoEndEvent------->"));

    private void onAdVideoPlayFail(AdInfo info, AdError error) => Hand(() =>
    {
        Log.Info("Developer onAdVideoPlayFail-------> " + info.PlacementId + " code:" + error.Code + " msg:" + error.Message);
        if (!IsAwaited(info)) return;
        // Cleared before the policy call, so a new showing started from there keeps its id, and a
        // later close of the failed one is ignored.
        rewardShowing = 0;
        _manager?.onRewardVideoClose(rewardVideoPlacement, RewardStatusFailed, _rewardPos);
    });

    private void onReward(AdInfo info) => Hand(() =>
    {
        Log.Info("Developer onReward------->");
        if (!IsAwaited(info))
        {
            // A reward of a showing already settled (closed without reward) must not pay a later request.
            Log.Info("Developer onReward ignored: its showing is over");
            return;
        }
        // rewardShowing stays set: the close, or the wait already started by it, still has to
        // report 0.
        rewardShowingRewarded = true;
        _manager?.onRewardVideoClose(rewardVideoPlacement, 1, _rewardPos);
    });

    private void onAdVideoClosedEvent(AdInfo info) => Hand(() =>
    {
        Log.Info("Developer onAdVideoClosedEvent------->");
        if (!IsAwaited(info)) return;
        if (rewardShowingRewarded)
        {
            rewardShowing = 0;
            _manager?.onRewardVideoClose(rewardVideoPlacement, 0, _rewardPos);
            return;
        }
        // The SDK may report the reward of this showing after its close: give it a moment first.
        var showing = info.ShowingId;
        runtime.RunAsync(async () =>
        {
            await runtime.Delay(RewardAfterCloseGraceSeconds, realTime: true);
            // Another showing or a failure may have replaced the id meanwhile: if 7 closed and 8
            // now runs, the wait for 7 must not settle 8.
            if (rewardShowing != showing) return;
            rewardShowing = 0;
            _manager?.onRewardVideoClose(rewardVideoPlacement, 0, _rewardPos);
        }, "rewarded close");
    });

    /// <summary>
    /// Zero in rewardShowing means nothing is awaited, so without the zero check an event with id 0
    /// would match the idle state.
    /// </summary>
    private bool IsAwaited(AdInfo info) =>
        info.PlacementId == rewardVideoPlacement && info.ShowingId != 0 && info.ShowingId == rewardShowing;
}
