/*
 * Wires the interstitial's events to main-thread handlers. Only onShow goes on to the policy; the
 * handlers for closing, failure and video playback just log. None of them answers the game,
 * because SDKControl.ShowInterstitiaAd has already called its callback with true by itself. init
 * subscribes before automatic loading starts, and onDestroy detaches the same handlers.
 */
using Hexpop.AdSdk;

namespace Hexpop.Game.Services;

public sealed partial class MediationAdHelper
{
    private void SubscribeInterstitial(InterstitialAd ad)
    {
        ad.Loaded += onAdLoad;
        ad.LoadFailed += onAdLoadFail;
        ad.Clicked += onAdClick;
        ad.Shown += onShow;
        ad.Closed += onAdClose;
        ad.ShowFailed += onAdShowFail;
        ad.VideoStarted += startVideoPlayback;
        ad.VideoEnded += endVideoPlayback;
        ad.VideoFailed += failVideoPlayback;
    }

    private void UnsubscribeInterstitial(InterstitialAd ad)
    {
        ad.Loaded -= onAdLoad;
        ad.LoadFailed -= onAdLoadFail;
        ad.Clicked -= onAdClick;
        ad.Shown -= onShow;
        ad.Closed -= onAdClose;
        ad.ShowFailed -= onAdShowFail;
        ad.VideoStarted -= startVideoPlayback;
        ad.VideoEnded -= endVideoPlayback;
        ad.VideoFailed -= failVideoPlayback;
    }

    private void onShow(AdInfo info) => Hand(() =>
    {
        Log.Info("Developer callback onInterstitialAdShow :" + info.PlacementId);
        // The policy counts the showing here and not at the request, so a request that never
        // raises Shown adds nothing. _interstitialPos is read when this queued work runs and holds
        // the placement of the latest showInterstitial call.
        _manager?.onInterstitialShowSuccess(info.PlacementId, _interstitialPos);
    });

    private void onAdClose(AdInfo info) => Hand(() => Log.Info("Developer callback onInterstitialAdClose :" + info.PlacementId));

    private void onAdShowFail(AdInfo info, AdError error) => Hand(() => Log.Info("Developer callback show fail :" + info.PlacementId));

    private void startVideoPlayback(AdInfo info) =>
        Hand(() => Log.Info("Developer callback onInterstitialAdStartPlayingVideo :" + info.PlacementId));

    private void endVideoPlayback(AdInfo info) =>
        Hand(() => Log.Info("Developer callback onInterstitialAdEndPlayingVideo :" + info.PlacementId));

    private void failVideoPlayback(AdInfo info, AdError error) =>
        Hand(() => Log.Info("Developer callback onInterstitialAdFailedToPlayVideo :" + info.PlacementId));
}
