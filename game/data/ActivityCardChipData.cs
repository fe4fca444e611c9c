/*
 * Tracks progress through the three levels of one chip: finishCount is the single source of
 * progress, and completion, the current level and the fraction are worked out from it.
 */
namespace Hexpop.Game.Data;

/// <summary>One chip of a postcard: three event levels.</summary>
[Serializable]
public class ActivityCardChipData
{
    public int chipID;
    public int finishCount;
    public float challangeProgress;
    public ActivityType activityType = ActivityType.Card;
    public List<GameLevel> gameLevelInfos = new();

    public ActivityCardChipData() { }

    public ActivityCardChipData(int chipID, List<string> gameLevelID)
    {
        this.chipID = chipID;
        gameLevelInfos = gameLevelID.Select(id => new GameLevel(id, GameType.Activity)).ToList();
    }

    public GameLevel GetGameLevel(int index) => gameLevelInfos[index];

    public GameLevel GetNowGameLevel() => GameLevel.NowOf(gameLevelInfos, finishCount, "当前明信片碎片节点已全部完成");

    /// <summary>
    /// Returns the count after the increment and has no upper limit, while completion tests for
    /// exactly 3.
    /// </summary>
    public int AddFinishCount() => ++finishCount;
    public bool GetIsCardChipCompleted() => finishCount == 3;
    public int GetCardChipID() => chipID;
    /// <summary>
    /// Also stores the result in challangeProgress, so that field is only as fresh as the last
    /// call; a count of 2 gives about 0.67.
    /// </summary>
    public float GetChallageProgress() => challangeProgress = finishCount / 3f;
}
