using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>Turns sound ids into clip handles through the audio table of the configuration.</summary>
public class AudioFactory
{
    public string loadPath = "";

    /// <summary>The audio table; read on every request so a late configuration is still used.</summary>
    public Func<AudioCFGDataAsset?> getAudioTable;

    public AudioFactory(Func<AudioCFGDataAsset?> getAudioTable) => this.getAudioTable = getAudioTable;

    public ContentHandle<AudioClip> GetAduioSourceHandle(int audioID) =>
        AssetLoader.LoadAudioAssetAsync<AudioClip>(loadPath + AudioName(audioID));

    public ContentHandle<AudioClip> GetAduioBgSourceHandle(int audioID) =>
        AssetLoader.LoadAudioAssetAsync<AudioClip>(loadPath + AudioName(audioID));

    /// <summary>The clip of a sound id, loaded now (nothing plays through this).</summary>
    public AudioClip? GetAudioClip(int id) => GetAudioClip(AudioName(id));

    public AudioClip? GetAudioClip(string name) => ResourceManager.Instance.GetRes<AudioClip>(loadPath + name);

    private string AudioName(int id)
    {
        var table = getAudioTable();
        if (table is null)
        {
            ExtensionTool.ELog("未找到对应的音效值，ID:" + id);
            return "";
        }
        return table.TryGetAudioName(id);
    }
}
