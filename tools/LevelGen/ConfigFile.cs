/*
 * Turns levels into JSON and stores them in the configuration file, or in a separate level file
 * when there is no configuration file. Write builds the array with ToJson, puts it into the parsed
 * document, formats the whole document with Format and saves it through WriteAtomic. Read accepts
 * both file layouts, so it can load whatever Write produced.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>
/// Writes the level array into the configuration file, replacing only smallGameCFG.bubbleLevelnfo and
/// keeping everything else as it was. Arrays of numbers stay on one line so the file remains readable.
/// </summary>
internal static class ConfigFile
{
    /// <summary>
    /// The keys are spelled out by hand, so a new level field is saved only once it is added here.
    /// The game type is stored as its number.
    /// </summary>
    public static JsonArray ToJson(IEnumerable<BubbleLevelCFG> levels)
    {
        var array = new JsonArray();
        foreach (var l in levels)
        {
            array.Add(new JsonObject
            {
                ["levelID"] = l.levelID,
                ["isHard"] = l.isHard,
                ["bubbleData"] = Numbers(l.bubbleData),
                ["targetScore"] = Numbers(l.targetScore),
                ["setlevelShootCount"] = l.setlevelShootCount,
                ["setShootBubbleTypeID"] = Numbers(l.setShootBubbleTypeID),
                ["gameType"] = (int)l.gameType,
            });
        }
        return array;
    }

    /// <summary>Replaces the level array of an existing configuration file, or writes a new level file.</summary>
    public static string Write(string configPath, string fallbackPath, IEnumerable<BubbleLevelCFG> levels)
    {
        // A JSON node can have only one parent, so this array goes into just one of the two
        // documents below.
        var array = ToJson(levels);
        if (File.Exists(configPath))
        {
            // Malformed JSON or a root that is not an object throws here, before anything is
            // written, so the existing file stays untouched.
            var root = JsonNode.Parse(File.ReadAllText(configPath)) as JsonObject
                ?? throw new InvalidDataException(configPath + " does not hold a JSON object.");
            // A missing smallGameCFG, or one that is not an object, is replaced by a new object
            // with an empty activityCFG.
            if (root["smallGameCFG"] is not JsonObject small)
                root["smallGameCFG"] = small = new JsonObject { ["activityCFG"] = new JsonArray() };
            small["bubbleLevelnfo"] = array;
            // The configuration is saved before the fallback file is deleted, so a failed save
            // does not cost the older level file.
            WriteAtomic(configPath, Format(root));
            // The game reads its levels from the configuration file only; a stale level file would mislead.
            if (File.Exists(fallbackPath)) File.Delete(fallbackPath);
            return configPath;
        }
        WriteAtomic(fallbackPath, Format(new JsonObject { ["bubbleLevelnfo"] = array }));
        return fallbackPath;
    }

    public static List<BubbleLevelCFG> Read(string path)
    {
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        // Looks under smallGameCFG first, then at the root, where the fallback file keeps its
        // array. Having neither is an error, not an empty level set.
        var node = root["smallGameCFG"]?["bubbleLevelnfo"] ?? root["bubbleLevelnfo"]
            ?? throw new InvalidDataException(path + " holds no level array.");
        return node.Deserialize<List<BubbleLevelCFG>>(Fields) ?? new();
    }

    // Texts stay readable (no \u escapes for non-ASCII); the output is still plain valid JSON.
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Text = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Needs a non-null array: a level whose targetScore was never set throws here instead of being
    /// written as null.
    /// </summary>
    private static JsonArray Numbers(int[] values) => new(values.Select(v => (JsonNode?)JsonValue.Create(v)).ToArray());

    /// <summary>
    /// Writes the full text to a .tmp file in the same folder and then moves it over the target, so
    /// a failure while writing leaves the old file whole. The encoding omits the byte order mark.
    /// </summary>
    private static void WriteAtomic(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var tmp = path + ".tmp";
        File.WriteAllText(tmp, text, new UTF8Encoding(false));
        File.Move(tmp, path, true);
    }

    /// <summary>Indented JSON with arrays of numbers kept on one line.</summary>
    public static string Format(JsonNode node)
    {
        var sb = new StringBuilder();
        Write(sb, node, 0);
        sb.Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Calls itself for nested values, one depth further in. The caller has already written the
    /// indent or key before a value, so only inner lines and the closing bracket are padded here.
    /// </summary>
    private static void Write(StringBuilder sb, JsonNode? node, int depth)
    {
        string pad = new(' ', depth * 2), inner = new(' ', depth * 2 + 2);
        switch (node)
        {
            case JsonObject o when o.Count == 0: sb.Append("{}"); break;
            case JsonObject o:
                sb.Append("{\n");
                int i = 0;
                foreach (var (key, value) in o)
                {
                    sb.Append(inner).Append(JsonSerializer.Serialize(key, Text)).Append(": ");
                    Write(sb, value, depth + 1);
                    sb.Append(++i < o.Count ? ",\n" : "\n");
                }
                sb.Append(pad).Append('}');
                break;
            case JsonArray a when a.Count == 0: sb.Append("[]"); break;
            // Every element must be a number to stay on one line: [1,2] is written as it stands,
            // but [1,null] falls through to the next case and gets one line per element.
            case JsonArray a when a.All(x => x is JsonValue v && v.GetValueKind() == JsonValueKind.Number):
                sb.Append('[').Append(string.Join(",", a.Select(x => x?.ToJsonString(Text) ?? "null"))).Append(']');
                break;
            case JsonArray a:
                sb.Append("[\n");
                for (int k = 0; k < a.Count; k++)
                {
                    sb.Append(inner);
                    Write(sb, a[k], depth + 1);
                    sb.Append(k + 1 < a.Count ? ",\n" : "\n");
                }
                sb.Append(pad).Append(']');
                break;
            // Strings, numbers, booleans and null end here; a JSON null arrives as a null node.
            default: sb.Append(node?.ToJsonString(Text) ?? "null"); break;
        }
    }
}
