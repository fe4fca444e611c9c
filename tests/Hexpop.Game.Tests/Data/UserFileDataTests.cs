/*
 * Tests UserFileData, a key and value store kept in one text file of "key#value" lines between a
 * start and an end line. Most tests build stores directly through the Store helper, so a second
 * store on the same world acts as a restart that loads from the disk. The last two use
 * GetInstance, where one store is shared per runtime until it is dropped. Damage is made by
 * writing raw bytes before the store exists, and disk faults by passing a FaultyFileSystem. The
 * common rule is that a save which cannot complete leaves the previous file as it was.
 */
using System.Text;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

public class UserFileDataTests
{
    /// <summary>
    /// Loading happens in the constructor, so the file and any read fault must be set up before
    /// this call. Pass withPreferences as false when a test must see only what the file holds,
    /// since preferences can otherwise supply missing records.
    /// </summary>
    internal static UserFileData Store(TestWorld world, ISaveFileSystem? fs = null, bool withPreferences = true) =>
        new(new UserFileDataOptions
        {
            Folder = world.Folder,
            Preferences = withPreferences ? world.Runtime.Preferences : null,
            Log = world.Runtime.Log,
            FileSystem = fs ?? SaveFileSystem.Instance,
        });

    /// <summary>
    /// Writes without a byte order mark, and past the store, so texts the store would never produce
    /// can be tested.
    /// </summary>
    internal static void WriteRaw(TestWorld world, string text) => File.WriteAllBytes(world.SavePath, new UTF8Encoding(false).GetBytes(text));

    [Fact]
    public void Round_trip_writes_exact_records_byte_for_byte()
    {
        using var world = new TestWorld();
        var store = Store(world);
        Assert.Equal(SaveLoadState.NoFile, store.LoadState);
        Assert.Contains(world.Logs.Entries, e => e.Message.StartsWith("loadFileToStrinig : NO FIEL:", StringComparison.Ordinal));
        store.SetStringForKey("GameAllDataAsset", "{\"a\":\"Привет\"}");
        Assert.True(store.SaveFile());

        var bytes = File.ReadAllBytes(world.SavePath);
        // Lines are joined by CRLF and nothing follows the end line. The Cyrillic value shows that
        // the text is stored as UTF-8 and not escaped.
        var expected = new UTF8Encoding(false).GetBytes("start#startData\r\nGameAllDataAsset#{\"a\":\"Привет\"}\r\nend#endData");
        Assert.Equal(expected, bytes);
        // The save goes to a temporary file that is renamed over the real one, so none may be left
        // after success.
        Assert.False(File.Exists(Path.Combine(world.Folder, UserFileData.fileNameTmp)));

        var again = Store(world);
        Assert.Equal(SaveLoadState.Loaded, again.LoadState);
        Assert.Equal("{\"a\":\"Привет\"}", again.GetStringForKey("GameAllDataAsset", "x"));
        Assert.Equal(new List<string> { "GameAllDataAsset" }, again.GetAllKey());
        // Saving a freshly loaded store must change nothing, or files would drift with each start.
        Assert.True(again.SaveFile());
        Assert.Equal(expected, File.ReadAllBytes(world.SavePath));
    }

    [Fact]
    public void A_leading_byte_order_mark_is_ignored()
    {
        using var world = new TestWorld();
        // GetBytes does not emit the mark, even from an encoding made with it, so the preamble is
        // joined on by hand.
        File.WriteAllBytes(world.SavePath, new UTF8Encoding(true).GetPreamble().Concat(Encoding.UTF8.GetBytes("start#startData\r\nk#v\r\nend#endData")).ToArray());
        var store = Store(world);
        Assert.Equal(SaveLoadState.Loaded, store.LoadState);
        Assert.Equal(new List<string> { "k" }, store.GetAllKey());
    }

    /// <summary>
    /// In the first row "a#" has no value, "#b" has no key and one line is blank; "a#b#c" is cut at
    /// its second "#", which leaves "b". In the second row the later of two equal keys wins. The
    /// third shows that bare LF and a newline after the end line are accepted.
    /// </summary>
    [Theory]
    [InlineData("start#startData\r\na#\r\n#b\r\n\r\na#b#c\r\nend#endData", "a", "b")]
    [InlineData("start#startData\r\nk#1\r\nk#2\r\nend#endData", "k", "2")]
    [InlineData("start#startData\nk#v\nend#endData\n", "k", "v")]
    public void Records_without_key_or_value_are_skipped(string text, string key, string value)
    {
        using var world = new TestWorld();
        WriteRaw(world, text);
        var store = Store(world, withPreferences: false);
        Assert.Equal(new List<string> { key }, store.GetAllKey());
        Assert.Equal(value, store.GetStringForKey(key, "none"));
    }

