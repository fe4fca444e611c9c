/*
 * Reports the ad policy's steps to two sinks. The page-event methods pass a page, an action and
 * optional parameters to Task, which adds the shared prefix, the "content" part and status 0.
 * TrackAd instead sends a tracking event that also carries the player's frontier level and a
 * new-player flag. The provider hooks with empty bodies have no effect when called, so the
 * policy's state changes elsewhere.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

public sealed partial class SDKControl
{
    // Task events of the policy, status 0.
    public void InterstitalAdPoint(string from) => Task("enterinterstial", "paly", ("from", from));

    /// <summary>
    /// Joins both values into one parameter: from "home" with id 3 sends from_id "home_3". The
    /// invariant culture keeps the number's text the same on every device locale.
    /// </summary>
    public void InterstitalAdPoint(string from, int id) =>
        Task("playinterstial", "paly", ("from_id", from + "_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void ActivityTaskRequireInterial(int reason) => Task("full", "should_show", ("reason", reason));

    public void ActivityTaskNotShowInterial() => Task("full", "should_not_show");

    public void ActivityTaskShowInterial() => Task("full", "show");

    public void ActivityTaskInterialShowFail() => Task("full", "fail", ("reason", 2));

    public void ActivityTaskClickReward(string type) => Task("reward", "ask", ("from", type));

    /// <summary>
    /// ShowRewardAd sends this once showRewardVideo returns without throwing, so it marks a show
    /// request and not the start of playback.
    /// </summary>
    public void ActivityTaskShowReward() => Task("reward", "show");

    /// <summary>
    /// ShowRewardAd passes reason 1 when there is no helper or no video is ready.
    /// </summary>
    public void ActivityTaskFailReward(int reason) => Task("reward", "fail", ("reason", reason));

    public void NormalTaskAskPoint(int score) => Task("game_main", "score", ("get", score));

    /// <summary>The page-event sink; this build sends page events through the analytics sink instead.</summary>
    public void LogEvent(string eventName, string eventType, string param) { }

    // Hooks of the provider that this policy does not use.
    public void onRewardVideoLoadSuccess(string adUnitId) { }
    public void onRewardVideoLoadFail(string adUnitId) { }
    public void onRewardVideoShowFail(string adUnitId) { }
    public void onRewardVideoClick(string adUnitId) { }
    public void onIntersShowFailed(string adUnitId) { }
    public void onIntersHidden(string adUnitId) { }
    public void InitFireBase() { }
    public void UploadFirebase() { }

    private static void Task(string page, string action, params (string key, object value)[] parameters) =>
        PageEvents.Send(PageEvents.TaskPrefix, page, "content", action, PageEvents.Params(parameters), 0);

    /// <summary>
    /// Level and new-player flag are read at the moment of the call, so the event describes the
    /// player as of sending.
    /// </summary>
    private void TrackAd(string eventName, string adsType) =>
        TDManager.Instance.trackEvent(TrackEvents.BuildAds(eventName, adsType, FrontierLevel(), TrackEvents.IsNewPlayer()));

    /// <summary>The player's frontier level for the ad events; 0 before the save data exists.</summary>
    private static int FrontierLevel() =>
        GameManager.Instance?.GetDataManager()?.gameDataInfos.GetPlayerDataAsset().nowPlayLevel ?? 0;
}
