namespace Hexpop.Game.Data;

/// <summary>The months of the daily challenge, in month order, each with its days and trophy.</summary>
[Serializable]
public class DailyChallangeCFGDataAsset : BaseCFG
{
    public List<DailyChallangeData> dailyChallangeDatas = new();

    /// <summary>(year, month) of the first month; (0, 0) for an empty table.</summary>
    public (int year, int mouth) GetMinYearMouth() =>
        dailyChallangeDatas.Count == 0 ? (0, 0) : (dailyChallangeDatas[0].year, dailyChallangeDatas[0].mouth);

    /// <summary>(year, month) of the last month; (0, 0) for an empty table.</summary>
    public (int year, int mouth) GetMaxYearMouth() =>
        dailyChallangeDatas.Count == 0 ? (0, 0) : (dailyChallangeDatas[^1].year, dailyChallangeDatas[^1].mouth);

    /// <summary>The day entry of the first month with that year and month, or null.</summary>
    public DailyChallangeDayCFGInfo? GetDailyDayInfo(int year, int mouth, int day) =>
        dailyChallangeDatas.Find(m => m.year == year && m.mouth == mouth)?.GetDailyCFGData(day);
}
