using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>A list of level ids and the configuration each uses.</summary>
[Serializable]
public class LevelCFGDataAsset : BaseCFG
{
    public List<LevelItemCFG> levelItems = new();

    public LevelItemCFG? GetLevelItem(string levelID)
    {
        var found = levelItems.Find(l => l.levelID == levelID);
        if (found is null) ExtensionTool.ELog("未找到对应的关卡配置,请检查配置表！ID:" + levelID);
        return found;
    }
}
