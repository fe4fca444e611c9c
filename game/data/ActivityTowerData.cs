/*
 * Keeps one tower node's three levels, its rewards and its progress. finishCount drives the rest:
 * it picks the current level, decides completion at exactly 3 and yields the progress fraction.
 * Rewards stay as raw text here, and the owning event reads clipRewards and finishCount directly
 * to find the current node and count pieces.
 */
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>One node of a tower: three event levels and its rewards.</summary>
[Serializable]
public class ActivityTowerData
{
    /// <summary>
    /// Position in the climb counted from 1, as ActivityTowerDataInfo passes i + 1.
    /// </summary>
    public int towerOrdor;
    public string towerID = "";
    /// <summary>
    /// Card id as text, turned into a number only in GetCardClipInfo; empty when the node table has
    /// no entry for the node.
    /// </summary>
    public string cardID = "";
    public string normalRewards = "";
    /// <summary>
    /// An empty string means the node gives no card piece; GetNextClipDistance and GetNowClipCount
    /// test for exactly that.
    /// </summary>
    public string clipRewards = "";
    public int finishCount;
    public float challangeProgress;
    public TowerItemType towerItemType;
    public List<GameLevel> gameLevelInfos = new();

    public ActivityTowerData() { }

    public ActivityTowerData(string towerID, List<string> gameLevelID, TowerItemType t, string normal, string clip, string cardID, int towerOrdor)
    {
        this.towerID = towerID;
        gameLevelInfos = gameLevelID.Select(id => new GameLevel(id, GameType.Activity)).ToList();
        towerItemType = t;
        normalRewards = normal;
        clipRewards = clip;
        this.cardID = cardID;
        this.towerOrdor = towerOrdor;
    }

    public GameLevel GetGameLevel(int index) => gameLevelInfos[index];

    public GameLevel GetNowGameLevel() => GameLevel.NowOf(gameLevelInfos, finishCount, "当前爬塔节点已全部完成");

    public int AddFinishCount() => ++finishCount;
    public bool GetIsTowerCompleted() => finishCount == 3;
    /// <summary>
    /// Refreshes the challangeProgress field as a side effect; one finished level out of three
    /// gives about 0.33.
    /// </summary>
    public float GetChallageProgress() => challangeProgress = finishCount / 3f;
    public string GetTowerID() => towerID;
    public TowerItemType GetTowerItemType() => towerItemType;
    public string GetNormalRewards() => normalRewards;
    public string GetClipRewards() => clipRewards;
    public int GetTowerOrdor() => towerOrdor;
    public int GetFinishCount() => finishCount;

    /// <summary>The card this node's piece belongs to; null without the event table or the card.</summary>
    public ActivityCardItemCFG? GetCardClipInfo() =>
        GameManager.Instance?.GetCFG<ActivityCFGDataAsset>()?.GetCardCFG(ExtensionTool.StringToInt(cardID));
}
