using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>The real file system with faults switched on by a test.</summary>
public sealed class FaultyFileSystem : ISaveFileSystem
{
    private readonly ISaveFileSystem real = SaveFileSystem.Instance;

    /// <summary>Reads of the temporary file come back with one byte changed.</summary>
    public bool CorruptReadBack { get; set; }
    public bool DiskFull { get; set; }
    /// <summary>The process "dies" after writing the temporary file, before the rename.</summary>
    public bool CrashBeforeRename { get; set; }
    public bool ReadFails { get; set; }
    public bool CopyFails { get; set; }

    public bool Exists(string path) => real.Exists(path);

    public byte[] ReadAllBytes(string path)
    {
        if (ReadFails) throw new IOException("the file is locked");
        var bytes = real.ReadAllBytes(path);
        if (CorruptReadBack && path.EndsWith(UserFileData.fileNameTmp, StringComparison.Ordinal) && bytes.Length > 0)
            bytes[bytes.Length / 2] ^= 0x20;
        return bytes;
    }

    public int WriteCount { get; private set; }

    public void WriteAndFlush(string path, byte[] bytes)
    {
        WriteCount++;
        if (DiskFull)
        {
            // Half the bytes get there, then the disk is full.
            real.WriteAndFlush(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("There is not enough space on the disk.");
        }
        real.WriteAndFlush(path, bytes);
    }

    public void Replace(string source, string destination)
    {
        if (CrashBeforeRename) throw new SimulatedCrash();
        real.Replace(source, destination);
    }

    public void Copy(string source, string destination)
    {
        if (CopyFails) throw new UnauthorizedAccessException("denied");
        real.Copy(source, destination);
    }

    public void Delete(string path) => real.Delete(path);

    public sealed class SimulatedCrash : Exception
    {
        public SimulatedCrash() : base("simulated crash") { }
    }
}
