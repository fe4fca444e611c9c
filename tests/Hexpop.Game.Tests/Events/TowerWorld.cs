using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

/// <summary>The event world with a tower event of fifteen nodes (T1..T15, T3 and T6 give pieces) and its map window.</summary>
public static class TowerWorld
{
    public static ActivityOpenInfoCFG Event(int nodes = 15) => new()
    {
        activityIndex = 21,
        activityType = ActivityType.Tower,
        activityName = TowerTexts.EventName,
        towerActivityItemID = Enumerable.Range(1, nodes).Select(i => "T" + i).ToList(),
    };

    public static ActivityCFGDataAsset Table(ActivityOpenInfoCFG info) => new()
    {
        activityInfo = { info },
        towerItemInfos = info.towerActivityItemID.Select(id => new ActivityTowerInfo(id, id is "T3" or "T6" ? "5,1" : "", "0,20", "7")).ToList(),
    };

    /// <summary>The record of the event, its node i at <paramref name="wins"/>[i] won levels.</summary>
    public static ActivityTowerDataInfo Record(EventWorld world, ActivityOpenInfoCFG info, params int[] wins)
    {
        var record = world.Data.gameDataInfos.GetActivityDataAsset().GetTowerData(info, Table(info));
        for (var i = 0; i < wins.Length; i++) record.towers[i].finishCount = wins[i];
        return record;
    }

    public static TowerActivityWindow Open(EventWorld world, ActivityOpenInfoCFG info, double seconds = 3600)
    {
        var map = world.Windows.GetTowerActivityWindow()!;
        world.Runtime.Run(() => map.OpenWindow([info, seconds]));
        world.Runtime.Step(EventWorld.Frame);
        return map;
    }

    /// <summary>How high a node sits above the bottom of the screen, in design pixels.</summary>
    public static float HeightOnScreen(TowerActivityWindow map, int node) =>
        UiSystem.GetCanvasCenter(map.towerItems[node].transform).Y + map.screenHeight / 2f;

    public static string[] Looks(TowerItem item) =>
        item.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.gameObject.activeSelf && i.name.StartsWith("img_", StringComparison.Ordinal) && i.name != "img_Wave")
            .Select(i => i.name).Concat(item.txt_Number!.gameObject.activeSelf ? ["txt_Number"] : Array.Empty<string>()).ToArray();
}
