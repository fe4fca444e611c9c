using Hexpop.Game.Framework;

namespace Hexpop.Game.Data;

/// <summary>Card event cards and tower event records.</summary>
[Serializable]
public class ActivityDataAsset
{
    public List<ActivityCardData> cardData = new();
    public List<ActivityTowerDataInfo> towerData = new();

    public ActivityCardData GetCardData(int cardID)
    {
        var found = cardData.Find(c => c.cardID == cardID);
        if (found is not null) return found;
        found = new ActivityCardData(cardID);
        cardData.Add(found);
        return found;
    }

    public ActivityTowerDataInfo? GetTowerData(string towerID) => towerData.Find(t => t.activityID == towerID);

    /// <summary>This tower event's record, created with every node at zero when it has none.</summary>
    public ActivityTowerDataInfo GetTowerData(ActivityOpenInfoCFG info) =>
        GetTowerData(info, GameManager.Instance?.GetCFG<ActivityCFGDataAsset>());

    /// <summary>As above, with the node table given (null: nodes are built without their table entries).</summary>
    public ActivityTowerDataInfo GetTowerData(ActivityOpenInfoCFG info, ActivityCFGDataAsset? table)
    {
        var id = info.activityIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var found = GetTowerData(id);
        if (found is not null) return found;
        found = new ActivityTowerDataInfo(id, info.towerActivityItemID, table);
        towerData.Add(found);
        return found;
    }

    public List<int> GetFinishActivityCardID() => cardData.Where(c => c.isFinish).Select(c => c.cardID).ToList();

    public ActivityCardChipData GetActivityGameLevel(int cardID, int index) => GetCardData(cardID).GetCardChipLevel(index);

    public bool GetIsHaveTowerRecord() => towerData.Exists(t => t.GetIsHaveRecord());
}
