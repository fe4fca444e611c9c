/*
 * Runs a child process that queues saves and then ends in one of three ways, and checks afterwards
 * that the last save is on disk. The child's first output line is the signal that the saves are
 * queued; only then is it ended or awaited. The parent opens the save after the child has exited,
 * through the same store and DataManager that the game uses.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>
/// A child queues frame saves on a slow disk and ends at once: whichever way the process ends
/// (Main returns, Environment.Exit, SIGTERM), the queued save reaches the file first.
/// </summary>
public class SaveExitTests
{
    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int pid, int signal);

    private const int SigTerm = 15;

    [Theory]
    [InlineData("return")]
    [InlineData("exit")]
    [InlineData("term")]
    public void Ending_the_process_never_drops_a_queued_save(string how)
    {
        // This case needs the libc kill call, so it returns early, and counts as passed, on other
        // systems.
        if (how == "term" && !OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var child = Path.Combine(AppContext.BaseDirectory, "Hexpop.SaveCrashChild.dll");
        using var world = new TestWorld();
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(child);
        info.ArgumentList.Add(world.Folder);
        info.ArgumentList.Add("--end");
        info.ArgumentList.Add(how);
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        // Drains the error pipe, since a child that fills an unread pipe blocks and would never
        // exit.
        process.BeginErrorReadLine();
        try
        {
            var line = process.StandardOutput.ReadLine();
            // Blocks until the child has queued its saves, so the signal below cannot arrive too
            // early.
            Assert.Equal("queued 2", line);
            if (how == "term") Assert.Equal(0, SendSignal(process.Id, SigTerm));
            Assert.True(process.WaitForExit(30_000), "the child did not end");
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }

        var store = UserFileData.GetInstance(world.Runtime);
        Assert.Equal(SaveLoadState.Loaded, store.LoadState);
        var dm = new GameObject(world.Runtime, "GameManager").AddComponent<DataManager>();
        dm.Init();
        // The value 2 matches the "queued 2" line: the newest queued state must be the one on
        // disk.
        Assert.Equal(2, dm.GetSaveDataAsset<PlayerDataAsset>()!.goldCount);
    }
}
