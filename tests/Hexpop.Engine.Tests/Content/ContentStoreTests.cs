/*
 * Exercises the content store through a World whose content directory is a ContentFolder. A test
 * writes files, asks for an asset, gets a handle that is still pending, and steps the world so
 * that the load completes. Results, errors and callbacks are then read from the handle, and logged
 * messages from the world. Configurations, sprites and audio clips are covered, along with remote
 * operations when no remote folder is attached. xUnit creates a new instance per test case, so
 * files and cached assets do not carry over.
 */
using System.Numerics;
using Hexpop.Engine.Tests.Core;

namespace Hexpop.Engine.Tests.Content;

public sealed class ContentStoreTests : IDisposable
{
    private readonly ContentFolder folder = new();
    private readonly World world;

    public ContentStoreTests() => world = new World(contentDirectory: folder.Root);

    public void Dispose()
    {
        // The world goes first, so the store is shut down before its files are deleted.
        world.Dispose();
        folder.Dispose();
    }

    public enum Kind { Tutorial = 0, Hard = 2 }

    /// <summary>
    /// Public fields rather than properties, so reading fails to fill them unless fields are
    /// included. Level sits beside levelID to catch matching that ignores case.
    /// </summary>
    public sealed class LevelRow
    {
        public int levelID;
        public Kind kind;
        public List<int> bubbleData = new();
        public int Level;
    }

    [Fact]
    public void A_configuration_is_read_into_public_fields_on_a_later_frame_and_awaiting_resumes_on_the_main_thread()
    {
        folder.Config("DataConfig", """
            // designers leave notes
            { "levelID": 7, "kind": 2, "bubbleData": [1, 2, 3,], "level": 99, }
            """);
        var rt = world.Runtime;
        LevelRow? awaited = null;
        var resumedOn = -1;
        var handle = rt.Content.LoadAssetAsync<LevelRow>("DataConfig");
        // The lambda runs up to its await and parks there, since the handle is not finished until
        // the step below.
        rt.RunAsync(async () =>
        {
            awaited = await handle;
            resumedOn = Environment.CurrentManagedThreadId;
        }, "load");

        Assert.False(handle.IsDone);
        Assert.Equal(AsyncStatus.None, handle.Status);
        world.Step();
        Assert.True(handle.Succeeded);
        Assert.Equal(1f, handle.Progress);
        // The awaiting code had already resumed within that single step, and it received the very
        // object the handle holds.
        Assert.Same(handle.Result, awaited);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        var row = handle.Result!;
        Assert.Equal((7, Kind.Hard), (row.levelID, row.kind));
        Assert.Equal(new[] { 1, 2, 3 }, row.bubbleData);
        Assert.Equal(0, row.Level); // names match case for case
    }

    /// <summary>
    /// A null text means no file is written for that address. The rows with text cover JSON that is
    /// cut short, a string where a number belongs, and a literal null, which parses but yields no
    /// object and so counts as a failure.
    /// </summary>
    [Theory]
    [InlineData("Missing", null)]
    [InlineData("Broken", "{ \"levelID\": ")]
    [InlineData("WrongShape", "{ \"levelID\": \"seven\" }")]
    [InlineData("Nothing", "null")]
    [InlineData("../outside", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("sub\\file", null)]
    [InlineData("", null)]
    public void A_failed_load_reports_failure_every_time_it_is_asked_and_is_not_cached(string address, string? text)
    {
        if (text is not null) folder.Config(address, text);
        // This file is exactly where ../outside leads from the config folder, so that row fails
        // because the address is refused and not because nothing is there.
        File.WriteAllText(Path.Combine(folder.Root, "outside.json"), "{}");
        var rt = world.Runtime;
        // The second round shows that a failure is neither remembered silently nor turned into a
        // success: it gives a full failure again, with its own callback and log entry.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var completions = 0;
            var handle = rt.Content.LoadAssetAsync<LevelRow>(address);
            handle.Completed += _ => completions++;
            world.Step();
            Assert.True(handle.IsDone);
            Assert.Equal(AsyncStatus.Failed, handle.Status);
            Assert.Null(handle.Result);
            Assert.False(string.IsNullOrEmpty(handle.Error));
            Assert.IsType<ContentException>(handle.OperationException);
            Assert.Equal(1, completions);
        }
        // One logged error per attempt, so two for the two rounds.
        Assert.Equal(2, world.Errors.Count());
    }

