using ZopTool.Utils;

namespace Hexpop.Game.Data;

[Serializable]
public class VirozuDuzizarActivityCFGDataAsset : BaseCFG
{
    public List<VirozuDuzizarActivity> activityInfo = new();

    public VirozuDuzizarActivity? GetActivityInfo(int activityIndex) => activityInfo.Find(a => a.activityIndex == activityIndex);

    /// <summary>The first event running now (both ends of its window excluded), or null.</summary>
    public VirozuDuzizarActivity? GetIsHaveAtivity()
    {
        var now = TimeHelper.GetUTCTimeSpanUtick();
        return activityInfo.Find(a => a.activityStartTime < now && now < a.activityStartTime + a.activityLastTime);
    }
}
