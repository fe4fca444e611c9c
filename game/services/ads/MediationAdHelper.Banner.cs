/*
 * Connects the banner's events to handlers that write log lines on the main thread through Hand.
 * init subscribes before it calls Load, so the first load result already finds its handler, and
 * onDestroy unsubscribes. The load, load-failure and click handlers are the ones the rewarded and
 * interstitial ads use too.
 */
using Hexpop.AdSdk;

namespace Hexpop.Game.Services;

public sealed partial class MediationAdHelper
{
    // The banner handlers only log: a finished load is not reported to the policy, so no banner shows.
    private void SubscribeBanner(BannerAd ad)
    {
        ad.Loaded += onAdLoad;
        ad.LoadFailed += onAdLoadFail;
        ad.Clicked += onAdClick;
        ad.Impression += onAdImpress;
        ad.AutoRefreshed += onAdAutoRefresh;
        ad.AutoRefreshFailed += onAdAutoRefreshFail;
        ad.CloseButtonTapped += onAdCloseButtonTapped;
    }

    /// <summary>
    /// Mirrors SubscribeBanner: an event added there needs its removal here, or the banner keeps
    /// calling this helper after onDestroy.
    /// </summary>
    private void UnsubscribeBanner(BannerAd ad)
    {
        ad.Loaded -= onAdLoad;
        ad.LoadFailed -= onAdLoadFail;
        ad.Clicked -= onAdClick;
        ad.Impression -= onAdImpress;
        ad.AutoRefreshed -= onAdAutoRefresh;
        ad.AutoRefreshFailed -= onAdAutoRefreshFail;
        ad.CloseButtonTapped -= onAdCloseButtonTapped;
    }

    private void onAdImpress(AdInfo info) => Hand(() => Log.Info("Developer callback onAdImpress :" + info.PlacementId + "->"));

    private void onAdAutoRefresh(AdInfo info) => Hand(() => Log.Info("Developer callback onAdAutoRefresh :" + info.PlacementId + "->"));

    private void onAdAutoRefreshFail(AdInfo info, AdError error) => Hand(() =>
        Log.Info("Developer callback onAdAutoRefreshFail : " + info.PlacementId + "--erg.errorCode:" + error.Code + "--msg:" + error.Message));

    private void onAdCloseButtonTapped(AdInfo info) =>
        Hand(() => Log.Info("Developer callback onAdCloseButtonTapped :" + info.PlacementId + "->"));
}
