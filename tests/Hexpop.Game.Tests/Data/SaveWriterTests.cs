using System.Text.Json;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>
/// The save of a frame is built on the main thread and written by the store's background writer:
/// the frame never waits for the disk, the newest tree always wins, pause and quit wait for it.
/// </summary>
public class SaveWriterTests
{
    private const float Frame = 1f / 60f;

    private sealed class Game
    {
        public Game(TestWorld world)
        {
            World = world;
            Disk = new RecordingFileSystem();
            UserFileData.Configure(world.Runtime, new UserFileDataOptions
            {
                Folder = world.Folder,
                Preferences = world.Runtime.Preferences,
                Log = world.Runtime.Log,
                FileSystem = Disk,
                MainThreadPost = world.Runtime.MainThread.Post,
            });
            Data = new GameObject(world.Runtime, "GameManager").AddComponent<DataManager>();
            Data.Init();
            Disk.Forget();
        }

        public TestWorld World { get; }
        public RecordingFileSystem Disk { get; }
        public DataManager Data { get; }
        public UserFileData Store => UserFileData.GetInstance(World.Runtime);
        public PlayerDataAsset Player => Data.GetSaveDataAsset<PlayerDataAsset>()!;

        /// <summary>Sets the coins the way play does (asking for the frame's save) and ends the frame.</summary>
        public void EarnTo(int gold)
        {
            World.Runtime.Run(() => Player.AddGold(gold - Player.goldCount, 1, "LevelReward"));
            World.Runtime.Step(Frame);
        }

        public int GoldOnDisk() => GoldIn(File.ReadAllText(World.SavePath));
    }

    private static int GoldIn(string fileText)
    {
        var record = fileText.Split("\r\n").Single(l => l.StartsWith(DataManager.SaveKey + "#", StringComparison.Ordinal));
        using var doc = JsonDocument.Parse(record[(DataManager.SaveKey.Length + 1)..]);
        return doc.RootElement.GetProperty("_playerDataAsset").GetProperty("goldCount").GetInt32();
    }

    [Fact]
    public void Frames_go_on_while_the_disk_is_busy_and_only_the_newest_of_a_burst_is_written_after_it()
    {
        using var world = new TestWorld();
        var game = new Game(world);
        game.Disk.Hold();
        game.EarnTo(1);
        game.Disk.WaitUntilHeld();
        // The first write is stuck on the disk; every frame still ends and asks for its own save.
        for (var gold = 2; gold <= 10; gold++) game.EarnTo(gold);
        Assert.True(game.Store.IsWriting);
        game.Disk.Release();
        game.Data.FlushSave();

        Assert.Equal(new[] { 1, 10 }, game.Disk.Written.Select(GoldIn));
        Assert.Equal(10, game.GoldOnDisk());
        Assert.False(game.Store.IsWriting);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Pause_and_quit_return_only_when_the_last_tree_is_on_the_disk(bool quit, bool frameSaveQueued)
    {
        using var world = new TestWorld();
        var game = new Game(world);
        game.Disk.Hold();
        game.EarnTo(1);
        game.Disk.WaitUntilHeld();
        if (frameSaveQueued) game.EarnTo(2);
        // A change without a frame's save: only the pause or quit save can carry it.
        game.Player.goldCount = 3;

        // The disk comes free once the pause or quit save (or the frame's) waits behind the stuck write.
        var store = game.Store;
        var releaser = new Thread(() =>
        {
            SpinWait.SpinUntil(() => store.HasQueuedWrite, TimeSpan.FromSeconds(10));
            game.Disk.Release();
        });
        releaser.Start();
        if (quit) world.Runtime.Quit();
        else world.Runtime.Pause(true);
        releaser.Join();

        Assert.Equal(3, game.GoldOnDisk());
        Assert.False(store.IsWriting);
        var written = game.Disk.Written.Select(GoldIn).ToList();
        Assert.Equal(3, written[^1]);
        Assert.Equal(written.OrderBy(g => g), written);
        Assert.Contains(world.Logs.Entries, e => e.Message.Contains(quit ? "QuiteSave" : "PauseSave", StringComparison.Ordinal));
    }

    private sealed class ThreadLogSink : ILogSink
    {
        public readonly List<(string message, int thread)> Lines = new();

        public void Write(LogEntry entry)
        {
            lock (Lines) Lines.Add((entry.Message, Environment.CurrentManagedThreadId));
        }
    }

    [Fact]
    public void A_failed_background_write_is_logged_on_the_main_thread_and_the_previous_save_survives()
    {
        using var world = new TestWorld();
        var sink = new ThreadLogSink();
        world.Runtime.Log.AddSink(sink, receivesWhenDisabled: true);
        var game = new Game(world);
        game.EarnTo(1);
        game.Data.FlushSave();
        var before = File.ReadAllBytes(world.SavePath);

        game.Disk.FailWrites = true;
        game.EarnTo(2);
        game.Data.FlushSave();
        Assert.Equal(before, File.ReadAllBytes(world.SavePath));
        Assert.False(game.Store.LastSaveSucceeded);
        // The writer posts its error; the next frame logs it.
        Assert.DoesNotContain(world.Errors, e => e.Contains("not enough space", StringComparison.Ordinal));
        world.Runtime.Step(Frame);
        var line = Assert.Single(sink.Lines, l => l.message.Contains("not enough space", StringComparison.Ordinal));
        Assert.Equal(Environment.CurrentManagedThreadId, line.thread);
        Assert.Contains("previous save is kept", line.message, StringComparison.Ordinal);

        game.Disk.FailWrites = false;
        game.EarnTo(3);
        game.Data.FlushSave();
        Assert.Equal(3, game.GoldOnDisk());
        Assert.True(game.Store.LastSaveSucceeded);
    }

    [Fact]
    public void No_file_is_touched_on_the_main_thread_by_frame_saves_pause_quit_or_clearing()
    {
        using var world = new TestWorld();
        var game = new Game(world);
        var main = Environment.CurrentManagedThreadId;
        game.EarnTo(5);
        game.Data.FlushSave();
        world.Runtime.Pause(true);
        world.Runtime.Pause(false);
        Assert.True(game.Data.DeleteAll());
        game.EarnTo(7);
        world.Runtime.Quit();

        var calls = game.Disk.Calls;
        Assert.Contains(calls, c => c.call == "WriteAndFlush");
        Assert.Contains(calls, c => c.call == "Replace");
        Assert.Contains(calls, c => c.call == "Delete");
        // The one call left on the main thread: the store made after clearing looks for its file.
        Assert.Equal(new[] { "Exists" }, calls.Where(c => c.thread == main).Select(c => c.call));
        Assert.Equal(7, game.GoldOnDisk());
    }
}
