/*
 * Covers the lock that keeps a data folder to one running copy, first by calling
 * DataFolderLock.Take directly and then with two real game processes. Take answers in three ways
 * here: a held lock, a lock object without an error on a folder it cannot write to, or null with a
 * message. Each test works in a new temporary folder, so the tests cannot block one another.
 */
using Hexpop.Desktop.Host;

namespace Hexpop.Desktop.Tests;

/// <summary>Two copies on one data folder would write their saves over each other; the second one stops.</summary>
public class DataFolderLockTests
{
    [Fact]
    public void The_lock_is_exclusive_and_free_again_once_released()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-lock-").FullName;
        // The block form of using matters: it releases the first lock at the closing brace, before
        // the folder is locked again below.
        using (var first = DataFolderLock.Take(dir, out var error))
        {
            Assert.NotNull(first);
            Assert.True(first.Held);
            Assert.Null(DataFolderLock.Take(dir, out error));
            Assert.Equal($"Hexpop is already running on the data folder {dir}", error);
        }
        using var again = DataFolderLock.Take(dir, out _);
        Assert.True(again?.Held);
    }

    [Fact]
    public void A_read_only_folder_runs_unlocked()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName == "root") return; // root writes anyway
        var dir = Directory.CreateTempSubdirectory("hexpop-lock-").FullName;
        // Read and execute without write lets the folder be entered but no lock file be created in
        // it.
        File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var folderLock = DataFolderLock.Take(dir, out var error);
        Assert.NotNull(folderLock);
        Assert.Null(error);
    }

    [Fact]
    public void A_fifo_in_the_lock_files_place_is_refused_instead_of_waited_on()
    {
        if (!OperatingSystem.IsLinux()) return;
        var dir = Directory.CreateTempSubdirectory("hexpop-lock-").FullName;
        var path = Path.Combine(dir, DataFolderLock.FileName);
        // Waiting for mkfifo to exit makes sure the pipe is in place before the lock is tried.
        // Opening a pipe normally blocks until its other end is opened, so a careless open would
        // hang this test.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
        Assert.Null(DataFolderLock.Take(dir, out var error));
        Assert.Equal($"the lock file {path} is not a regular file; remove it", error);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_in_one_line_and_exits_2()
    {
        if (TestWindow.SkipReason is not null) return;
        var dir = Directory.CreateTempSubdirectory("hexpop-lock-").FullName;
        // The larger --exit-after keeps this copy alive while the second one starts and is turned
        // away.
        using var first = new GameProcess(["--data-dir", dir, "--exit-after", "30"]);
        // The first copy holds the lock once its lock file exists and a lock attempt fails.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Path.Combine(dir, DataFolderLock.FileName)) && DateTime.UtcNow < deadline) Thread.Sleep(50);

        var (code, errors) = GameProcess.Run(["--data-dir", dir, "--exit-after", "1"]);

        // Checked before the exit code: had the first copy ended early, the second would have
        // found the folder free and the later failures would mislead.
        Assert.False(first.HasExited, "the first copy is still running");
        Assert.Equal(2, code);
        Assert.Equal($"hexpop: Hexpop is already running on the data folder {dir}", errors.Trim());
    }
}
