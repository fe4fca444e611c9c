using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// On machines without a sound card ALSA prints dozens of lines while the audio device is probed; the game
/// already says it runs silent, so ALSA's own error printer is replaced by one that drops the lines.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = snd_lib_error_set_handler(&Ignore); // best effort: a refusal only leaves ALSA's messages on
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here: nothing to quiet.
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);
}
