/*
 * Finds the repository root and reads the level array from the configuration file beneath it,
 * giving an empty list when a JSON key on the way is missing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelBot;

/// <summary>Reads the shipped levels from the configuration root.</summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public static List<BubbleLevelCFG> Load(string repoRoot)
    {
        var path = Path.Combine(repoRoot, "content", "config", "DataConfig.json");
        var node = JsonNode.Parse(File.ReadAllText(path))?["smallGameCFG"]?["bubbleLevelnfo"];
        return node?.Deserialize<List<BubbleLevelCFG>>(Fields) ?? new();
    }

    public static string ContentOf(string repoRoot) => Path.Combine(repoRoot, "content");

    public static string FindRoot(string start)
    {
        // Climbs from the start folder through its parents; if none holds Hexpop.slnx, the start
        // folder itself is returned.
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Hexpop.slnx"))) return d.FullName;
        return start;
    }
}
