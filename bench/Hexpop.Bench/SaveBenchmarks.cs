/*
 * Measures writing one big save tree and reading it back. Setup builds the tree, opens a store on
 * a temporary folder of its own and saves once, so Load has a file to read even when Save is not
 * selected. Serialize times the JSON step alone; Save repeats that step and adds the store's work,
 * so comparing the two shows what the store costs.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Bench;

/// <summary>
/// The save of a long-played tree (every shipped level finished, three years of daily records, a level in
/// progress) through the real store: JSON, the checked temporary file and the rename; and its load.
/// </summary>
[Config(typeof(ShortJob))]
public class SaveBenchmarks
{
    private string folder = "";
    private GameAllDataAsset tree = null!;
    private UserFileData store = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "hexpop-bench-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        tree = LargeTree();
        store = new UserFileData(new UserFileDataOptions { Folder = folder });
        store.SetStringForKey(DataManager.SaveKey, JsonConversion.GetClassToJson(tree));
        if (!store.SaveFile()) throw new InvalidOperationException("The benchmark save could not be written.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // A folder that cannot be deleted for an IO reason is left behind instead of failing the
        // run.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    public static GameAllDataAsset LargeTree()
    {
        var tree = new GameAllDataAsset();
        var levels = tree.GetBubbleLevelAsset();
        for (int i = 1; i <= BenchLevels.Shipped.Length; i++)
        {
            var l = levels.GetBubbleLevel(i);
            l.maxScore = 10000 + 37 * i;
            // Level numbers start at 1 and stars cycle through 1 to 3: level 1 gets 2, level 2
            // gets 3, level 3 gets 1.
            l.nowStar = 1 + i % 3;
        }
        var player = tree.GetPlayerDataAsset();
        player.nowPlayLevel = BenchLevels.Shipped.Length;
        player.playerName = "bench";
        var games = tree.GetGameDataAsset();
        // Fills 36 months, keyed by two-digit month such as 01; the remainder keeps each
        // finishCount between 0 and 3.
        for (int y = 2024; y <= 2026; y++)
            for (int m = 1; m <= 12; m++)
                foreach (var day in games.GetGameMouth(y.ToString(System.Globalization.CultureInfo.InvariantCulture), m.ToString("00", System.Globalization.CultureInfo.InvariantCulture)).mouthLevelData)
                    day.finishCount = (y + m + day.levelID.Length) % 4;
        games.SetNormalLevelData(string.Join(",", BenchLevels.Deepest.bubbleData));
        return tree;
    }

    [Benchmark(Description = "tree to JSON")]
    public int Serialize() => JsonConversion.GetClassToJson(tree).Length;

    [Benchmark(Description = "save large tree")]
    public bool Save()
    {
        store.SetStringForKey(DataManager.SaveKey, JsonConversion.GetClassToJson(tree));
        return store.SaveFile();
    }

    [Benchmark(Description = "load large tree")]
    public int Load()
    {
        // A new store on the same folder keeps the text held by the store from Setup out of the
        // measurement.
        var fresh = new UserFileData(new UserFileDataOptions { Folder = folder });
        var loaded = JsonConversion.JsonToClass<GameAllDataAsset>(fresh.GetStringForKey(DataManager.SaveKey, ""))
            ?? throw new InvalidDataException("The benchmark save read back empty.");
        return SaveTreeRepair.Repair(loaded).GetBubbleLevelAsset().Levels.Count;
    }
}
