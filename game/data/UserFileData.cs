using System.Runtime.CompilerServices;
using System.Text;

namespace Hexpop.Game.Data;

/// <summary>
/// The player's persistent records (key to text) and the save file that holds them:
/// "start#startData", the records "key#value", "end#endData", joined by CR LF, UTF-8 without a BOM.
/// One store per runtime; writes go through a flushed temporary file that is checked and then
/// renamed over the save, so a crash leaves either the old or the new save. The file work runs on
/// the store's own background writer, one write at a time, the newest text replacing one not yet
/// started; the table itself is only touched on the main thread.
/// </summary>
public sealed partial class UserFileData
{
    private sealed class Holder
    {
        public UserFileDataOptions? options;
        public UserFileData? instance;
    }

    private static readonly ConditionalWeakTable<Runtime, Holder> Instances = new();
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly OrderedDictionary<string, string> _AllFileData = new(StringComparer.Ordinal);
    public const string splitStr = "#";
    public const string endLine = "\r\n";
    public readonly string filePath;
    public readonly string filePathTmp;
    public const string fileName = "userdatar.dat";
    public const string fileNameTmp = "userdataTmpr.dat";
    public const string damagedSuffix = ".bad";
    private bool threadSaveFlag;
    private volatile bool threadExitFlag;
    private readonly object saveLock;
    public const string dataStartKey = "start";
    public const string dataEndKey = "end";
    public const string dataStartKeyVal = "startData";
    public const string dataEndKeyVal = "endData";
    private readonly byte[] Encryptkey;
    private readonly bool ifEncrypt = false;
    private Thread? thread;

    private readonly Preferences? preferences;
    private readonly Log? log;
    private readonly ISaveFileSystem files;
    private readonly NewestWinsWorker writer;
    private readonly Action<Action> post;
    // Held for a whole write (temp file, read-back, rename) apart from saveLock, so table changes never wait for the disk.
    private readonly object writeLock = new();
    private Holder? holder;
    private Runtime? owner;

    public UserFileData(UserFileDataOptions options)
    {
        saveLock = new object();
        Encryptkey = Encoding.UTF8.GetBytes(options.EncryptKeyText);
        preferences = options.Preferences;
        log = options.Log;
        files = options.FileSystem;
        post = options.MainThreadPost ?? (static a => a());
        writer = new NewestWinsWorker("Hexpop save writer", ex => Report($"Save writer failed ({ex.GetType().Name}: {ex.Message})."));
        filePath = options.Folder + "/" + fileName;
        filePathTmp = options.Folder + "/" + fileNameTmp;
        LoadFileData();
    }

    /// <summary>What the last load found.</summary>
    public SaveLoadState LoadState { get; private set; }

    private volatile bool lastSaveSucceeded = true;

    /// <summary>Whether the last finished write reached the save file.</summary>
    public bool LastSaveSucceeded { get => lastSaveSucceeded; private set => lastSaveSucceeded = value; }

    /// <summary>A write is running or waiting on the background writer.</summary>
    public bool IsWriting => !writer.IsIdle;

    /// <summary>A write waits behind the running one.</summary>
    public bool HasQueuedWrite => writer.HasWaiting;

    /// <summary>The copy of a damaged save kept by this store's load; null when it kept none.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <summary>The store of the current runtime, created (and loaded) on first use.</summary>
    public static UserFileData GetInstance() => GetInstance(Runtime.Current);

    public static UserFileData GetInstance(Runtime runtime)
    {
        var h = Instances.GetOrCreateValue(runtime);
        if (h.instance is null)
        {
            h.instance = new UserFileData(h.options ?? UserFileDataOptions.For(runtime));
            h.instance.holder = h;
            h.instance.owner = runtime;
        }
        return h.instance;
    }

    /// <summary>Sets where a runtime's store lives (tests, the crash child); the next GetInstance loads from there.</summary>
    public static void Configure(Runtime runtime, UserFileDataOptions options)
    {
        var h = Instances.GetOrCreateValue(runtime);
        h.options = options;
        if (h.instance is not null)
        {
            // Two stores must never write one file at once.
            h.instance.Flush();
            h.instance.holder = null;
        }
        h.instance = null;
    }

    /// <summary>Waits until the runtime's store (when it has one) has no write running or queued.</summary>
    public static void Flush(Runtime runtime)
    {
        if (Instances.TryGetValue(runtime, out var h)) h.instance?.Flush();
    }

    /// <summary>Starts the writer's thread before the first write needs it (any thread).</summary>
    public void StartWriter() => writer.Start();

    /// <summary>Waits until no write runs or waits: what was asked for is on the disk (or its failure logged).</summary>
    public void Flush() => writer.WaitIdle();

    /// <summary>Deletes the save file and drops this store; the next GetInstance starts from an empty file.</summary>
    public void DeleteFile()
    {
        threadExitFlag = true;
        StopThread();
        // The delete replaces a write still queued (this table is abandoned) and waits for one running.
        string? failure = null;
        writer.Submit(() =>
        {
            lock (writeLock)
            {
                try { files.Delete(filePath); }
                catch (Exception ex) { failure = $"Save file could not be deleted: {ex.Message}"; }
            }
        }).Wait();
        if (failure is not null) log?.Error(failure);
        DropInstance();
    }

    /// <summary>Forgets the preference entries of every record and reloads the store from the file.</summary>
    public UserFileData? ReInit()
    {
        StopThread();
        Flush();
        if (preferences is not null)
        {
            foreach (var key in _AllFileData.Keys.ToList()) preferences.DeleteKey(key);
        }
        threadExitFlag = true;
        var runtime = owner;
        DropInstance();
        return runtime is null ? null : GetInstance(runtime);
    }

    private void DropInstance()
    {
        if (holder is not null && holder.instance == this) holder.instance = null;
        holder = null;
    }

    private void StopThread()
    {
        try { thread?.Join(1000); }
        catch (Exception) { }
        thread = null;
    }

    /// <summary>The cipher (off): XOR with the repeating key, in place.</summary>
    public void Encrypt(byte[] data)
    {
        if (!ifEncrypt || Encryptkey.Length == 0) return;
        for (var i = 0; i < data.Length; i++) data[i] ^= Encryptkey[i % Encryptkey.Length];
    }

    public void Decrypt(byte[] data) => Encrypt(data);

    /// <summary>Logs a writer's error on the main thread.</summary>
    private void Report(string message) => post(() => log?.Error(message));
}
