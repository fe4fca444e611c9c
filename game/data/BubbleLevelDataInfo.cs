/*
 * Plain record that BubbleLevelDataAsset finds by levelID and creates with zero score and stars;
 * callers receive the stored object itself, so changing its fields changes the saved result.
 */
namespace Hexpop.Game.Data;

/// <summary>The best result of one normal level.</summary>
[Serializable]
public class BubbleLevelDataInfo
{
    public int levelID;
    public int maxScore;
    public int nowStar;

    public BubbleLevelDataInfo() { }

    public BubbleLevelDataInfo(int levelID, int maxScore, int nowStar)
    {
        this.levelID = levelID;
        this.maxScore = maxScore;
        this.nowStar = nowStar;
    }
}
