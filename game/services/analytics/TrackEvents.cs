using Hexpop.Game.Data;

namespace Hexpop.Game.Services;

/// <summary>
/// Builders of the level, item, advertisement and button events that <c>TDManager</c> sends.
/// Keys are filled in a fixed order that the analytics side relies on.
/// </summary>
public static partial class TrackEvents
{
    public const string LevelStart = "Level_Start";
    public const string LevelRevive = "Level_Revive";
    public const string LevelMiss = "Level_Miss";
    public const string LevelEnd = "Level_End";
    public const string LevelBegin = "level_begin";
    public const string LevelFinish = "level_end";
    public const string ItemGet = "Item_Get";
    public const string ItemUse = "Item_Use";

    /// <summary>The first day of play: every level and advertisement event says so.</summary>
    public static bool IsNewPlayer() => StatisticsManager.Instance.playDays == 0;

    public static AnalyticsEvent BuildLevelStart(string levelId, int startTimes, int winTimes, string enterType, bool isNew) =>
        Event(LevelStart, new EventValues
        {
            { "Level_ID", levelId }, { "Starttimes", startTimes }, { "Wintimes", winTimes }, { "InType", enterType }, { "IsNew", isNew },
        });

    /// <summary>"Level_Revive" or "Level_Miss": the same fourteen keys.</summary>
    public static AnalyticsEvent BuildLevelPlay(string eventName, string levelId, int duration, int startTimes, int winTimes,
        int useBombNum, int useRainbowNum, int useThunderNum, int useRocketNum, int reviveTimes, int useGoldNum,
        int leftBalls, int leftPopNum, string enterType, bool isNew) =>
        Event(eventName, new EventValues
        {
            { "Level_ID", levelId }, { "Duration", duration }, { "Starttimes", startTimes }, { "Wintimes", winTimes },
            { "UseBombNum", useBombNum }, { "UseRainbowNum", useRainbowNum }, { "UseThunderNum", useThunderNum },
            { "UseRocketNum", useRocketNum }, { "ReviveTimes", reviveTimes }, { "UseGoldNum", useGoldNum },
            { "LeftBalls", leftBalls }, { "LeftPopNum", leftPopNum }, { "InType", enterType }, { "IsNew", isNew },
        });

    public static AnalyticsEvent BuildLevelEnd(string levelId, string endType, int duration, int startTimes, int winTimes,
        int useBombNum, int useRainbowNum, int useThunderNum, int useRocketNum, int reviveTimes, int useGoldNum,
        int leftBalls, int leftPopNum, string enterType, int score, int stars, bool isNew) =>
        Event(LevelEnd, new EventValues
        {
            { "Level_ID", levelId }, { "Duration", duration }, { "Starttimes", startTimes }, { "Wintimes", winTimes },
            { "Type", endType }, { "UseBombNum", useBombNum }, { "UseRainbowNum", useRainbowNum },
            { "UseThunderNum", useThunderNum }, { "UseRocketNum", useRocketNum }, { "ReviveTimes", reviveTimes },
            { "UseGoldNum", useGoldNum }, { "LeftBalls", leftBalls }, { "LeftPopNum", leftPopNum }, { "Score", score },
            { "Stars", stars }, { "InType", enterType }, { "IsNew", isNew },
        });

    /// <summary>A gain is "Item_Get", a spending (negative count) "Item_Use"; the count goes without its sign.</summary>
    public static AnalyticsEvent BuildItemChange(ToolType type, int count, string levelId, string reason, int currentValue) =>
        Event(count < 0 ? ItemUse : ItemGet, new EventValues
        {
            { "ItemType", type.ToString() }, { "Level_ID", levelId }, { "ItemNum", count == int.MinValue ? int.MaxValue : Math.Abs(count) },
            { "Type", reason }, { "ItemAll", currentValue },
        });

    /// <summary>An event from a name and its values, kept in the order given.</summary>
    public static AnalyticsEvent Event(string eventName, IEnumerable<KeyValuePair<string, object>>? values) =>
        new(AnalyticsEventKind.Track, eventName ?? "", values?.ToArray() ?? Array.Empty<KeyValuePair<string, object>>());

    public static AnalyticsEvent UserAdd(string key, int value) =>
        new(AnalyticsEventKind.UserProperty, key ?? "", [new KeyValuePair<string, object>(key ?? "", value)]);
}
