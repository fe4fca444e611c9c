using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Bench;

/// <summary>
/// The boards every run measures: level 1, the deepest shipped level and a synthetic full 30-row board,
/// read from the repository's own content folder.
/// </summary>
public static class BenchLevels
{
    public const int FullRows = 30;

    private static WCFGDataAsset? config;

    /// <summary>The repository root: the first folder above the program or the working folder holding Hexpop.slnx.</summary>
    public static string RepoRoot
    {
        get
        {
            foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            {
                for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                    if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return dir.FullName;
            }
            throw new DirectoryNotFoundException("Run the benchmarks from inside the Hexpop repository.");
        }
    }

    public static string ContentDirectory => Path.Combine(RepoRoot, "content");

    public static WCFGDataAsset Config => config ??= WCFGDataAsset.FromJson(
        File.ReadAllText(Path.Combine(ContentDirectory, "config", "DataConfig.json")))
        ?? throw new InvalidDataException("DataConfig.json holds no configuration root.");

    public static BubbleLevelCFG[] Shipped => Config.smallGameCFG.bubbleLevelnfo;

    public static BubbleLevelCFG Level1 => Shipped[0];

    /// <summary>The level number (1-based) with the most rows; the later level wins a tie.</summary>
    public static int DeepestNumber
    {
        get
        {
            int best = 1;
            for (int i = 0; i < Shipped.Length; i++)
                if (BubbleLayout.RowCount(Shipped[i].bubbleData) >= BubbleLayout.RowCount(Shipped[best - 1].bubbleData)) best = i + 1;
            return best;
        }
    }

    public static BubbleLevelCFG Deepest => Shipped[DeepestNumber - 1];

    /// <summary>
    /// Every cell of 30 rows filled with plain colours in small patches (two rows by three columns), so
    /// matches, falls and the colour draw all have real work to do.
    /// </summary>
    public static BubbleLevelCFG Full()
    {
        var rows = new List<IReadOnlyList<BubbleCellCFG>>();
        for (int r = 0; r < FullRows; r++)
        {
            var row = new BubbleCellCFG[BubbleLevelInfo.RowWidth(r)];
            for (int c = 0; c < row.Length; c++)
                row[c] = new BubbleCellCFG((BubbleBaseType)(1 + (r / 2 + c / 3) % 6), BubbleBaseType.None, BubbleBaseType.None, BubbleBaseType.None);
            rows.Add(row);
        }
        return new BubbleLevelCFG
        {
            levelID = "full30",
            bubbleData = BubbleLayout.Encode(rows),
            targetScore = new[] { 1000, 2000, 3000 },
            setlevelShootCount = 60,
            setShootBubbleTypeID = Array.Empty<int>(),
        };
    }

    public static BubbleLevelCFG ByName(string name) => name switch
    {
        "Level1" => Level1,
        "Deepest" => Deepest,
        "Full30" => Full(),
        _ => throw new ArgumentException("Unknown board " + name),
    };
}
