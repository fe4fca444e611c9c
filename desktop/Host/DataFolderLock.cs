namespace Hexpop.Desktop.Host;

/// <summary>
/// An exclusive OS lock on the data folder for the life of the process, so two copies never write one
/// save over each other. The lock belongs to an open file, so it dies with the process, crash or not.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "hexpop.lock";

    private readonly FileStream? stream;

    private DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>
    /// The lock, or null with the line to print when another copy holds it (or something that is not a
    /// file stands in the lock file's place). A folder where no lock file
    /// can be made (read-only) runs unlocked: nothing can be saved there to overwrite.
    /// </summary>
    public static DataFolderLock? Take(string folder, out string? error)
    {
        error = null;
        var path = Path.Combine(folder, FileName);
        // Opening a FIFO in its place would wait for a writer for ever.
        if (File.Exists(path) && !Hexpop.Engine.PosixFiles.IsRegularFile(path))
        {
            error = $"the lock file {path} is not a regular file; remove it";
            return null;
        }
        try
        {
            // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            error = $"Hexpop is already running on the data folder {folder}";
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public bool Held => stream is not null;

    // Windows' sharing and lock violations, or the lock call's "would block" (errno 11 on Linux, 35 on
    // macOS and the BSDs); other I/O errors are not a second copy.
    private static bool IsHeldElsewhere(IOException ex) => OperatingSystem.IsWindows()
        ? (ex.HResult & 0xFFFF) is 32 or 33
        : ex.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    public void Dispose() => stream?.Dispose();
}
