/*
 * Tracks one day by its count of finished stages; the day is finished at exactly 3, and progress
 * is that count divided by three.
 */
namespace Hexpop.Game.Data;

/// <summary>One day of the daily challenge; finished at three stages.</summary>
[Serializable]
public class OneDayGameLevelInMonth
{
    public string levelID = "";
    public GameLevel nowGameLevel = new();
    public int finishCount;
    public float challangeProgress;

    public OneDayGameLevelInMonth() { }

    public OneDayGameLevelInMonth(string levelId)
    {
        levelID = levelId;
        nowGameLevel = new GameLevel(levelId, GameType.DailyGame);
    }

    public bool GetDayIsFinish() => finishCount == 3;

    /// <summary>
    /// Also stores the result, so the saved field is only as fresh as the last call.
    /// </summary>
    public float GetChallangeProgress() => challangeProgress = finishCount / 3f;

    public GameLevel GetNowDayGameLevel() => nowGameLevel;
    public int GetDayFinishCount() => finishCount;
    public int AddFinishCount() => ++finishCount;
    public string GetLevelID() => levelID;
}
