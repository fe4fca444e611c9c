using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>One tower event and its nodes in order.</summary>
[Serializable]
public class ActivityTowerDataInfo
{
    public string activityID = "";
    public int finishCount;
    public float finishProgress;
    public List<ActivityTowerData> towers = new();

    public ActivityTowerDataInfo() { }

    public ActivityTowerDataInfo(string activityID, List<ActivityTowerData> towers)
    {
        this.activityID = activityID;
        this.towers = towers;
    }

    /// <summary>
    /// A new tower event: one node per id, levels id + "01".."03", type, rewards and card from the node
    /// table. Without a table (the configuration root holds none) a node is a plain one without rewards.
    /// </summary>
    public ActivityTowerDataInfo(string activityID, List<string> towerLevelID, ActivityCFGDataAsset? table)
    {
        this.activityID = activityID;
        if (table is null) ExtensionTool.DLog("No tower node table: nodes of event " + activityID + " are built without rewards");
        for (var i = 0; i < towerLevelID.Count; i++)
        {
            var nodeId = towerLevelID[i] ?? "";
            var cfg = table?.GetTowerCFG(nodeId);
            var levels = new List<string> { nodeId + "01", nodeId + "02", nodeId + "03" };
            towers.Add(new ActivityTowerData(nodeId, levels, cfg?.towerType ?? TowerItemType.Normal,
                cfg?.normalRewardsInfo ?? "", cfg?.clipRewardsInfo ?? "", cfg?.cardIDInfo ?? "", i + 1));
        }
    }

    public ActivityTowerData? GetNowActivityTower() => towers.Find(t => t.finishCount != 3);
    public List<ActivityTowerData> GetTowersData() => towers;
    public bool GetIsHaveRecord() => towers.Exists(t => t.finishCount != 0);

    public int GetNextClipDistance(string id)
    {
        var at = towers.FindIndex(t => t.towerID == id);
        if (at < 0) return -1;
        for (var i = at + 1; i < towers.Count; i++)
        {
            if (towers[i].clipRewards != "") return i - at;
        }
        return -1;
    }

    public int GetNowClipCount(string id)
    {
        var at = towers.FindIndex(t => t.towerID == id);
        var end = at < 0 ? towers.Count : at;
        return towers.Take(end).Count(t => t.clipRewards != "") % 4;
    }
}
