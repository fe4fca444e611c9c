/*
 * Exercises the save store against damaged content, paths that are not regular files, and the
 * order of disk operations in a save. Tests put something at the save path of a TestWorld, open a
 * store on it and look at its LoadState, its warnings and the copies left in the folder.
 * PosixFiles supplies the file type test and the folder flush, and both are also checked directly.
 */
using System.Diagnostics;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>Damaged saves keep a copy each, odd files in the save's place never hang the start, renames are flushed.</summary>
public class SaveFileSafetyTests
{
    [Fact]
    public void Each_damaged_save_keeps_its_own_copy_and_only_the_newest_few_stay()
    {
        using var world = new TestWorld();
        var kept = new List<string>();
        // Two rounds more than the limit, so the copies of rounds 0 and 1 must be gone at the end
        // and the rest remain.
        for (var i = 0; i < UserFileData.KeptDamagedCopies + 2; i++)
        {
            var text = $"damaged save number {i}";
            UserFileDataTests.WriteRaw(world, text);
            var store = UserFileDataTests.Store(world, withPreferences: false);
            Assert.Equal(SaveLoadState.Damaged, store.LoadState);
            Assert.Equal(text, File.ReadAllText(store.DamagedCopyPath!));
            // The name carries date, time and milliseconds, which keeps copies made shortly after
            // one another apart.
            Assert.Matches(@"userdatar\.dat\.\d{8}-\d{6}-\d{3}\.bad$", store.DamagedCopyPath);
            kept.Add(text);
        }
        var copies = UserFileData.DamagedCopiesIn(world.Folder);
        // The comparison is ordered, so DamagedCopiesIn must list the oldest copy first.
        Assert.Equal(kept.TakeLast(UserFileData.KeptDamagedCopies), copies.Select(File.ReadAllText));
    }

    [Fact]
    public void A_copy_from_an_older_version_counts_as_the_oldest()
    {
        using var world = new TestWorld();
        // This copy's name is the save path with the bare suffix and no time in it, yet it must be
        // listed ahead of a stamped one.
        File.WriteAllText(world.SavePath + UserFileData.damagedSuffix, "the first damaged save");
        UserFileDataTests.WriteRaw(world, "a second damaged save");
        UserFileDataTests.Store(world, withPreferences: false);
        Assert.Equal(["the first damaged save", "a second damaged save"], UserFileData.DamagedCopiesIn(world.Folder).Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("device")]
    public void A_save_path_that_is_not_a_regular_file_is_refused_as_damaged_without_hanging(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var world = new TestWorld();
        Directory.CreateDirectory(world.Folder);
        // Both kinds would trap a plain read: opening a fifo waits for a writer, and /dev/zero
        // never reaches an end.
        if (kind == "fifo") Run("mkfifo", world.SavePath);
        else File.CreateSymbolicLink(world.SavePath, "/dev/zero");

        UserFileData? store = null;
        // Loading runs on its own thread so that a hang becomes a failed Join; as a background
        // thread it cannot keep the test process alive.
        var loading = new Thread(() => store = UserFileDataTests.Store(world, withPreferences: false)) { IsBackground = true };
        loading.Start();
        Assert.True(loading.Join(TimeSpan.FromSeconds(10)), "loading the save hangs");
        Assert.NotNull(store);
        Assert.Equal(SaveLoadState.Damaged, store.LoadState);
        Assert.Contains(world.Warnings, w => w.Contains("not a regular file", StringComparison.Ordinal));
        // Nothing is copied here, unlike with a damaged regular file, because copying would have
        // to read the same endless or blocking source.
        Assert.Empty(UserFileData.DamagedCopiesIn(world.Folder));

        // The next save puts a real file in its place.
        store.SetStringForKey("GameAllDataAsset", "{}");
        Assert.True(store.SaveFile());
        Assert.True(PosixFiles.IsRegularFile(world.SavePath));
        // Shows the whole file format: a start line, one key#value line per entry and an end line,
        // joined by CRLF with none after the last.
        Assert.Equal("start#startData\r\nGameAllDataAsset#{}\r\nend#endData", File.ReadAllText(world.SavePath));
    }

    [Fact]
    public void Regular_files_and_links_to_them_are_regular_and_folders_are_not()
    {
        using var world = new TestWorld();
        Directory.CreateDirectory(world.Folder);
        var file = Path.Combine(world.Folder, "plain.txt");
        File.WriteAllText(file, "x");
        Assert.True(PosixFiles.IsRegularFile(file));
        Assert.False(PosixFiles.IsRegularFile(world.Folder));
        if (!OperatingSystem.IsLinux()) return;
        // The check follows links and judges the target, so a save reached through a link to a
        // regular file is accepted.
        var link = Path.Combine(world.Folder, "link.txt");
        File.CreateSymbolicLink(link, file);
        Assert.True(PosixFiles.IsRegularFile(link));
    }

    [Fact]
    public void The_folder_is_flushed_after_the_rename_that_replaces_the_save()
    {
        using var world = new TestWorld();
        var calls = new List<string>();
        // The flush is passed in as a delegate, which lets the test observe the moment it runs and
        // still perform the real one.
        var fs = new SaveFileSystem(folder =>
        {
            // The temporary file is gone once it has been renamed, so its presence tells whether
            // the flush came too early.
            calls.Add(folder + (File.Exists(Path.Combine(folder, UserFileData.fileNameTmp)) ? " before the rename" : " after the rename"));
            return PosixFiles.FlushFolder(folder);
        });
        var store = UserFileDataTests.Store(world, fs, withPreferences: false);
        store.SetStringForKey("GameAllDataAsset", "{}");
        Assert.True(store.SaveFile());
        // One entry is expected: a single flush per save, for the save's own folder. A rename is a
        // change to the folder, so flushing before it would not cover it.
        Assert.Equal([Path.GetFullPath(world.Folder) + " after the rename"], calls);
        // On this platform the flush itself goes through.
        Assert.Equal(!OperatingSystem.IsWindows(), PosixFiles.FlushFolder(world.Folder));
    }

    private static void Run(string program, string argument)
    {
        using var process = Process.Start(new ProcessStartInfo(program, [argument]) { UseShellExecute = false })!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
