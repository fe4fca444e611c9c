using System.Text.Json.Serialization;

namespace Hexpop.Game.Data;

/// <summary>Level results in the order the levels were first finished.</summary>
[Serializable]
public class BubbleLevelDataAsset
{
    // Internal, not private: the generated JSON metadata has to reach it.
    [JsonInclude] internal List<BubbleLevelDataInfo> bubbleLevels = new();

    /// <summary>The entry of a level, or null; creates nothing.</summary>
    public BubbleLevelDataInfo? CheckLevelInfoIsExist(int levelID) => bubbleLevels.Find(l => l.levelID == levelID);

    /// <summary>The entry of a level, appended as {levelID, 0, 0} when missing.</summary>
    public BubbleLevelDataInfo GetBubbleLevel(int levelID)
    {
        var found = CheckLevelInfoIsExist(levelID);
        if (found is not null) return found;
        found = new BubbleLevelDataInfo(levelID, 0, 0);
        bubbleLevels.Add(found);
        return found;
    }

    public IReadOnlyList<BubbleLevelDataInfo> Levels => bubbleLevels;
}
