using System.Text;

namespace Hexpop.Game.Data;

public sealed partial class UserFileData
{
    public void LoadFileData()
    {
        ResetTable();
        string? text;
        try
        {
            text = loadFileToString(filePath);
        }
        catch (DecoderFallbackException)
        {
            ResetTable();
            KeepDamagedCopy("it is not UTF-8 text");
            return;
        }
        catch (NotRegularFileException)
        {
            // Nothing to copy aside: reading a FIFO or device could hang. The next save renames over it.
            ResetTable();
            LoadState = SaveLoadState.Damaged;
            log?.Warning($"Save file {filePath} is not a regular file; it is not read, starting a new game.");
            return;
        }
        catch (Exception ex)
        {
            // A passing error (locked, denied, I/O): keep the file as it is and never write over it in this run.
            LoadState = SaveLoadState.ReadError;
            log?.Error($"Save file could not be read ({ex.Message}); it is kept and will not be overwritten.");
            return;
        }
        if (text is null)
        {
            LoadState = SaveLoadState.NoFile;
            return;
        }
        if (!parseKeyAndValue(text))
        {
            ResetTable();
            KeepDamagedCopy("it has no start and end markers");
            return;
        }
        LoadState = SaveLoadState.Loaded;
    }

    /// <summary>The file's text (a leading BOM dropped), or null when it does not exist. Read errors pass to the caller.</summary>
    public string? loadFileToString(string tmpPath)
    {
        if (!files.Exists(tmpPath))
        {
            log?.Debug("loadFileToStrinig : NO FIEL:" + tmpPath + "--创建进入");
            return null;
        }
        if (!files.IsRegularFile(tmpPath)) throw new NotRegularFileException();
        var bytes = files.ReadAllBytes(tmpPath);
        Decrypt(bytes);
        var start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        return Utf8NoBom.GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>Fills the table from a file text; false (table left with the start record) when a marker is missing.</summary>
    public bool parseKeyAndValue(string dataStr)
    {
        ResetTable();
        var startRecord = dataStartKey + splitStr + dataStartKeyVal;
        var endRecord = dataEndKey + splitStr + dataEndKeyVal;
        if (!dataStr.Contains(startRecord, StringComparison.Ordinal) || !dataStr.Contains(endRecord, StringComparison.Ordinal))
            return false;
        // Records end in CR LF; a file whose line ends lost their CR (edited by hand) still reads.
        foreach (var raw in dataStr.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var line = raw.EndsWith('\r') ? raw[..^1] : raw;
            if (line == endRecord) continue;
            var parts = line.Split(splitStr, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || parts[0].Length == 0 || parts[1].Length == 0) continue;
            // A repeated key (never written by this store) keeps its first place and its last value.
            _AllFileData[parts[0]] = parts[1];
        }
        return true;
    }

    /// <summary>
    /// Copies the save file aside under a name of its own (userdatar.dat.20240315-103000-000.bad) before
    /// anything may overwrite it; only the newest few copies are kept. When the copy cannot be made,
    /// the store refuses to write over the original in this run.
    /// </summary>
    public bool KeepDamagedCopy(string reason)
    {
        try
        {
            if (!files.Exists(filePath))
            {
                log?.Warning($"Saved data was damaged ({reason}); starting a new game.");
                return true;
            }
            var copy = NewDamagedCopyPath();
            files.Copy(filePath, copy);
            DamagedCopyPath = copy;
            LoadState = SaveLoadState.Damaged;
            log?.Warning($"Save file was damaged ({reason}); kept as {copy}, starting a new game.");
            DropOldDamagedCopies();
            return true;
        }
        catch (Exception ex)
        {
            LoadState = SaveLoadState.ReadError;
            log?.Error($"Save file was damaged ({reason}) and could not be kept aside ({ex.Message}); it will not be overwritten.");
            return false;
        }
    }

    private void ResetTable()
    {
        lock (saveLock)
        {
            _AllFileData.Clear();
            _AllFileData[dataStartKey] = dataStartKeyVal;
        }
    }
}
