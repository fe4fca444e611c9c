using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

/// <summary>
/// Level, item and advertisement analytics. Events are built in full, keys in their fixed order,
/// and handed to the runtime's analytics sink, which by default does nothing; no call blocks or fails.
/// Its component makes itself on first use and lives across scene loads.
/// </summary>
public class TDManager : SingletonPersistent<TDManager>
{
    /// <summary>The event sink: every event of this facade passes here.</summary>
    public virtual void trackEvent(AnalyticsEvent built) => Analytics.Send(built);

    public void trackEvent(string eventName, IDictionary<string, object?>? properties = null) =>
        trackEvent(TrackEvents.Event(eventName,
            properties?.Select(static p => new KeyValuePair<string, object>(p.Key, p.Value ?? ""))));

    /// <summary>Adds <paramref name="value"/> to a user property ("AdsNum", "AdsInterNum").</summary>
    public virtual void userAdd(string key, int value) => Analytics.Send(TrackEvents.UserAdd(key, value));

    public void trackLevelStart(string levelId, int startTimes, int winTimes, string enterType)
    {
        trackEvent(TrackEvents.BuildLevelStart(levelId, startTimes, winTimes, enterType, TrackEvents.IsNewPlayer()));
        LogEvent(TrackEvents.LevelBegin, levelId);
    }

    public void trackLevelRevive(string levelId, int duration, int startTimes, int winTimes, int useBombNum, int useRainbowNum,
        int useThunderNum, int useRocketNum, int reviveTimes, int useGoldNum, int leftBalls, int leftPopNum, string enterType) =>
        trackEvent(TrackEvents.BuildLevelPlay(TrackEvents.LevelRevive, levelId, duration, startTimes, winTimes, useBombNum,
            useRainbowNum, useThunderNum, useRocketNum, reviveTimes, useGoldNum, leftBalls, leftPopNum, enterType,
            TrackEvents.IsNewPlayer()));

    public void trackLevelMiss(string levelId, int duration, int startTimes, int winTimes, int useBombNum, int useRainbowNum,
        int useThunderNum, int useRocketNum, int reviveTimes, int useGoldNum, int leftBalls, int leftPopNum, string enterType) =>
        trackEvent(TrackEvents.BuildLevelPlay(TrackEvents.LevelMiss, levelId, duration, startTimes, winTimes, useBombNum,
            useRainbowNum, useThunderNum, useRocketNum, reviveTimes, useGoldNum, leftBalls, leftPopNum, enterType,
            TrackEvents.IsNewPlayer()));

    public void trackLevelEnd(string levelId, string endType, int duration, int startTimes, int winTimes, int useBombNum,
        int useRainbowNum, int useThunderNum, int useRocketNum, int reviveTimes, int useGoldNum, int leftBalls, int leftPopNum,
        string enterType, int score, int stars)
    {
        trackEvent(TrackEvents.BuildLevelEnd(levelId, endType, duration, startTimes, winTimes, useBombNum, useRainbowNum,
            useThunderNum, useRocketNum, reviveTimes, useGoldNum, leftBalls, leftPopNum, enterType, score, stars,
            TrackEvents.IsNewPlayer()));
        LogEvent(TrackEvents.LevelFinish, levelId);
    }

    /// <summary>Every coin and tool change (spendings arrive as negative counts); wired to the data manager.</summary>
    public void trackItemChange(ToolType type, int count, string levelId, string reason, int currentValue) =>
        trackEvent(TrackEvents.BuildItemChange(type, count, levelId, reason, currentValue));

    /// <summary>The level map's settings button ("Setting") and level items ("Choose").</summary>
    public void trackHomeButtonClick(string type, int frontierLevel) =>
        trackEvent(TrackEvents.BuildHomeButtonClick(type, frontierLevel));

    // The page-event facade's second sink, through the game root when it exists.
    private static void LogEvent(string eventName, string param)
    {
        var sdk = GameManager.Instance?.GetSDKManager();
        if (sdk is not null) sdk.logEvent(eventName, param);
        else PageEvents.LogEvent(eventName, param);
    }
}
