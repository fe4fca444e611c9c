using System.Text.Json.Serialization;

namespace Hexpop.Engine;

/// <summary>Generated JSON metadata of a remote folder's labels file, so it reads without reflection.</summary>
[JsonSerializable(typeof(Dictionary<string, RemoteLabel>))]
internal sealed partial class RemoteLabelJsonContext : JsonSerializerContext
{
}