    [Fact]
    public void A_load_that_failed_succeeds_once_the_file_is_mended_and_sub_folders_are_allowed()
    {
        var rt = world.Runtime;
        // The slash in the address becomes a sub-folder of config.
        folder.Config("levels/level_1", "{ broken");
        var first = rt.Content.LoadAssetAsync<LevelRow>("levels/level_1");
        world.Step();
        Assert.Equal(AsyncStatus.Failed, first.Status);

        // Same address, new content: had the failure been cached, the second load would repeat it
        // without reading the file.
        folder.Config("levels/level_1", "{ \"levelID\": 1 }");
        var second = rt.Content.LoadAssetAsync<LevelRow>("levels/level_1");
        world.Step();
        Assert.True(second.Succeeded);
        Assert.Equal(1, second.Result!.levelID);
    }

    [Fact]
    public void Sprites_take_their_size_from_the_png_and_borders_from_the_sheet_and_are_cached()
    {
        folder.Png("Btn_Green", 120, 64);
        folder.Png("Icon", 32, 32);
        // Icon's border is text instead of four numbers. That costs it only the border and a
        // warning; the sprite itself still loads.
        folder.File_("sprites/sprites.json", """{ "Btn_Green": { "border": [10, 12, 14, 16] }, "Icon": { "border": "wide" } }""");
        // The name ends in .png but the bytes do not begin with the PNG signature, so the load has
        // to fail on content.
        File.WriteAllText(Path.Combine(folder.Root, "sprites", "Fake.png"), "GIF89a not a png at all");
        var rt = world.Runtime;
        // SpriteRead stands for an actual read from disk, which makes it the measure of whether
        // the cache was used.
        var read = new List<string>();
        rt.Content.SpriteRead += s => read.Add(s.name);

        var button = rt.Content.LoadAssetAsync<Sprite>("Btn_Green");
        var icon = rt.Content.LoadAssetAsync<Sprite>("Icon");
        var fake = rt.Content.LoadAssetAsync<Sprite>("Fake");
        world.Step();
        Assert.Equal((120, 64, new Vector4(10, 12, 14, 16)), (button.Result!.width, button.Result.height, button.Result.border));
        Assert.False(icon.Result!.HasBorder);
        Assert.Contains(world.Warnings, w => w.Contains("Icon"));
        Assert.Equal(AsyncStatus.Failed, fake.Status);

        var again = rt.Content.LoadAssetAsync<Sprite>("Btn_Green");
        // Even a cached sprite completes on a later step, so callers see the same timing on first
        // and repeated loads.
        Assert.False(again.IsDone);
        world.Step();
        Assert.Same(button.Result, again.Result);
        Assert.Equal(new[] { "Btn_Green", "Icon" }, read.Order());   // once each, and never for a failure
    }

    /// <summary>
    /// Length is frames divided by rate: 22050 / 22050 = 1 s and 11025 / 44100 = 0.25 s. In the
    /// stereo row, counting samples instead of frames would give 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(22050, 1, 22050, 1f)]
    [InlineData(44100, 2, 11025, 0.25f)]
    public void Audio_clips_take_their_length_from_the_wave_header(int rate, int channels, int frames, float seconds)
    {
        folder.Wav("Audio_3", rate, channels, frames);
        var handle = world.Runtime.Content.LoadAssetAsync<AudioClip>("Audio_3");
        world.Step();
        Assert.True(handle.Succeeded, handle.Error);
        Assert.Equal(seconds, handle.Result!.length, 4);
        Assert.Equal("Audio_3", handle.Result.name);
    }

