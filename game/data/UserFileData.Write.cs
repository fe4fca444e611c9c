using System.Security.Cryptography;
using System.Text;

namespace Hexpop.Game.Data;

public sealed partial class UserFileData
{
    /// <summary>Writes the table to the save file; false (logged, previous save kept) when it did not get there.</summary>
    public bool SaveFile()
    {
        OrderedDictionary<string, string> copy;
        lock (saveLock) copy = new OrderedDictionary<string, string>(_AllFileData, StringComparer.Ordinal);
        var text = SerializeToString(copy);
        if (string.IsNullOrEmpty(text)) return true;
        return SaveFileData(text);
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

    /// <summary>Writes, flushes and checks the temporary file, then renames it over the save file.</summary>
    public bool SaveFileData(string originData)
    {
        if (LoadState == SaveLoadState.ReadError)
        {
            log?.Error("Save skipped: the existing save file could not be read, so it is kept as it is.");
            return LastSaveSucceeded = false;
        }
        lock (saveLock)
        {
            try
            {
                var bytes = Utf8NoBom.GetBytes(originData);
                Encrypt(bytes);
                files.WriteAndFlush(filePathTmp, bytes);
                if (!compareDataMD5(originData))
                {
                    log?.Error("Save failed: the temporary file did not read back as written; the previous save is kept.");
                    return LastSaveSucceeded = false;
                }
                files.Replace(filePathTmp, filePath);
                return LastSaveSucceeded = true;
            }
            catch (Exception ex)
            {
                log?.Error($"Save failed ({ex.GetType().Name}: {ex.Message}); the previous save is kept.");
                return LastSaveSucceeded = false;
            }
        }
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
