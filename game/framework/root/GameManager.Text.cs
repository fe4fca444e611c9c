using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    public DataManager? GetDataManager() => dataMgr;

    public CFGMananger? GetCFGManager() => cfgMgr;

    /// <summary>The configuration table of type T; null when the root or the table is missing.</summary>
    public T? GetCFG<T>() where T : class => cfgMgr?.GetGameCFG<T>();

    public void InitCFG(WCFGDataAsset? cfg, List<LocalizationLanguage>? table) => cfgMgr?.Init(cfg, table);

    /// <summary>The text of an id in the current language and its font; ("Error", 0) when it has none. Never throws.</summary>
    public (string text, int font) GetLocalizationText(int id)
    {
        try
        {
            if (cfgMgr is null) throw new InvalidOperationException("no configuration manager");
            return cfgMgr.GetLocalizationText(id);
        }
        catch (Exception)
        {
            ExtensionTool.ELog("Localization Error ID:" + id);
            return (CFGMananger.MissingText, 0);
        }
    }

    public (string[] texts, int font) GetLocalizationText(int[] ids)
    {
        if (cfgMgr is null) throw new InvalidOperationException("no configuration manager");
        return cfgMgr.GetLocalizationText(ids);
    }

    /// <summary>Texts of ids start to end inclusive; on any failure that many empty texts and font 0.</summary>
    public (string[] texts, int font) GetLocalizationText(int startIndex, int endIndex)
    {
        try
        {
            if (cfgMgr is null) throw new InvalidOperationException("no configuration manager");
            return cfgMgr.GetLocalizationText(startIndex, endIndex);
        }
        catch (Exception)
        {
            ExtensionTool.ELog("Localization Error startIndex:" + startIndex + "   endIndex:" + endIndex);
            var empty = new string[Math.Max(0, endIndex - startIndex + 1)];
            Array.Fill(empty, "");
            return (empty, 0);
        }
    }
}
