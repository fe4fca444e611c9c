using System.Text.Json;

namespace Hexpop.Game.Data;

/// <summary>The localisation table ("LocalizationConfig"): 0 English (default), 1 Russian, 2 Chinese, 3 Portuguese.</summary>
[Serializable]
public class GameLocalizationTable
{
    public List<LocalizationLanguage> table = new();

    public static GameLocalizationTable? FromJson(string json) => JsonSerializer.Deserialize(json, GameJsonContext.Info<GameLocalizationTable>(WCFGDataAsset.JsonOptions));
}
