using Hexpop.Engine;
using Hexpop.Game.Data;

namespace Hexpop.SaveCrashChild;

/// <summary>
/// Asks for two frame saves on a slow disk and ends the process at once, before they are written:
/// by returning from Main, by Environment.Exit, or by waiting for SIGTERM.
/// </summary>
public static class ExitAfterQueue
{
    public static int Run(string folder, string how)
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = folder });
        UserFileData.Configure(runtime, new UserFileDataOptions
        {
            Folder = runtime.DataDirectory,
            Log = runtime.Log,
            MainThreadPost = runtime.MainThread.Post,
            FileSystem = new SlowDisk(TimeSpan.FromMilliseconds(300)),
        });
        var manager = new GameObject(runtime, "GameManager").AddComponent<DataManager>();
        manager.Init();
        var player = manager.GetSaveDataAsset<PlayerDataAsset>()!;
        var start = player.goldCount;
        for (var i = 1; i <= 2; i++)
        {
            runtime.Run(() => player.AddGold(1, 0, "LevelReward"));
            runtime.Step(1f / 60f);
        }
        Console.WriteLine("queued " + (start + 2));
        switch (how)
        {
            case "exit":
                Environment.Exit(0);
                return 0;
            case "term":
                Thread.Sleep(Timeout.Infinite);
                return 0;
            default:
                runtime.Dispose();
                return 0;
        }
    }
}
