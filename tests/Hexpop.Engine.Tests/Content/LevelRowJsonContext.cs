using System.Text.Json.Serialization;

namespace Hexpop.Engine.Tests.Content;

/// <summary>Generated metadata of the test configuration row, as a game registers for its own tables.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ContentStoreTests.LevelRow))]
internal sealed partial class LevelRowJsonContext : JsonSerializerContext
{
}
