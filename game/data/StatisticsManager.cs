/*
 * Holds the counters in memory and writes each change straight through to the preferences. init
 * must run before the add methods, because they write the in-memory count plus one over the stored
 * value. Per-level counters live in one JSON object per level, read on first use into levelJson
 * and written back whole after each change.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>
/// Play counters for the analytics, kept in the preference store and written at every change.
/// Clearing the save data does not touch them.
/// </summary>
public sealed class StatisticsManager : Singleton<StatisticsManager>
{
    /// <summary>
    /// These names are the stored keys; under a changed name the old count is no longer found and
    /// reads as 0.
    /// </summary>
    public const string PlayTimesKey = "playTimes";
    public const string FailTimesKey = "failTimes";
    public const string AppOpenTimesKey = "appOpenTimes";
    public const string CreateDayKey = "createDay";
    public const string InterstitialCountKey = "interstitialCount";
    public const string OldUserKey = "oldUser";

    private readonly Runtime runtime;

    public StatisticsManager() : this(Runtime.Current) { }

    public StatisticsManager(Runtime runtime) => this.runtime = runtime;

    private Preferences Prefs => runtime.Preferences;

    public int playTimes { get; set; }
    public int failTimes { get; set; }
    public int appOpenTimes { get; set; }
    /// <summary>
    /// Worked out in init and not stored; 0 on the first day, and it does not move on at midnight
    /// during a run.
    /// </summary>
    public int playDays { get; set; }
    public int createDay { get; set; }
    public int interstitialCount { get; set; }
    /// <summary>
    /// Cache from level id to that level's counters; null until init or the first level access.
    /// </summary>
    public JsonObject? levelJson;

    private int Today => TimeHelper.DayNumber(runtime.WallClock.Now);

    public void init()
    {
        playTimes = Prefs.GetInt(PlayTimesKey, 0);
        failTimes = Prefs.GetInt(FailTimesKey, 0);
        appOpenTimes = Prefs.GetInt(AppOpenTimesKey, 0);
        createDay = Prefs.GetInt(CreateDayKey, 0);
        interstitialCount = Prefs.GetInt(InterstitialCountKey, 0);
        // 0 means no day was stored yet, so today becomes the first day.
        if (createDay == 0)
        {
            createDay = Today;
            Prefs.SetInt(CreateDayKey, createDay);
        }
        playDays = Today - createDay;
        // Must follow the load of appOpenTimes, or the count would restart at 1.
        addAppOpenTimes();
        levelJson = new JsonObject();
    }

    public void addPlayTimes() => Prefs.SetInt(PlayTimesKey, ++playTimes);
    public void addFailTimes() => Prefs.SetInt(FailTimesKey, ++failTimes);
    public void addAppOpenTimes() => Prefs.SetInt(AppOpenTimesKey, ++appOpenTimes);
    public void addInterstitialCount() => Prefs.SetInt(InterstitialCountKey, ++interstitialCount);

    /// <summary>
    /// Answers true on the first call and stores the mark, so the next call, even in the same run,
    /// gives false. Ask once and keep the answer.
    /// </summary>
    public bool getIsNewUser()
    {
        var value = Prefs.GetInt(OldUserKey, 0);
        if (value == 0) Prefs.SetInt(OldUserKey, 1);
        return value <= 0;
    }

    public int getEnterTimes(string levelId) => GetMember(levelId, "enter");
    public int getWinTimes(string levelId) => GetMember(levelId, "win");
    public int getReviveTimes(string levelId) => GetMember(levelId, "revive");

    public void addEnterTimes(string levelId) => AddMember(levelId, "enter");
    public void addWinTimes(string levelId) => AddMember(levelId, "win");
    public void addReviveTimes(string levelId) => AddMember(levelId, "revive");

    public static string LevelKey(string levelId) => "level_" + levelId + "_info";

    /// <summary>Loads a level's counters once per run; a damaged text counts as no counters.</summary>
    public void initLevelJson(string levelId)
    {
        levelJson ??= new JsonObject();
        // Once cached, the stored text is not read again, so unsaved changes in the cache are
        // kept.
        if (levelJson.ContainsKey(levelId)) return;
        var text = Prefs.GetString(LevelKey(levelId), "");
        JsonObject level;
        try
        {
            // Valid JSON that is not an object, such as [1] or null, also gives empty counters.
            level = text.Length == 0 ? new JsonObject() : JsonNode.Parse(text) as JsonObject ?? new JsonObject();
        }
        catch (JsonException)
        {
            level = new JsonObject();
        }
        levelJson[levelId] = level;
    }

    public void saveLevelInfo(string levelId)
    {
        initLevelJson(levelId);
        Prefs.SetString(LevelKey(levelId), levelJson![levelId]!.ToJsonString());
    }

    /// <summary>
    /// Returns the cached object itself, so a change to it is what saveLevelInfo writes.
    /// </summary>
    private JsonObject Level(string levelId)
    {
        initLevelJson(levelId);
        return (JsonObject)levelJson![levelId]!;
    }

    /// <summary>
    /// Accepts a number or numeric text: 3, 3.7 and "3" all read as 3. A missing member, other
    /// kinds and values outside the int range give 0.
    /// </summary>
    private int GetMember(string levelId, string member)
    {
        var node = Level(levelId)[member];
        if (node is JsonValue value)
        {
            if (value.TryGetValue<int>(out var i)) return i;
            if (value.TryGetValue<double>(out var d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
            if (value.TryGetValue<string>(out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out i)) return i;
        }
        return 0;
    }

    /// <summary>
    /// With {"enter":2} stored, adding an enter writes {"enter":3}; the level's other members are
    /// written back unchanged.
    /// </summary>
    private void AddMember(string levelId, string member)
    {
        var next = GetMember(levelId, member) + 1;
        Level(levelId)[member] = next;
        saveLevelInfo(levelId);
    }
}
