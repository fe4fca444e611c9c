/*
 * Tests the content update from Start to its last log line: initialise, check catalogs, update
 * them, ask the label's size, download. Most tests use FakeSource, which records each store call
 * and answers with finished tasks. The others put the engine's own content store behind Online,
 * which reports a network whatever the machine has. Start returns before the work is done, so each
 * test steps the runtime and then compares the recorded calls or the info lines that Infos picks
 * out. ContentSizeText, which writes the sizes in those lines, is tested here too.
 */
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Services;

public class ContentUpdaterTests
{
    [Fact]
    public void With_no_remote_address_nothing_is_asked_of_the_content_store()
    {
        using var world = new TestWorld();
        var source = new FakeSource("");
        new ContentUpdater(world.Runtime, source).Start();
        world.Runtime.StepSeconds(1f);

        // Reading the address or the network state is not recorded, but every store operation is,
        // so an empty list shows that not even initialising ran.
        Assert.Empty(source.Calls);
        Assert.Equal(["Not Need Update Catalog.", "Not Assets Need Update."], Infos(world));
    }

    [Fact]
    public void Offline_nothing_is_asked_and_nothing_is_logged()
    {
        using var world = new TestWorld();
        var source = new FakeSource("https://cdn.example/content") { IsNetworkReachable = false };
        new ContentUpdater(world.Runtime, source).Start();
        world.Runtime.StepSeconds(1f);

        Assert.Empty(source.Calls);
        // Unlike the case without an address, the two "Not ..." lines must be missing as well.
        // Infos leaves out lines that start with "Content update", so those may still be logged.
        Assert.Empty(Infos(world));
    }

    [Fact]
    public void Up_to_date_content_checks_once_and_logs_that_nothing_needs_updating()
    {
        using var world = new TestWorld();
        var source = new FakeSource("https://cdn.example/content");
        new ContentUpdater(world.Runtime, source).Start();
        world.Runtime.StepSeconds(1f);

        // The fake's defaults, no catalogs and size 0, make the updater skip both the catalog
        // update and the download.
        Assert.Equal(["init", "check", "size Source"], source.Calls);
        Assert.Equal(["Not Need Update Catalog.", "Not Assets Need Update."], Infos(world));
    }

    [Fact]
    public void Missing_content_of_the_label_is_downloaded_after_the_catalogs()
    {
        using var world = new TestWorld();
        // 5 x 1024 x 1024 x 1024 bytes, more than an int can hold, so the size must stay a long
        // all the way to the log text.
        var source = new FakeSource("https://cdn.example/content") { Catalogs = ["main"], Size = 5_368_709_120 };
        new ContentUpdater(world.Runtime, source).Start();
        world.Runtime.StepSeconds(1f);

        // The order matters: the size is asked only after the catalogs are updated, so it is
        // measured against the new ones.
        Assert.Equal(["init", "check", "update main", "size Source", "download Source"], source.Calls);
        var infos = Infos(world);
        Assert.Contains("Catalog Update Successs. Update Count-->1", infos);
        Assert.Contains("Have Assets Need Update. TotalSize-->" + ContentSizeText.GetFileSize(5_368_709_120), infos);
        Assert.Equal("Update Asset Success!!!!", infos.Last());
    }

    [Fact]
    public void A_failing_download_is_tried_once_and_only_logged()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        // With no catalogs listed the run goes on to the size, and 2048 bytes is enough to start a
        // download.
        var source = new FakeSource("https://cdn.example/content") { Size = 2048, DownloadWorks = false };
        var downloads = 0;
        source.OnDownload = () => downloads++;
        new ContentUpdater(rt, source).Start();
        // Ten minutes in 0.1 s steps, about 6000 frames, so that a delayed retry would be counted
        // too.
        rt.StepSeconds(600f, 0.1f);

