using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>
/// The two things about files that .NET does not offer: whether a path is a regular file (a FIFO would
/// hang the read that loads the save) and flushing a folder, so a rename inside it survives a power cut.
/// </summary>
public static class PosixFiles
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>
    /// False for a FIFO, socket, device or folder; true for a regular file (also through a symbolic link).
    /// Where the type cannot be asked (not Linux) only folders count as not regular.
    /// </summary>
    public static bool IsRegularFile(string path)
    {
        if (Directory.Exists(path)) return false;
        if (!OperatingSystem.IsLinux()) return true;
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0) return true; // gone or unreadable: the read reports it
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }
        var mode = BitConverter.ToUInt16(buffer, StatxModeOffset);
        return (mode & TypeMask) == RegularType;
    }

    /// <summary>
    /// Flushes a folder's entries to the disk where the platform allows it (Linux, macOS and the BSDs);
    /// true when that happened. Windows commits renames in its file system's own journal.
    /// </summary>
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || string.IsNullOrEmpty(folder)) return false;
        try
        {
            var fd = open(folder, 0);
            if (fd < 0) return false;
            try { return fsync(fd) == 0; }
            finally { _ = close(fd); } // only fsync's answer says whether the entries reached the disk
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int close(int fd);
}
