using Hexpop.Engine;
using Hexpop.Game.Data;

namespace Hexpop.SaveCrashChild;

/// <summary>
/// Saves changing save trees through the real store as fast as it can, printing each sequence
/// number once its save is on disk, until the test kills it. With "--end return|exit|term" it
/// instead queues frame saves and ends before they are written (<see cref="ExitAfterQueue"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Hexpop.SaveCrashChild <data folder> [max saves | --end return|exit|term]");
            return 2;
        }
        if (args.Length > 2 && args[1] == "--end") return ExitAfterQueue.Run(args[0], args[2]);
        var maxSaves = args.Length > 1 && int.TryParse(args[1], out var m) ? m : int.MaxValue;
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = args[0] });
        var manager = new GameObject(runtime, "GameManager").AddComponent<DataManager>();
        manager.Init();
        var player = manager.GetSaveDataAsset<PlayerDataAsset>()!;
        var levels = manager.GetSaveDataAsset<BubbleLevelDataAsset>()!;
        var seq = player.goldCount;
        Console.WriteLine("ready " + seq);
        for (var i = 0; i < maxSaves; i++)
        {
            seq++;
            player.goldCount = seq;
            player.nowPlayLevel = seq;
            // Vary the size of the tree so a cut write would show.
            player.playerName = new string((char)('a' + seq % 26), seq * 37 % 4000);
            levels.GetBubbleLevel(seq % 200 + 1).maxScore = seq;
            Console.WriteLine(manager.Save() ? "saved " + seq : "failed " + seq);
        }
        return 0;
    }
}
