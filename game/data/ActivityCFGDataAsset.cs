using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>
/// The card and tower event schedule, the postcards and the tower nodes. The configuration root holds
/// it only when "DataConfig" has one (<see cref="WCFGDataAsset.activityCFG"/>; the shipped content has
/// none), so <c>GetCFG</c> usually yields null for it and every reader must cope with that.
/// </summary>
[Serializable]
public class ActivityCFGDataAsset : BaseCFG
{
    public List<ActivityOpenInfoCFG> activityInfo = new();
    public List<ActivityCardItemCFG> cardItems = new();
    public List<ActivityTowerInfo> towerItemInfos = new();

    public ActivityCardItemCFG? GetCardCFG(int cardID)
    {
        var found = cardItems.Find(c => c.cardId == cardID);
        if (found is null) ExtensionTool.ELog("未找到对应的明信片数据,请检查配置表！ID:" + cardID);
        return found;
    }

    public ActivityTowerInfo? GetTowerCFG(string id)
    {
        var found = towerItemInfos.Find(t => t.towerID == id);
        if (found is null) ExtensionTool.ELog("未找到对应的爬塔节点数据,请检查配置表！ID:" + id);
        return found;
    }

    /// <summary>A score target of a card; 0 (logged) for a missing card or position.</summary>
    public int GetTargetScore(int cardId, int index)
    {
        var card = GetCardCFG(cardId);
        if (card is not null && index >= 0 && index < card.targetScores.Count) return card.targetScores[index];
        if (card is not null) ExtensionTool.ELog($"Card {cardId} has no score target at {index}");
        return 0;
    }

    /// <summary>The first event running at the given time (both ends of its window excluded), or null.</summary>
    public ActivityOpenInfoCFG? GetIsHaveAtivity(long nowTimeUtick) =>
        activityInfo.Find(a => a.activityStartTime < nowTimeUtick && nowTimeUtick < a.activityStartTime + a.activityLastTime);

    /// <summary>The first entry in list order that has not started yet and the seconds until it does; (-1, null) when none.</summary>
    public (double seconds, ActivityOpenInfoCFG? info) GetIsActivityCommingSoon(long nowTimeUtick)
    {
        var next = activityInfo.Find(a => a.activityStartTime > nowTimeUtick);
        return next is null ? (-1, null) : (next.activityStartTime - nowTimeUtick, next);
    }

    public List<string> GetActivityDownLoadSource(int activityID)
    {
        var info = activityInfo.Find(a => a.activityIndex == activityID);
        if (info is null)
        {
            ExtensionTool.ELog("活动ID传输错误：" + activityID);
            return new List<string>();
        }
        var result = info.GetDownLoadSource();
        result.AddRange(GetCardDownLoadSource(info.activityContainPosCardId));
        return result;
    }

    /// <summary>Card pictures in the order of the ids; an id that no card has is skipped (logged).</summary>
    public List<string> GetCardDownLoadSource(List<int> ids)
    {
        var result = new List<string>(ids.Count);
        foreach (var id in ids)
        {
            if (GetCardCFG(id) is { } card) result.Add(card.cardSourceNmae);
        }
        return result;
    }
}