    /// <summary>
    /// An empty file counts as damaged, not as NoFile. The second row holds a good record but no
    /// end line, which is how a file cut short is recognised.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("start#startData\r\nGameAllDataAsset#{\"x\":1}")]
    [InlineData("garbage")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string text)
    {
        using var world = new TestWorld();
        WriteRaw(world, text);
        var store = Store(world, withPreferences: false);
        Assert.Equal(SaveLoadState.Damaged, store.LoadState);
        Assert.Empty(store.GetAllKey());
        Assert.Equal(text, File.ReadAllText(store.DamagedCopyPath!));
        Assert.Contains(world.Warnings, w => w.Contains("damaged", StringComparison.Ordinal));

        // The next save writes a complete file; the copy stays.
        store.SetStringForKey("GameAllDataAsset", "{}");
        Assert.True(store.SaveFile());
        Assert.Equal("start#startData\r\nGameAllDataAsset#{}\r\nend#endData", File.ReadAllText(world.SavePath));
        Assert.Equal(text, File.ReadAllText(store.DamagedCopyPath!));
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_kept_aside()
    {
        using var world = new TestWorld();
        // 0xFF cannot occur in UTF-8, so decoding must fail. The copy is compared as bytes because
        // a text comparison could hide replaced characters.
        File.WriteAllBytes(world.SavePath, new byte[] { 0xFF, 0xFE, 0x00, 0x41 });
        var store = Store(world);
        Assert.Equal(SaveLoadState.Damaged, store.LoadState);
        Assert.Equal(new byte[] { 0xFF, 0xFE, 0x00, 0x41 }, File.ReadAllBytes(store.DamagedCopyPath!));
    }

    [Fact]
    public void A_passing_read_error_never_overwrites_the_file()
    {
        using var world = new TestWorld();
        const string original = "start#startData\r\nGameAllDataAsset#{\"keep\":1}\r\nend#endData";
        WriteRaw(world, original);
        var fs = new FaultyFileSystem { ReadFails = true };
        var store = Store(world, fs);
        Assert.Equal(SaveLoadState.ReadError, store.LoadState);
        // The disk works again from here, but the store never saw the old records. Saving would
        // replace "keep" with an empty object, so this store goes on refusing to save.
        fs.ReadFails = false;
        store.SetStringForKey("GameAllDataAsset", "{}");
        Assert.False(store.SaveFile());
        Assert.Equal(original, File.ReadAllText(world.SavePath));
        Assert.Contains(world.Errors, e => e.Contains("could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_aside_is_not_overwritten()
    {
        using var world = new TestWorld();
        WriteRaw(world, "junk");
        var store = Store(world, new FaultyFileSystem { CopyFails = true });
        // The state is ReadError and not Damaged: without a copy set aside, the file on the disk
        // is the only one left, and that state blocks saving.
        Assert.Equal(SaveLoadState.ReadError, store.LoadState);
        store.SetStringForKey("GameAllDataAsset", "{}");
        Assert.False(store.SaveFile());
        Assert.Equal("junk", File.ReadAllText(world.SavePath));
    }

    [Fact]
    public void Failed_writes_keep_the_previous_save_and_the_next_save_succeeds()
    {
        using var world = new TestWorld();
        var fs = new FaultyFileSystem();
        var store = Store(world, fs);
        store.SetStringForKey("GameAllDataAsset", "v1");
        Assert.True(store.SaveFile());
        var v1 = File.ReadAllBytes(world.SavePath);

        store.SetStringForKey("GameAllDataAsset", "v2");
        // The store reads its new file back before it replaces the old one, so a mismatch has to
        // stop the save while v1 is still in place.
        fs.CorruptReadBack = true;
        Assert.False(store.SaveFile());
        Assert.False(store.LastSaveSucceeded);
        Assert.Equal(v1, File.ReadAllBytes(world.SavePath));
        Assert.Contains(world.Errors, e => e.Contains("did not read back", StringComparison.Ordinal));
        fs.CorruptReadBack = false;

        fs.DiskFull = true;
        Assert.False(store.SaveFile());
        Assert.Equal(v1, File.ReadAllBytes(world.SavePath));
        Assert.Contains(world.Errors, e => e.Contains("not enough space", StringComparison.Ordinal));
        fs.DiskFull = false;

        // No value is set again here: v2 stayed in memory through both failed saves and is written
        // once the disk recovers.
        Assert.True(store.SaveFile());
        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("v2", Store(world).GetStringForKey("GameAllDataAsset", ""));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_save_loadable()
    {
        using var world = new TestWorld();
        var store = Store(world);
        store.SetStringForKey("GameAllDataAsset", "old");
        store.SaveFile();

        var crashing = Store(world, new FaultyFileSystem { CrashBeforeRename = true });
        crashing.SetStringForKey("GameAllDataAsset", "new");
        Assert.False(crashing.SaveFile());
        // The temporary file proves that the write was done and only the rename was missed.
        Assert.True(File.Exists(Path.Combine(world.Folder, UserFileData.fileNameTmp)));

        var afterRestart = Store(world);
        Assert.Equal(SaveLoadState.Loaded, afterRestart.LoadState);
        // Loading takes the real file and does not pick up "new" from the leftover temporary one.
        Assert.Equal("old", afterRestart.GetStringForKey("GameAllDataAsset", ""));
        // The temporary file left behind does not stop the next write.
        afterRestart.SetStringForKey("GameAllDataAsset", "newer");
        Assert.True(afterRestart.SaveFile());
        Assert.Equal("newer", Store(world).GetStringForKey("GameAllDataAsset", ""));
    }

    [Fact]
    public void Preferences_fill_records_the_file_lacks()
    {
        using var world = new TestWorld();
        world.Runtime.Preferences.SetString("GameAllDataAsset", "{\"fromPrefs\":1}");
        var store = Store(world);
        Assert.Equal("{\"fromPrefs\":1}", store.GetStringForKey("GameAllDataAsset", ""));
        // Asking for a key that is found nowhere returns the default and also keeps it as a
        // record, which is why "Other#" appears in the save below.
        Assert.Equal("", store.GetStringForKey("Other", ""));
        Assert.True(store.SaveFile());
        // An empty record is written as it stands and skipped when read back.
        Assert.Equal("start#startData\r\nGameAllDataAsset#{\"fromPrefs\":1}\r\nOther#\r\nend#endData", File.ReadAllText(world.SavePath));
        Assert.Equal(new List<string> { "GameAllDataAsset" }, Store(world, withPreferences: false).GetAllKey());
    }

    [Fact]
    public void Typed_records_use_invariant_text()
    {
        using var world = new TestWorld();
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German text for this number is "1,5", so a conversion that follows the current
            // culture would show up in the file.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var store = Store(world);
            store.SetFloatForKey("f", 1.5f);
            store.SetIntForKey("i", -4);
            store.SetBoolForKey("b", true);
            store.SaveFile();
            var text = File.ReadAllText(world.SavePath);
            Assert.Contains("f#1.5", text);
            var again = Store(world, withPreferences: false);
            Assert.Equal(1.5f, again.GetFloatForKey("f", 0));
            Assert.Equal(-4, again.GetIntForKey("i", 0));
            Assert.True(again.GetBoolForKey("b", false));
        }
        finally
        {
            // The culture belongs to the thread, which may run other tests later, so it is put
            // back even when an assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Values_that_would_cut_their_record_are_refused()
    {
        using var world = new TestWorld();
        var store = Store(world);
        // Read back, this value would be cut to "a" at the "#".
        store.SetStringForKey("k", "a#b");
        // The line break would put an end line in the middle of the file, and whatever followed
        // would be lost.
        store.SetStringForKey("n", "a\r\nend#endData");
        store.SetStringForKey("k", null);
        Assert.Empty(store.GetAllKey());
        // Two errors for three calls: the null is ignored without a message.
        Assert.Equal(2, world.Errors.Count());
    }

    [Fact]
    public void Digest_is_32_upper_hex_and_tells_non_ascii_apart()
    {
        var a = UserFileData.createMD5Hash("Привет");
        Assert.Matches("^[0-9A-F]{32}$", a);
        // "Привет" has six letters, and an ASCII encoder turns each into "?". Equal digests would
        // therefore mean that the letters were lost before hashing.
        Assert.NotEqual(UserFileData.createMD5Hash("??????"), a);
    }

    [Fact]
    public void The_runtime_instance_is_dropped_by_DeleteFile()
    {
        using var world = new TestWorld();
        var first = UserFileData.GetInstance(world.Runtime);
        Assert.Same(first, UserFileData.GetInstance(world.Runtime));
        first.SetStringForKey("k", "v");
        first.SaveFile();
        // Deletes the file and also releases the runtime's store, so the next GetInstance builds a
        // new one instead of returning the old records.
        first.DeleteFile();
        Assert.False(File.Exists(world.SavePath));
        var second = UserFileData.GetInstance(world.Runtime);
        Assert.NotSame(first, second);
        Assert.Empty(second.GetAllKey());
    }

    [Fact]
    public void ReInit_forgets_preference_copies_and_reloads_from_the_file()
    {
        using var world = new TestWorld();
        var store = UserFileData.GetInstance(world.Runtime);
        store.SetIntForKey("n", 5);
        store.SaveFile();
        // This 6 is never saved. ReInit must return to the 5 in the file, so callers lose unsaved
        // changes and have to use the returned store.
        store.SetIntForKey("n", 6);
        var fresh = store.ReInit();
        Assert.NotNull(fresh);
        Assert.NotSame(store, fresh);
        Assert.Same(fresh, UserFileData.GetInstance(world.Runtime));
        // A preference copy left behind could bring the dropped value back through the fallback
        // for missing records.
        Assert.False(world.Runtime.Preferences.HasKey("n"));
        Assert.Equal(5, fresh!.GetIntForKey("n", 0));
    }
}
