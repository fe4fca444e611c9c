using System.Globalization;

namespace Hexpop.Game.Services;

/// <summary>
/// The ad policy's analytics: its task events (status 0) and the advertisement events with their
/// user properties. One call each, made where the policy decides.
/// </summary>
public static class AdPoints
{
    // Interstitial policy outcomes carried by "playinterstial".
    public const int SkippedNearReward = 1;
    public const int Shown = 2;
    public const int NotReady = 3;
    public const int SkippedForSpacing = 4;

    public static void InterstitalAdPoint(string from) => Task("enterinterstial", "paly", ("from", from));

    public static void InterstitalAdPoint(string from, int id) =>
        Task("playinterstial", "paly", ("from_id", from + "_" + id.ToString(CultureInfo.InvariantCulture)));

    public static void ActivityTaskRequireInterial(int reason) => Task("full", "should_show", ("reason", reason));
    public static void ActivityTaskNotShowInterial() => Task("full", "should_not_show");
    public static void ActivityTaskShowInterial() => Task("full", "show");
    public static void ActivityTaskInterialShowFail() => Task("full", "fail", ("reason", 2));
    public static void ActivityTaskClickReward(string type) => Task("reward", "ask", ("from", type));
    public static void ActivityTaskShowReward() => Task("reward", "show");
    public static void ActivityTaskFailReward(int reason) => Task("reward", "fail", ("reason", reason));
    public static void NormalTaskAskPoint(int score) => Task("game_main", "score", ("get", score));

    /// <summary>A rewarded video was asked for and is ready: "Ads_Click" with the reason text.</summary>
    public static void AdsClick(string reason) =>
        Track(TrackEvents.BuildAds(TrackEvents.AdsClick, reason, FrontierLevel(), TrackEvents.IsNewPlayer()));

    /// <summary>The rewarded video started: "Ads_Suc" with the provider's scene tag.</summary>
    public static void AdsSuc(string sceneTag = "default") =>
        Track(TrackEvents.BuildAds(TrackEvents.AdsSuc, sceneTag, FrontierLevel(), TrackEvents.IsNewPlayer()));

    /// <summary>The reward was earned: "Ads_Return", then user property "AdsNum" + 1.</summary>
    public static void AdsReturn(string sceneTag = "default")
    {
        Track(TrackEvents.BuildAds(TrackEvents.AdsReturn, sceneTag, FrontierLevel(), TrackEvents.IsNewPlayer()));
        TDManager.Instance.userAdd(TrackEvents.AdsNum, 1);
    }

    /// <summary>An interstitial was shown (count it first): "Ads_Interstitial", then "AdsInterNum" + 1.</summary>
    public static void AdsInterstitial(string placement)
    {
        Track(TrackEvents.BuildAdsInterstitial(placement, StatisticsManager.Instance.interstitialCount, FrontierLevel(),
            TrackEvents.IsNewPlayer()));
        TDManager.Instance.userAdd(TrackEvents.AdsInterNum, 1);
    }

    public static void AdsBanner() => Track(TrackEvents.BuildAdsBanner(FrontierLevel(), TrackEvents.IsNewPlayer()));

    private static int FrontierLevel() =>
        GameManager.Instance?.dataMgr?.gameDataInfos.GetPlayerDataAsset().nowPlayLevel ?? 0;

    private static void Track(AnalyticsEvent built) => TDManager.Instance.trackEvent(built);

    private static void Task(string page, string action, params (string key, object value)[] values) =>
        PagePoint.Task(page, "content", action, 0, values);
}
