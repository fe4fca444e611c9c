using System.Text;
using ZopTool.Utils;

namespace Hexpop.Game.Services;

public static partial class PageEvents
{
    public const string LevelIdKey = "level_id";

    /// <summary>The first value of the first dictionary as an int; 0 for no list or an empty dictionary.</summary>
    public static int ReturnValue(List<Dictionary<string, object>>? list)
    {
        if (list is null || list.Count == 0 || list[0] is not { Count: > 0 } first) return 0;
        var value = first.Values.First();
        Runtime.CurrentOrNull?.Log.Debug(value?.GetType().Name ?? "null");
        return ExtensionTool.StringToInt(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>"Params:" and every key and value of the first dictionary; empty for no list.</summary>
    public static string GetArrListInfo(List<Dictionary<string, object>>? list)
    {
        if (list is null || list.Count == 0 || list[0] is null) return "";
        var text = new StringBuilder("Params:");
        foreach (var (key, value) in list[0]) text.Append("  key:").Append(key).Append("  value:").Append(value);
        return text.ToString();
    }

    /// <summary>Keeps a non-empty level id in the preferences and gives the list {"level_id": id}.</summary>
    public static List<Dictionary<string, object>>? SetLevelId(string? levelId)
    {
        try
        {
            if (string.IsNullOrEmpty(levelId)) return null;
            Runtime.Current.Preferences.SetString(LevelIdKey, levelId);
            return Params((LevelIdKey, levelId));
        }
        catch (Exception ex)
        {
            Runtime.CurrentOrNull?.Log.Error(ex.Message);
            return null;
        }
    }
}
