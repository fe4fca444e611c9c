namespace Hexpop.Game.Data;

/// <summary>One tower node: its rewards and, for a card-piece node, the card the piece belongs to.</summary>
[Serializable]
public class ActivityTowerInfo
{
    public string towerID = "";
    /// <summary>Reward text of the card piece the node gives; "" for none.</summary>
    public string clipRewardsInfo = "";
    public string normalRewardsInfo = "";
    public string cardIDInfo = "";
    public TowerItemType towerType;

    public ActivityTowerInfo() { }

    public ActivityTowerInfo(string towerID, string clipRewardsInfo, string normalRewardsInfo, string cardIDInfo)
    {
        this.towerID = towerID;
        this.clipRewardsInfo = clipRewardsInfo;
        this.normalRewardsInfo = normalRewardsInfo;
        this.cardIDInfo = cardIDInfo;
        towerType = clipRewardsInfo != "" ? TowerItemType.Clip : TowerItemType.Normal;
    }
}