    [Fact]
    public void With_no_remote_address_labels_report_nothing_to_do_and_with_one_they_fail_with_a_reason()
    {
        // No remote address is set yet, so the four operations succeed with nothing to fetch, and
        // a game without downloads needs no special path.
        var content = world.Runtime.Content;
        var init = content.InitializeAsync();
        var size = content.GetDownloadSizeAsync("Source");
        var download = content.DownloadDependenciesAsync("Source");
        var catalogs = content.CheckForCatalogUpdates();
        world.Step();
        Assert.True(init.Succeeded && size.Succeeded && download.Succeeded && catalogs.Succeeded);
        Assert.Equal(0L, size.Result);
        Assert.Empty(catalogs.Result!);

        // An address alone gives the store nothing to download with, so the same kind of calls now
        // fail and say why.
        content.RemoteAddress = "https://cdn.example.invalid/hexpop";
        var remoteSize = content.GetDownloadSizeAsync("Source");
        var remoteDownload = content.DownloadDependenciesAsync("Source");
        var update = content.UpdateCatalogs(new[] { "main" });
        world.Step();
        Assert.All(new ContentHandle[] { remoteSize, remoteDownload, update }, h =>
        {
            Assert.Equal(AsyncStatus.Failed, h.Status);
            Assert.Contains("cannot", h.Error);
        });
        // One for each of the three failed handles; the earlier successful calls logged no error.
        Assert.Equal(3, world.Errors.Count());
    }

    [Fact]
    public void A_callback_attached_after_completion_runs_at_once_and_a_throwing_callback_is_only_logged()
    {
        folder.Config("LocalizationConfig", "{}");
        // Asking for a string returns the file's text unparsed, which is why {} shows up in the
        // results below.
        var handle = world.Runtime.Content.LoadAssetAsync<string>("LocalizationConfig");
        var calls = new List<string>();
        // Attached first, so the "early" entry proves that a throwing callback does not stop the
        // ones after it.
        handle.Completed += _ => throw new InvalidOperationException("callback-fault");
        handle.Completed += h => calls.Add("early:" + h.Result);
        world.Step();
        // No step follows, so "late" can only appear if the callback runs during the subscription
        // itself.
        handle.Completed += h => calls.Add("late:" + h.Result);
        Assert.Equal(new[] { "early:{}", "late:{}" }, calls);
        Assert.Contains(world.Errors, e => e.Contains("callback-fault"));
    }

    [Fact]
    public void A_handle_can_be_completed_synchronously_and_viewed_as_another_type()
    {
        folder.Config("DataConfig", "{ \"levelID\": 4 }");
        var rt = world.Runtime;
        var handle = rt.Content.LoadAssetAsync<LevelRow>("DataConfig");
        var untyped = (ContentHandle)handle;
        // Views are taken while the load is pending and settle along with it: object fits the row
        // and shares its result, while Sprite does not fit and fails.
        var asObject = untyped.Convert<object>();
        var asSprite = untyped.Convert<Sprite>();
        // Converting to the handle's own type returns the handle itself, not a wrapper.
        Assert.Same(handle, untyped.Convert<LevelRow>());

        // Finishes the load without stepping a frame.
        Assert.True(handle.WaitForCompletion());
        Assert.Equal(4, handle.Result!.levelID);
        Assert.Same(handle.Result, asObject.Result);
        Assert.Equal(AsyncStatus.Failed, asSprite.Status);
        Assert.Equal(0, rt.Content.PendingCount);
        // The step after a synchronous finish must not run the load again or disturb its result.
        world.Step();
        Assert.Equal(4, handle.Result.levelID);
    }

    [Fact]
    public void A_load_asked_for_on_a_worker_thread_is_queued_through_the_main_thread()
    {
        folder.Png("Coin", 16, 16);
        var rt = world.Runtime;
        ContentHandle<Sprite>? handle = null;
        var worker = new Thread(() => handle = rt.Content.LoadAssetAsync<Sprite>("Coin"));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));
        // The worker has ended, yet the store has nothing pending: the request still waits in the
        // main thread's queue and enters the store only when the world steps.
        Assert.Equal(0, rt.Content.PendingCount);
        world.StepUntil(() => handle!.IsDone);
        Assert.Equal(16, handle!.Result!.width);
    }
}
