using System.Globalization;
using System.Text.Json.Serialization;
using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>The daily challenge by month and day, and the normal-level record.</summary>
[Serializable]
public class GameDataAsset
{
    // Internal, not private: the generated JSON metadata has to reach them.
    [JsonInclude] internal List<GameMouthLevel> mouthLevelData = new();
    [JsonInclude] internal GameLevel normalGameLevel = new("Level_1", GameType.NormalGame);

    public GameLevel GetNormalLevelData() => normalGameLevel;

    public void SetNormalLevelData(string str) => normalGameLevel = new GameLevel(str, GameType.NormalGame);

    /// <summary>The month's record, created with all its days when missing.</summary>
    public GameMouthLevel GetGameMouth(string year, string mouth)
    {
        var key = year + mouth;
        var found = mouthLevelData.Find(m => m.yearMouth == key);
        if (found is not null) return found;
        var days = new List<OneDayGameLevelInMonth>();
        var y = ExtensionTool.StringToInt(year);
        var m = ExtensionTool.StringToInt(mouth);
        var count = y is >= 1 and <= 9999 && m is >= 1 and <= 12 ? TimeHelper.GetDaysInMonth(y, m) : 0;
        for (var d = 1; d <= count; d++) days.Add(new OneDayGameLevelInMonth(key + d.ToString("00", CultureInfo.InvariantCulture)));
        found = new GameMouthLevel(key, days);
        mouthLevelData.Add(found);
        return found;
    }

    public List<float> GetLevelProgressInfo(int year, int mouth) => GetGameMouth(YearText(year), MonthText(mouth)).GetGameLevelProgress();

    public int GetMouthDailyFinishCount(int year, int mouth) => GetGameMouth(YearText(year), MonthText(mouth)).GetMouthFinishCount();

    /// <summary>The day's record for a "yyyyMMdd" key (its month created when missing), or null.</summary>
    public OneDayGameLevelInMonth? GetDailyLevelData(string levelID)
    {
        if (levelID.Length < 6) return null;
        var month = GetGameMouth(levelID[..4], levelID.Substring(4, 2));
        return month.mouthLevelData.Find(d => d.levelID == levelID);
    }

    public bool GetIsHaveDailyRecord() => mouthLevelData.Exists(m => m.GetIsHaveRecord());

    internal static string YearText(int year) => year.ToString(CultureInfo.InvariantCulture);

    internal static string MonthText(int mouth) => (mouth <= 9 ? "0" : "") + mouth.ToString(CultureInfo.InvariantCulture);
}