        Assert.Equal(1, downloads);
        Assert.Contains(world.Errors, e => e.Contains("Update Asset Failure!!!!"));
        // The fake reports failure in its result and does not throw, so no exception text belongs
        // in the log.
        Assert.DoesNotContain(world.Errors, e => e.Contains("Exception"));
    }

    [Fact]
    public void The_engine_store_with_an_address_it_cannot_reach_ends_quietly_and_never_blocks()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        rt.Content.RemoteAddress = "https://cdn.example/content";
        // Online keeps the updater from stopping at the network check on a machine that is
        // offline, which would let the test pass without reaching the store.
        new ContentUpdater(rt, new Online(new EngineContentUpdateSource(rt.Content))).Start();     // returns at once
        // Both size lines, "Not Assets Need Update." and "Have Assets Need Update.", contain the
        // text searched for next, so one check rules out either outcome.
        rt.StepSeconds(300f, 0.1f);

        // The catalog check fails, which ends the update before any size or download.
        Assert.DoesNotContain(world.Logs.Entries, e => e.Message.Contains("Assets Need Update"));
        Assert.DoesNotContain(world.Errors, e => e.Contains("Exception"));
    }

    [Fact]
    public void Against_a_stand_in_server_the_update_takes_the_catalogs_and_the_label_once_and_then_finds_nothing_to_do()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var root = Path.Combine(world.Folder, "remote");
        // The remote is a plain folder: one catalog file, and a labels file that gives "Source"
        // 2048 bytes. Both are written before the store is pointed at it.
        Directory.CreateDirectory(Path.Combine(root, RemoteFolder.CatalogFolder));
        File.WriteAllText(Path.Combine(root, RemoteFolder.CatalogFolder, "main.json"), "{}");
        File.WriteAllText(Path.Combine(root, RemoteFolder.LabelsFile), "{ \"Source\": { \"bytes\": 2048 } }");
        // The download is spread over five frames, so the updater has to wait for it across steps.
        rt.Content.UseRemoteFolder(new RemoteFolder(root) { DownloadFrames = 5 });
        var updater = new ContentUpdater(rt, new Online(new EngineContentUpdateSource(rt.Content)));

        updater.Start();
        rt.StepSeconds(1f);
        Assert.Equal(["Has Need Update Catalog.", "Catalog Update Successs. Update Count-->1", "Catlog Update content-->catalogs/main.json",
            "Have Assets Need Update. TotalSize-->" + ContentSizeText.GetFileSize(2048), "Update Asset Success!!!!"], Infos(world));

        // Cleared so that the second run is judged by its own lines alone.
        world.Logs.Clear();
        // The same updater is started again. The store must remember the catalog and label it
        // took, or both would be reported as new.
        updater.Start();
        rt.StepSeconds(1f);
        Assert.Equal(["Not Need Update Catalog.", "Not Assets Need Update."], Infos(world));
    }

    /// <summary>
    /// Units step by 1024: 1536 / 1024 gives 1.50K, while 1023 stays in bytes and has no decimals.
    /// </summary>
    [Theory]
    [InlineData(1023L, "1023B")]
    [InlineData(1536L, "1.50K")]
    [InlineData(1048576L, "1.00M")]
    [InlineData(5368709120L, "5.00G")]
    [InlineData(1099511627776L, "1.00T")]
    public void Sizes_are_written_in_the_largest_fitting_unit(long bytes, string expected)
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // The decimal sign follows the current culture and could be a comma, so the test fixes
            // it and restores the old culture even if the assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
            Assert.Equal(expected, ContentSizeText.GetFileSize(bytes));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Keeps info messages in logged order, without lines that start with "Content update" or
    /// consist only of a whole number, so the tests can compare the complete list.
    /// </summary>
    private static List<string> Infos(TestWorld world) =>
        world.Logs.Entries.Where(e => e.Level == LogLevel.Info && !e.Message.StartsWith("Content update", StringComparison.Ordinal)).Select(e => e.Message)
            .Where(m => !long.TryParse(m, out _)).ToList();

    /// <summary>The engine's store, as seen from a machine with a network, whatever this one has.</summary>
    private sealed class Online(IContentUpdateSource inner) : IContentUpdateSource
    {
        public string RemoteAddress => inner.RemoteAddress;
        public bool IsNetworkReachable => true;
        public Task<ContentStep<bool>> InitializeAsync() => inner.InitializeAsync();
        public Task<ContentStep<List<string>>> CheckForCatalogUpdatesAsync() => inner.CheckForCatalogUpdatesAsync();
        public Task<ContentStep<List<string>>> UpdateCatalogsAsync(IReadOnlyList<string> catalogs) => inner.UpdateCatalogsAsync(catalogs);
        public Task<ContentStep<long>> GetDownloadSizeAsync(string label) => inner.GetDownloadSizeAsync(label);
        public Task<ContentStep<bool>> DownloadDependenciesAsync(string label) => inner.DownloadDependenciesAsync(label);
    }

    /// <summary>
    /// Left at its defaults it is a reachable store with nothing to update. Each test sets only
    /// what should differ.
    /// </summary>
    private sealed class FakeSource(string address) : IContentUpdateSource
    {
        public List<string> Calls { get; } = new();
        public List<string> Catalogs { get; init; } = new();
        public long Size { get; init; }
        public bool DownloadWorks { get; init; } = true;
        public Action? OnDownload { get; set; }
        public bool IsNetworkReachable { get; set; } = true;

        public string RemoteAddress => address;

        public Task<ContentStep<bool>> InitializeAsync() => Done("init", true);

        /// <summary>
        /// Returns a copy, so the caller cannot change the scripted list.
        /// </summary>
        public Task<ContentStep<List<string>>> CheckForCatalogUpdatesAsync() => Done("check", Catalogs.ToList());

        /// <summary>
        /// Answers one new name per catalog, "main" becoming "main@v2", which gives the logged
        /// update count of 1.
        /// </summary>
        public Task<ContentStep<List<string>>> UpdateCatalogsAsync(IReadOnlyList<string> catalogs) =>
            Done("update " + string.Join(",", catalogs), catalogs.Select(c => c + "@v2").ToList());

        public Task<ContentStep<long>> GetDownloadSizeAsync(string label) => Done("size " + label, Size);

        /// <summary>
        /// Builds its result itself because Done can only succeed. When DownloadWorks is false, the
        /// result carries the error text "offline".
        /// </summary>
        public Task<ContentStep<bool>> DownloadDependenciesAsync(string label)
        {
            OnDownload?.Invoke();
            Calls.Add("download " + label);
            return Task.FromResult(new ContentStep<bool>(DownloadWorks, DownloadWorks, DownloadWorks ? null : "offline"));
        }

        /// <summary>
        /// Records the call before answering, so Calls keeps the order in which the updater asked.
        /// </summary>
        private Task<ContentStep<T>> Done<T>(string call, T value)
        {
            Calls.Add(call);
            return Task.FromResult(new ContentStep<T>(true, value));
        }
    }
}
