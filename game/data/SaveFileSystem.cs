namespace Hexpop.Game.Data;

/// <summary>The real file system.</summary>
public sealed class SaveFileSystem : ISaveFileSystem
{
    public static readonly SaveFileSystem Instance = new();

    private readonly Func<string, bool> flushFolder;

    /// <param name="flushFolder">Flushes a folder after a rename in it; the platform's own by default.</param>
    public SaveFileSystem(Func<string, bool>? flushFolder = null) => this.flushFolder = flushFolder ?? PosixFiles.FlushFolder;

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteAndFlush(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes, 0, bytes.Length);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination)
    {
        File.Move(source, destination, overwrite: true);
        // The rename lives in the folder's entries: until they reach the disk, a power cut can undo it.
        flushFolder(Path.GetDirectoryName(Path.GetFullPath(destination)) ?? ".");
    }

    public void Copy(string source, string destination) => File.Copy(source, destination, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }
}
