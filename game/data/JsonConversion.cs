using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Hexpop.Game.Data;

/// <summary>
/// The save tree's JSON: public and marked fields by name, one line, enums as numbers. "#" is
/// written as \u0023 so no value can cut its record in the save file.
/// </summary>
public static class JsonConversion
{
    public static readonly JsonSerializerOptions Options = CreateOptions(GameJsonContext.WithReflectionFallback());

    /// <summary>The save tree's options over the given metadata; properties are always dropped.</summary>
    internal static JsonSerializerOptions CreateOptions(IJsonTypeInfoResolver resolver)
    {
        var settings = new TextEncoderSettings(UnicodeRanges.All);
        settings.ForbidCharacter('#');
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.Create(settings),
            // A stray NaN progress value must not stop a save, and a number kept as text still reads.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
            TypeInfoResolver = resolver.WithAddedModifier(FieldsOnly),
        };
    }

    // The records are their fields; convenience properties never reach the file.
    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is System.Reflection.PropertyInfo) info.Properties.RemoveAt(i);
        }
    }

    // Through the options' metadata, so an ahead-of-time build finds the generated kind.
    public static string GetClassToJson(object obj) => JsonSerializer.Serialize(obj, Options.GetTypeInfo(obj.GetType()));

    /// <summary>The object read from the text; null for the JSON literal null. Bad JSON throws <see cref="JsonException"/>.</summary>
    public static T? JsonToClass<T>(string _value) => JsonSerializer.Deserialize(_value, GameJsonContext.Info<T>(Options));
}
