using Hexpop.AdSdk;

namespace Hexpop.Game.Services;

/// <summary>
/// The provider over the mediation SDK: starts it, registers the placements for automatic loading,
/// answers readiness, shows ads and turns the SDK's events into calls on the policy. The SDK raises
/// its events on its own thread; every handler here only hands the event to the main thread, where
/// the log line, the policy and the game callbacks run in the order the events arrived.
/// </summary>
public sealed partial class MediationAdHelper : AdHelper
{
    /// <summary>Status the policy gets when a rewarded video fails to play (any status but 1 is "not rewarded").</summary>
    public const int RewardStatusFailed = 2;

    /// <summary>How long a rewarded close waits for a reward of the same showing that the SDK reports late.</summary>
    public const float RewardAfterCloseGraceSeconds = 0.5f;

    public SDKControl? _manager;
    public string rewardVideoPlacement = "";
    public string interstitialPlacement = "";
    public string bannerPlacement = "";
    public string _rewardPos = "default";
    public string _interstitialPos = "default";

    private readonly Runtime runtime;
    private MediationSdk? sdk;

    // The rewarded showing the policy waits on, and whether its reward has been handled.
    private long rewardShowing;
    private bool rewardShowingRewarded;

    public MediationAdHelper() : this(Runtime.Current) { }

    public MediationAdHelper(Runtime runtime) => this.runtime = runtime;

    private Log Log => runtime.Log;

    public override void init(SDKControl manager)
    {
        _manager = manager;
        var settings = AdBuildSettings.For(runtime);
        rewardVideoPlacement = settings.RewardedPlacement;
        interstitialPlacement = settings.InterstitialPlacement;
        bannerPlacement = settings.BannerPlacement;

        sdk = MediationSdk.For(runtime);
        sdk.SetCustomData(new Dictionary<string, string> { [settings.CustomDataKey] = settings.CustomDataValue });
        sdk.SetChannel(settings.Channel);
        sdk.SetSubChannel(settings.SubChannel);
        sdk.SetDebugLog(false);
        sdk.Init(settings.AppId, settings.AppKey, new InitListener(this));

        SubscribeRewarded(sdk.RewardedVideo);
        sdk.RewardedVideo.AddAutoLoad([rewardVideoPlacement]);
        SubscribeInterstitial(sdk.Interstitial);
        sdk.Interstitial.AddAutoLoad([interstitialPlacement]);
        SubscribeBanner(sdk.Banner);
        sdk.Banner.Load(bannerPlacement, BannerExtras());
    }

    private Dictionary<string, object> BannerExtras()
    {
        var width = runtime.Screen.width;
        return new Dictionary<string, object>
        {
            [BannerAd.SizeExtra] = (width, 100),
            [BannerAd.AdaptiveWidthExtra] = width,
            [BannerAd.AdaptiveOrientationExtra] = runtime.Screen.height >= width ? "portrait" : "landscape",
        };
    }

    public override bool isRewardVideoReady() => sdk?.RewardedVideo.IsReady(rewardVideoPlacement) ?? false;

    public override bool showRewardVideo(string placement)
    {
        if (sdk is null) return false;
        rewardShowingRewarded = false;
        rewardShowing = sdk.RewardedVideo.Show(rewardVideoPlacement, _rewardPos);
        return true;
    }

    public override bool isInterstitialReady() => sdk?.Interstitial.IsReady(interstitialPlacement) ?? false;

    public override void showInterstitial(string placement)
    {
        _interstitialPos = placement;
        sdk?.Interstitial.Show(interstitialPlacement, placement);
    }

    public override void showBanner() => sdk?.Banner.Show(bannerPlacement, BannerPosition.Bottom);

    public override void hideBanner() => sdk?.Banner.Hide(bannerPlacement);

    public override void showDebugView() => sdk?.ShowDebugView();

    public override void onDestroy()
    {
        if (sdk is null) return;
        UnsubscribeRewarded(sdk.RewardedVideo);
        UnsubscribeInterstitial(sdk.Interstitial);
        UnsubscribeBanner(sdk.Banner);
    }

    // Called on the SDK's thread: nothing here may touch game state, only queue the work.
    private void Hand(Action work) => runtime.MainThread.Post(work);

    /// <summary>The SDK's initialisation listener; its notifications only log.</summary>
    public sealed class InitListener(MediationAdHelper owner) : IAdInitListener
    {
        public void initSuccess() => owner.Hand(() => owner.Log.Info("Developer Develop callback SDK initSuccess"));

        public void initFail(string message) => owner.Hand(() => owner.Log.Info("Developer callback SDK initFail:" + message));
    }
}
