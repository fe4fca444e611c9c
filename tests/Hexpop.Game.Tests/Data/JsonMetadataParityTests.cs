/*
 * Compares JSON made through GameJsonContext with JSON made by reflection, for both the save
 * records and the configuration. Four option sets are shared by the tests: a reflection and a
 * generated-only one for each side. The usual path is to fill or load an object, write it with the
 * reflection options as the reference, then send the same data through the other options and
 * compare the texts. Comparing text rather than objects means that the records need no equality of
 * their own. Further tests check that the filled data is rich enough and that the booted game
 * really uses the generated metadata.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.Data;

/// <summary>
/// The generated JSON metadata writes the same bytes and reads the same objects as the reflection
/// reader and writer the save file and the configuration were made with. The reference options
/// below are those, kept as they were; the "generated only" options have no reflection to fall back
/// on, as in an ahead-of-time build.
/// </summary>
public class JsonMetadataParityTests
{
    /// <summary>
    /// The yardstick for the save tests. Changing these options changes what counts as correct, so
    /// a failing comparison should not be settled here.
    /// </summary>
    private static readonly JsonSerializerOptions ReflectionSave = CreateReflectionSave();

    private static readonly JsonSerializerOptions ReflectionConfig = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Built by the same factory as the options under test, but with the generated context as the
    /// only resolver, so a type missing from the context throws instead of being handled by
    /// reflection.
    /// </summary>
    private static readonly JsonSerializerOptions GeneratedSave = JsonConversion.CreateOptions(GameJsonContext.Default);

    /// <summary>
    /// Copies the configuration's own options and swaps just the resolver, so comment and comma
    /// handling stay whatever the game uses.
    /// </summary>
    private static readonly JsonSerializerOptions GeneratedConfig = new(WCFGDataAsset.JsonOptions) { TypeInfoResolver = GameJsonContext.Default };

    private static JsonSerializerOptions CreateReflectionSave()
    {
        var settings = new TextEncoderSettings(UnicodeRanges.All);
        settings.ForbidCharacter('#');
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.Create(settings),
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver
            {
                Modifiers =
                {
                    info =>
                    {
                        // Lists, dictionaries and simple values have no members to filter.
                        if (info.Kind != JsonTypeInfoKind.Object) return;
                        // Runs from the end because RemoveAt shifts the later entries down, and a
                        // forward loop would skip the one after each removal.
                        for (var i = info.Properties.Count - 1; i >= 0; i--)
                        {
                            // Members backed by a C# property are dropped and those backed by a
                            // field stay. In FieldAndPropertyRecord, Doubled goes while kept and
                            // included remain.
                            if (info.Properties[i].AttributeProvider is System.Reflection.PropertyInfo) info.Properties.RemoveAt(i);
                        }
                    },
                },
            },
        };
    }

    /// <summary>
    /// Feeds the theory below and also serves as the list of types that the filled tree must reach,
    /// so a type added here is checked in both places.
    /// </summary>
    private static readonly Type[] SaveRecordTypes =
    [
        typeof(GameAllDataAsset), typeof(PlayerDataAsset), typeof(BubbleLevelDataAsset), typeof(GameDataAsset),
        typeof(ActivityDataAsset), typeof(SettingDataAsset), typeof(SpecialGameDataAsset), typeof(NewGuideDataAsset),
        typeof(BubbleActivityDataAsset), typeof(DailyTaskDataAsset),
    ];

    public static TheoryData<Type> SaveRecords() => new(SaveRecordTypes);

    /// <summary>
    /// Builds one populated instance of a type known only at run time. Fill is generic, so it is
    /// closed over the type by reflection; the filler is handed back because its Records tell which
    /// types it visited.
    /// </summary>
    private static object Filled(Type type, out SaveTreeFiller filler)
    {
        filler = new SaveTreeFiller();
        return typeof(SaveTreeFiller).GetMethod(nameof(SaveTreeFiller.Fill))!.MakeGenericMethod(type).Invoke(filler, null)!;
    }

    private static object? Read(string json, Type type, JsonSerializerOptions options) => JsonSerializer.Deserialize(json, type, options);

    [Theory]
    [MemberData(nameof(SaveRecords))]
    public void A_filled_save_record_is_written_and_read_back_as_by_reflection(Type type)
    {
        var record = Filled(type, out _);
        // Serves as input as well as expected output: the writers are compared with it first, then
        // the readers are fed with it.
        var reference = JsonSerializer.Serialize(record, type, ReflectionSave);

        Assert.Equal(reference, JsonSerializer.Serialize(record, type, GeneratedSave));
        Assert.Equal(reference, JsonConversion.GetClassToJson(record));

        // What each reader makes of the text is written back by the reference writer, byte for byte.
        var readByReflection = Read(reference, type, ReflectionSave);
        // Shows that the reference survives its own round trip. Without this, a mismatch in the
        // next two lines could come from the reflection reader and not from the generated one.
        Assert.Equal(reference, JsonSerializer.Serialize(readByReflection, type, ReflectionSave));
        Assert.Equal(reference, JsonSerializer.Serialize(Read(reference, type, GeneratedSave), type, ReflectionSave));
        Assert.Equal(reference, JsonSerializer.Serialize(Read(reference, type, JsonConversion.Options), type, ReflectionSave));
    }

    [Fact]
    public void The_filled_tree_reaches_every_record_type_of_the_save()
    {
        var tree = Filled(typeof(GameAllDataAsset), out var filler);
        var text = JsonConversion.GetClassToJson(tree);
        // Each fragment proves that a hard case is in the data: named floats, an escaped '#', and
        // a list holding at least one object. If the filler stopped producing one, the parity
        // tests would still pass while checking less.
        foreach (var part in new[] { "NaN", "Infinity", "\\u0023", "[{" }) Assert.Contains(part, text);
        foreach (var type in SaveRecordTypes) Assert.Contains(type, filler.Records);
        Assert.True(filler.Records.Count > 10, string.Join(", ", filler.Records.Select(t => t.Name)));
    }

    [Fact]
    public void The_save_reader_takes_numbers_kept_as_text_and_named_floats_as_before()
    {
        // Mixes quoted numbers, an escaped '#' and an empty list, and leaves out most members, so
        // the readers must also agree on the defaults of what is absent.
        const string text = "{\"_playerDataAsset\":{\"goldCount\":\"120\",\"playerID\":\"7\",\"playerName\":\"a\\u0023b\"}," +
                            "\"_gameDataAsset\":{\"mouthLevelData\":[],\"normalGameLevel\":{\"levelInfo\":\"Level_3\"}}}";
        var reference = JsonSerializer.Serialize(Read(text, typeof(GameAllDataAsset), ReflectionSave), ReflectionSave);
        Assert.Equal(reference, JsonSerializer.Serialize(JsonConversion.JsonToClass<GameAllDataAsset>(text), ReflectionSave));
        Assert.Equal(reference, JsonSerializer.Serialize(Read(text, typeof(GameAllDataAsset), GeneratedSave), ReflectionSave));
        // Anchors the reference itself. If the reflection reader had ignored the quoted 120, the
        // comparisons above could agree on a wrong value.
        Assert.Contains("\"goldCount\":120", reference);
    }

    [Fact]
    public void Generated_metadata_keeps_the_fields_and_drops_the_properties()
    {
        var record = new FieldAndPropertyRecord { kept = 21 };
        const string expected = "{\"kept\":21,\"included\":\"x\"}";
        Assert.Equal(expected, JsonSerializer.Serialize(record, ReflectionSave));
        Assert.Equal(expected, JsonSerializer.Serialize(record, JsonConversion.CreateOptions(FieldAndPropertyJsonContext.Default)));
        // Doubled is in the input but must be ignored: had its setter run, kept would be 100 / 2 =
        // 50 instead of 5.
        var read = JsonSerializer.Deserialize<FieldAndPropertyRecord>("{\"kept\":5,\"Doubled\":100}", JsonConversion.CreateOptions(FieldAndPropertyJsonContext.Default));
        Assert.Equal(5, read!.kept);
    }

    /// <summary>
    /// Pairs each shipped file with its root type. The test picks the matching FromJson by that
    /// type, so a third root would need a branch there too.
    /// </summary>
    public static TheoryData<string, Type> ShippedConfiguration() => new()
    {
        { "DataConfig.json", typeof(WCFGDataAsset) },
        { "LocalizationConfig.json", typeof(GameLocalizationTable) },
    };

    [Theory]
    [MemberData(nameof(ShippedConfiguration))]
    public void The_shipped_configuration_reads_as_by_reflection(string file, Type type)
    {
        var json = File.ReadAllText(Path.Combine(ContentConfigTests.ContentFolder(), "config", file));
        var reference = JsonSerializer.Serialize(Read(json, type, ReflectionConfig), type, ReflectionConfig);
        // Guards against an empty comparison: a reader that matched nothing would give a short
        // text on which the others could easily agree.
        Assert.True(reference.Length > 1000);

        // Uses generated metadata for reading and writing; the next line reads with the game's own
        // options and writes by reflection, which isolates the reader.
        Assert.Equal(reference, JsonSerializer.Serialize(Read(json, type, GeneratedConfig), type, GeneratedConfig));
        Assert.Equal(reference, JsonSerializer.Serialize(Read(json, type, WCFGDataAsset.JsonOptions), type, ReflectionConfig));
        // Goes through the entry points that take only the JSON text, so their choice of options
        // is covered as well.
        var viaFromJson = type == typeof(WCFGDataAsset) ? (object?)WCFGDataAsset.FromJson(json) : GameLocalizationTable.FromJson(json);
        Assert.Equal(reference, JsonSerializer.Serialize(viaFromJson, type, ReflectionConfig));
        // The save writer's options over the configuration, too: every record type written alike.
        Assert.Equal(JsonSerializer.Serialize(Read(json, type, ReflectionConfig), type, ReflectionSave),
            JsonSerializer.Serialize(Read(json, type, GeneratedConfig), type, GeneratedSave));
    }

    [Fact]
    public void The_booted_game_reads_its_configuration_through_the_generated_metadata()
    {
        using var game = new BootedGame();
        // The resolver is added while the game boots, so the test steps until the list has more
        // than one entry before looking at it.
        Assert.True(game.StepUntil(() => game.Runtime.Content.JsonTypeInfoResolvers.Count > 1), "the metadata was never added");
        // Resolvers are asked in list order and the first with an answer wins, so the generated
        // context has to stand first to be used.
        Assert.Same(GameJsonContext.Default, game.Runtime.Content.JsonTypeInfoResolvers[0]);
        game.UntilInGame();
        Assert.Empty(game.Errors);
        Assert.NotEmpty(GameManager.Instance!.GetCFGManager()!.cfg!.smallGameCFG.bubbleLevelnfo);
    }

    [Theory]
    [InlineData(typeof(WCFGDataAsset))]
    [InlineData(typeof(GameLocalizationTable))]
    public void A_filled_configuration_is_written_and_read_back_as_by_reflection(Type type)
    {
        var root = Filled(type, out _);
        var reference = JsonSerializer.Serialize(root, type, ReflectionConfig);
        // The opening brace followed by a quote means that the table has at least one key; an
        // empty table would compare equal without testing its entries.
        Assert.Contains(type == typeof(WCFGDataAsset) ? "\"audioTable\":{\"" : "\"languageTable\":{\"", reference);
        Assert.Equal(reference, JsonSerializer.Serialize(root, type, GeneratedConfig));
        // Reads with generated metadata and writes by reflection, so a member lost in reading
        // shows up as missing text.
        Assert.Equal(reference, JsonSerializer.Serialize(Read(reference, type, GeneratedConfig), type, ReflectionConfig));
    }
}
