using ZopTool.Utils;

namespace Hexpop.Game.Services;

/// <summary>
/// The ad policy: keeps the pending rewarded callback and the pacing clocks, decides whether an
/// interstitial may show, and keeps the banner request state. Main thread only; the provider hands
/// every SDK event over before calling in. Nothing here is saved.
/// </summary>
public sealed partial class SDKControl
{
    /// <summary>Seconds after an earned reward during which no interstitial shows.</summary>
    public const int rewardlAdvLimitTimeTime = 5;

    /// <summary>Seconds between two interstitial show requests.</summary>
    public const int interstatialAdvLimitTimeTime = 10;

    public AdHelper? adHelper;
    public Action<bool>? onRewardADReward;
    public long lastSeeRewardAdTime;
    public long lastSeeInterstatialAdTime;
    public bool isRewarding;
    public bool _bannerIsReady;
    public int _isShowBanner;

    private readonly Runtime runtime;
    private readonly Func<AdHelper> createHelper;
    private readonly Func<long> clock;

    public SDKControl() : this(Runtime.Current) { }

    /// <param name="createHelper">The provider to use (a <see cref="MediationAdHelper"/> by default).</param>
    /// <param name="clock">Whole seconds of the game's clock (<see cref="TimeHelper.GetUTCTimeSpanUtick"/> by default).</param>
    public SDKControl(Runtime runtime, Func<AdHelper>? createHelper = null, Func<long>? clock = null)
    {
        this.runtime = runtime;
        this.createHelper = createHelper ?? (() => new MediationAdHelper(runtime));
        this.clock = clock ?? TimeHelper.GetUTCTimeSpanUtick;
    }

    private Log Log => runtime.Log;

    private long Now => clock();

    public void InitADs()
    {
        adHelper = createHelper();
        adHelper.init(this);
    }

    /// <summary>
    /// Asks for a rewarded video. The callback hears exactly once: true when the reward was earned,
    /// false for every other end (not ready, failed, closed early, another request already running).
    /// </summary>
    public void ShowRewardAd(Action<bool>? callback, string adType)
    {
        if (isRewarding)
        {
            // One rewarded video at a time; the running one keeps its requester.
            Log.Info("A rewarded ad is already showing; request '" + adType + "' refused.");
            Answer(callback, false, adType);
            return;
        }
        if (onRewardADReward is { } earlier && !ReferenceEquals(earlier, callback))
        {
            // Never drop a requester silently: the one being replaced hears false first.
            onRewardADReward = null;
            Answer(earlier, false, adType);
        }
        onRewardADReward = callback;
        ActivityTaskClickReward(adType);

        if (adHelper is null || !adHelper.isRewardVideoReady())
        {
            Answer(TakeRewardCallback(), false, adType);
            ActivityTaskFailReward(1);
            Log.Info("Rewarded ad is not ready yet.");
            Log.Info("AD Reward Load Not Ready!");
            return;
        }

        isRewarding = true;
        try
        {
            adHelper.showRewardVideo(adType);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "showRewardVideo");
            isRewarding = false;
            Answer(TakeRewardCallback(), false, adType);
            return;
        }
        ActivityTaskShowReward();
        TrackAd(TrackEvents.AdsClick, adType);
    }

    /// <summary>The rewarded video started playing.</summary>
    public void onRewardVideoShowSuccess(string placementId, string slotName) => TrackAd(TrackEvents.AdsSuc, slotName);

    /// <summary>The rewarded video ended: status 1 earned the reward, anything else did not.</summary>
    public void onRewardVideoClose(string adUnitId, int rewardStatus, string placement)
    {
        if (rewardStatus == 1)
        {
            lastSeeRewardAdTime = Now;
            isRewarding = false;
            Answer(TakeRewardCallback(), true, placement);
            TrackAd(TrackEvents.AdsReturn, placement);
            TDManager.Instance.userAdd(TrackEvents.AdsNum, 1);
            loadSingleVideo(adUnitId);
            return;
        }
        // A close after an earned reward finds nothing stored and changes nothing.
        isRewarding = false;
        if (onRewardADReward is not null) Answer(TakeRewardCallback(), false, placement);
    }

    public void loadSingleVideo(string adUnitId)
    {
        if (adHelper is not null && !string.IsNullOrEmpty(adUnitId)) adHelper.loadRewardVideo(adUnitId);
    }

    public bool IsCanPlayRewardAD() => adHelper?.isRewardVideoReady() ?? false;

    public void showAdDebug() => adHelper?.showDebugView();

    public void OnApplicationPause(bool pause) => adHelper?.OnApplicationPause(pause);

    private Action<bool>? TakeRewardCallback()
    {
        var callback = onRewardADReward;
        onRewardADReward = null;
        return callback;
    }

    // State is settled before the call, so a callback that throws or asks again finds the policy idle.
    private void Answer(Action<bool>? callback, bool result, string what)
    {
        if (callback is null) return;
        try
        {
            callback(result);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "ad callback for '" + what + "'");
        }
    }
}
