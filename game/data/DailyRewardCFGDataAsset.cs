/*
 * Finds the reward configured for a day by scanning the list for its dayID.
 */
using ZopTool.Utils;

namespace Hexpop.Game.Data;

[Serializable]
public class DailyRewardCFGDataAsset : BaseCFG
{
    public List<DailyRewardCFGItem> dailyRewardCFGItems = new();

    /// <summary>
    /// Returns the first match; a missing day is logged and gives null, which callers must handle.
    /// </summary>
    public DailyRewardCFGItem? GetDailyReward(int dayID)
    {
        var found = dailyRewardCFGItems.Find(i => i.dayID == dayID);
        if (found is null) ExtensionTool.ELog("No daily reward for day " + dayID);
        return found;
    }

    public List<DailyRewardCFGItem> GetDailyRewardCFG() => dailyRewardCFGItems;
}
