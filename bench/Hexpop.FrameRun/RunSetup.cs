using System.Text.Json.Nodes;
using Hexpop.Game.Data;

namespace Hexpop.FrameRun;

/// <summary>
/// What a run starts from: a copy of the shipped content whose measured level has shots to spare (so 60 s
/// of play never ends in the out-of-shots offer), and a save whose frontier is that level, with tools to use.
/// </summary>
public static class RunSetup
{
    public const int Shots = 999;
    public const int ToolStock = 99;

    /// <summary>Copies the content folder into <paramref name="target"/> and gives the level <see cref="Shots"/> shots.</summary>
    public static string CopyContent(string target, int level)
    {
        CopyTree(BenchLevels.ContentDirectory, target);
        var path = Path.Combine(target, "config", "DataConfig.json");
        var root = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var levels = root["smallGameCFG"]!["bubbleLevelnfo"]!.AsArray();
        levels[level - 1]!["setlevelShootCount"] = Shots;
        File.WriteAllText(path, root.ToJsonString());
        return target;
    }

    /// <summary>Writes a save in <paramref name="dataDir"/>: every level before the frontier finished, tools in stock.</summary>
    public static void WriteSave(string dataDir, int frontier)
    {
        Directory.CreateDirectory(dataDir);
        var tree = new GameAllDataAsset();
        var player = tree.GetPlayerDataAsset();
        player.nowPlayLevel = frontier;
        player.goldCount = 100000;
        player.bombCount = player.thunderCount = player.rainBowCount = player.rocketCount = ToolStock;
        var levels = tree.GetBubbleLevelAsset();
        for (int i = 1; i < frontier; i++)
        {
            var l = levels.GetBubbleLevel(i);
            l.maxScore = 5000;
            l.nowStar = 3;
        }
        var store = new UserFileData(new UserFileDataOptions { Folder = dataDir });
        store.SetStringForKey(DataManager.SaveKey, JsonConversion.GetClassToJson(tree));
        if (!store.SaveFile()) throw new IOException("The run's save could not be written to " + dataDir);
    }

    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var dir in Directory.GetDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
