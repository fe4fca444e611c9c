using Hexpop.Game.Data;

namespace Hexpop.Game.Services;

public sealed partial class SDKControl
{
    /// <summary>
    /// Asks for an interstitial at a placement. The callback always hears true, at once: the game
    /// never waits for an interstitial and cannot tell a skipped one from a shown one.
    /// </summary>
    public void ShowInterstitiaAd(Action<bool>? callback, string from)
    {
        InterstitalAdPoint(from);
        if (Now - lastSeeRewardAdTime < rewardlAdvLimitTimeTime || isRewarding)
        {
            Answer(callback, true, from);
            Log.Info("ADS======>ReardPass No Interstatal");
            InterstitalAdPoint(from, 1);
            return;
        }
        ActivityTaskRequireInterial(0);
        if (Now - lastSeeInterstatialAdTime < interstatialAdvLimitTimeTime)
        {
            Answer(callback, true, from);
            ActivityTaskNotShowInterial();
            InterstitalAdPoint(from, 4);
            Log.Info("ADS======>Not Need Play AD!");
            return;
        }
        if (adHelper is not null && adHelper.isInterstitialReady())
        {
            adHelper.showInterstitial(from);
            lastSeeInterstatialAdTime = Now;
            Answer(callback, true, from);
            ActivityTaskShowInterial();
            InterstitalAdPoint(from, 2);
            Log.Info("ADS======>Show Interstital Now!");
            return;
        }
        Log.Info("Interstitial ad is not ready yet.");
        Answer(callback, true, from);
        ActivityTaskInterialShowFail();
        InterstitalAdPoint(from, 3);
        Log.Info("ADS======>AD Interstital Load Not Ready!");
    }

    /// <summary>An interstitial is on screen: count it.</summary>
    public void onInterstitialShowSuccess(string adUnitId, string placement)
    {
        var statistics = StatisticsManager.Instance;
        statistics.addInterstitialCount();
        TDManager.Instance.trackEvent(TrackEvents.BuildAdsInterstitial(placement, statistics.interstitialCount, FrontierLevel(), TrackEvents.IsNewPlayer()));
        TDManager.Instance.userAdd(TrackEvents.AdsInterNum, 1);
    }

    /// <summary>Shows the banner once it has loaded; before that only remembers the request.</summary>
    public void ShowBanner()
    {
        if (!_bannerIsReady)
        {
            _isShowBanner = 1;
            return;
        }
        _isShowBanner = 2;
        adHelper?.showBanner();
        TDManager.Instance.trackEvent(TrackEvents.BuildAdsBanner(FrontierLevel(), TrackEvents.IsNewPlayer()));
    }

    public void HideBanner() { }

    /// <summary>The banner finished loading: a request made before shows now.</summary>
    public void BannerOnAdLoadedEvent()
    {
        _bannerIsReady = true;
        if (_isShowBanner != 1) return;
        _isShowBanner = 2;
        adHelper?.showBanner();
        TDManager.Instance.trackEvent(TrackEvents.BuildAdsBanner(FrontierLevel(), TrackEvents.IsNewPlayer()));
    }
}
