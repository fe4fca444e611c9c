using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hexpop.Game.Data;

/// <summary>
/// Generated JSON metadata of the save tree and the configuration, so reading and writing need no
/// reflection-built converters (an ahead-of-time build has none). The options of each use are set
/// where the context is used; these only choose what the generator sees.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameAllDataAsset))]
[JsonSerializable(typeof(PlayerDataAsset))]
[JsonSerializable(typeof(BubbleLevelDataAsset))]
[JsonSerializable(typeof(GameDataAsset))]
[JsonSerializable(typeof(ActivityDataAsset))]
[JsonSerializable(typeof(SettingDataAsset))]
[JsonSerializable(typeof(SpecialGameDataAsset))]
[JsonSerializable(typeof(NewGuideDataAsset))]
[JsonSerializable(typeof(BubbleActivityDataAsset))]
[JsonSerializable(typeof(DailyTaskDataAsset))]
[JsonSerializable(typeof(WCFGDataAsset))]
[JsonSerializable(typeof(GameLocalizationTable))]
public partial class GameJsonContext : JsonSerializerContext
{
    /// <summary>This context first; reflection for any type it does not know (tools, tests).</summary>
    public static IJsonTypeInfoResolver WithReflectionFallback() =>
        JsonTypeInfoResolver.Combine(Default, ReflectionJson.Fallback());

    /// <summary>The metadata of T under the options (reading through it needs no reflection); unknown types throw <see cref="NotSupportedException"/>.</summary>
    public static JsonTypeInfo<T> Info<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
