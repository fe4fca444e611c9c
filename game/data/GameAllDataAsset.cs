/*
 * Answers the game's queries from nine sections that exist from construction on, so a new tree is
 * a complete new game. The max score comes from the special-game section, and the normal and daily
 * answers come from the game section. Daily queries take a "yyyyMMdd" key or a year and month, and
 * both lead to the same month record, which is created on first use; reading can therefore grow
 * the tree.
 */
using System.Text.Json.Serialization;

namespace Hexpop.Game.Data;

/// <summary>Root of the save data: nine sections, saved as one JSON record "GameAllDataAsset".</summary>
[Serializable]
public class GameAllDataAsset : GameData
{
    // Internal, not private: the generated JSON metadata has to reach them.
    [JsonInclude] internal PlayerDataAsset _playerDataAsset = new();
    /// <summary>
    /// The field names, odd spellings included, are the JSON keys: after a rename, an existing
    /// save's section would be skipped and the new field would keep its default.
    /// </summary>
    [JsonInclude] internal BubbleLevelDataAsset _BubbleLevelDataAsset = new();
    [JsonInclude] internal GameDataAsset _gameDataAsset = new();
    [JsonInclude] internal ActivityDataAsset _activityDataAsset = new();
    [JsonInclude] internal SettingDataAsset _settingDataAsset = new();
    [JsonInclude] internal SpecialGameDataAsset _specialGamedeataAsset = new();
    [JsonInclude] internal NewGuideDataAsset _newGuideGamedeataAsset = new();
    [JsonInclude] internal BubbleActivityDataAsset _bubbleActivityDataAsset = new();
    [JsonInclude] internal DailyTaskDataAsset _dailyTaskDataAsset = new();

    public PlayerDataAsset GetPlayerDataAsset() => _playerDataAsset;
    public BubbleLevelDataAsset GetBubbleLevelAsset() => _BubbleLevelDataAsset;
    public GameDataAsset GetGameDataAsset() => _gameDataAsset;
    public ActivityDataAsset GetActivityDataAsset() => _activityDataAsset;
    public override SettingDataAsset GetSettingData() => _settingDataAsset;
    public SpecialGameDataAsset GetSpecialGameDataAsset() => _specialGamedeataAsset;
    public NewGuideDataAsset GetNewGuideDataAsset() => _newGuideGamedeataAsset;
    public BubbleActivityDataAsset GetBubbleActivityDataAsset() => _bubbleActivityDataAsset;
    public DailyTaskDataAsset GetDailyTaskDataAsset() => _dailyTaskDataAsset;

    /// <summary>The live section whose class is T, or null for any other type.</summary>
    public T? GetSection<T>() where T : class => typeof(T).Name switch
    {
        // The match is on the simple class name, and "as T" then turns the section into the
        // generic result; a same-named class from another namespace passes the match but ends as
        // null.
        nameof(PlayerDataAsset) => _playerDataAsset as T,
        nameof(BubbleLevelDataAsset) => _BubbleLevelDataAsset as T,
        nameof(GameDataAsset) => _gameDataAsset as T,
        nameof(ActivityDataAsset) => _activityDataAsset as T,
        nameof(SettingDataAsset) => GetSettingData() as T,
        nameof(SpecialGameDataAsset) => _specialGamedeataAsset as T,
        nameof(NewGuideDataAsset) => _newGuideGamedeataAsset as T,
        nameof(BubbleActivityDataAsset) => _bubbleActivityDataAsset as T,
        nameof(DailyTaskDataAsset) => _dailyTaskDataAsset as T,
        _ => null,
    };

    public override int GetMaxScore() => _specialGamedeataAsset.maxScore;
    /// <summary>
    /// A constant: the tree keeps no start counter.
    /// </summary>
    public override int GetGameStartCount() => 0;
    public override bool IsHaveNormalGameFile() => _gameDataAsset.GetNormalLevelData().IsHavaNormalGameFile();
    public override bool IsHaveDailyGameFile(string levelInfo) => false;
    /// <summary>
    /// A key under six characters finds no day and gives false. "20240230" creates month "202402"
    /// with its 29 days, matches none of them and gives false too.
    /// </summary>
    public override bool IsDailyGameFileComplete(string levelInfo) => _gameDataAsset.GetDailyLevelData(levelInfo)?.GetDayIsFinish() ?? false;
    /// <summary>
    /// Two finished stages of three give about 0.67; an unknown day gives 0.
    /// </summary>
    public override float GetDailyGameFileCompleteProgress(string levelInfo) => _gameDataAsset.GetDailyLevelData(levelInfo)?.GetChallangeProgress() ?? 0f;
    public override List<float> GetGameMouthFinishValue(int year, int mouth) => _gameDataAsset.GetLevelProgressInfo(year, mouth);
    public override int GetMouthDailyFinishCount(int year, int mouth) => _gameDataAsset.GetMouthDailyFinishCount(year, mouth);

    /// <summary>
    /// Month 3 of 2024 becomes "2024" and "03": without the padding the key would not equal the
    /// first six characters of the daily keys.
    /// </summary>
    public override GameMouthLevel GetGameMouthInfo(int year, int mouth) =>
        _gameDataAsset.GetGameMouth(GameDataAsset.YearText(year), GameDataAsset.MonthText(mouth));
}
