using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Host;

/// <summary>
/// C heap settings for the process, made before the window opens. glibc raises its mapping threshold each
/// time a large block is freed, so after the first decoded picture every later one, and every texture the
/// renderer keeps, comes from the heap, which never shrinks back. A fixed threshold keeps large blocks in
/// mappings of their own that go back to the system when freed.
/// </summary>
public static partial class NativeMemory
{
    /// <summary>
    /// Blocks from this size on are mapped on their own (a 512 x 512 texture and up, a decoded picture). 256 KB
    /// saved no more; either way the main thread spends a little more a frame on blocks mapped afresh.
    /// </summary>
    public const int MappingThreshold = 1024 * 1024;

    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD in malloc.h

    /// <summary>Applies the settings; false where there is no glibc (they are left as they are).</summary>
    public static bool Apply()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try { return mallopt(MmapThreshold, MappingThreshold) == 1; }
        catch (DllNotFoundException) { return false; }
        catch (EntryPointNotFoundException) { return false; }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
