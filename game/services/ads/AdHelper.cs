namespace Hexpop.Game.Services;

/// <summary>
/// The ad provider seen by the policy: every operation is overridable and does nothing here, so
/// a build without a provider simply has no ads.
/// </summary>
public class AdHelper
{
    public virtual void setAdunit(string rewardedId, string interstitialId, string bannerId, string mrecId) { }

    public virtual void init(SDKControl manager) { }

    public virtual void loadRewardVideo(string adUnitId) { }

    public virtual bool isRewardVideoReady(string adUnitId) => false;

    public virtual bool isRewardVideoReady() => false;

    public virtual bool showRewardVideo(string adUnitId, string placement) => true;

    public virtual bool showRewardVideo(string placement) => true;

    public virtual bool isInterstitialReady(string adUnitId) => false;

    public virtual bool isInterstitialReady() => false;

    public virtual void showInterstitial(string adUnitId, string placement) { }

    public virtual void showInterstitial(string placement) { }

    public virtual void showBanner() { }

    public virtual void hideBanner() { }

    public virtual void showMREC() { }

    public virtual void hideMREC() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public virtual void OnApplicationPause(bool pause) { }

    public virtual void showDebugView() { }

    public virtual void onDestroy() { }
}
