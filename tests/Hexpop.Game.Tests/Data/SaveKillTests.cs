/*
 * Repeatedly starts a saving child on one shared folder, kills it at varying moments and loads
 * what is left. RunAndKill returns two numbers read from the child's output: the count it found at
 * start and the last count it reported as saved. The test carries the count found on disk from
 * round to round, so each child must begin where the previous check ended.
 */
using System.Diagnostics;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>
/// Starts a child that saves changing trees in a loop and kills it (SIGKILL) at random moments:
/// after every kill the save must load and hold the last tree reported saved or the one in flight.
/// </summary>
public class SaveKillTests
{
    private const int Kills = 20;

    [Trait("Category", "Slow")]
    [Fact]
    public void Killing_the_game_mid_save_never_loses_or_cuts_the_save()
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Hexpop.SaveCrashChild.dll");
        Assert.True(File.Exists(child), "the crash child is built beside the tests: " + child);
        var folder = Path.Combine(Path.GetTempPath(), "hexpop-kill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The fixed seed repeats the same save counts and spins on every run, though the exact
        // moment of the kill still depends on scheduling.
        var random = new Random(1234);
        try
        {
            var lastSaved = 0;
            for (var round = 0; round < Kills; round++)
            {
                // Kills after 1 to 11 reported saves plus a spin of up to 399,999 iterations.
                var (ready, saved) = RunAndKill(child, folder, random.Next(1, 12), random.Next(0, 400_000));
                // The child must have loaded the state verified in the previous round; in the
                // first round the folder is empty and it reports 0.
                Assert.Equal(lastSaved, ready);
                lastSaved = Math.Max(lastSaved, saved);

                using var world = new TestWorld(folder: folder);
                var store = UserFileData.GetInstance(world.Runtime);
                Assert.Equal(SaveLoadState.Loaded, store.LoadState);
                var dm = new GameObject(world.Runtime, "GameManager").AddComponent<DataManager>();
                dm.Init();
                var player = dm.GetSaveDataAsset<PlayerDataAsset>()!;
                Assert.Empty(world.Warnings);
                Assert.Null(store.DamagedCopyPath);
                Assert.Empty(UserFileData.DamagedCopiesIn(folder));
                // Either the last save the child reported, or the one it was writing when it died.
                Assert.InRange(player.goldCount, lastSaved, lastSaved + 1);
                // The fields derive from one count, so a file mixing two saves would fail here.
                // For a count of 110 the name has 110 * 37 % 4000 = 70 characters, which also
                // makes the file size vary between saves.
                Assert.Equal(player.goldCount, player.nowPlayLevel);
                Assert.Equal(player.goldCount * 37 % 4000, player.playerName.Length);
                // Takes over what the disk holds, not what was reported. If 7 was reported and 8
                // had landed, the next child will start from 8.
                lastSaved = player.goldCount;
            }
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Waits for the given number of saved lines, spins, kills the child and then reads the rest of
    /// its output. Returns ready as -1 if that line never came.
    /// </summary>
    private static (int ready, int saved) RunAndKill(string child, string folder, int savesBeforeKill, int spin)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(child);
        info.ArgumentList.Add(folder);
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var ready = -1;
        var saved = 0;
        var seen = 0;
        try
        {
            while (seen < savesBeforeKill && process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith("ready ", StringComparison.Ordinal)) ready = int.Parse(line[6..], System.Globalization.CultureInfo.InvariantCulture);
                else if (line.StartsWith("saved ", StringComparison.Ordinal)) { saved = int.Parse(line[6..], System.Globalization.CultureInfo.InvariantCulture); seen++; }
            }
            // Shifts the kill to a varying point after the last report, so that it can fall inside
            // the following save.
            Thread.SpinWait(spin);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
        }
        // Lines the child wrote before it died are still in the pipe.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // Updates saved but not seen, which must keep counting just the reports made before
            // the kill for the check below.
            if (line.StartsWith("saved ", StringComparison.Ordinal)) saved = int.Parse(line[6..], System.Globalization.CultureInfo.InvariantCulture);
        }
        process.WaitForExit();
        // Fewer reports mean that the output ended early, so the child stopped by itself and the
        // round proves nothing about a kill.
        Assert.True(seen == savesBeforeKill, "the child stopped before it was killed");
        return (ready, saved);
    }
}
