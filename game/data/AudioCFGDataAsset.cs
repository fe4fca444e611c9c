using ZopTool.Utils;

namespace Hexpop.Game.Data;

[Serializable]
public class AudioCFGDataAsset : BaseCFG
{
    public AudioDictionary audioTable = new();

    /// <summary>The sound's address, or "" (logged) for an id the table lacks.</summary>
    public string TryGetAudioName(int id)
    {
        if (audioTable.TryGetValue(id, out var name) && name is not null) return name;
        ExtensionTool.ELog("未找到对应的音效值，ID:" + id);
        return "";
    }
}
