using System.Text.Json;

namespace Hexpop.Game.Data;

/// <summary>
/// The configuration root ("DataConfig"): five tables, the card and tower event table when the
/// designers have added one, plus the designer colours of the bubble
/// colours and tools ("#RRGGBB" texts) that the configuration manager takes over.
/// </summary>
[Serializable]
public class WCFGDataAsset
{
    public AudioCFGDataAsset audioCFG = new();
    public SmallGameCFGDataAsset smallGameCFG = new();
    public DailyRewardCFGDataAsset dailyRewardCFG = new();
    public VirozuDuzizarActivityCFGDataAsset bubbleActivityCFG = new();
    public DailyTaskCFGDataAsset dailyTaskCFG = new();
    /// <summary>The card and tower events; null (no table, so no event) unless "DataConfig" has one.</summary>
    public ActivityCFGDataAsset? activityCFG;
    /// <summary>Colours of Red 1 to Cyan 6, element kind - 1.</summary>
    public string[] colors = Array.Empty<string>();
    /// <summary>Colours of Bomb 1 to Rocket 4, element tool - 1.</summary>
    public string[] toolColor = Array.Empty<string>();

    /// <summary>The table whose class is T; null for any other type.</summary>
    public T? GetGameCFGInfo<T>() where T : class => typeof(T).Name switch
    {
        nameof(AudioCFGDataAsset) => audioCFG as T,
        nameof(SmallGameCFGDataAsset) => smallGameCFG as T,
        nameof(DailyRewardCFGDataAsset) => dailyRewardCFG as T,
        nameof(VirozuDuzizarActivityCFGDataAsset) => bubbleActivityCFG as T,
        nameof(DailyTaskCFGDataAsset) => dailyTaskCFG as T,
        nameof(ActivityCFGDataAsset) => activityCFG as T,
        _ => null,
    };

    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = GameJsonContext.WithReflectionFallback(),
    };

    /// <summary>Reads a configuration root; bad JSON throws <see cref="JsonException"/>.</summary>
    public static WCFGDataAsset? FromJson(string json) => JsonSerializer.Deserialize(json, GameJsonContext.Info<WCFGDataAsset>(JsonOptions));
}
