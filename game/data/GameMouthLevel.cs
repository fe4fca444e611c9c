/*
 * Groups a month's day records under a key such as "202403" and derives all its answers from their
 * finishCount.
 */
namespace Hexpop.Game.Data;

/// <summary>One month of the daily challenge, a record per day.</summary>
[Serializable]
public class GameMouthLevel
{
    public string yearMouth = "";
    public List<OneDayGameLevelInMonth> mouthLevelData = new();

    public GameMouthLevel() { }

    public GameMouthLevel(string _yearMouth, List<OneDayGameLevelInMonth> datas)
    {
        yearMouth = _yearMouth;
        mouthLevelData = datas;
    }

    /// <summary>
    /// One value per day in list order, so index 0 is the first.
    /// </summary>
    public List<float> GetGameLevelProgress() => mouthLevelData.Select(d => d.GetChallangeProgress()).ToList();

    public int GetMouthFinishCount() => mouthLevelData.Count(d => d.finishCount == 3);

    /// <summary>
    /// A single finished stage on any day is enough.
    /// </summary>
    public bool GetIsHaveRecord() => mouthLevelData.Exists(d => d.finishCount != 0);
}
