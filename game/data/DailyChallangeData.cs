/*
 * Groups a month's day entries with its trophy; DailyChallangeCFGDataAsset picks the month, then
 * asks it for the day.
 */
namespace Hexpop.Game.Data;

/// <summary>One month of the daily challenge.</summary>
[Serializable]
public class DailyChallangeData
{
    public int year;
    public int mouth;
    public string trophyName = "";
    public List<DailyChallangeDayCFGInfo> dailyChallangeDayInfo = new();

    public DailyChallangeData() { }

    public DailyChallangeData(int _year, int _mouth, string _trophyName)
    {
        year = _year;
        mouth = _mouth;
        trophyName = _trophyName ?? "";
    }

    /// <summary>
    /// Searches by day number, not list position, so gaps are allowed; a day without an entry gives
    /// null.
    /// </summary>
    public DailyChallangeDayCFGInfo? GetDailyCFGData(int day) => dailyChallangeDayInfo.Find(d => d.day == day);
}
