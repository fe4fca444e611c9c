using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>The normal levels (level n is element n - 1) and the bubble-event levels.</summary>
[Serializable]
public class SmallGameCFGDataAsset : BaseCFG
{
    public BubbleLevelCFG[] bubbleLevelnfo = Array.Empty<BubbleLevelCFG>();
    public BubbleLevelCFG[] activityCFG = Array.Empty<BubbleLevelCFG>();

    /// <summary>Normal level with wrap-around past the last level (count + 1 is level 1 again); null when none.</summary>
    public BubbleLevelCFG? GetBubbleLevelCFG(int cfgID)
    {
        var count = bubbleLevelnfo.Length;
        if (count > 0 && cfgID > count)
        {
            var r = cfgID % count;
            cfgID = r != 0 ? r : count;
        }
        var level = TryGetBubbleLevel(cfgID);
        if (level is null) ExtensionTool.ELog("No level configuration for level " + cfgID);
        return level;
    }

    public BubbleLevelCFG? TryGetBubbleLevel(int name)
    {
        if (name >= 1 && name <= bubbleLevelnfo.Length) return bubbleLevelnfo[name - 1];
        ExtensionTool.ELog("Level number outside the level table: " + name);
        return null;
    }

    public bool GetLevelIsHard(int cfgID) => GetBubbleLevelCFG(cfgID)?.isHard ?? false;

    public BubbleLevelCFG? RanDomGetOneLevel()
    {
        if (bubbleLevelnfo.Length == 0)
        {
            ExtensionTool.ELog("The level table is empty");
            return null;
        }
        var random = Runtime.CurrentOrNull?.Random;
        var at = random?.Range(0, bubbleLevelnfo.Length) ?? System.Random.Shared.Next(bubbleLevelnfo.Length);
        var level = bubbleLevelnfo[at];
        ExtensionTool.DLog("Random level position: " + at);
        ExtensionTool.DLog("Random level id: " + level.levelID);
        return level;
    }

    /// <summary>The event level with that id; the first event level (logged) when none has it.</summary>
    public BubbleLevelCFG? GetActivityCFG(string activityID)
    {
        foreach (var level in activityCFG)
        {
            if (string.Equals(level.levelID, activityID, StringComparison.Ordinal)) return level;
        }
        ExtensionTool.ELog("No event level with id " + activityID);
        return activityCFG.Length > 0 ? activityCFG[0] : null;
    }
}
