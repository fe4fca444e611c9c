namespace Hexpop.Game.Data;

/// <summary>
/// The file operations the save store needs. Injected so tests can simulate a bad read-back,
/// a full disk or a crash between writing the temporary file and renaming it.
/// </summary>
public interface ISaveFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteAndFlush(string path, byte[] bytes);

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/> in one step, and makes the rename last.</summary>
    void Replace(string source, string destination);

    void Copy(string source, string destination);

    void Delete(string path);

    /// <summary>False for a FIFO, device or folder in the file's place: reading one could hang or fail.</summary>
    bool IsRegularFile(string path) => PosixFiles.IsRegularFile(path);

    /// <summary>The files of a folder whose names match <paramref name="pattern"/> ("*" as a wildcard).</summary>
    IEnumerable<string> Find(string folder, string pattern) => Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [];
}
