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
