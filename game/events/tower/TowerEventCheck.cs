using Hexpop.Game.Data;

namespace Hexpop.Game.Events;

/// <summary>
/// What the tower map needs of the event table: tower events whose nodes the table has, as many as the
/// map's anchors, and node rewards it can credit.
/// </summary>
public static class TowerEventCheck
{
    public static int MapNodes => TowerActivityWindow.Sections * TowerActivityWindow.AnchorsPerSection;

    public static List<string> Check(ActivityCFGDataAsset table)
    {
        var problems = new List<string>();
        var nodes = new HashSet<string>(StringComparer.Ordinal);
        foreach (var node in table.towerItemInfos ?? new List<ActivityTowerInfo>())
        {
            if (node is null) { problems.Add("a tower node entry is empty"); continue; }
            nodes.Add(node.towerID);
            if (!PathEventCheck.IsRewardText(node.normalRewardsInfo)) problems.Add($"tower node {node.towerID} has no reward text");
        }
        foreach (var info in (table.activityInfo ?? new List<ActivityOpenInfoCFG>()).Where(i => i is { activityType: ActivityType.Tower }))
        {
            var ids = info.towerActivityItemID ?? new List<string>();
            if (ids.Count != MapNodes) problems.Add($"tower event {info.activityIndex} has {ids.Count} nodes; the map has {MapNodes}");
            foreach (var id in ids.Where(id => !nodes.Contains(id ?? "")))
                problems.Add($"tower event {info.activityIndex} names node {id}, which the table does not have");
        }
        return problems;
    }
}
