using System.Text.Json.Serialization;

namespace Hexpop.Game.Tests.Data;

/// <summary>A record with a field beside a convenience property, in the shape of the save records.</summary>
public class FieldAndPropertyRecord
{
    public int kept = 3;
    [JsonInclude] internal string included = "x";

    public int Doubled { get => kept * 2; set => kept = value / 2; }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(FieldAndPropertyRecord))]
internal sealed partial class FieldAndPropertyJsonContext : JsonSerializerContext
{
}
