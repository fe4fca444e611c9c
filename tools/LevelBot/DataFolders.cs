using Hexpop.Game.Framework;

namespace Hexpop.Tools.LevelBot;

/// <summary>Players' data folders for desktop replays: copied before a run, or written fresh at a frontier.</summary>
public static class DataFolders
{
    /// <summary>A new temporary folder holding a copy of <paramref name="source"/> (empty when null); the source is only read.</summary>
    public static string TempCopy(string? source)
    {
        var copy = Path.Combine(Path.GetTempPath(), "hexpop-script-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        if (source == null) return copy;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>Boots a fresh player on the folder, moves the frontier to the level and saves.</summary>
    public static int WriteFresh(string contentDirectory, string folder, int frontier)
    {
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine(folder + " is not empty");
            return 2;
        }
        using var booted = new BootedGame(contentDirectory, folder, seed: 1);
        if (!booted.StepUntil(() => booted.LevelWindow is { IsOpen: true }, 900))
        {
            Console.Error.WriteLine("the game did not start");
            return 1;
        }
        booted.Runtime.Run(() =>
        {
            var data = GameManager.Instance!.GetDataManager()!;
            data.gameDataInfos.GetPlayerDataAsset().nowPlayLevel = frontier;
            data.RequestSave();
        });
        booted.Step(10);
        Console.WriteLine($"data folder {folder} written with frontier {frontier}");
        return 0;
    }
}
