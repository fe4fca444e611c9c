using System.Globalization;

namespace Hexpop.Game.Data;

public sealed partial class UserFileData
{
    /// <summary>How many copies of damaged saves are kept; older ones are deleted.</summary>
    public const int KeptDamagedCopies = 5;

    private string Folder => Path.GetDirectoryName(filePath) ?? ".";

    /// <summary>The kept copies of damaged saves in a folder, oldest first.</summary>
    public static IReadOnlyList<string> DamagedCopiesIn(string folder, ISaveFileSystem? files = null) =>
        (files ?? SaveFileSystem.Instance).Find(folder, fileName + "*" + damagedSuffix)
            .OrderBy(CopyOrder).ThenBy(p => p, StringComparer.Ordinal).ToList();

    // The copy of older versions (no time stamp) is the oldest; stamped names sort by their time.
    private static int CopyOrder(string path) => Path.GetFileName(path) == fileName + damagedSuffix ? 0 : 1;

    private string NewDamagedCopyPath()
    {
        // A name already taken moves on by a millisecond, so the names keep sorting by age.
        for (var time = DateTime.UtcNow; ; time = time.AddMilliseconds(1))
        {
            var path = $"{filePath}.{time.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}{damagedSuffix}";
            if (!files.Exists(path)) return path;
        }
    }

    private void DropOldDamagedCopies()
    {
        var copies = DamagedCopiesIn(Folder, files);
        foreach (var old in copies.Take(Math.Max(0, copies.Count - KeptDamagedCopies)))
        {
            try { files.Delete(old); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { log?.Warning($"Old damaged save {old} could not be deleted: {ex.Message}"); }
        }
    }

    /// <summary>The save path holds a FIFO, device or folder.</summary>
    private sealed class NotRegularFileException : IOException;
}
