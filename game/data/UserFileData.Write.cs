using System.Security.Cryptography;
using System.Text;

namespace Hexpop.Game.Data;

public sealed partial class UserFileData
{
    /// <summary>
    /// Writes the table to the save file and waits for it: false (logged, previous save kept) when it
    /// did not get there. The file work runs on the writer, after any write already running.
    /// </summary>
    public bool SaveFile()
    {
        var text = SnapshotText();
        if (string.IsNullOrEmpty(text)) return true;
        if (RefusesToWrite()) return false;
        string? failure = null;
        var ok = false;
        var ran = writer.Submit(() => ok = WriteChecked(text, out failure)).Result;
        if (!ran)
        {
            // Only the main thread queues writes, so this is not expected; a newer text won.
            Flush();
            return LastSaveSucceeded;
        }
        if (!ok && failure is not null) log?.Error(failure);
        return ok;
    }

    /// <summary>
    /// Hands the table's text to the writer and returns at once. It replaces a write that has not
    /// started; a failure is logged on the main thread, keeps the previous save and calls
    /// <paramref name="failed"/> there.
    /// </summary>
    public void QueueSaveFile(Action? failed = null)
    {
        var text = SnapshotText();
        if (string.IsNullOrEmpty(text)) return;
        if (RefusesToWrite())
        {
            failed?.Invoke();
            return;
        }
        writer.Submit(() =>
        {
            if (WriteChecked(text, out var failure)) return;
            post(() =>
            {
                if (failure is not null) log?.Error(failure);
                failed?.Invoke();
            });
        });
    }

    private string? SnapshotText()
    {
        OrderedDictionary<string, string> copy;
        lock (saveLock) copy = new OrderedDictionary<string, string>(_AllFileData, StringComparer.Ordinal);
        return SerializeToString(copy);
    }

    private bool RefusesToWrite()
    {
        if (LoadState != SaveLoadState.ReadError) return false;
        log?.Error("Save skipped: the existing save file could not be read, so it is kept as it is.");
        LastSaveSucceeded = false;
        return true;
    }

    /// <summary>The file text of a table: start record first, end record last, CR LF between records.</summary>
    public string? SerializeToString(OrderedDictionary<string, string> saveKeyAndVal)
    {
        if (saveKeyAndVal.Count == 0) return null;
        var records = new OrderedDictionary<string, string>(saveKeyAndVal, StringComparer.Ordinal);
        records[dataStartKey] = dataStartKeyVal;
        records.Remove(dataEndKey);
        records[dataEndKey] = dataEndKeyVal;
        var sb = new StringBuilder(512);
        var first = true;
        foreach (var (key, value) in records)
        {
            if (!IsSafeRecord(key, value))
            {
                log?.Error($"Save record '{key}' holds a separator and is left out of the file.");
                continue;
            }
            if (!first) sb.Append(endLine);
            sb.Append(key).Append(splitStr).Append(value);
            first = false;
        }
        return sb.ToString();
    }

    /// <summary>The guarded write on the calling thread, logging there: the background loop's form.</summary>
    public bool SaveFileData(string originData)
    {
        if (RefusesToWrite()) return false;
        var ok = WriteChecked(originData, out var failure);
        if (!ok && failure is not null) log?.Error(failure);
        return ok;
    }

    /// <summary>
    /// Writes, flushes and checks the temporary file, then renames it over the save file. Logs
    /// nothing (it runs on the writer): a failure comes back as text.
    /// </summary>
    private bool WriteChecked(string originData, out string? failure)
    {
        failure = null;
        lock (writeLock)
        {
            try
            {
                var bytes = Utf8NoBom.GetBytes(originData);
                Encrypt(bytes);
                files.WriteAndFlush(filePathTmp, bytes);
                if (!compareDataMD5(originData))
                {
                    failure = "Save failed: the temporary file did not read back as written" + WhatIsKept();
                    return LastSaveSucceeded = false;
                }
                files.Replace(filePathTmp, filePath);
                return LastSaveSucceeded = true;
            }
            catch (Exception ex)
            {
                failure = $"Save failed ({ex.GetType().Name}: {ex.Message})" + WhatIsKept();
                return LastSaveSucceeded = false;
            }
        }
    }

    // Only a save file that is really there is kept; a folder in its place or none at all is not a save.
    private string WhatIsKept()
    {
        bool kept;
        try { kept = files.Exists(filePath) && files.IsRegularFile(filePath); }
        catch (Exception) { kept = false; }
        return kept ? $"; the previous save is kept ({filePath})." : $"; there is no earlier save at {filePath}.";
    }

    /// <summary>MD5 of the text's UTF-8 bytes, 32 upper-case hexadecimal digits.</summary>
    public static string createMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Reads the temporary file back and compares its bytes' digest with the text's UTF-8 bytes.</summary>
    public bool compareDataMD5(string orData)
    {
        if (!files.Exists(filePathTmp)) return false;
        var back = files.ReadAllBytes(filePathTmp);
        Decrypt(back);
        return Convert.ToHexString(MD5.HashData(back)) == createMD5Hash(orData);
    }

    private static bool IsSafeRecord(string key, string value) =>
        key.IndexOfAny(Separators) < 0 && value.IndexOfAny(Separators) < 0;

    private static readonly char[] Separators = { '#', '\r', '\n' };

    /// <summary>Body of the background save loop; this game saves on request and never starts it.</summary>
    public void ThreadSaveRun()
    {
        while (!threadExitFlag)
        {
            OrderedDictionary<string, string>? copy = null;
            lock (saveLock)
            {
                if (threadSaveFlag)
                {
                    threadSaveFlag = false;
                    copy = new OrderedDictionary<string, string>(_AllFileData, StringComparer.Ordinal);
                }
            }
            if (copy is not null)
            {
                var text = SerializeToString(copy);
                if (!string.IsNullOrEmpty(text)) SaveFileData(text);
            }
            Thread.Sleep(500);
        }
    }
}
